/*
 * Plays the Duel title and checks the countdown, the draw, shots in both directions, pickups and
 * wounds. A duel counts from 5 to Draw, and the turn, marked by the unholster sound, follows about
 * a second later. Tests that shoot therefore call RunToTheTurn first, since a click before that
 * does nothing.
 */
namespace Zorvanta.Tests.Microgames.Starter;

public sealed class DuelTests : IDisposable
{
    readonly TitleBench bench = new("Duel");

    public DuelTests() => bench.StartPlay();

    Node Enemy => bench.Root.Find("Enemy");

    /// <summary>
    /// The fill of the health bar, which moves by 0.34 a life: 0.32 with one life left and 0.66
    /// once a second is regained.
    /// </summary>
    float Health => bench.Root.Find<Sprite>("Player/Health/Fill").Fill;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_count_the_call_the_turn_and_the_enemys_shot_come_on_time_and_early_taps_do_nothing()
    {
        Assert.Equal("5", bench.MainText);
        // The seconds are counted from one text to the next, so Draw appears 6.3 after the start.
        foreach (var (text, seconds) in new[] { ("4", 2), ("3", 1), ("2", 1), ("1", 1), ("Draw", 1.3) })
            Assert.Equal(seconds, bench.RunUntil(() => bench.MainText == text), 0.05);
        bench.Game.Click(Enemy.Position);

        Assert.Equal(1, RunToTheTurn(), 0.05);
        Assert.Equal(("Draw", 0), (bench.MainText, bench.Heard("shot")));
        Assert.Equal(1.75, bench.RunUntil(() => bench.Heard("shot") == 1), 0.05);
        Assert.Equal((1, 2, 0), (bench.Heard("draw"), bench.Heard("unholster"), bench.Heard("Warning")));
    }

    [Fact]
    public void A_kill_scores_collects_both_pickups_and_leads_to_the_next_duel()
    {
        OfferPickups();
        var (coin, powerup) = (bench.Game.spawnedCoin!.Node, bench.Game.spawnedPower!.Node);
        Assert.Equal(0.5, coin.Position.X - powerup.Position.X, 0.001);
        RunToTheTurn();
        bench.Tap(Enemy.LocalPosition);

        // The limit of 1.3 is shorter than the 1.75 the enemy takes to fire, so the kill comes
        // before his shot.
        bench.RunUntil(() => !Enemy.Active, limit: 1.3);
        Assert.Equal("Nice Shooting", bench.MainText);
        // Offered between two duels, the coin is held back until the next count begins, which is
        // why the text is 5 again when it appears.
        bench.GL.OfferCoin(bench.Game);
        Assert.Equal(2.5, bench.RunUntil(() => bench.Game.spawnedCoin is not null), 0.05);
        Assert.Equal((250, 3, "5"), (bench.Score, bench.Lives, bench.MainText));
        Assert.Equal((1, 1), (bench.Heard("coincollect"), bench.Heard(Powerups.Life)));
    }

    [Fact]
    public void Shots_are_a_tenth_of_a_second_apart_and_those_fired_backwards_end_at_the_wall()
    {
        RunToTheTurn();
        // Clicks in each frame, far faster than the gun allows. Shots at 0, 0.1, 0.2, 0.3 and 0.4
        // make the five expected.
        for (var frame = 0; frame < 27; frame++)
        {
            bench.Game.Click(bench.Root.ToWorld(new(-4, -0.7f)));
            bench.Host.Step();
        }
        Assert.Equal(5, bench.Heard("shot"));

        // Long enough for the bullets to reach the wall, yet over before the enemy's first shot,
        // so no life is lost.
        bench.Run(1.1);
        Assert.Null(bench.Root.TryFind("Bullet"));
        Assert.Equal(3, bench.Lives);
    }

    [Fact]
    public void Wounds_cost_health_and_pickups_an_extra_life_heals_and_the_third_ends_the_run()
    {
        OfferPickups();
        bench.RunUntil(() => bench.Lives == 2);
        Assert.Equal(
            ("Shoot Faster!", false, false),
            (bench.MainText, bench.GL.coinSpawning, bench.GL.powerupSpawning)
        );
        bench.Run(3);
        Assert.True(bench.Root.Find("Player/Health").IsShown);

        bench.RunUntil(() => bench.Lives == 1);
        Assert.Equal(0.32, Health, 0.001);
        // Heals one step, from 0.32 to 0.66, so the run needs two more wounds to end.
        bench.Game.ExtraLife();
        Assert.Equal(0.66, Health, 0.001);

        bench.RunUntil(() => bench.GL.HasEnded);
        Assert.Equal((0f, false, 3), (Health, bench.Root.Find("Player").Active, bench.Heard("dead")));
    }

    double RunToTheTurn() => bench.RunUntil(() => bench.Heard("unholster") > 0);

    /// <summary>
    /// Outside a countdown the coin may be held back, so this belongs before the turn, where both
    /// pickups are there at once.
    /// </summary>
    void OfferPickups()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);
    }
}
