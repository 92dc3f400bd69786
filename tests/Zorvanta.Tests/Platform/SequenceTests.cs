/*
 * Pins down how an owner's sequences of waits run, using a headless engine that is stepped frame
 * by frame. The tests start iterators on `owner`, step the host, and read two things: the handle
 * that `Start` returned and the `steps` counter that the iterators raise. xUnit builds a new
 * instance for each test, so `steps` begins at zero.
 */
namespace Zorvanta.Tests.Platform;

public sealed class SequenceTests : EngineTest
{
    readonly Probe owner = new();
    int steps;

    public SequenceTests() => Add(new("owner") { owner });

    [Fact]
    public void Starting_runs_to_the_first_wait_and_one_that_ends_there_gives_no_handle()
    {
        Assert.Null(owner.Start(Repeat(Wait.Until(() => true), 3)));
        Assert.Equal(3, steps);

        // The start counts step 4, the first frame step 5, and the second frame gets past the last
        // wait and ends it.
        var handle = owner.Start(Repeat(Wait.Frame, 2));
        Assert.Equal((4, true), (steps, handle.IsRunning()));
        Host.Step(2);
        Assert.Equal((5, false), (steps, handle.IsRunning()));
    }

    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(0.38f, false, 2 / 0.38)]
    [InlineData(3, false, 2 / 3.0)]
    [InlineData(0.38f, true, 2)]
    [InlineData(3, true, 2)]
    public void A_row_of_waits_does_not_drift_with_the_frames(float scale, bool realTime, double seconds)
    {
        Engine.Time.Scale = scale;
        // 25 waits of 0.08 s make 2 s, yet each is 4.8 frames long. Rounded up to 5 frames apiece
        // they would take 125 frames, or 2.08 s, which the tolerance of about one frame rejects.
        var handle = owner.Start(Repeat(realTime ? Wait.RealSeconds(0.08f) : Wait.Seconds(0.08f), 25));

        Assert.Equal(seconds, Host.RunUntil(() => !handle.IsRunning()), 1.01 / 60);
    }

    [Fact]
    public void Hiding_the_owner_ends_its_sequences_for_good()
    {
        var handle = owner.Start(Repeat(Wait.Frame, 100));

        owner.Node.Active = false;
        owner.Node.Active = true;
        Host.Step(3);

        Assert.Equal((1, false, 0), (steps, handle.IsRunning(), Engine.RunningSequences));
    }

    [Fact]
    public void Stopped_from_inside_it_runs_on_to_its_next_wait()
    {
        Sequence? handle = null;
        handle = owner.Start(Steps());
        Host.Step(5);
        Assert.Equal(1, steps);

        IEnumerable<Wait> Steps()
        {
            // This wait must come first: `Start` runs up to it before `handle` is assigned.
            yield return Wait.Frame;
            handle!.Stop();
            steps++;
            yield return Wait.Frame;
            steps++;
        }
    }

    [Fact]
    public void Inner_steps_lose_no_frame_and_stop_with_the_outer_ones()
    {
        var handle = owner.Start(Repeat(Wait.For(Repeat(Wait.Frame, 2)), 10));
        Host.Step(4);
        // The start counts an outer and an inner step, and the four frames then add 1, 2, 1 and 2:
        // three outer, five inner.
        Assert.Equal(3 + 5, steps);

        handle!.Stop();
        Host.Step(4);
        Assert.Equal(3 + 5, steps);
    }

    [Fact]
    public void Waiting_and_tracing_allocate_nothing_while_tracing_is_off()
    {
        owner.Start(Loop());
        Host.Step(10);
        // The ten steps before this let one-time allocations happen outside the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Host.Log.Tracing = true;
        Host.Step(5);
        Assert.Contains("While waiting: owner", Host.Log.Lines);
        Assert.Contains("While waiting: finished owner", Host.Log.Lines);

        IEnumerable<Wait> Loop()
        {
            while (true)
            {
                using var trace = owner.Trace("While waiting: ");
                yield return Wait.Seconds(0.03f);
            }
        }
    }

    IEnumerable<Wait> Repeat(Wait wait, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // Counted before the wait, so `steps` tells how many waits were begun, not finished.
            steps++;
            yield return wait;
        }
    }
}
