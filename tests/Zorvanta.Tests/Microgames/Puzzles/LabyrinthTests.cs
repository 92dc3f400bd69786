/*
 * Plays the Labyrinth title on a bench and checks the drawn mazes, the tilting and rolling, and
 * the ways a round ends. The constructor starts play for each test, and the node properties look
 * their node up afresh at each use, so they follow a maze that gets replaced. Tests tap arrows or
 * put the ball where they need it, let the bench run for some seconds, then compare score, lives
 * and positions. Two tests leave the play to the bench's autoplay, to show that the pace can be
 * met.
 */
using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Tests.Microgames.Puzzles;

public sealed class LabyrinthTests : IDisposable
{
    readonly TitleBench bench = new("Labyrinth");

    public LabyrinthTests() => bench.StartPlay();

    Node Ball => bench.Root.Find("Grid/Ball");

    /// <summary>
    /// Tests keep this node and compare it later: a different node means a new maze was laid, the
    /// same node that the old one stayed.
    /// </summary>
    Node Fittings => bench.Root.Find("Grid/Maze");

    Vector2 Angles => bench.Root.Find<Tilt>("Grid").Angles;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Every_maze_has_six_gaps_and_a_gap_in_each_ring_that_no_hole_blocks()
    {
        var random = new RandomSource(1);
        for (var draw = 0; draw < 1000; draw++)
        {
            var maze = Maze.Draw(random);
            // Spreads each stretch into single cell-and-side walls. First must not lie beyond Last
            // on either axis, or the range comes out empty or throws.
            var walls = (
                from stretch in maze.Stretches()
                from x in Enumerable.Range(stretch.First.X, stretch.Last.X - stretch.First.X + 1)
                from y in Enumerable.Range(stretch.First.Y, stretch.Last.Y - stretch.First.Y + 1)
                select (new Point(x, y), stretch.Side)
            ).ToHashSet();
            // A clear gap is seen from its inner cell: the side leads one ring outward, has no
            // wall, and neither cell holds a hole.
            var clearGaps =
                from cell in Point.Grid(Maze.Size, Maze.Size).Except(maze.Holes)
                from side in Point.Sides
                where
                    Ring(cell + side) < Ring(cell) && !walls.Contains((cell, side)) && !maze.Holes.Contains(cell + side)
                select Ring(cell);

            // Rings 1, 2 and 3 are 7, 5 and 3 cells wide with four sides each, so 60 walls less 6
            // gaps leaves 54.
            Assert.Equal(4 * (7 + 5 + 3) - 6, walls.Count);
            Assert.Equal([1, 2, 3], maze.Holes.Select(Ring));
            Assert.Empty(Enumerable.Range(1, 3).Except(clearGaps));
        }

        // Rings count inward from the edge: (0, 0) is in ring 0, (1, 3) in ring 1 and the centre
        // (4, 4) in ring 4.
        static int Ring(Point cell) => 4 - Math.Max(Math.Abs(cell.X - 4), Math.Abs(cell.Y - 4));
    }

    [Fact]
    public void Each_tap_tips_the_board_up_to_its_limit_and_rolls_the_ball_one_cell_until_a_wall()
    {
        Press("Right");
        // The second tap must not add to the first: the angle stays near -30, and one Left is
        // enough to level the board.
        Press("Right");
        Assert.Equal(-30, Angles.Y, 1.0);
        Press("Left");
        Assert.Equal(0, Angles.Y, 2.0);
        Press("Up");
        Assert.Equal(30, Angles.X, 1.0);

        bench.Run(3);
        Assert.Equal(Labyrinth.BallStart.X + Labyrinth.gridDist, Ball.LocalX, 0.02);
        Assert.Equal(Labyrinth.BallStart.Y, Ball.LocalY, 0.06);
        Assert.InRange(Angles.Length(), 0, 2);
    }

    [Theory]
    [InlineData("Maze/Hole", 0, 2, false)]
    [InlineData("FinishSquare", 1000, 3, true)]
    public void A_fall_or_an_arrival_misses_the_pickups_ignores_taps_and_starts_again(
        string spot,
        int score,
        int lives,
        bool newMaze
    )
    {
        var fittings = Fittings;
        bench.GL.OfferCoin(bench.Game);
        // The coin waits in a corner away from the ball, so only the end of the round can take it.
        bench.Game.spawnedCoin!.MoveTo(Labyrinth.PlaceOf(new(8, 0)));
        bench.Run(3);
        Ball.Position = bench.Root.Find("Grid/" + spot).Position;
        bench.Run(0.5);
        // Half a second into the fall or arrival, this tap must leave the angles at exactly zero.
        Press("Right");
        Assert.Equal(Vector2.Zero, Angles);
        bench.Run(1.3);

        Assert.Equal((score, lives, newMaze), (bench.Score, bench.Lives, fittings != Fittings));
        Assert.Equal((false, 50), (bench.GL.coinSpawning, bench.Root.Find<Countdown>("CountDown").Shown));
        Assert.Equal(0, Vector2.Distance(Labyrinth.BallStart, Ball.LocalPosition), 0.01);
    }

    [Fact]
    public void A_ball_that_meets_a_hole_and_the_goal_at_once_counts_only_one_of_them()
    {
        // A hole next to the goal, and the ball just close enough to touch both.
        bench.Root.Find("Grid/Maze/Hole").LocalPosition = Labyrinth.PlaceOf(Maze.Goal + new Point(0, 1));
        Ball.LocalPosition = new(0, 0.295f);
        bench.Run(1.5);

        // A fall adds 1 through its sound and an arrival adds 1 through its 1000 points, so a
        // double count would give 2.
        Assert.Equal(1, bench.Heard("lostlife") + bench.Game.Awarded / 1000);
        Assert.Equal(0, Vector2.Distance(Labyrinth.BallStart, Ball.LocalPosition), 0.01);
    }

    [Fact]
    public void Running_out_of_time_warns_once_and_costs_a_life_but_not_the_maze_or_the_coin()
    {
        var fittings = Fittings;
        bench.GL.OfferCoin(bench.Game);

        Assert.Equal(32, bench.RunUntil(() => bench.MainText is not null), 0.1);
        // 32 seconds to the warning and 18 after it make up the full 50 of the countdown.
        Assert.Equal(18, bench.RunUntil(() => bench.Lives == 2), 0.1);
        bench.Run(2);
        Assert.Equal((fittings, 1), (Fittings, bench.Heard("Warning")));
        Assert.NotNull(bench.Game.spawnedCoin);
    }

    [Fact]
    public void At_an_easy_pace_maze_after_maze_is_solved_in_time()
    {
        bench.AutoPlay();
        bench.RunUntil(() => bench.Score >= 20 * 1000, limit: 20 * 25);
        Assert.Equal(3, bench.Lives);
    }

    [Fact]
    public void A_player_who_lets_the_marble_settle_before_each_tip_loses_none_in_three_minutes_at_a_brisk_pace()
    {
        // Only runs that lose a marble yield a line, so a failure names the seed and speed to
        // replay.
        var lost =
            from seed in Enumerable.Range(1, 8)
            from speed in new[] { 1, 1.72f }
            let marbles = MarblesLost(seed, speed)
            where marbles > 0
            select $"seed {seed} at speed {speed}: {marbles}";

        Assert.Empty(lost);

        static int MarblesLost(int seed, float speed)
        {
            using var bench = new TitleBench("Labyrinth", seed);
            bench.StartPlay(speed);
            bench.KeepOfferingPickups();
            bench.KeepAlive();
            bench.AutoPlay();
            // Dividing by the speed keeps the amount of play equal: 180 seconds at speed 1, about
            // 105 at 1.72.
            bench.Run(3 * 60 / speed);
            return bench.Heard("lostlife");
        }
    }

    void Press(string arrow) => bench.Tap(bench.Root.Find(arrow).LocalPosition);
}
