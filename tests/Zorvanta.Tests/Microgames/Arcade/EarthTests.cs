/*
 * Plays Earth Defence on a TitleBench and follows an asteroid from its alert to its destruction or
 * its impact on the planet. The constructor starts play for each test, and the tests fire by
 * tapping in a direction from the centre. Rock and Missile are searched for on each read, so null
 * means that none exists at that moment, and RunUntil can wait for one to appear or go.
 */
namespace Zorvanta.Tests.Microgames.Arcade;

public sealed class EarthTests : IDisposable
{
    readonly TitleBench bench = new("Earth Defence");

    public EarthTests() => bench.StartPlay();

    Node? Rock => bench.Root.TryFind("Rock");

    Node? Missile => bench.Root.TryFind("Rocket");

    public void Dispose() => bench.Dispose();

    [Fact]
    public void An_asteroid_is_announced_for_seven_seconds_and_cannot_be_hit_until_then()
    {
        var alert = bench.Root.Find("Alert");
        Assert.Equal(0.75, alert.LocalScale.X, 0.01);
        Assert.Equal(Rock!.LocalPosition.Angle(), alert.LocalPosition.Angle(), 0.01);

        bench.Run(4);
        bench.Tap(alert.LocalPosition);
        // Four of the seven seconds have passed. Putting the missile right on the asteroid rules
        // out a miss as the reason for the silence checked below.
        Missile!.LocalPosition = Rock.LocalPosition;
        Assert.Equal(3, bench.RunUntil(() => !alert.Exists()), 0.1);
        Assert.Equal(0, bench.Heard("explode"));
    }

    [Fact]
    public void Taps_wait_for_the_reload_and_even_one_on_the_very_centre_fires_a_missile_that_leaves()
    {
        bench.Game.Click(bench.Root.Position);
        // By now the shot from the centre is out of play, so the null here and the one after the
        // next tap are clear readings. That tap comes too early at 2.8 seconds, while the one at
        // about 3.0 fires.
        bench.Run(2.8);
        Assert.Null(Missile);
        bench.Tap(Vector2.UnitX);
        Assert.Null(Missile);

        bench.Run(0.2);
        bench.Tap(Vector2.UnitX);
        bench.Run(1.1);
        var x = Missile!.LocalX;
        bench.Run(1);
        Assert.Equal(2.059, Missile.LocalX - x, 0.005);
    }

    [Fact]
    public void A_hit_scores_and_collects_and_the_coin_from_a_bag_waits_for_the_next_asteroid()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.CoinBag);
        Assert.Equal((-0.3f, 0.3f), (bench.Game.spawnedCoin!.Node.LocalX, bench.Game.spawnedPower!.Node.LocalX));

        bench.RunUntil(() => bench.MainText == "Watch out!");
        Assert.Equal(3, Rock!.LocalPosition.Length(), 0.01);
        // Half the asteroid's position gives the same direction from the centre, so the missile
        // flies on to meet it.
        bench.Tap(Rock.LocalPosition / 2);
        bench.RunUntil(() => Rock is null);
        Assert.Equal((100, 3, 1), (bench.Score, bench.Lives, bench.Heard(Powerups.CoinBag)));

        // The next asteroid comes three to five seconds later, with 0.05 of tolerance at either
        // end.
        Assert.InRange(bench.RunUntil(() => Rock is not null), 2.95, 5.05);
        bench.Run(0.1);
        Assert.True(bench.Game.spawnedCoin!.Rides(Rock!));
    }

    [Fact]
    public void Each_impact_scars_the_planet_and_the_last_ends_the_run_after_its_explosion()
    {
        bench.GL.OfferCoin(bench.Game);
        foreach (var (lives, scars) in new[] { (2, "Scarred"), (1, "Battered"), (0, "Broken") })
        {
            bench.RunUntil(() => bench.Lives == lives);
            Assert.EndsWith(scars, bench.Root.Find<Sprite>("Earth/Globe/Damage").Picture!.Path);
        }
        Assert.Equal((3, 0, false), (bench.Heard("Warning"), bench.Heard("coincollect"), bench.GL.coinSpawning));
        // Lives reach zero at the impact, but the run ends only 0.8 seconds later.
        Assert.Equal(0.8, bench.RunUntil(() => bench.GL.HasEnded), 0.05);
    }
}
