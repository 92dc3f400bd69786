/*
 * Plays the title "Take Flight" on a test bench and checks its steering, scoring, pickups and
 * lives. Taps choose one of three lanes for the bird, while waves of two clouds, and later of two
 * ducks announced by alerts, come down the others. Expected times are written as a wait plus a
 * distance divided by a speed, so a change to either in the game shows up here. The constructor
 * starts play, so a test begins with the title already running.
 */
using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Tests.Microgames.Arcade;

public sealed class BirdTests : IDisposable
{
    readonly TitleBench bench = new("Take Flight");

    public BirdTests() => bench.StartPlay();

    Node Flyer => bench.Root.Find("Bird");

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The taps at 1.39 and 1.42 lie on either side of the border between the middle and the right
    /// third.
    /// </summary>
    [Theory]
    [InlineData(-1.42f, -2.9f)]
    [InlineData(1.39f, 0)]
    [InlineData(1.42f, 2.9f)]
    public void A_tap_sends_the_bird_to_that_third_of_the_picture(float tapX, float laneX)
    {
        bench.Tap(new(tapX, 1));
        bench.Run(0.5);
        // The bird glides and does not jump: after 0.5 s it has covered 1.25 of the 2.9 units, and
        // the further second is enough to arrive exactly.
        Assert.Equal(laneX / 2.9 * 1.25, Flyer.LocalX, 0.1);
        bench.Run(1);
        Assert.Equal(laneX, Flyer.LocalX);
    }

    [Fact]
    public void Dodged_clouds_score_100_and_dodged_ducks_200_after_their_alerts()
    {
        bench.AutoPlay();
        // The first points come when the first clouds have passed, about 3 + 22.2 = 25.2 s after
        // the start.
        Assert.Equal(3 + 6.66 / 0.3, bench.RunUntil(() => bench.Score > 0), 0.1);
        bench.RunUntil(() => Named("Duck").Any(), limit: 400);
        var cloudScore = bench.Score;
        Assert.True(cloudScore >= 200 && cloudScore % 100 == 0);
        Assert.Equal(Named("Duck").Select(duck => duck.LocalX), Named("Alert").Select(alert => alert.LocalX));
        Assert.Equal("Watch Out!", bench.MainText);

        Assert.Equal(3, bench.RunUntil(() => !Named("Alert").Any()), 0.05);
        // The ducks are gone 0.5 + 1.83 = 2.33 s after their alerts, and the dodged pair scores
        // 200 as a wave, not per duck.
        Assert.Equal(0.5 + 7.32 / 4, bench.RunUntil(() => !Named("Duck").Any()), 0.05);
        Assert.Equal((cloudScore + 200, 3, 2), (bench.Score, bench.Lives, bench.Heard("duck")));
    }

    [Theory]
    [InlineData("Cloud")]
    [InlineData("Duck")]
    public void A_wave_that_is_hit_costs_one_life_and_scores_nothing(string obstacle)
    {
        bench.KeepAlive();
        bench.RunUntil(() => Named(obstacle).Count() == 2, limit: 900);
        var wave = Named(obstacle).ToList();
        var (score, losses) = (bench.Score, bench.Heard("lostlife"));
        // Steers into one obstacle and, once the life is lost, into the other of the same wave.
        // The second hit must cost nothing, and the wave must bring no points when it leaves.
        bench.Tap(wave[0].LocalPosition with { Y = 0 });
        bench.RunUntil(() => bench.Heard("lostlife") > losses);
        bench.Tap(wave[1].LocalPosition with { Y = 0 });
        bench.RunUntil(() => wave[0].IsDestroyed);

        Assert.Equal((score, losses + 1), (bench.Score, bench.Heard("lostlife")));
    }

    [Fact]
    public void Pickups_wait_for_the_clouds_to_sink_and_fall_in_different_lanes()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);

        Assert.Equal(3 + 4, bench.RunUntil(() => bench.Game is { spawnedCoin: not null, spawnedPower: not null }), 0.1);
        var (coinX, powerupX) = (bench.Game.spawnedCoin!.Node.LocalX, bench.Game.spawnedPower!.Node.LocalX);
        Assert.NotEqual(coinX, powerupX);
        // Of the three lanes, this is the one without a pickup. The bird waits there so that both
        // fall past uncaught, and the spawning flags must clear even so.
        bench.Tap(new(Bird.birdTargets.Single(x => x != coinX && x != powerupX), 0));
        Assert.Equal(6.41 / 0.3, bench.RunUntil(() => !bench.GL.coinSpawning && !bench.GL.powerupSpawning), 0.1);
    }

    [Fact]
    public void The_alerts_go_with_the_title()
    {
        bench.AutoPlay();
        bench.RunUntil(() => Named("Alert").Any(), limit: 400);
        bench.Tv.Close();
        // Alerts are looked for in the whole television tree, because one placed outside the
        // title's root would outlive it.
        bench.RunUntil(() => !bench.Root.Exists());

        Assert.DoesNotContain(bench.Tv.Node.Tree(), node => node.Name == "Alert");
    }

    [Fact]
    public void Losses_fade_the_eggs_from_the_bottom_and_an_extra_life_brings_back_the_last_one_lost()
    {
        bench.Game.LostLife();
        bench.Game.LostLife();
        // Eggs are listed from 1, the lowest, to 3. Two losses fade 1 and 2, and the extra life
        // restores 2, the last one lost, so the faded eggs stay together at the bottom.
        Assert.Equal([true, true, false], Faded());
        Assert.True(bench.Root.Find("Eggs/Egg1").LocalY < bench.Root.Find("Eggs/Egg3").LocalY);

        bench.Game.ExtraLife();
        Assert.Equal([true, false, false], Faded());

        bool[] Faded() => [.. new[] { 1, 2, 3 }.Select(i => bench.Root.Find($"Eggs/Egg{i}").Tint != Color.White)];
    }

    IEnumerable<Node> Named(string name) => bench.Root.Children.Where(child => child.Name == name);
}
