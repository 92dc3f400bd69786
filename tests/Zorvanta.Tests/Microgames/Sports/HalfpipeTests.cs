/*
 * Plays the Time To Skate title, in which a skater crosses a pipe and a tap near the lip makes a
 * trick. The animation names the pass, "Skate" to the right and "SkateR" to the left, and RunTo
 * uses it to wait for a place along either one. IsSkating is false while he is in the air, so
 * waiting for false and then true spans one trick or spin. Several tests repeat at slow and fast
 * speed, since the results must not depend on the size of a step.
 */
using Zorvanta.Microgames.Sports;

namespace Zorvanta.Tests.Microgames.Sports;

public sealed class HalfpipeTests : IDisposable
{
    readonly TitleBench bench = new("Time To Skate");

    public HalfpipeTests() => bench.StartPlay();

    Node Rider => bench.Root.Find("Pipe/Skater");

    bool IsSkating => Rider.Get<Skater>().IsSkating;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Tricks_score_and_speed_him_up_to_twice_the_pace_with_time_left_to_tap()
    {
        RunTo("Skate", -2.6f);
        // Each trick multiplies the pace by 1.3 up to a cap of 2: 1.3, then 1.69, then 2 instead
        // of 2.197.
        foreach (var speed in new[] { 1.3, 1.69, 2, 2 })
        {
            bench.Tap();
            bench.RunUntil(() => !IsSkating);
            bench.RunUntil(() => IsSkating);
            var from = Rider.LocalX;
            // A tap straight after landing must neither score nor trip him, as the totals below
            // show.
            bench.Tap();
            // The product changes sign as he crosses the middle, whichever side he came from.
            Assert.Equal(2 / speed, bench.RunUntil(() => Rider.LocalX * from <= 0), 0.07);
            bench.RunUntil(() => Rider.LocalY >= -0.65f);
            // From the green line he needs at least 0.2 seconds to get 2 from the middle, which is
            // the time left for a tap.
            Assert.True(bench.RunUntil(() => MathF.Abs(Rider.LocalX) >= 2) >= 0.2);
        }
        Assert.Equal((400, 3), (bench.Score, bench.Lives));
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(3)]
    public void A_trick_at_top_speed_reaches_its_height_inside_the_picture(float speed)
    {
        var (highest, leastHeadroom) = (0f, float.MaxValue);
        bench.GL.Speed = speed;
        bench.Host.Stepping += () =>
        {
            highest = MathF.Max(highest, Rider.LocalY);
            // The rider's own position is relative to the pipe, so it is turned into picture
            // coordinates before measuring the room above him.
            leastHeadroom = MathF.Min(leastHeadroom, Tv.PictureSize.Y / 2 - bench.Root.ToLocal(Rider.Position).Y);
            if (Rider.LocalY > 0)
                bench.Game.Click(default);
        };
        bench.RunUntil(() => bench.Score >= 500);

        Assert.Equal(Ramp.Lip.Y + 2, highest, 0.01);
        Assert.True(leastHeadroom > 0.6f, $"{leastHeadroom}");
    }

    /// <summary>
    /// A height of -0.65 still counts as a trick and -0.66 is a fall.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -0.65f, 100, 3)]
    [InlineData(1.2f, -0.66f, 0, 2)]
    [InlineData(2, 0, 0, 3)]
    public void A_tap_is_a_trick_from_the_green_line_up_a_fall_below_it_and_nothing_past_the_flag(
        float x,
        float y,
        int score,
        int lives
    )
    {
        RunTo("Skate", 1);
        Rider.LocalPosition = new(x, y);
        bench.Game.Click(default);
        bench.Run(4);

        Assert.Equal((score, lives), (bench.Score, bench.Lives));
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(3)]
    public void The_second_spin_warns_the_third_ends_in_a_fall_and_he_restarts_with_the_first_pass(float speed)
    {
        bench.GL.Speed = speed;
        bench.RunUntil(() => bench.MainText == "Hurry up!");
        Assert.Equal("Skate", Rider.Get<Animator>().Current());
        RunTo("SkateR", -2.5f);
        bench.Tap();
        bench.RunUntil(() => bench.MainText == "3");
        Assert.Equal((0, 2, 1), (bench.Score, bench.Lives, bench.Heard("Warning")));

        // He is still being counted in, so this tap must not score: one trick later the total is
        // 100.
        bench.Tap();
        RunTo("Skate", 1.5f);
        bench.Tap();
        bench.RunUntil(() => !IsSkating);
        bench.RunUntil(() => IsSkating);
        Assert.Equal(("SkateR", 100), (Rider.Get<Animator>().Current(), bench.Score));
        Assert.Equal(2.67, Rider.LocalX, 0.1);
    }

    /// <summary>
    /// A tap at 1.5 is a trick, one at 2.3 comes too late and he spins, and one in the middle is a
    /// fall.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, false)]
    [InlineData(2.3f, 0, true)]
    [InlineData(0, 0, false)]
    public void A_pickup_hangs_over_the_next_lip_where_a_trick_takes_it_a_spin_leaves_it_and_a_fall_loses_it(
        float tapAt,
        int collected,
        bool isLeft
    )
    {
        bench.GL.OfferCoin(bench.Game);
        bench.RunUntil(() => bench.Game.spawnedCoin is not null);
        Assert.False(IsSkating);
        // The coin appears while he is in the air and hangs on the opposite side, over the lip he
        // reaches next.
        Assert.Equal(-Rider.LocalX, bench.Root.ToLocal(bench.Game.spawnedCoin!.Node.Position).X, 0.01);

        RunTo("SkateR", tapAt);
        bench.Tap();
        bench.Run(3);
        Assert.Equal((collected, isLeft), (bench.Heard("coincollect"), bench.GL.coinSpawning));
    }

    [Fact]
    public void The_run_ends_only_once_he_has_faded()
    {
        bench.RunUntil(() => bench.Lives == 0, limit: 200);
        Assert.Equal(1, bench.RunUntil(() => bench.GL.HasEnded), 0.05);
    }

    /// <summary>Runs until he is so far past the middle in a pass.</summary>
    void RunTo(string pass, float along) =>
        bench.RunUntil(() =>
            Rider.Get<Animator>().Current() == pass && Rider.LocalX * (pass == "Skate" ? 1 : -1) >= along
        );
}
