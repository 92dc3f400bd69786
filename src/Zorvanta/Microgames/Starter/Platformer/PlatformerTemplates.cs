/*
 * Declares the runner game's scene, its clips and the hole that SpawnHole creates. PlatformPlayer
 * sets the number State, and the clips' conditions choose by it; Land ends by calling Walking,
 * which moves on to Run. Tags decide what a contact means: PlatformPlayer lands on Ground, falls
 * at Hole and dies at GameOver. Sizes, jump force and hole height depend on one another, so
 * changing one calls for checking the rest.
 */
using static Zorvanta.Microgames.Shared.Figure;
using Pose = Zorvanta.Microgames.Starter.PlatformPlayer.Pose;

namespace Zorvanta.Microgames.Starter;

/// <summary>A meadow path under rolling hills, its runner and its holes.</summary>
static class PlatformerTemplates
{
    public const string Hole = "Prefabs/Platformer/Hole";

    const string Art = "Sprites/Platformer/Meadow#";
    const float GroundY = -1.25f;
    const float RunnerHeight = 1.5f;

    // With the jump's force, these keep the runner in the air for 1.6 s and lift him by 1.3.
    const float RunnerMass = 0.154f;
    /// <summary>
    /// Rising 1.3 in half of 1.6 s takes a pull of 2 * 1.3 / (0.8 * 0.8) = 4.06, which is 0.414 of
    /// the usual 9.81.
    /// </summary>
    const float RunnerGravity = 0.414f;

    static readonly Clip Idle = new("Idle", 1.6f, loop: true, when: State(Pose.Idle)) { Standing() };

    static readonly Clip Run = new("Run", 0.62f, loop: true, when: State(Pose.Running)) { Striding() };

    /// <summary>
    /// The 1.6 s match the time in the air. Key times are shares of that, so 0.2 falls at 0.32 s.
    /// </summary>
    static readonly Clip Jump = new("Jump", 1.6f, when: State(Pose.Jump))
    {
        Track.Rotation(Chest, (0, -10), (0.4f, 4), (1, -6)),
        Track.Rotation(NearLeg, (0, 10), (0.2f, -40), (0.7f, -30), (1, 15)),
        Track.Rotation(NearKnee, (0, -10), (0.2f, -65), (0.7f, -70), (1, -25)),
        Track.Rotation(FarLeg, (0, 20), (0.2f, 80), (0.7f, 65), (1, 30)),
        Track.Rotation(FarKnee, (0, -20), (0.2f, -85), (0.7f, -50), (1, -20)),
        Track.Rotation(NearArm, (0, 0), (0.2f, -75), (1, -95)),
        Track.Rotation(NearElbow, 45, 20),
        Track.Rotation(FarArm, (0, 30), (0.2f, 125), (1, 85)),
        Track.Rotation(FarElbow, 40, 15),
    };

    /// <summary>
    /// The tracks open on the values where Jump ends, such as chest -6 and near arm -95, so
    /// touching down does not snap the limbs.
    /// </summary>
    static readonly Clip Land = new("Land", 0.22f, when: State(Pose.Landing))
    {
        Track.Y(Hips, HipHeight, HipHeight - 0.15f, HipHeight - 0.04f),
        Track.Rotation(Chest, -6, -22, -9),
        Track.Rotation(NearLeg, 15, 50, 35),
        Track.Rotation(NearKnee, -25, -80, -35),
        Track.Rotation(FarLeg, 30, 40, -15),
        Track.Rotation(FarKnee, -20, -80, -50),
        Track.Rotation(NearArm, -95, -50),
        Track.Rotation(FarArm, 85, 45),
        Cue.AtEnd<PlatformPlayer>(player => player.Walking()),
    };

    /// <summary>
    /// The ground box is 1 high around -1.75, which puts its top at -1.25. PlayerFalling disables
    /// it, and the runner then drops to KillZone, whose top is at -4.
    /// </summary>
    [Template("Prefabs/Games/Platformer")]
    public static Node Root() =>
        new("Platformer")
        {
            new Platformer(),
            new Sprite(Art + "Sky"),
            Scroller.Strip("Clouds", Art + "Clouds", width: 12, speed: 0.15f),
            Scroller.Strip("Hills", Art + "Hills", width: 12, speed: 0.4f),
            Scroller.Strip("Turf", Art + "Turf", width: 9, speed: 1),
            new Node("Ground", at: new(0, GroundY - 0.5f), tag: "Ground") { new BoxCollider(9, 1) },
            new Node("KillZone", at: new(0, -5), tag: "GameOver") { new BoxCollider(9, 2) { IsTrigger = true } },
            new Node("Shadow", at: new(Platformer.RunnerStart.X, GroundY - 0.05f), order: 2)
            {
                new Sprite(Art + "Shadow"),
            },
            Runner(),
            Gauges.Hearts(Gauges.TopRight),
        };

    /// <summary>
    /// His centre rests at -1.25 + 0.75 = -0.5, while RunnerStart is at -0.44, so he settles by
    /// 0.06. At the top of a jump the shadow's scale is 1 - 0.4 * 1.3 = 0.48.
    /// </summary>
    static Node Runner() =>
        new("Player", at: Platformer.RunnerStart, order: 3)
        {
            new PlatformPlayer(standingY: GroundY + RunnerHeight / 2),
            new Body(RunnerMass) { GravityScale = RunnerGravity },
            new BoxCollider(0.4f, RunnerHeight),
            new Animator(Idle, Run, Jump, Land),
            Build("Sprites/Platformer/Runner", feet: new(0, -RunnerHeight / 2 - 0.03f)),
        };

    // The trigger is a sliver in the middle, so the runner drops only once all of him is over the gap.
    [Template(Hole)]
    public static Node Gap() =>
        new("Hole", order: 1, tag: "Hole")
        {
            new Sprite(Art + "Hole"),
            new BoxCollider(0.12f, 0.9f) { IsTrigger = true },
        };

    /// <summary>
    /// The name must match the one that Strike sets; Pose.Running, for example, gives State the
    /// value 1.
    /// </summary>
    static (string, int) State(Pose pose) => ("State", (int)pose);
}
