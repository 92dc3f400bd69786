/*
 * Plays Breakout on a TitleBench and checks rebounds, paddle, scoring and the change from one wall
 * of blocks to the next. xUnit builds the class anew for each test case, so the constructor starts
 * a fresh run and Dispose ends it. The tests act through taps, served balls or direct hits on
 * blocks, let time pass with Run and RunUntil, then read nodes, score and counts of sounds.
 * RunUntil returns the seconds that went by, which is how the delays are measured.
 */
using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Tests.Microgames.Arcade;

public sealed class BreakoutTests : IDisposable
{
    readonly TitleBench bench = new("Breakout");

    public BreakoutTests() => bench.StartPlay();

    BreakoutBall Ball => bench.Root.Find<BreakoutBall>("Ball");

    Node Paddle => bench.Root.Find("Player");

    /// <summary>
    /// Looked up again on each read, so it gives the current blocks even after a new wall has been
    /// put up.
    /// </summary>
    IReadOnlyList<Node> Blocks => bench.Root.Find("Grid").Children;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The angle is that of the contact point as seen from the ball's centre. For a ball going (1,
    /// 1), a contact at 30 degrees turns only x, one at 110 only y, and one at 50 both. At -50 the
    /// contact lies below, from which y already leads away, so only x turns.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 1, -1, 1)]
    [InlineData(110, 1, 1, 1, -1)]
    [InlineData(50, 1, 1, -1, -1)]
    [InlineData(-50, 1, 1, -1, 1)]
    public void The_angle_of_a_contact_decides_the_rebound(float angle, float x, float y, float newX, float newY) =>
        Assert.Equal(new(newX, newY), BreakoutBall.GetCollisionRebound(new(x, y), Vector2.UnitX.Rotated(angle)));

    // The block takes two hits, so that it is still there after the first.
    [Theory]
    [InlineData(15, 0.2f, 1, -0.2f, 1)]
    [InlineData(30, 0.3f, 1, -0.3f, 1)]
    [InlineData(30, 0, 1, 0, 1)]
    [InlineData(80, 1, 0.2f, 1, -0.2f)]
    [InlineData(37, -0.2f, 1, 0.2f, -1)]
    public void A_corner_of_a_block_turns_the_ball_as_its_contact_angle_says(
        float angle,
        float x,
        float y,
        float newX,
        float newY
    )
    {
        // The game's own serve has to be over first, or it would replace the one made below.
        bench.RunUntil(() => Ball.isMoving);
        var block = Blocks.OrderBy(block => block.LocalY).ThenBy(block => block.LocalX).First();
        block.Get<BreakoutBlock>().SetInfo(isTwoHit: true, Color.White, Color.White);
        // The leftmost block of the lowest row is used because no other block lies to the left of
        // its lower left corner or beneath it.
        var corner = bench.Root.ToLocal(block.Get<Collider>().Bounds.Min);
        var direction = new Vector2(x, y).Normalized();
        // Stepping back one radius from the corner, against the contact angle, puts the corner
        // exactly on the ball's rim at that angle. The further 0.02 against the direction of
        // travel leaves a short gap, so the contact comes from movement.
        Ball.Node.LocalPosition = corner - Vector2.UnitX.Rotated(angle) * BreakoutBall.Radius - direction * 0.02f;
        Ball.Serve(direction);
        bench.Run(0.3);

        Assert.Equal(1, bench.Heard("blockcrack"));
        Assert.Equal(new Vector2(newX, newY).Normalized().Angle(), Ball.moveDir.Angle(), 0.01);
    }

    [Fact]
    public void The_paddle_waits_out_the_countdown_keeps_to_its_limits_and_steers_the_ball()
    {
        bench.Tap(new(-2, 0));
        // The tap was made during the four-second countdown, and the paddle must still be at its
        // start when the ball sets off.
        Assert.Equal(4, bench.RunUntil(() => Ball.isMoving), 0.06);
        Assert.Equal(Breakout.PaddleStart, Paddle.LocalPosition);

        bench.Tap(new(4.1f, 0));
        bench.Run(0.3);
        Assert.Equal("Watch out!", bench.MainText);
        bench.Run(0.7);
        Assert.Equal(3.6f, Paddle.LocalX);

        bench.Tap(new(-0.25f, 0));
        // The paddle now stands a quarter unit left of the middle. The expected direction (0.5, 1)
        // is about 63.4 degrees, checked to within one degree.
        bench.RunUntil(() => bench.Heard("ping") == 1);
        Assert.Equal(new Vector2(0.5f, 1).Angle(), Ball.moveDir.Angle(), 1.0);
    }

    [Fact]
    public void The_paddle_does_not_knock_a_rising_ball_down()
    {
        bench.RunUntil(() => Ball.isMoving);
        Ball.Node.LocalPosition = new(-1, -1.75f);
        // An almost flat but rising path keeps the ball at the paddle's height while the paddle is
        // sent to where the ball starts.
        Ball.Serve(new(1, 0.1f));
        bench.Tap(new(-1, 0));
        bench.Run(1);

        Assert.True(Ball.moveDir.Y > 0);
        Assert.Equal(0, bench.Heard("ping"));
    }

    [Theory]
    [InlineData("Plain", 100, 0)]
    [InlineData("Bound", 200, 1)]
    public void A_block_scores_one_fade_after_its_last_hit(string frame, int points, int cracks)
    {
        var block = Blocks.First(block => block.Get<Sprite>().Picture!.Path.EndsWith(frame, StringComparison.Ordinal));
        Break(block);

        // The hits all land at once, so the second that passes here is the fade alone. The two
        // further seconds below show that nothing is scored twice.
        Assert.Equal(1, bench.RunUntil(() => block.IsDestroyed), 0.05);
        bench.Run(2);
        Assert.Equal((points, cracks, 1), (bench.Score, bench.Heard("blockcrack"), bench.Heard("block")));
    }

    [Fact]
    public void A_lost_ball_costs_a_life_and_leaves_the_coin_in_its_block()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.RunUntil(() => Ball.isMoving);
        // Sends the paddle out of the way so that the ball is lost.
        bench.Tap(new(3, 0));
        bench.RunUntil(() => bench.Lives == 2);
        Assert.Equal(("3", Breakout.BallStart), (bench.MainText, Ball.Node.LocalPosition));

        Break(bench.Game.spawnedCoin!.Node.Parent!);
        // Slightly more than the one-second fade, after which the coin is collected.
        bench.Run(1.1);
        Assert.Equal(1, bench.Heard("coincollect"));
    }

    [Fact]
    public void A_pickup_with_no_room_waits_for_the_next_wall_which_is_served_once()
    {
        // The 44 blocks broken here have faded and scored before the countdown ends, so the score
        // read further down already includes them.
        Break([.. Blocks.Skip(1)]);
        bench.RunUntil(() => Ball.isMoving);
        bench.Tap(new(3, 0));
        bench.GL.OfferCoin(bench.Game);

        // The ball is lost while the last block fades.
        bench.RunUntil(() => Ball.Node.LocalY < -2.1f);
        // The tuple is evaluated from left to right, so the score is read before the last block is
        // hit. Each hit is worth 100, and the clear adds 1000.
        var (score, points) = (bench.Score, Break(Blocks[0]) * 100);
        bench.RunUntil(() => bench.MainText == "Level clear!");
        Assert.Equal(2, bench.Lives);
        Assert.Equal(2, bench.RunUntil(() => Blocks.Count == 45), 0.05);
        Assert.Equal(4, bench.RunUntil(() => bench.Game.spawnedCoin is not null), 0.05);
        Assert.Equal(score + points + 1000, bench.Score);
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_ball_breaks_most_of_a_wall_without_entering_a_block_or_leaving_the_field(float speed)
    {
        var random = new RandomSource(1);
        bench.GL.Speed = speed;
        // It may overlap a wall by one frame's move before it turns.
        var field = BreakoutTemplates.FieldCorner - new Vector2(BreakoutBall.Radius - 0.35f * speed / 60);
        bench.KeepAlive();
        while (bench.Heard("block") < 35)
        {
            // Ends the test if the ball stops breaking blocks, since the loop itself has no other
            // limit.
            Assert.InRange(bench.Host.Engine.Time.Now, 0, 5000);
            bench.RunUntil(() => Ball.isMoving);
            // Shots go at any angle, even one that sends the ball back into what it is touching.
            Ball.Serve(Vector2.UnitY.Rotated(random.Range(-110f, 110f)));
            // Dividing by the speed gives each shot about the same path, roughly 1.05 units: 180
            // frames at speed 1, 60 at speed 3.
            for (var frame = 0; frame < 180 / speed; frame++)
            {
                bench.Host.Step();
                var at = Ball.Node.LocalPosition;
                // The lower side is not checked, because a ball may drop past the paddle.
                Assert.True(MathF.Abs(at.X) <= field.X && at.Y <= field.Y, $"{at}");
                Assert.DoesNotContain(
                    Ball.Node.Physics.At(Ball.Node.Position).ToArray(),
                    c => c.Tag is "Block" or "Wall"
                );
            }
        }
    }

    /// <summary>Hits blocks until they give way, and counts the hits.</summary>
    static int Break(params Node[] blocks)
    {
        var hits = 0;
        foreach (var block in blocks)
        {
            // A block that has had its last hit is known by its disabled collider, although its
            // node stays until the fade ends. A plain block adds one to the count, a two-hit block
            // two.
            for (; block.Get<Collider>().Enabled; hits++)
                block.Get<BreakoutBlock>().Hit();
        }
        return hits;
    }
}
