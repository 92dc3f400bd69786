/*
 * Plays the Volleyball title and checks the player's walk, serves, returns, the enemy's shots and
 * the arrow for high balls. Marker is the spot where the ball will come down and is null while
 * none is shown, so tests use its appearance, move or removal to follow a rally. Tests either tap
 * the marker to return a ball, leave it alone to lose a life, or let AutoPlay carry on until a
 * rare shot turns up.
 */
namespace Zorvanta.Tests.Microgames.Sports;

public sealed class VolleyballTests : IDisposable
{
    readonly TitleBench bench = new("Volleyball");

    public VolleyballTests() => bench.StartPlay();

    Node Player => bench.Root.Find("Player");

    Node Ball => bench.Root.Find("Ball");

    Node? Marker => bench.Root.TryFind("BallHighlight");

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Both taps lie outside the player's reach, so he stops at the nearer end of his half: -0.39
    /// towards the net, -3.97 at the back.
    /// </summary>
    [Theory]
    [InlineData(3, -0.39f)]
    [InlineData(-4.2f, -3.97f)]
    public void A_tap_walks_the_player_there_within_his_half(float tapX, float stopsAt)
    {
        var way = MathF.Abs(stopsAt - Player.LocalX);
        bench.Tap(new(tapX, 1));

        // The walk covers 1.5 units a second, so the expected time is the distance divided by 1.5.
        Assert.Equal(way / 1.5, bench.RunUntil(() => Player.LocalX == stopsAt), 0.05);
        bench.Run(0.5);
        Assert.Equal(new(stopsAt, -1), Player.LocalPosition);
    }

    [Fact]
    public void A_return_scores_takes_the_pickups_and_holds_the_player_for_a_second()
    {
        bench.GL.OfferCoin(bench.Game);
        Assert.Equal(2.5, bench.RunUntil(() => Marker is not null), 0.05);
        bench.Tap(Marker!.LocalPosition);
        Assert.Equal(6.67, bench.RunUntil(() => Marker?.LocalX > 0), 0.1);

        var stood = Player.LocalX;
        // This tap falls into the hold after the return. It is not lost: he sets off about one
        // second later.
        bench.Tap(new(0, 0));
        Assert.Equal(1, bench.RunUntil(() => Player.LocalX != stood), 0.06);
        Assert.Equal((200, 1, 0), (bench.Score, bench.Heard("coincollect"), bench.Heard("Warning")));
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(1)]
    [InlineData(3)]
    public void Every_serve_left_alone_warns_lands_on_its_marker_and_costs_one_life(float speed)
    {
        bench.GL.Speed = speed;
        bench.KeepAlive();
        // Sends the player to the net end of his half, out of the way of the serves that follow.
        bench.Tap(new(0, 0));
        var longest = 0f;
        // The number of serves is open: the loop goes on until one has been marked at -3.75 or
        // further back, so a long serve is covered too.
        for (var serve = 1; longest > -3.75f; serve++)
        {
            bench.RunUntil(() => Marker is not null);
            var spot = Marker!.LocalPosition;
            longest = MathF.Min(longest, spot.X);
            bench.RunUntil(() => Marker is null, limit: 8 / speed);
            Assert.Equal((spot, serve, serve), (Ball.LocalPosition, bench.Heard("lostlife"), bench.Heard("Warning")));
        }
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(3)]
    public void A_ball_still_high_over_its_marker_is_judged_there(float speed)
    {
        bench.GL.Speed = speed;
        for (var serve = 0; serve < 2; serve++)
        {
            bench.RunUntil(() => Marker is not null);
            var spot = Marker!.LocalPosition;
            // The first serve is left alone; the second is met by a player who waits on the marker.
            if (serve == 1)
                bench.Tap(spot);
            // Lifting the ball by half a unit leaves it still in the air when it is above its
            // marker, where the rally must be decided all the same.
            Ball.LocalY += 0.5f;
            // A missing marker also differs from spot, so the wait ends whether the marker
            // vanishes or moves to the other side.
            bench.RunUntil(() => Marker?.LocalPosition != spot, limit: 8 / speed);
        }
        bench.Run(0.5);

        Assert.Equal((2, 1, 200), (bench.Lives, bench.Heard("lostlife"), bench.Score));
    }

    [Fact]
    public void The_enemy_spikes_into_the_far_corner_and_drops_balls_worth_500()
    {
        bench.AutoPlay();
        var enemy = bench.Root.Find<Animator>("Enemy");
        bench.RunUntil(() => enemy.Current() == "ReturnDown", limit: 900);
        // Read before the spike is returned, so that the return can be checked as a gain of 200
        // whatever AutoPlay has earned so far.
        var score = bench.Score;
        Assert.Equal(-3.63f, Marker!.LocalX);
        bench.Run(4);
        Assert.Equal(score + 200, bench.Score);

        var winners = bench.Heard("pongscore");
        // Below -1.1 the ball is under the height of -1 at which the players stand, which shows
        // that the enemy let it drop.
        bench.RunUntil(() => Ball.LocalY < -1.1f, limit: 900);
        score = bench.Score;
        bench.Run(2);
        Assert.Equal(winners + 1, bench.Heard("pongscore"));
        Assert.Equal(score + 500, bench.Score);
        Assert.Equal((3, new(3, -1)), (bench.Lives, enemy.Node.LocalPosition));
    }

    [Fact]
    public void An_arrow_stands_in_for_a_ball_above_the_picture()
    {
        bench.AutoPlay();
        bench.RunUntil(() => Ball.LocalY > 2.5f, limit: 900);
        Assert.Equal(Ball.LocalX, bench.Root.Find("BallArrow").LocalX, 0.02);

        // The two heights leave a gap from 2.3 to 2.5 in which the test does not say whether the
        // arrow shows.
        bench.RunUntil(() => Ball.LocalY < 2.3f);
        Assert.Null(bench.Root.TryFind("BallArrow"));
    }
}
