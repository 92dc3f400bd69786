/*
 * Plays the Penalties title, where three taps choose the side, the height and the power of a kick,
 * and the third one shoots. Tests that care about a certain shot use Aim, which places the marker
 * by hand and leaves the last tap to the caller, or Kick, which also shoots and waits. The marker
 * hides during a shot and comes back when the next kick can be aimed, so its being active marks
 * the end of a kick.
 */
using Zorvanta.Microgames.Sports;

namespace Zorvanta.Tests.Microgames.Sports;

public sealed class FootballTests : IDisposable
{
    static readonly Vector2 TopCorner = new(2.5f, 1.4f);

    readonly TitleBench bench = new("Penalties");

    public FootballTests() => bench.StartPlay();

    Node Marker => bench.Root.Find("ShotInd");

    Sprite Bar => bench.Root.Find<Sprite>("PowerBar/Fill");

    /// <summary>
    /// A kick ends with one of these two sounds, so the sum tells whether it has been decided.
    /// </summary>
    int Outcomes => bench.Heard("goal") + bench.Heard("lostlife");

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Three_taps_stop_the_sweep_across_the_sweep_up_and_the_power_bar()
    {
        Assert.Equal(5.36 / 1.5, bench.RunUntil(() => Marker.LocalX > 3.13f), 0.05);
        bench.Run(1);
        bench.Tap();
        Assert.Equal(1.46 / 1.5, bench.RunUntil(() => Marker.LocalY > 2.09f), 0.05);
        // The marker turned at about 3.16 and came back 1.5 in the one second before the tap, and
        // it holds that side while it sweeps up.
        Assert.Equal(1.66, Marker.LocalX, 0.1);
        bench.Tap();

        Assert.Equal(Palette.Bad, Bar.Color);
        Assert.Equal(0.3, bench.RunUntil(() => Bar.Color == Palette.Gold), 0.04);
        Assert.Equal(0.4, bench.RunUntil(() => Bar.Color == Palette.Good), 0.04);
        bench.Tap();
        Assert.False(Marker.Active);
    }

    /// <summary>
    /// The goal reaches between 2.8 and 2.86 to the side and between 1.8 and 1.85 up. The three
    /// misses rebound.
    /// </summary>
    [Theory]
    [InlineData(2.8f, 1.8f, 3, true)]
    [InlineData(2.86f, 1, 3, false)]
    [InlineData(-2.86f, 1, 0.38f, false)]
    [InlineData(2.5f, 1.85f, 1, false)]
    public void A_hard_shot_stops_short_of_its_mark_and_is_judged_there(float x, float y, float speed, bool isGoal)
    {
        var ball = bench.Root.Find("Football");
        Aim(new(x, y), power: 0.9f);
        // Set after aiming, so the speed changes the flight but not the filling of the power bar.
        bench.GL.Speed = speed;
        bench.Tap();
        bench.RunUntil(() => Outcomes == 1);
        Assert.Equal(isGoal ? "GOOOALLL!" : null, bench.MainText);
        Assert.True(ball.LocalY < y);

        bench.RunUntil(() => Marker.Active);
        Assert.Equal(isGoal ? (200, 3, 0) : (0, 2, 1), (bench.Score, bench.Lives, bench.Heard("rebound")));
        Assert.Equal(Football.PenaltySpot, ball.LocalPosition);
    }

    [Fact]
    public void A_hard_shot_into_the_corner_beats_the_keeper_more_often_than_a_soft_or_central_one()
    {
        bench.KeepAlive();
        var placed = Goals(TopCorner, 0.9f);
        // The softest shot floats in last, when a keeper who has guessed its side must still be up there.
        int[] poor = [Goals(TopCorner, 0.3f), Goals(TopCorner, 0), Goals(new(0, 0.7f), 0.9f)];

        // The corner shot must beat each of the others by itself, and the message gives the counts
        // out of 15.
        Assert.True(poor.All(goals => placed > goals), $"{placed} against {string.Join(", ", poor)}");
        // Without a rebound no kick struck the frame, so the misses are down to the keeper.
        Assert.Equal(0, bench.Heard("rebound"));

        int Goals(Vector2 at, float power)
        {
            // Sounds add up over the whole test, so the goals of one series are a difference.
            var before = bench.Heard("goal");
            for (var kick = 0; kick < 15; kick++)
                Kick(at, power);
            return bench.Heard("goal") - before;
        }
    }

    [Fact]
    public void Running_out_of_time_costs_a_life_and_the_pickups()
    {
        bench.GL.OfferCoin(bench.Game);

        Assert.Equal(12, bench.RunUntil(() => bench.MainText == "Hurry Up"), 0.05);
        Assert.Equal(8, bench.RunUntil(() => bench.Lives == 2), 0.05);
        Assert.False(bench.GL.coinSpawning);
    }

    [Fact]
    public void A_kick_taken_just_in_time_is_decided_by_the_kick_alone()
    {
        bench.Run(19.4);
        // The mark lies outside the goal, a sure miss, and the weakest shot is still in the air
        // when the 20 seconds run out.
        Aim(new(3.1f, 2), power: 0);
        bench.Tap();

        bench.Run(1.5);
        // The clock shows 0 but has cost nothing; the one life lost below comes from the miss.
        Assert.Equal((0, 3), (bench.Root.Find<Countdown>("CountDown").Shown, bench.Lives));
        bench.RunUntil(() => Marker.Active);
        Assert.Equal((2, 1), (bench.Lives, bench.Heard("rebound")));
    }

    [Fact]
    public void A_goal_takes_the_pickup_it_touches_and_leaves_the_other_for_one_more_kick()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);
        bench.Game.spawnedCoin!.MoveTo(new(-2.5f, 1));
        bench.Game.spawnedPower!.MoveTo(new(2.5f, 1));

        Kick(TopCorner, 0.9f);
        Assert.Equal((1, true), (bench.Heard(Powerups.Life), bench.GL.coinSpawning));
        Kick(TopCorner, 0.9f);
        // The coin on the other side outlasts the first kick but not the second, and is lost
        // without being collected.
        Assert.Equal((0, false), (bench.Heard("coincollect"), bench.GL.coinSpawning));
    }

    void Aim(Vector2 at, float power)
    {
        bench.Tap();
        // The first two taps stop both sweeps wherever they are, since the marker is moved to its
        // mark next.
        bench.Tap();
        Marker.LocalPosition = at;
        bench.RunUntil(() => Bar.Fill >= power);
    }

    void Kick(Vector2 at, float power)
    {
        Aim(at, power);
        bench.Tap();
        bench.RunUntil(() => Marker.Active);
    }
}
