/*
 * Tests the animator on a small rig with an Arm and a Leg, stepping the host and reading poses,
 * current clips and fired cues. Cues made by Note write their names to a shared list, so the order
 * of firing can be compared as text. Very high speeds squeeze a whole clip into one step, which
 * shows that results do not depend on step length.
 */
namespace Zorvanta.Tests.Platform;

public sealed class AnimationTests : EngineTest
{
    readonly List<string> fired = [];

    [Theory]
    [InlineData(false, 1, "a b c")]
    [InlineData(false, 200, "a b c")]
    [InlineData(true, 1, "a b c a b c a")]
    [InlineData(true, 132, "a b c a b c a")]
    public void Cues_fire_once_a_pass_however_long_the_step(bool loop, float speed, string expected)
    {
        // The cues are given out of order, yet must fire by their fraction of the clip.
        var animator = Rig(new Clip("Go", 1, loop) { Note(1, "c"), Note(0, "a"), Note(0.5f, "b") });
        animator.Speed = speed;

        // 132 steps at speed 1 cover as much of the clip as one step at 132: two full passes and
        // the start of a third, hence the last "a".
        Host.Step(speed == 1 ? 132 : 1);

        Assert.Equal(expected, string.Join(' ', fired));
    }

    [Fact]
    public void A_cue_sees_its_own_pose_and_may_leave_the_state()
    {
        var seen = 0f;
        var animator = Rig(
            new Clip("Go", 1)
            {
                Track.X("Arm", 0, 8).Linear(),
                new Cue(0.25f, node => seen = node.Find("Arm").LocalX),
                new Cue(0.5f, node => node.Get<Animator>().Play("Rest")),
                Note(0.75f, "never"),
            },
            new Clip("Rest", 1)
        );
        animator.Speed = 100;

        Host.Step();

        Assert.Equal((2, "Rest"), (seen, animator.Current()));
        Assert.Empty(fired);
    }

    [Fact]
    public void Parameters_choose_the_state_and_its_speed_and_leaving_restores_the_pose_below_the_node()
    {
        var animator = Rig(
            new Clip("Idle", 1, loop: true),
            new Clip("Grow", 1, next: "Idle", when: ("State", 2), speed: "GrowTime")
            {
                Track.Y("Arm", 5),
                Track.X("", 0, 3),
                Track.Visible("Leg", false),
            }
        );
        var (arm, leg) = (animator.Node.Find("Arm"), animator.Node.Find("Leg"));
        animator.SetReal("GrowTime", 0.5f);
        animator.SetInteger("State", 2);
        // No step has run yet: choosing the state applies its pose at once.
        Assert.Equal((5, false), (arm.LocalY, leg.Active));

        Host.Run(1);
        // Setting the same value again must not restart the clip. At half speed it lasts 2
        // seconds; one has run and the 5 disabled ones do not count, so one is left.
        animator.SetInteger("State", 2);
        animator.Enabled = false;
        Host.Run(5);
        animator.Enabled = true;

        Assert.Equal(1, Host.RunUntil(() => animator.Current() == "Idle"), 0.02);
        // Arm and Leg go back to their earlier pose, but the track with the empty path moved the
        // node itself, and that stays at 3.
        Assert.Equal((0, true, 3), (arm.LocalY, leg.Active, animator.Node.LocalX));
    }

    [Fact]
    public void Layers_play_side_by_side_and_the_higher_wins()
    {
        var animator = Rig(
            new Clip("Pedal", 1, loop: true) { Track.Rotation("Leg", 40), Track.Rotation("Arm", 10) },
            new Clip("ThrowIdle", 1, layer: 1),
            new Clip("Throwing", 0.5f, layer: 1, next: "ThrowIdle") { Track.Rotation("Arm", 90) }
        );
        (float, float) Angles() => (animator.Node.Find("Leg").LocalRotation, animator.Node.Find("Arm").LocalRotation);

        animator.Play("Throwing");
        Host.Run(0.2);
        Assert.Equal((40, 90), Angles());
        Host.Run(0.4);
        // After 0.6 seconds the throw is over, and ThrowIdle has no Arm track, so the lower
        // layer's 10 shows again.
        Assert.Equal((40, 10), Angles());
    }

    [Fact]
    public void A_missing_clip_or_layer_is_a_fault_that_leaves_the_animator_playing()
    {
        // The faults are expected here, so they must be collected in the log without failing the
        // test.
        Host.FailOnFault = false;
        // Nothing plays on layer 1.
        var animator = Rig(
            new Clip("Walk", 1, loop: true) { Track.Rotation("Leg", 40) },
            new Clip("Wave", 1, layer: 2, loop: true) { Track.Rotation("Arm", 90) }
        );
        Host.Step();

        animator.Play("Run");
        animator.Keep("Jump");
        // Asking for a layer with no clips returns an empty name and logs a fault; layer 2 still
        // answers.
        Assert.Equal(["", "", "Wave"], [animator.Current(1), animator.Current(7), animator.Current(2)]);
        Host.Run(0.5);

        Assert.Equal(
            [
                "Missing clip Run on Overlay/rig",
                "Missing clip Jump on Overlay/rig",
                "Missing animation layer 1 on Overlay/rig",
                "Missing animation layer 7 on Overlay/rig",
            ],
            Host.Log.Faults
        );
        Assert.Equal(
            (40, 90, "Walk"),
            (animator.Node.Find("Leg").LocalRotation, animator.Node.Find("Arm").LocalRotation, animator.Current())
        );
    }

    Cue Note(float fraction, string name) => new(fraction, _ => fired.Add(name));

    Animator Rig(params Clip[] clips) =>
        Add(new("rig") { new Animator(clips), new Node("Arm"), new Node("Leg") }).Get<Animator>();
}
