/*
 * Plays Pong on a TitleBench, with the player's paddle on the left, and checks the serve, the
 * paddle, scoring, lost points and the walls. Most tests use Launch, which waits for the game's
 * own serve and then puts the ball on a chosen path. Pickups are moved after that wait, so that
 * they lie where the test wants them when the ball passes. The last theory builds its own benches,
 * one for each seed, and sends balls into the corners.
 */
using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Tests.Microgames.Arcade;

public sealed class PongTests : IDisposable
{
    readonly TitleBench bench = new("Pong");

    public PongTests() => bench.StartPlay();

    PongBall Ball => bench.Root.Find<PongBall>("Ball");

    Node Player => bench.Root.Find("Player");

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_arrow_blips_at_each_end_of_its_swing_and_serves_the_way_it_points()
    {
        // The first blip has sounded with the start of play.
        var (blips, goes) = (bench.Heard("blip") - 1, bench.Heard("go"));
        var seconds = bench.RunUntil(() => bench.Heard("go") > goes);
        var swings = bench.Heard("blip") - blips - 1;
        Assert.InRange(swings, 3, 4);
        Assert.InRange(seconds, swings - 0.05, swings + 2.1);

        // The pauses between the go and the moving ball add up to about 2.83 seconds.
        Assert.Equal(0.8 + 0.7 + 1 / 0.75, bench.RunUntil(() => Ball.isMoving), 0.06);
        // The ball leaves opposite to the arrow's own direction, hence the minus sign.
        Assert.Equal(bench.Root.Find("Arrow").LocalRotation, (-Ball.moveDir).Angle(), 0.1);
    }

    /// <summary>
    /// A tap at 1 stops the paddle a little below it, at 0.85 to 0.92, while one at -2.3 is held at
    /// about -1.47.
    /// </summary>
    [Theory]
    [InlineData(1, 0.85, 0.92)]
    [InlineData(-2.3f, -1.471, -1.469)]
    public void The_paddle_stops_just_short_of_a_tap_or_at_its_limit(float tap, double low, double high)
    {
        bench.Tap(new(2, tap));
        bench.Run(0.5);
        Assert.InRange(Player.LocalY, low, high);
    }

    [Fact]
    public void A_return_scores_and_is_steered_and_only_then_does_the_ball_collect()
    {
        bench.GL.OfferCoin(bench.Game);
        Launch(new(-1.5f, 0.25f), -Vector2.UnitX);
        // Lies beside the ball's path to the paddle, so the ball passes the coin before its return
        // and must leave it alone until then.
        bench.Game.spawnedCoin!.MoveTo(new(-2.3f, 0.4f));

        bench.RunUntil(() => Ball.moveDir.X > 0);
        Assert.Equal(new Vector2(1, 0.5f).Angle(), Ball.moveDir.Angle(), 0.1);
        Assert.Equal(0, bench.Heard("coincollect"));
        bench.Run(2);
        Assert.Equal((100, 1, 0), (bench.Score, bench.Heard("coincollect"), bench.Heard("Warning")));
    }

    [Fact]
    public void A_steep_ball_beats_the_late_enemy_and_the_pickups_stay()
    {
        bench.GL.OfferCoin(bench.Game);
        // Starts close to the enemy's side at 62 degrees, too steep for its paddle to arrive in
        // time.
        Launch(new(2, -1.4f), Vector2.UnitX.Rotated(62));
        bench.Game.spawnedCoin!.MoveTo(new(-2, 0));

        bench.RunUntil(() => bench.MainText == "Nice Shot");
        Assert.Equal(1.5, bench.RunUntil(() => Ball.Node.Active), 0.05);
        Assert.Equal((300, 3), (bench.Score, bench.Lives));
        Assert.NotNull(bench.Game.spawnedCoin);
    }

    [Fact]
    public void A_lost_point_is_warned_of_misses_the_pickups_and_reddens_the_first_marker()
    {
        bench.GL.OfferCoin(bench.Game);
        Launch(new(-1, 1.2f), -Vector2.UnitX);
        bench.RunUntil(() => bench.MainText == "Watch out!");
        bench.RunUntil(() => bench.Lives == 2);

        // The warning has ended, and nothing shows the words again.
        Assert.Equal((null, false), (bench.MainText, bench.GL.coinSpawning));
        var markers = bench.Root.Find("EPoints").Children.OrderBy(marker => marker.Position.X).ToList();
        Assert.Equal(["1", "2", "3"], markers.Select(marker => marker.Name));
        // False stands for the marker that is no longer white: the leftmost after the first lost
        // point.
        Assert.Equal([false, true, true], markers.Select(marker => marker.Get<Sprite>().Color == Color.White));
        Assert.Equal(2.5, bench.RunUntil(() => Ball.Node.Active), 0.05);
    }

    [Fact]
    public void A_point_lost_while_the_warning_flashes_keeps_the_words_on_show()
    {
        // So close to the goal that the point is lost before the warning has finished. These
        // words, "Watch Out", differ from the warning's "Watch out!".
        Launch(new(-3.5f, 1.2f), -Vector2.UnitX);
        bench.RunUntil(() => bench.Lives == 2);

        Assert.Equal((1, "Watch Out"), (bench.Heard("Warning"), bench.MainText));
        bench.Run(1.4);
        Assert.Equal("Watch Out", bench.MainText);
    }

    [Fact]
    public void A_ball_returned_into_the_side_it_is_touching_stays_in_the_pool()
    {
        bench.Tap(new(0, 2));
        // The paddle waits at the top, and the ball meets it while already touching the upper
        // side. It must come back down and score instead of sticking there or slipping out.
        Launch(new(-2.8f, 1.73f), new(-1, 1));
        bench.Run(3);

        Assert.Equal(100, bench.Score);
        Assert.InRange(Ball.Node.LocalY, 0, 1);
    }

    [Fact]
    public void A_paddle_does_not_turn_a_ball_that_is_already_leaving_it()
    {
        // The ball is beside the paddle but moves slightly to the right, so it must be let go with
        // no ping.
        Launch(new(-3.1f, 0.7f), new(0.2f, -1));
        bench.Run(0.6);

        Assert.True(Ball.moveDir.X > 0);
        Assert.Equal(0, bench.Heard("ping"));
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(1)]
    [InlineData(1.72f)]
    [InlineData(3)]
    public void No_ball_escapes_at_a_corner(float speed)
    {
        const float Goal = 4.05f - PongBall.Radius;
        for (var seed = 1; seed <= 6; seed++)
        {
            // A new bench for each seed gives repeatable shots, 6 * 8 = 48 at each speed.
            using var pool = new TitleBench("Pong", seed);
            var random = new RandomSource(seed);
            pool.StartPlay(speed);
            pool.KeepAlive();
            var ball = pool.Root.Find<PongBall>("Ball");
            for (var shot = 0; shot < 8; shot++)
            {
                pool.RunUntil(() => ball.isMoving);
                // The paddle waits in the corner that the ball is sent into, or leaves it, at any angle short of
                // upright.
                var (side, end) = (random.Value > 0.5f ? 1 : -1, random.Value > 0.5f ? 1 : -1);
                pool.Tap(new(0, end * 2));
                ball.Node.LocalPosition = new(side * random.Range(2.5f, 3.1f), end * random.Range(1.3f, 1.75f));
                // Up to 75 degrees from level, to the right or, with the added 180, to the left.
                ball.Serve(Vector2.UnitX.Rotated(random.Range(-75f, 75f) + (random.Value > 0.5f ? 180 : 0)));
                // One frame's travel, allowed as overlap because the ball turns only after it has
                // moved into a side.
                var step = 0.75f * pool.Host.Engine.Time.Delta;
                // A shot ends after 600 frames or as soon as the ball stops, as it does when a
                // point is decided.
                for (var frame = 0; frame < 600 && ball.isMoving; frame++)
                {
                    pool.Host.Step();
                    var at = ball.Node.LocalPosition;
                    if (ball.Node.Active)
                        Assert.True(
                            MathF.Abs(at.X) <= Goal + step && MathF.Abs(at.Y) <= PongBall.BounceY + step,
                            $"{at}"
                        );
                }
            }
        }
    }

    void Launch(Vector2 from, Vector2 direction)
    {
        bench.RunUntil(() => Ball.isMoving);
        Ball.Node.LocalPosition = from;
        Ball.Serve(direction);
    }
}
