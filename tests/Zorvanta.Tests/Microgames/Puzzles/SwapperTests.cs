/*
 * Plays the Swapper title, where swapping two neighbouring gems on a four by four board clears
 * lines of one colour. There is no start in the constructor, because a test must paint its board
 * before play begins and the first board is checked for lines. Most tests go through
 * PlayQuietBoard, which paints a board without lines and waits for the timer as the sign that taps
 * are taken. Gems is queried afresh at each use, so it holds replacements and not the gems they
 * replaced.
 */
using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Tests.Microgames.Puzzles;

public sealed class SwapperTests : IDisposable
{
    // Boards are written as they are seen, from the top row down. Swapping (2, 0) and (3, 1) makes a line on this one.
    const string Quiet = "GOGO PYPY OPOG GGYP";

    readonly TitleBench bench = new("Swapper");

    IEnumerable<SwapSquare> Gems => bench.Root.All<SwapSquare>();

    Countdown Timer => bench.Root.All<Countdown>().Single();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// A single line pays 40 a gem. In the third board the bottom row and left column share a
    /// corner, and its five gems pay 240, as much as two lines of three. The block of nine pays
    /// 360.
    /// </summary>
    [Theory]
    [InlineData("GOGO PYPY OPOP YGGG", 3, 120)]
    [InlineData("GOGO PYPY OPOP GGGG", 4, 160)]
    [InlineData("YOGO GYPY GPOP GGGY", 5, 240)]
    [InlineData("YOYO GGGY GGGP GGGY", 9, 360)]
    public void Lines_on_the_first_board_score_and_are_replaced_before_any_tap_is_taken(
        string board,
        int cleared,
        int points
    )
    {
        Paint(board);
        // The list keeps hold of the first sixteen gems, so those cleared can be counted after
        // they have left the board.
        var before = Gems.ToList();
        bench.StartPlay(speed: 0.38f);
        Tap(3, 3);
        // At this slow speed the wait is stretched to about 2.1 seconds, which is 0.8 of game
        // time.
        bench.Run(0.8 / 0.38);

        Assert.Equal((cleared, points), (before.Count(gem => !gem.Exists()), bench.Score));
        Assert.Equal((16, 1, false), (Gems.Count(), bench.Heard("gem"), Timer.IsRunning));
        Assert.DoesNotContain(Gems, gem => gem.IsSelected);
    }

    [Fact]
    public void A_far_tap_moves_the_selection_and_a_second_tap_drops_it()
    {
        PlayQuietBoard();
        Tap(0, 0);
        Tap(2, 1);
        Assert.Equal(new(2, 1), Gems.Single(gem => gem.IsSelected).loc);

        Tap(2, 1);
        Assert.DoesNotContain(Gems, gem => gem.IsSelected);
    }

    [Fact]
    public void A_swap_without_a_line_stays_and_gives_the_full_time_again()
    {
        PlayQuietBoard();
        Assert.Equal(9, bench.RunUntil(() => bench.MainText == "Hurry Up"), 0.05);
        var gem = GemAt(0, 3);
        Tap(0, 3);
        Tap(1, 3);

        // The swap itself takes about half a second, and then the full 15 seconds run again
        // instead of the 6 that were left.
        Assert.Equal(1.016 / 4 + 0.25 + 15, bench.RunUntil(() => bench.Lives == 2), 0.08);
        Assert.Equal((gem, 0), (GemAt(1, 3), bench.Score));
        // The gems are 1.016 apart around the middle of the board, which puts cell (1, 3) here.
        // Rounding hides float drift.
        Assert.Equal(new(-0.508f, 1.524f), Vector2.Round(gem.Node.LocalPosition * 1000) / 1000);
    }

    [Fact]
    public void A_diagonal_swap_right_after_a_fruitless_one_clears_once_and_collects_what_rides_on_the_line()
    {
        PlayQuietBoard();
        bench.GL.OfferCoin(bench.Game);
        // The gem at (3, 1) is the G that moves to (2, 0) and completes the bottom row, so the
        // coin is carried into the line.
        bench.Game.spawnedCoin!.RideOn(GemAt(3, 1).Node.Find("Power"));
        Tap(0, 3);
        Tap(1, 3);
        bench.Run(0.55);
        Tap(2, 0);
        Tap(3, 1);

        bench.RunUntil(() => bench.Heard("coincollect") == 1, limit: 1);
        // Offered while the line is still clearing, the powerup must wait until the board has
        // settled and the timer runs again.
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);
        bench.Run(0.7);
        Assert.Equal((120, 1, false), (bench.Score, bench.Heard("gem"), Timer.IsRunning));
        Assert.Null(bench.Game.spawnedPower);
        bench.RunUntil(() => bench.Game.spawnedPower is not null);
        Assert.True(Timer.IsRunning);
    }

    /// <summary>
    /// Both carriers are in the line of the bottom row, and the two cases swap them so that the
    /// order of collecting cannot matter.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_bag_of_coins_cleared_in_one_line_with_the_coin_brings_a_bag_coin(int coinX, int bagX)
    {
        PlayQuietBoard();
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.CoinBag);
        bench.Game.spawnedCoin!.RideOn(GemAt(coinX, 0).Node.Find("Power"));
        bench.Game.spawnedPower!.RideOn(GemAt(bagX, 0).Node.Find("Power"));

        Tap(2, 0);
        Tap(3, 1);
        bench.RunUntil(() => bench.GL.coinAmount == 2, limit: 2);
        bench.RunUntil(() => bench.Game.spawnedCoin is not null, limit: 3);
    }

    [Fact]
    public void A_coin_and_a_powerup_never_share_a_gem()
    {
        PlayQuietBoard();
        for (var round = 0; round < 100; round++)
        {
            bench.GL.OfferCoin(bench.Game);
            bench.GL.OfferPowerup(bench.Game, Powerups.Life);
            // Two carriers mean two different gems; a shared one would be counted once.
            Assert.Equal(2, Gems.Count(gem => bench.Game.CarriesPickup(gem.Node)));
            bench.Game.MissPickups();
        }
    }

    void PlayQuietBoard()
    {
        Paint(Quiet);
        bench.StartPlay();
        bench.RunUntil(() => Timer.IsRunning);
    }

    void Paint(string board)
    {
        var rows = board.Split(' ');
        // Cells count up from the bottom row while the text starts at the top, so cell (0, 3)
        // reads the first letter. The letters stand in the order of the GemColour values.
        foreach (var gem in Gems)
            gem.Paint((GemColour)"GOPY".IndexOf(rows[3 - gem.loc.Y][gem.loc.X]));
    }

    SwapSquare GemAt(int x, int y) => Gems.Single(gem => gem.loc == new Point(x, y));

    void Tap(int x, int y) => bench.Host.Tap(GemAt(x, y).Node.Position);
}
