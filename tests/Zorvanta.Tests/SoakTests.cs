/*
 * Checks both the game and the watch that looks for its faults. One test plays the whole game and
 * expects no fault; the others break a run on purpose and expect `RunWatch` to name the breakage,
 * or hold it to silence where nothing is wrong. In most of them the watch is hooked to the host's
 * `Stepping` event, so that a fault it throws comes out of the `Run` call that was stepping the
 * game.
 */
namespace Zorvanta.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Half_an_hour_of_the_whole_game_finds_no_fault()
    {
        using var soak = new Soak(seed: 1);

        soak.Play(minutes: 30);

        Assert.Empty(soak.Faults);
        // Keeps the test from passing on a soak that hardly played: no faults means little unless
        // several runs and many titles were gone through.
        Assert.True(soak.Runs > 3 && soak.Titles > 12, $"{soak.Runs} runs, {soak.Titles} titles");
    }

    /// <summary>
    /// Each name is matched as a string in the test below, where one without a case of its own
    /// falls to the default, which freezes the title.
    /// </summary>
    public static TheoryData<string, string> Breakages =>
        new()
        {
            { "a second game on a TV", "TV1 holds 2 games" },
            { "a title frozen in play", "Breakout has made no progress for 180 s" },
            { "a title frozen before it begins", "TV1 has been Playing Breakout without play for 180 s" },
            { "a coin reported while on show", "a coin was reported while it was still out" },
        };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void The_watch_on_a_run_catches_each_breakage(string breakage, string fault)
    {
        using var run = new FourTitles(["Breakout"]);
        var (tv, watch) = (run.GL.TVList[0], new RunWatch(run.Host));
        var title = (Microgame)tv.Game;
        run.Host.Stepping += () => watch.Check(run.GL);
        // The two freezes differ only in when they strike: before `gameStarted` the watch speaks
        // of a TV without play, afterwards of a title without progress.
        if (breakage != "a title frozen before it begins")
            run.Host.RunUntil(() => title.gameStarted, limit: 5);

        Break();
        // Must outlast the 180 s that the watch allows a frozen title.
        var caught = Assert.Throws<SoakFault>(() => run.Host.Run(200));

        Assert.Equal(fault, caught.Message);

        void Break()
        {
            switch (breakage)
            {
                case "a second game on a TV":
                    // Pong is put beside the Breakout that the TV already holds, which makes two.
                    tv.Node.Instantiate("Prefabs/Games/Pong");
                    break;
                case "a coin reported while on show":
                    // Lets any offer already under way finish, so that the coin awaited below is
                    // the one offered here.
                    run.Host.RunUntil(() => !run.GL.coinSpawning);
                    run.GL.OfferCoin(title);
                    run.Host.RunUntil(() => title.spawnedCoin is not null);
                    // Tells the run of a collection directly, while the title still has its coin
                    // out.
                    run.GL.CollectCoin();
                    break;
                default:
                    // Hiding the node ends the title's sequences, so it stays on the TV but does
                    // nothing more.
                    title.Node.Active = false;
                    break;
            }
        }
    }

    /// <summary>
    /// The last value is the coins the run must hold at the end. Only the double report leaves one:
    /// its first report is rightful, and the second is the fault.
    /// </summary>
    public static TheoryData<string, string, int> PickupBreakages =>
        new()
        {
            { "keeps its coin", "Breakout has played on for 60 s without showing the coin it accepted", 0 },
            { "puts its coin out of sight", "Breakout has played on for 60 s without showing the coin it accepted", 0 },
            { "reports its coin twice", "GL: a coin was collected with none on offer", 1 },
            { "reports a miss unasked", "GL: a powerup was missed with none on offer", 0 },
        };

    [Theory]
    [MemberData(nameof(PickupBreakages))]
    public void A_title_that_breaks_the_pickup_rule_is_caught_and_does_not_count(string habit, string fault, int coins)
    {
        // The rogue takes Breakout's place under its name, which is why the faults speak of
        // Breakout.
        var rogue = HeadlessGame.Replacing("Prefabs/Games/Breakout", () => new Node("Breakout") { new Rogue(habit) });
        using var host = new HeadlessGame(templates: rogue);
        TestMode.Load(host.Engine, "Breakout");
        host.Step();
        var run = host.Scene.Find<GL>("GL");
        var watch = new RunWatch(host);
        host.Stepping += () =>
        {
            // Only the coin offered below is ever on offer.
            run.firstGameSpawned = false;
            watch.Check(run);
        };
        host.RunUntil(() => run.TVList[0].Game is Rogue { gameStarted: true });

        run.OfferCoin(run.TVList[0].Game);
        // The faults may differ in type and in what precedes the message, hence `ThrowsAny` here
        // and `EndsWith` below. The 100 s leave room for the 60 s after which a coin that is not
        // shown becomes a fault.
        var caught = Assert.ThrowsAny<Exception>(() => host.Run(100));

        Assert.EndsWith(fault, caught.Message);
        Assert.Equal(coins, run.coinAmount);
        host.Log.Faults.Clear();
    }

    /// <summary>
    /// A title that scores every second, shows its pickups in the middle, and breaks the rule in one way.
    /// </summary>
    sealed class Rogue(string habit) : Microgame
    {
        /// <summary>
        /// Refusing for good leaves an accepted coin waiting without end.
        /// </summary>
        protected override bool CanPlacePickup => habit != "keeps its coin";

        public override void Click(Vector2 pos) { }

        protected override void SetUp() { }

        protected override void StartLevel() => Start(ScoreEverySecond());

        protected override void PlacePickup(Pickup pickup)
        {
            if (habit == "puts its coin out of sight")
                pickup.MoveTo(new(0, Tv.PictureSize.Y));
        }

        protected override void Update()
        {
            if (habit == "reports its coin twice" && spawnedCoin is { } coin)
            {
                // The first report uses up the offer, so the direct call after it finds none.
                coin.Collect();
                GL.CollectCoin();
            }
        }

        IEnumerable<Wait> ScoreEverySecond()
        {
            while (true)
            {
                AddScore(10);
                // Equality makes this happen once, at the fifth score of 10, rather than at every
                // score from then on.
                if (habit == "reports a miss unasked" && Awarded == 50)
                    GL.MissedPowerup();
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_snake_that_random_taps_keep_going_round_in_circles_has_not_stalled()
    {
        using var host = new HeadlessGame();
        TestMode.Load(host.Engine, "Snake");
        host.Step();
        var run = host.Scene.Find<GL>("GL");
        // Keeps the run from levelling up during the long play below.
        run.levelUpReqInt = int.MaxValue;
        var tv = run.TVList[0];
        host.RunUntil(() => tv.Game is Microgame { gameStarted: true });
        var (title, watch, frame) = ((Microgame)tv.Game, new RunWatch(host), 0);
        // Tells the watch that this title's taps are random, so that going without a score need
        // not mean a stall.
        watch.TappedAtRandom.Add(title);
        host.Stepping += () =>
        {
            watch.Check(run);
            // Quicker than the snake steps, so that it turns at every one.
            if (++frame % 20 == 0)
                host.QueueTap(tv.Node.Position);
        };

        // More than twice the 180 s after which a title without progress is otherwise reported.
        host.Run(400);

        // No life lost and nothing scored proves that the snake did circle all along, so the watch
        // was really put to the test.
        Assert.Equal((Game.MaxLives, 0), (title.Lives, title.Awarded));
    }

    [Fact]
    public void The_watch_catches_what_is_left_over_from_an_earlier_run()
    {
        using var game = new HeadlessGame();
        game.OpenMenu();
        var watch = new RunWatch(game);
        // The first call sets the level that the later ones are compared with.
        watch.CheckNothingPilesUp();
        // The program that was killed took its music with it.
        game.Relaunch();
        watch.CheckNothingPilesUp();

        game.Engine.Overlay.Add(new Node("Forgotten"));
        var nodes = Assert.Throws<SoakFault>(watch.CheckNothingPilesUp);
        game.Engine.Overlay.Find("Forgotten").Destroy();
        game.Step();
        // Passing again shows that the node alone caused the fault, so the next one can only come
        // from the sound loop.
        watch.CheckNothingPilesUp();
        game.Audio.OpenLoop("Sounds/MenuMusic");
        var loops = Assert.Throws<SoakFault>(watch.CheckNothingPilesUp);

        Assert.All([nodes, loops], fault => Assert.StartsWith("nodes, sequences and sound loops grew", fault.Message));
    }
}
