/*
 * Plays Snake on a TitleBench and checks turning, the wall, fruit and extra lives. The snake
 * starts with its head at (0, 0), facing left, and has one body section for each life, so losing
 * or gaining a life changes its length. Positions are compared as whole cells, head first, and the
 * Step helper waits for the head's next move.
 */
namespace Zorvanta.Tests.Microgames.Arcade;

public sealed class SnakeTests : IDisposable
{
    /// <summary>
    /// This is five eighths, which a float holds exactly, so whole multiples divide back to whole
    /// numbers and the cells can be compared without tolerance.
    /// </summary>
    const float Cell = 0.625f;

    readonly TitleBench bench = new("Snake");

    public SnakeTests() => bench.StartPlay();

    Node Head => bench.Root.Find("Snake");

    /// <summary>
    /// SingleOrDefault throws if two fruits exist together, so each read also checks that there is
    /// at most one.
    /// </summary>
    Node? Fruit => bench.Root.Children.SingleOrDefault(child => child.Tag == "Fruit");

    /// <summary>The cells of the head and of each section.</summary>
    IEnumerable<(float, float)> Cells =>
        bench.Root.Find("Body").Children.Prepend(Head).Select(part => (part.LocalX / Cell, part.LocalY / Cell));

    public void Dispose() => bench.Dispose();

    [Fact]
    public void It_turns_left_once_a_step_and_the_body_follows()
    {
        bench.Tap();
        bench.Tap();
        Step();
        // Two taps before a step make one turn: from facing left, a left turn leads down to (0,
        // -1).
        Assert.Equal([(0, -1), (0, 0), (1, 0), (2, 0)], Cells);

        for (var turn = 0; turn < 2; turn++)
        {
            bench.Tap();
            Step();
        }
        // The head ends on (1, 0), which the tail has only just left, and this costs no life.
        Assert.Equal([(1, 0), (1, -1), (0, -1), (0, 0)], Cells);
        Assert.Equal(3, bench.Lives);
    }

    [Fact]
    public void The_wall_warns_takes_a_section_and_the_pickups_and_the_snake_starts_again()
    {
        Assert.Equal(7.5, bench.RunUntil(() => bench.MainText == "Watch out!"), 0.05);
        bench.GL.OfferCoin(bench.Game);
        Assert.Equal(1.25, bench.RunUntil(() => bench.Lives == 2), 0.05);
        Assert.False(bench.GL.coinSpawning);
        Assert.Null(Fruit);

        bench.GL.OfferCoin(bench.Game);
        // The first move seen after the loss is the jump back to the start, one second later, with
        // two sections for two lives.
        Assert.Equal(1, Step(), 0.05);
        Assert.Equal([(0, 0), (1, 0), (2, 0)], Cells);
        Assert.Equal(0.25, Step(), 0.05);
        Assert.Equal(0.75, bench.RunUntil(() => bench.Game.spawnedCoin is not null), 0.05);
        Assert.Equal(1.25, Step(), 0.05);
    }

    [Fact]
    public void Each_fruit_scores_150_and_is_followed_by_another_kind_well_away()
    {
        bench.AutoPlay();
        bench.RunUntil(() => Fruit is not null);
        for (var meal = 0; meal < 8; meal++)
        {
            var eaten = Fruit!;
            // There may be a moment with no fruit, so the wait is for one that exists and is not
            // the one eaten.
            bench.RunUntil(() => Fruit is { } next && next != eaten);
            Assert.NotEqual(eaten.Name, Fruit!.Name);
            Assert.True(Vector2.Distance(Fruit.LocalPosition, Head.LocalPosition) >= 2);
        }
        bench.Run(1);
        Assert.Equal((8 * 150, 8, 3), (bench.Score, bench.Heard("gulp"), bench.Lives));
    }

    /// <summary>
    /// The moments fall before the snake is put back at one second, between that and its first step
    /// at 1.25, soon after that step, and well into the new run.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(1.1)]
    [InlineData(1.5)]
    [InlineData(4)]
    public void An_extra_life_adds_its_section_at_any_moment_of_a_restart(double secondsAfterLoss)
    {
        bench.RunUntil(() => bench.Lives == 2);
        bench.Run(secondsAfterLoss);
        bench.Game.ExtraLife();
        // Counting distinct cells shows that the new section does not lie on top of another part.
        Assert.Equal(4, Cells.Distinct().Count());

        // Brings each case to five seconds after the loss, where the snake must be in the same
        // place whenever the life came.
        bench.Run(5 - secondsAfterLoss);
        Assert.Equal([(-3, 0), (-2, 0), (-1, 0), (0, 0)], Cells);
    }

    double Step()
    {
        var from = Head.LocalPosition;
        return bench.RunUntil(() => Head.LocalPosition != from);
    }
}
