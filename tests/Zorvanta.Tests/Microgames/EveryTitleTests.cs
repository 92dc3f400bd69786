/*
 * Runs the same demands against each title that has a scripted player: playing must pay, random
 * use must not jam it, and ending or closing it must leave things in order. The nested classes
 * hold one demand each and share the list of titles and the seed runner of the outer class. A test
 * hands its row to OnEverySeedSet, which runs it on five sets of seeds in parallel. A row
 * therefore builds its own benches and shares no changing state with the others.
 */
namespace Zorvanta.Tests.Microgames;

/// <summary>What every title must do. A title joins by having a scripted player.</summary>
public static class EveryTitleTests
{
    // Long enough for the most forgiving title to notice that nobody is playing.
    const double NeglectLimit = 900;

    // Each row runs on this many sets of seeds side by side, so that a row that holds only on some seeds shows up.
    const int SeedSets = 5;

    public static TheoryData<string> Titles => [.. ScriptedPlayer.Titles];

    /// <summary>Runs a row on each set of seeds at once, and fails with every set on which it fails.</summary>
    /// <param name="size">The seeds in a set: the first set is <paramref name="first"/> and those after it.</param>
    static void OnEverySeedSet(int size, int first, Action<int[]> row)
    {
        // With first 1 and size 3 the sets are 1 to 3, 4 to 6 and so on up to 13 to 15, so no seed
        // is used twice.
        var sets = Enumerable.Range(0, SeedSets).Select(set => Enumerable.Range(first + set * size, size).ToArray());
        // Each set writes just its own slot, so the parallel rows need no lock. A slot that stays
        // null means that the set passed.
        var failures = new string?[SeedSets];
        Parallel.ForEach(
            sets.Index(),
            set =>
            {
                try
                {
                    row(set.Item);
                }
                catch (Exception failure)
                {
                    // The exception is kept as text instead of leaving the loop, since an escaping
                    // one could stop sets that have not started and would hide which seeds failed.
                    failures[set.Index] = $"seeds {string.Join(", ", set.Item)}: {failure.Message}";
                }
            }
        );
        var failed = failures.OfType<string>().ToList();
        Assert.True(failed.Count == 0, string.Join(Environment.NewLine, failed));
    }

    /// <summary>
    /// The tapper acts on each step of the host until its handler is removed, so it is returned for
    /// the caller to detach.
    /// </summary>
    static RandomTapper TapAtRandom(TitleBench bench, int seed)
    {
        var tapper = new RandomTapper(bench.Host, bench.Tv, seed);
        bench.Host.Stepping += tapper.Step;
        return tapper;
    }

    public sealed class IsFair
    {
        const double Minutes = 3;

        [Theory, MemberData(nameof(Titles), MemberType = typeof(EveryTitleTests))]
        public void Playing_scores_collects_and_clearly_beats_not_tapping(string title) =>
            OnEverySeedSet(
                size: 3,
                first: 1,
                seeds =>
                {
                    var (played, idle) = (Play(title, seeds, scripted: true), Play(title, seeds, scripted: false));

                    // The report carries both results, so a failure shows the figures whichever of
                    // the three checks it breaks.
                    var report = $"played {played}, idle {idle}";
                    // An idle score of 400 calls for more than 600. If idling scores nothing, any
                    // positive score will do.
                    Assert.True(played.Score > 1.5 * idle.Score, report);
                    Assert.True(played.Seconds >= idle.Seconds, report);
                    Assert.True(played.Coins > 0 && played.Powerups > 0, report);
                }
            );

        /// <summary>
        /// Adds up the results over the seeds, so a title may fail to bring a coin on one seed as
        /// long as another seed does.
        /// </summary>
        static (int Score, int Seconds, int Coins, int Powerups) Play(string title, int[] seeds, bool scripted)
        {
            var (score, frames, coins, powerups) = (0, 0, 0, 0);
            foreach (var seed in seeds)
            {
                using var bench = new TitleBench(title, seed);
                bench.StartPlay();
                bench.KeepOfferingPickups();
                if (scripted)
                    bench.AutoPlay();
                // The frame counter restarts for each seed while frames runs on. Three seeds that
                // last the full 10,800 frames make 32,400, which is 540 seconds at 60 frames a
                // second.
                for (var frame = 0; frame < Minutes * 3600 && !bench.GL.HasEnded; frame++, frames++)
                    bench.Host.Step();
                score += bench.Score;
                coins += bench.Heard("coincollect");
                powerups += bench.Heard(Powerups.Life);
            }
            return (score, frames / 60, coins, powerups);
        }
    }

    public sealed class NeverSticks
    {
        // Real seconds: a short pause, and one as long as a phone call.
        const double ShortPause = 3;
        const double LongPause = 300;

        /// <summary>
        /// Paired with the seeds by position, so the set size must be this array's length. Zip
        /// would silently drop whatever has no partner.
        /// </summary>
        static readonly float[] Speeds = [0.38f, 1, 1.72f, 3];

        [Theory, MemberData(nameof(Titles), MemberType = typeof(EveryTitleTests))]
        public void After_random_taps_and_pauses_at_any_speed_it_can_still_be_won_and_lost(string title) =>
            OnEverySeedSet(Speeds.Length, first: 0, seeds => WinAndLose(title, seeds));

        static void WinAndLose(string title, int[] seeds)
        {
            foreach (var (seed, speed) in seeds.Zip(Speeds))
            {
                using var bench = new TitleBench(title, seed);
                var tapper = TapAtRandom(bench, seed);
                bench.KeepOfferingPickups();
                bench.KeepAlive();
                bench.StartPlay(speed);
                for (var round = 0; round < 8; round++)
                {
                    bench.Run(11.3);
                    // The same call pauses and resumes, so the calls must stay in pairs or the
                    // following rounds would run while paused.
                    bench.GL.PauseGame();
                    bench.Run(round == 5 ? LongPause : ShortPause);
                    bench.GL.PauseGame();
                }
                // Random taps must stop here, because the next wait needs a title that nobody
                // plays.
                bench.Host.Stepping -= tapper.Step;

                var losses = bench.Heard("lostlife");
                // The limit is in real seconds and shrinks as the run speeds up: 300 at speed 3,
                // but about 2,368 at speed 0.38.
                bench.RunUntil(() => bench.Heard("lostlife") > losses, NeglectLimit / speed);

                bench.GL.Speed = 1;
                bench.Run(2);
                // Taken after the loss and two quiet seconds, so what the scripted player is
                // credited with is progress from the state that the random taps left.
                var (score, offered) = (bench.Score, bench.Offered);
                bench.AutoPlay();
                bench.RunUntil(() => bench.Score > score, limit: 240);
                // A new offer follows only the report of the last one, so the pickups still come and go.
                bench.RunUntil(() => bench.Offered > offered, limit: 240);
            }
        }
    }

    public sealed class EndsCleanly
    {
        /// <summary>
        /// Paired with seeds as the speeds above are. The even seeds among them also take the case
        /// with a bag coin.
        /// </summary>
        static readonly double[] Moments = [0.2, 3.1, 7.7, 12.4, 19.9, 33.3];

        [Theory, MemberData(nameof(Titles), MemberType = typeof(EveryTitleTests))]
        public void Left_alone_it_ends_the_run_once_and_takes_taps_at_no_lives(string title) =>
            OnEverySeedSet(size: 1, first: 1, seeds => EndAlone(title, seeds[0]));

        static void EndAlone(string title, int seed)
        {
            using var bench = new TitleBench(title, seed);
            bench.StartPlay(speed: 2);
            // Some titles play out their last loss before they end the run, and Duel ends it without taking the life.
            bench.RunUntil(() => bench.Lives == 0 || bench.GL.HasEnded, 3 * NeglectLimit);

            var random = new RandomSource(seed);
            // Goes on hurting and tapping the title until its root is gone. The frame bound keeps
            // a title that never closes from hanging the test.
            while (bench.Root.Exists() && bench.Host.Engine.Time.Frame < 3 * NeglectLimit * 60)
            {
                bench.Game.LostLife();
                bench.Game.Click(bench.Root.ToWorld(new(random.Range(-4f, 4f), random.Range(-2.3f, 2.3f))));
                bench.Host.Step(5);
            }

            Assert.True(bench.GL.isGameOver);
            // LostLife was called on many steps, yet three losses and one game over must be heard.
            // The calls also take the life that a title such as Duel leaves when it ends the run.
            Assert.Equal((0, 3, 1), (bench.Lives, bench.Heard("lostlife"), bench.Heard("gameover")));
        }

        [Theory, MemberData(nameof(Titles), MemberType = typeof(EveryTitleTests))]
        public void Closed_at_any_moment_it_reports_its_pickups_and_leaves_nothing_behind(string title) =>
            OnEverySeedSet(Moments.Length, first: 0, seeds => CloseAtMoments(title, seeds));

        static void CloseAtMoments(string title, int[] seeds)
        {
            foreach (var (seed, seconds) in seeds.Zip(Moments))
            {
                using var bench = new TitleBench(title, seed);
                var tapper = TapAtRandom(bench, seed);
                bench.KeepAlive();
                bench.Run(seconds);
                bench.Host.Stepping -= tapper.Step;
                var isBagCoin = seed % 2 == 0;
                // A bag coin already out takes the place of the offered one, so the spawner is
                // owed no coin report on even seeds. The power-up is owed in both cases.
                if (isBagCoin)
                    bench.Game.SpawnCoin(fake: true);
                bench.GL.OfferCoin(bench.Game);
                bench.GL.OfferPowerup(bench.Game, Powerups.Life);
                Assert.Equal((!isBagCoin, true), bench.Game.OwedReports);

                bench.Tv.Close();
                bench.RunUntil(() => bench.Tv.State == TvState.Idle);
                bench.Run(1);

                Assert.False(bench.GL.coinSpawning || bench.GL.powerupSpawning);
                // The second TV was not opened here and serves as the pattern. A node left behind
                // by the closed title shows up as an extra name.
                Assert.Equal(Names(bench.GL.TVList[1]), Names(bench.Tv));
                Assert.Equal(Color.Clear, bench.Tv.LifeWarning.Tint);
                // Any loop that the title started must be gone, which leaves the music alone.
                Assert.Equal(["PlayMusic"], bench.Host.Audio.Loops.Select(loop => loop.Name));
            }

            static IEnumerable<string> Names(Tv tv) => tv.Node.Tree().Skip(1).Select(node => node.Name);
        }
    }
}
