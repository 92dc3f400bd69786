/*
 * Checks the colour-matching board: clearing groups, the timer, pickups riding on squares, and the
 * reshuffle when no move is left. Play paints a known board before it starts the game, so results
 * do not hang on random colours. Tests then tap squares by grid position, with (0, 0) at the
 * bottom left, and measure how long the timer and messages take.
 */
using Zorvanta.Microgames.Starter;

namespace Zorvanta.Tests.Microgames.Starter;

public sealed class PuzzleTests : IDisposable
{
    // Boards are written as they are seen, from the top row down.
    const string NoMove = "BRBRBRB YGYGYGY BRBRBRB YGYGYGY BRBRBRB";
    /// <summary>
    /// The last word is the bottom row, so the only group is the three reds at (0, 0), (1, 0) and
    /// (2, 0).
    /// </summary>
    const string OneMove = "BRBRBRB YGYGYGY BRBRBRB YGYGYGY RRRBRBR";
    const string AllRed = "RRRRRRR RRRRRRR RRRRRRR RRRRRRR RRRRRRR";

    readonly TitleBench bench = new("Colour Match");

    IEnumerable<PuzzleSquare> Squares => bench.Root.All<PuzzleSquare>();

    Countdown Timer => bench.Root.All<Countdown>().Single();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// In the third board the reds form a U: three along the bottom and two more up each side, 7 in
    /// all. In the last, only two reds touch by their sides and the others meet at corners, so
    /// nothing clears.
    /// </summary>
    [Theory]
    [InlineData(OneMove, 3)]
    [InlineData(AllRed, 35)]
    [InlineData("BBBBBBB BBBBBBB RGRBBBB RGRBBBB RRRBBBB", 7)]
    [InlineData("BBBBBBB BBBBBBB BBBRBBB BBRBBBB RRBBBBB", 0)]
    public void A_tap_clears_and_refills_a_group_of_three_or_more_joined_by_their_sides(string board, int cleared)
    {
        Play(board);
        // Squares searches the scene on each read, so the old ones must be listed first to count
        // which have gone.
        var before = Squares.ToList();

        Tap(0, 0);
        // A second tap straight after the first must not count as another clear; one click is
        // heard at most.
        Tap(1, 0);
        bench.Run(4);

        Assert.Equal((cleared, 6 * cleared), (before.Count(square => !square.Exists()), bench.Score));
        // Sign turns 3, 7 or 35 into 1 and leaves 0, giving one click per clear whatever its size.
        Assert.Equal((35, Math.Sign(cleared)), (Squares.Count(), bench.Heard("basicclick")));
    }

    [Fact]
    public void The_timer_warns_at_five_and_a_clear_stops_the_warning_and_gives_the_full_time()
    {
        Play(OneMove);
        // With 15 seconds on the timer, the warning at five left comes after 10.
        Assert.Equal(10, bench.RunUntil(() => bench.MainText == "Hurry Up"), 0.05);

        Tap(0, 0);
        bench.RunUntil(() => !Timer.IsRunning);
        Assert.Null(bench.MainText);
        Assert.Equal(0.25, bench.RunUntil(() => Timer.IsRunning), 0.03);
        Assert.Equal(15, Timer.Shown);
    }

    [Fact]
    public void Running_out_of_time_costs_a_life_and_the_pickups_and_starts_the_timer_again()
    {
        Play(OneMove);
        OfferBoth();

        Assert.Equal(15, bench.RunUntil(() => bench.Lives == 2), 0.05);
        Assert.False(bench.GL.coinSpawning || bench.GL.powerupSpawning);
        Assert.Equal(15, bench.RunUntil(() => bench.Lives == 1), 0.05);
        bench.Game.ExtraLife();
        Assert.Equal("生命:\n2/3", bench.Root.Find<Label>("PuzzleTimer/LivesText").Text);
    }

    [Fact]
    public void Pickups_ride_on_different_squares_of_a_group_and_are_collected_with_it()
    {
        Play(OneMove);
        // Twenty rounds guard against a lucky choice of squares; MissPickups drops the last pair
        // so that a new one can be offered.
        for (var round = 0; round < 20; round++)
        {
            bench.Game.MissPickups();
            OfferBoth();
            var hosts = Squares.Where(square => bench.Game.CarriesPickup(square.Node)).ToList();
            Assert.Equal(2, hosts.Count);
            Assert.All(hosts, host => Assert.True(host.gridPos is { X: < 3, Y: 0 }));
        }

        Tap(0, 0);
        bench.Run(0.2);
        Assert.Equal((1, 1), (bench.Heard("coincollect"), bench.Heard(Powerups.Life)));
    }

    /// <summary>
    /// The rows swap the squares of coin and bag, so the tapped square carries the coin in one and
    /// the bag in the other.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void A_bag_of_coins_cleared_with_the_coin_brings_a_bag_coin_whichever_square_is_tapped(int coinX, int bagX)
    {
        Play(OneMove);
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.CoinBag);
        bench.Game.spawnedCoin!.RideOn(SquareAt(coinX, 0).Node);
        bench.Game.spawnedPower!.RideOn(SquareAt(bagX, 0).Node);

        Tap(0, 0);
        bench.Run(0.1);
        Assert.Equal(2, bench.GL.coinAmount);
        bench.RunUntil(() => bench.Game.spawnedCoin is not null, limit: 5);
    }

    [Fact]
    public void A_board_without_a_move_is_reshuffled_in_real_time_while_timer_and_pickups_wait()
    {
        Play(NoMove, speed: 2);
        OfferBoth();

        bench.RunUntil(() => bench.MainText == "没有更多同颜色方块", limit: 1);
        // At speed 2 the message still lasts 2.5 seconds and the timer still waits one more, so
        // neither is divided by speed.
        Assert.Equal(2.5, bench.RunUntil(() => bench.MainText is null), 0.05);
        Assert.Null(bench.Game.spawnedCoin);
        Assert.Equal(1, bench.RunUntil(() => Timer.IsRunning), 0.05);
        Assert.Equal((15, 1), (Timer.Shown, bench.Heard("reset")));
        bench.RunUntil(() => bench.Game.spawnedCoin is not null, limit: 1);
    }

    /// <summary>
    /// The first two boards have only pairs or corner contacts; the last two each hide a bent group
    /// of three, in the top left and bottom right corners.
    /// </summary>
    [Theory]
    [InlineData("BBRRBRB YGYGYGY BRBRBRB YGYGYGY BRBRBRB", true)]
    [InlineData("BRBRBRB RBRBRBR BRBRBRB RBRBRBR BRBRBRB", true)]
    [InlineData("BBGRGRG BYRYRYR GRGRGRG YGYGYGY BRBRBRB", false)]
    [InlineData("BRBRBRB YGYGYGY BRBRBRB YGYGYGG BRBRBRG", false)]
    public void Only_three_squares_joined_by_their_sides_make_a_move(string board, bool reshuffled)
    {
        Play(board);

        bench.Run(2);

        Assert.Equal(reshuffled ? 1 : 0, bench.Heard("reset"));
    }

    [Fact]
    public void A_clear_during_a_reset_leaves_the_timer_to_the_end_of_the_reset()
    {
        Play(NoMove);
        bench.RunUntil(() => bench.MainText is not null);
        Paint(OneMove);
        Tap(0, 0);

        // The clear would start the timer after 0.25 seconds, but the reset's 2.5 + 1 must win.
        // The two full 15-second losses below show that no second start disturbs it.
        Assert.Equal(3.5, bench.RunUntil(() => Timer.IsRunning), 0.1);
        Assert.Equal(18, bench.Score);
        Assert.Equal(15, bench.RunUntil(() => bench.Lives == 2), 0.05);
        Assert.Equal(15, bench.RunUntil(() => bench.Lives == 1), 0.05);
    }

    void Play(string board, float speed = 1)
    {
        Paint(board);
        bench.StartPlay(speed);
    }

    void Paint(string board)
    {
        var rows = board.Split(' ');
        // The letter's index becomes the colour's number, B 0 to G 3, so the string must keep the
        // order of SquareColour. Row y = 0 reads rows[4], the last word.
        foreach (var square in Squares)
            square.Paint((SquareColour)"BRYG".IndexOf(rows[4 - square.gridPos.Y][square.gridPos.X]));
    }

    PuzzleSquare SquareAt(int x, int y) => Squares.Single(square => square.gridPos == new Point(x, y));

    /// <summary>
    /// Squares lie 0.7814 apart with (4, 2) at the grid's origin, so (0, 0) is tapped at about
    /// (-3.13, -1.56) before conversion to world space.
    /// </summary>
    void Tap(int x, int y) => bench.Host.Tap(bench.Root.Find("Grid").ToWorld(0.7814f * new Vector2(x - 4, y - 2)));

    void OfferBoth()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);
    }
}
