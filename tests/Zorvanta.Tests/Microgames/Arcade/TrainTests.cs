/*
 * Checks the train title by playing it on a TitleBench, a simulated run that the tests advance in
 * seconds or frames. Trains and the alerts that announce them are read from the bench's root, and
 * an alert is matched to a train by comparing its position with the entry point of the train's
 * route. Tests that need the tracks tended let the scripted player do it. The others hold trains
 * by hand or leave them alone until they crash.
 */
using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Tests.Microgames.Arcade;

public sealed class TrainTests
{
    static TitleBench Playing(int seed = 1)
    {
        var bench = new TitleBench("Train Conductor", seed);
        bench.StartPlay();
        return bench;
    }

    static List<TrainScr> Trains(TitleBench bench) => [.. bench.Root.All<TrainScr>()];

    static List<Node> Alerts(TitleBench bench) => [.. bench.Root.Children.Where(child => child.Name == "Alert")];

    /// <summary>
    /// Takes the height from the start of the route but moves X out to the picture's edge, where
    /// alerts stand: direction 1 gives -3.91, direction -1 gives 3.91.
    /// </summary>
    static Vector2 EntryOf(TrainRoute route, int direction) => route.At(0, direction) with { X = -3.91f * direction };

    [Theory]
    [InlineData("Red", 1.64, -1.64)]
    [InlineData("White", 0.55, -0.54)]
    [InlineData("Green", -1.64, 0.55)]
    [InlineData("Pink", -0.54, 1.64)]
    public void Each_colour_enters_at_its_own_heights(string colour, double left, double right)
    {
        var route = TrainRoute.All.Single(route => route.Colour == colour);

        Assert.Equal(left, route.At(0.8f, 1).Y, 0.01);
        Assert.Equal(right, route.At(0.8f, -1).Y, 0.01);
    }

    [Fact]
    public void A_wave_is_three_announced_colours_from_both_sides_and_tended_it_always_gets_through()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            using var bench = Playing(seed);
            bench.AutoPlay();
            var alerts = Alerts(bench).Select(alert => alert.LocalPosition).ToList();
            // Equal and opposite X values mean that the first two alerts stand on opposite sides.
            Assert.Equal(-alerts[0].X, alerts[1].X);

            Assert.InRange(bench.RunUntil(() => Trains(bench).Count == 3), 3, 7.05);
            Assert.Equal(3, Trains(bench).DistinctBy(train => train.Route).Count());
            foreach (var train in Trains(bench))
                Assert.Contains(EntryOf(train.Route, train.Direction), alerts);

            // Waiting for a lost life as well ends the run at the first mistake, and the next
            // check then tells the two outcomes apart.
            bench.RunUntil(() => bench.Score == 600 || bench.Lives < 3);
            Assert.Equal(3, bench.Lives);
        }
    }

    [Fact]
    public void A_wave_never_sends_a_train_against_one_that_is_still_on_its_track()
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            using var bench = Playing(seed);
            bench.RunUntil(() => Trains(bench).Count == 3);
            var held = Trains(bench);
            // Stopped trains stay on their tracks, so the next wave has to be planned around them.
            held.ForEach(train => train.StartStopTrain());
            var earlier = Alerts(bench);
            bench.RunUntil(() => Alerts(bench).Count > earlier.Count);

            var entries = Alerts(bench).Except(earlier).Select(alert => alert.LocalPosition).ToList();
            // The reversed direction gives the far end of the held train's route, from which a new
            // train would meet it head on.
            Assert.All(held, train => Assert.DoesNotContain(EntryOf(train.Route, -train.Direction), entries));
        }
    }

    [Fact]
    public void A_tap_holds_a_train_and_its_pickups_until_the_next_tap()
    {
        using var bench = Playing(seed: 2);
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);
        bench.RunUntil(() => bench.Game.spawnedPower is not null);
        Assert.Equal((-0.2f, 0.2f), (bench.Game.spawnedCoin!.Node.LocalX, bench.Game.spawnedPower!.Node.LocalX));

        var train = Trains(bench).Single();
        bench.Run(2);
        bench.Tap(train.Locomotive.LocalPosition);
        var heldAt = train.Locomotive.LocalPosition;
        bench.Run(3);
        Assert.Equal(heldAt, train.Locomotive.LocalPosition);

        bench.AutoPlay();
        bench.RunUntil(() => bench.Heard("coincollect") == 1);
        Assert.Equal((false, 1), (train.Exists(), bench.Heard(Powerups.Life)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_chug_rests_between_waves_and_a_faster_run_waits_as_long_in_real_time(float speed)
    {
        using var bench = new TitleBench("Train Conductor");
        // The first wave is timed at the speed of the moment it begins.
        bench.GL.Speed = speed;
        bench.StartPlay(speed);
        bench.AutoPlay();
        Assert.True(bench.Game.IsLooping);

        var running = bench.RunUntil(() => !bench.Game.IsLooping);
        Assert.Empty(Trains(bench));
        var resting = bench.RunUntil(() => bench.Game.IsLooping);
        // Only the first part shrinks with speed. The sum lies between 39.75 and 48.75 seconds at
        // speed 1, and between 38.25 and 42.75 at speed 2.
        Assert.InRange(running + resting, 3 / speed + 36.75, 12 / speed + 36.75);
        Assert.Equal(3, Alerts(bench).Count);
    }

    [Fact]
    public void Untended_trains_warn_and_crash_which_clears_the_tracks_for_four_seconds()
    {
        using var bench = Playing();
        bench.KeepOfferingPickups();
        bench.RunUntil(() => bench.MainText == "Watch out!");
        var sinceWarning = bench.RunUntil(() => bench.Lives < 3);
        // One warning is allowed at the start and one more per full five seconds, so a loss after
        // 12 seconds permits at most three.
        Assert.InRange(bench.Heard("Warning"), 1, 1 + (int)(sinceWarning / 5));

        Assert.Equal((2, 0, false), (bench.Lives, Trains(bench).Count, bench.Game.IsLooping));
        Assert.Null(bench.Game.spawnedCoin);
        Assert.Equal(4, bench.RunUntil(() => Alerts(bench).Count == 3), 0.05);
    }

    [Fact]
    public void A_crash_removes_the_alerts_of_the_trains_it_destroys_and_the_rest_still_come()
    {
        using var bench = Playing();
        bench.RunUntil(() => Trains(bench).Count == 1);
        Assert.Equal(3, Alerts(bench).Count);

        ((Train)bench.Game).TrainCollision(bench.Root.Position);
        bench.Host.Step();
        Assert.Equal(2, Alerts(bench).Count);
        // Two trains are still due after the crash, so the two alerts that are left must both be
        // followed by a train.
        bench.RunUntil(() => Trains(bench).Count == 2, limit: 4);
    }
}
