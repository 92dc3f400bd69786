/*
 * Plays Invaders on a TitleBench and checks the ship's movement and shots, and the wave's speed,
 * turns, fire and renewal. The constructor does not start play, because one test first taps before
 * play begins, so each test calls StartPlay itself. Kills are made by calling ShotEnemy directly,
 * which leaves the outcome independent of aim, and Wave is looked up on each read to show its
 * present state.
 */
using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Tests.Microgames.Arcade;

public sealed class InvadersTests : IDisposable
{
    readonly TitleBench bench = new("Invaders");

    Invaders Game => (Invaders)bench.Game;

    EnemyWave Wave => bench.Root.Find<EnemyWave>("EnemyHolder");

    Node Ship => bench.Root.Find("Player");

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_ship_slides_within_its_reach_and_fires_every_six_seconds_once_play_begins()
    {
        bench.Tap(new(-2, 0));
        bench.StartPlay();
        Assert.Equal(1, bench.Heard("shipbullet"));

        bench.Run(3);
        // The tap made before play has left no order behind, so the ship is still in the middle.
        // Half of the six-second reload fills half of the bar.
        Assert.Equal(0, Ship.LocalX);
        Assert.Equal(0.5, bench.Root.Find<Sprite>("PowerBarBG/Bar").Fill, 0.01);
        Assert.Equal(3, bench.RunUntil(() => bench.Heard("shipbullet") == 2), 0.05);

        bench.Tap(new(4.1f, 1));
        // From 0 to 3.6 at 2 units a second takes 1.8 seconds. The tap at 4.1 is cut to that
        // limit, and its height is ignored.
        Assert.Equal(1.8, bench.RunUntil(() => Ship.LocalX >= 3.6f), 0.05);
        bench.Run(1);
        Assert.Equal(new(3.6f, -1.8f), Ship.LocalPosition);
    }

    [Fact]
    public void Kills_quicken_the_wave_and_the_twelfth_brings_a_fresh_one_even_during_a_drop()
    {
        bench.StartPlay();
        bench.Tap(new(3, 0));
        // Removes the opening shot, which could otherwise kill a ship and spoil the count.
        bench.Root.Find("ShipBullet").Destroy();
        bench.Run(2);
        KillAllBut(1);
        // Eleven kills at 0.025 each raise the speed from 0.1 to 0.375.
        Assert.Equal(0.1 + 11 * 0.025, Wave.enemiesSpeed, 1e-4);

        Wave.DropDownSwitchDir();
        KillAllBut(0);
        bench.Run(3);
        // The twelfth kill brings 1000 and not another 80, for 1880 in all. The second shot is
        // heard about five seconds into play, sooner than the six-second reload alone would give.
        Assert.Equal((11 * 80 + 1000, 12, 2), (bench.Score, Wave.Ships.Count, bench.Heard("shipbullet")));
        Assert.Equal((Vector2.UnitX, 0.1f, 0), (Wave.enemiesDir, Wave.enemiesSpeed, Wave.Node.LocalY));
    }

    [Fact]
    public void A_column_at_the_wall_drops_the_wave_once_and_turns_it()
    {
        bench.StartPlay();
        bench.Tap(new(-3.6f, 0));
        bench.RunUntil(() => Wave.enemiesDir.Y < 0);
        // Read while the wave is dropping. The 0.04 is added after this point, by the time the
        // drop has ended.
        var speed = Wave.enemiesSpeed;
        bench.RunUntil(() => Wave.enemiesDir.Y == 0);

        Assert.Equal(-Vector2.UnitX, Wave.enemiesDir);
        Assert.Equal(-0.3, Wave.Node.LocalY, 0.01);
        Assert.Equal(speed + 0.04, Wave.enemiesSpeed, 1e-4);
    }

    [Fact]
    public void Survivors_that_sink_past_the_player_cost_nothing_and_come_back_at_the_top()
    {
        bench.StartPlay();
        // Places the wave close to the right-hand wall and so low that its next drop takes it past
        // the player.
        Wave.Node.LocalPosition = new(3.85f, -3.3f);
        bench.RunUntil(() => Wave.enemiesDir.X < 0);

        Assert.Equal((0, 3), (Wave.Node.LocalY, bench.Lives));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void The_lowest_ship_on_the_ray_fires_two_seconds_after_its_warning_unless_killed(bool killed, int lives)
    {
        bench.StartPlay();
        Assert.InRange(bench.RunUntil(() => bench.MainText == "Watch Out!"), 8.95, 13);
        // Single also checks that exactly one ship is charging.
        var gunner = Wave.Ships.Single(ship => ship.Get<Animator>().Current() == "Charge");
        // Aims for where the gunner will be when it fires: its present place plus two seconds of
        // the wave's movement to the right.
        bench.Tap(new(bench.Root.ToLocal(gunner.Position).X + 2 * Wave.enemiesSpeed, 0));
        bench.GL.OfferCoin(Game);
        if (killed)
            Game.ShotEnemy(gunner);
        bench.Run(1.9);
        Assert.Null(bench.Root.TryFind("ShipBullet"));
        bench.Run(2.5);

        Assert.Equal(lives, bench.Lives);
        Assert.EndsWith(killed ? "Whole" : "Dented", Ship.Find<Sprite>("Picture/Hull").Picture!.Path);
        Assert.Equal(killed, bench.GL.coinSpawning);
    }

    [Fact]
    public void The_last_ship_gives_up_both_pickups_and_its_bag_coin_rides_the_next_wave()
    {
        bench.StartPlay();
        KillAllBut(1);
        bench.GL.OfferCoin(Game);
        bench.GL.OfferPowerup(Game, Powerups.CoinBag);
        Assert.Equal((-0.2f, 0.2f), (Game.spawnedCoin!.Node.LocalX, Game.spawnedPower!.Node.LocalX));

        KillAllBut(0);
        bench.Run(0.1);
        Assert.Equal((false, false), (bench.GL.coinSpawning, bench.GL.powerupSpawning));
        Assert.Contains(Game.spawnedCoin!.Node.Parent, Wave.Ships);
    }

    void KillAllBut(int survivors)
    {
        // The list is copied first, so that ShotEnemy can change the wave's ships while the loop
        // runs.
        foreach (var ship in Wave.Ships.Skip(survivors).ToList())
            Game.ShotEnemy(ship);
    }
}
