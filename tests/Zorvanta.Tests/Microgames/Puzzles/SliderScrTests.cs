/*
 * Plays the Slider title, a three by three sliding picture puzzle, from its intro through solving
 * it to running out of time. The constructor starts play, but the board is shuffled only after the
 * intro and the timer starts a second later, so most tests first wait for the timer to run. Layout
 * is a snapshot of the tile positions in child order, and comparing two of them shows which tile
 * moved. One test reaches past the taps and arranges the board model directly.
 */
using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Tests.Microgames.Puzzles;

public sealed class SliderScrTests : IDisposable
{
    readonly TitleBench bench = new("Slider");

    public SliderScrTests() => bench.StartPlay();

    IEnumerable<Node> Tiles => bench.Root.Find("GridHolder").Children;

    /// <summary>
    /// The order of the children ties each entry to its tile, so an unchanged board gives an equal
    /// array.
    /// </summary>
    Vector2[] Layout => [.. Tiles.Select(tile => tile.LocalPosition)];

    string Picture => Tiles.First().Get<Sprite>().Picture!.Path;

    Countdown Timer => bench.Root.All<Countdown>().Single();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_intro_counts_down_and_takes_no_taps_and_the_timer_starts_a_second_after_the_shuffle()
    {
        var home = Layout;
        bench.GL.OfferCoin(bench.Game);
        Assert.Equal("Complete before the timer runs out!", bench.MainText);
        Assert.Equal(2, bench.RunUntil(() => bench.MainText == "3"), 0.05);
        // This tile lies beside the gap and would slide if the intro took taps. The layout check
        // below also shows that no shuffle has happened by "1".
        Tap(2, 1);
        Assert.Equal(2, bench.RunUntil(() => bench.MainText == "1"), 0.06);
        Assert.Equal(home, Layout);

        bench.RunUntil(() => bench.MainText == "Slide!");
        Assert.Equal((140, null), (Timer.Shown, bench.Game.spawnedCoin));
        Assert.Equal(1, bench.RunUntil(() => Timer.IsRunning), 0.05);
    }

    /// <summary>
    /// The gap is at (2, 2) after the shuffle. The cases are the tile above it, the one to its
    /// left, a diagonal one, one two cells away, and the gap itself.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(1, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 2, false)]
    [InlineData(2, 2, false)]
    public void Only_a_tile_beside_the_gap_slides(int x, int y, bool slides)
    {
        bench.RunUntil(() => Timer.IsRunning);
        var before = Layout;
        Tap(x, y);
        bench.Run(0.2);

        // The tapped tile alone may change its entry, to the place of the gap; the others must
        // match exactly.
        Assert.Equal(before.Select(at => slides && at == PlaceOf(x, y) ? PlaceOf(2, 2) : at), Layout);
    }

    [Fact]
    public void Each_picture_can_be_solved_for_its_points_and_pickups_and_another_follows()
    {
        bench.AutoPlay();
        for (var round = 1; round <= 8; round++)
        {
            var picture = Picture;
            bench.GL.OfferCoin(bench.Game);
            bench.GL.OfferPowerup(bench.Game, Powerups.Life);
            bench.RunUntil(() => bench.Game.spawnedPower is not null);
            Assert.Equal((-0.3f, 0.3f), (bench.Game.spawnedCoin!.Node.LocalX, bench.Game.spawnedPower!.Node.LocalX));

            bench.RunUntil(() => bench.MainText == "Well done!");
            // Both pickups are collected by solving, so each count equals the number of rounds
            // solved.
            Assert.Equal((round, round), (bench.Heard("coincollect"), bench.Heard(Powerups.Life)));
            Assert.Equal((140, false), (Timer.Shown, Timer.IsRunning));
            Assert.Equal(2.5, bench.RunUntil(() => Picture != picture), 0.05);
            bench.RunUntil(() => bench.Score == 2000 * round, limit: 5);
        }
    }

    [Fact]
    public void Running_out_of_time_costs_a_life_and_the_coin_but_leaves_the_board()
    {
        bench.RunUntil(() => Timer.IsRunning);
        var before = Layout;
        bench.GL.OfferCoin(bench.Game);

        // The warning comes with 30 of the 140 seconds left, and the timer is back at 140 as soon
        // as the life is lost.
        Assert.Equal(110, bench.RunUntil(() => bench.MainText == "Hurry Up"), 0.1);
        Assert.Equal(30, bench.RunUntil(() => bench.Lives == 2), 0.1);
        Assert.Equal((140, true, false), (Timer.Shown, Timer.IsRunning, bench.GL.coinSpawning));
        Assert.Equal(before, Layout);
    }

    [Fact]
    public void A_warning_under_way_does_not_cut_the_praise_short()
    {
        bench.RunUntil(() => Timer.IsRunning);
        bench.AutoPlay();
        while (Timer.IsRunning)
        {
            // Warning anew before each step makes sure one is showing at the moment the board is
            // solved.
            bench.Game.Warn("Hurry Up");
            bench.Host.Step();
        }

        Assert.Equal(2.5, bench.RunUntil(() => bench.MainText != "Well done!"), 0.05);
    }

    [Fact]
    public void Solving_it_before_the_timer_has_started_leaves_the_praise_up_and_the_timer_still()
    {
        bench.RunUntil(() => bench.MainText == "Slide!");
        var board = bench.Root.Get<SliderScr>().Board;
        var tiles = Enumerable.Range(0, SliderBoard.Tiles).ToList();
        // The board itself lets any tile change places with the gap.
        foreach (var tile in tiles)
        {
            // Whoever sits on the tile's home goes to the gap first, which leaves the home empty
            // for the tile. A tile already at home is its own squatter and comes straight back.
            // Tiles placed earlier are not disturbed.
            foreach (var squatter in tiles.FindAll(other => board.CellOf(other) == new Point(tile % 3, tile / 3)))
                board.Slide(squatter);
            board.Slide(tile);
        }
        // Takes the last tile one move away from home, so that the tap below, which goes through
        // the game, completes the picture.
        board.Slide(tiles[^1]);
        bench.Tap(Layout[^1]);

        // The limit stays under the one second between "Slide!" and the start of the timer, so the
        // solve comes first.
        bench.RunUntil(() => bench.MainText == "Well done!", limit: 0.9);
        Assert.Equal(2.5, bench.RunUntil(() => bench.MainText != "Well done!"), 0.05);
        Assert.False(Timer.IsRunning);
    }

    [Fact]
    public void A_board_that_is_already_complete_is_no_deal() => Assert.False(new SliderBoard().IsPlayable);

    /// <summary>
    /// Cells count right and down from the top left, with (1, 1) at the origin: (2, 2) lies at
    /// (1.40627, -1.40627).
    /// </summary>
    static Vector2 PlaceOf(int x, int y) => 1.40627f * new Vector2(x - 1, 1 - y);

    void Tap(int x, int y) => bench.Tap(PlaceOf(x, y));
}
