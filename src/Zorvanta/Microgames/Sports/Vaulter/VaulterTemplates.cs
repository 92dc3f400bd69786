/*
 * Builds the stadium, the mat with its bar and line, and the athlete, along with the clips that
 * move them. The athlete has two levels: his own node carries his position, set by the pole clip
 * or by physics, and the "Pose" node below it turns and shifts the figure alone. Vaulter,
 * VaulterScr and VaultingPole look up nodes and clips by the names given here. The end of the
 * PoleDown clip also calls back into the game, so its length is part of the rules.
 */
using static Zorvanta.Microgames.Shared.Figure;

namespace Zorvanta.Microgames.Sports;

/// <summary>An athletics stadium, its runway, the mat with the bar, and the vaulter.</summary>
static class VaulterTemplates
{
    /// <summary>
    /// The path from the athlete's node to the hand that VaultingPole draws the pole from; it must
    /// match the nesting of the figure under "Pose".
    /// </summary>
    public const string Grip = Pose + "/" + NearElbow + "/Hand";

    const string Art = "Sprites/Vaulter/Stadium#";
    const string Pose = "Pose";
    /// <summary>
    /// Measured from the mat, like BarX: the bar is 4.6 beyond the line. Moving the line also calls
    /// for a new Vaulter.PromptUntilX.
    /// </summary>
    const float LineX = -6.3f;
    const float BarX = -1.7f;

    // With the release's force, these throw him at 3.3 units a second: over the bar from the top of the pole only.
    const float VaulterMass = 0.884f;
    const float VaulterGravity = 0.41f;

    static readonly Clip Ready = new("Ready", 1.6f, loop: true) { Posed([.. Standing(), .. Carrying()]) };

    static readonly Clip Run = new("VaulterRun", 0.6f, loop: true) { Posed([.. Striding(), .. Carrying()]) };

    /// <summary>
    /// Swing's eleven keys are 0.24 s apart, so he is highest (1.55) at 1.92 s. That is 0.8 of the
    /// clip, where the turn of the pose also peaks at 135. He is back at starting height when the
    /// cue reports the vault as failed. Releasing earlier plays Fly in its place.
    /// </summary>
    static readonly Clip PoleDown = new("PoleDown", 2.4f)
    {
        Swing(
            (0, 0),
            (0.22f, 0.02f),
            (0.46f, 0.14f),
            (0.72f, 0.36f),
            (0.98f, 0.64f),
            (1.25f, 0.95f),
            (1.52f, 1.24f),
            (1.8f, 1.45f),
            (2.08f, 1.55f),
            (2.42f, 1.35f),
            (2.9f, 0)
        ),
        Track.Rotation(Pose, (0, 0), (0.2f, 12), (0.65f, 125), (0.8f, 135), (1, 95)),
        Posed(
            Track.Rotation(NearArm, (0, -20), (0.15f, 85), (0.4f, 70), (0.7f, 25)),
            Track.Rotation(NearElbow, (0, 80), (0.15f, 15)),
            Track.Rotation(FarArm, (0, 50), (0.15f, 100), (0.4f, 85), (0.7f, 45)),
            Track.Rotation(NearLeg, (0, -30), (0.2f, -35), (0.45f, 75), (0.7f, 15), (1, 50)),
            Track.Rotation(NearKnee, (0, -30), (0.45f, -70), (0.7f, 0), (1, -60)),
            Track.Rotation(FarLeg, (0, 40), (0.2f, 75), (0.45f, 90), (0.7f, 25), (1, -10)),
            Track.Rotation(FarKnee, (0, -40), (0.2f, -85), (0.7f, -5))
        ),
        Cue.AtEnd<Vaulter>(game => game.FinishedVault()),
    };

    /// <summary>
    /// Has no track for the athlete's own position, which physics sets during the flight. The turn
    /// starts at 120, close to the pose near the top of the pole.
    /// </summary>
    static readonly Clip Fly = new("Fly", 1.4f)
    {
        Track.Rotation(Pose, (0, 120), (0.45f, 85), (1, 25)),
        Posed(
            Track.Rotation(Chest, 0, 18, -10),
            Track.Rotation(NearArm, 25, -70, -110),
            Track.Rotation(FarArm, 45, 110, 100),
            Track.Rotation(NearLeg, 15, -10, 40),
            Track.Rotation(FarLeg, 25, 10, 60),
            Track.Rotation(NearKnee, 0, -35, -50),
            Track.Rotation(FarKnee, -5, -25, -50)
        ),
    };

    /// <summary>
    /// Bounces the pose and not the athlete's node, which stays at the floor height given to Land.
    /// </summary>
    static readonly Clip Cheer = new("Cheer", 0.5f, loop: true)
    {
        Track.Y(Pose, 0.28f, 0.5f, 0.28f),
        Posed(
            Track.Rotation(NearArm, -120, -145, -120),
            Track.Rotation(FarArm, 115, 140, 115),
            Track.Rotation(Head, 10),
            Track.Rotation(NearLeg, 0, -22, 0),
            Track.Rotation(FarLeg, 0, 25, 0),
            Track.Rotation(NearKnee, 0, -35, 0)
        ),
    };

    /// <summary>
    /// Comes to rest 0.35 higher than Sprawl, since this one is for landing on the mat and the
    /// other for the ground.
    /// </summary>
    static readonly Clip Flop = Fallen("Flop", -0.15f);
    static readonly Clip Sprawl = Fallen("Sprawl", -0.5f);

    /// <summary>
    /// Without tracks: playing it takes the bar out of KnockedOff for a new attempt.
    /// </summary>
    static readonly Clip Up = new("Up", 1);

    /// <summary>
    /// The crossbar starts at its resting height of 0.68 and keeps still for the first 0.12 s, then
    /// hops to 0.82 and drops while it turns.
    /// </summary>
    static readonly Clip KnockedOff = new("KnockedOff", 0.8f)
    {
        Track.Y("Crossbar", (0.15f, 0.68f), (0.3f, 0.82f), (1, -0.65f)),
        Track.X("Crossbar", (0.15f, 0), (1, 0.7f)),
        Track.Rotation("Crossbar", (0.15f, 0), (1, -190)),
    };

    /// <summary>
    /// The empty path means the animated node itself, here the prompt.
    /// </summary>
    static readonly Clip Beckon = new("Beckon", 0.7f, loop: true) { Track.Y("", 0.3f, 0.42f, 0.3f) };

    [Template("Prefabs/Games/Vaulter")]
    public static Node Root() =>
        new("Vaulter")
        {
            new Vaulter(),
            new Sprite(Art + "Arena"),
            Scroller.Strip("Stand", Art + "Stand", width: 9, speed: 0.4f),
            Scroller.Strip("Marks", Art + "Marks", width: 9, speed: 1),
            Mat(),
            Athlete(),
            Gauges.Hearts(Gauges.TopRight),
        };

    /// <summary>
    /// Bar, line, prompt, landing height and pickup place are all children of the mat, so Vaulter
    /// moves them together by changing one X.
    /// </summary>
    static Node Mat() =>
        new("Mat", at: Vaulter.MatStart)
        {
            new Node("Cushion", at: new(BarX, -1.1f)) { new Sprite(Art + "Mat") },
            new Node("VaultBar", at: new(BarX, -0.1f), order: 1)
            {
                new Animator(Up, KnockedOff),
                new Sprite(Art + "Uprights"),
                new Node("Crossbar", at: new(0, 0.68f)) { new Sprite(Art + "Crossbar") },
            },
            new Node("ClickLine", at: new(LineX, -1.1f))
            {
                new Sprite(Art + "Line"),
                new Node("Text", active: false)
                {
                    new Animator(Beckon),
                    new Sprite(Art + "Prompt"),
                    new Node("Label", at: new(0, -1.12f)) { new Label("点击", 0.34f, 1) },
                },
            },
            new Node("LandPos", at: new(0, -0.46f)),
            new Node("PowerPos", at: new(BarX, 1.45f)),
        };

    /// <summary>
    /// Kinematic until VaulterScr.Release, so that gravity does not pull against the clips; Land
    /// makes it so again.
    /// </summary>
    static Node Athlete() =>
        new("Vaulter", at: Vaulter.VaulterStart, order: 3)
        {
            new VaulterScr(),
            new Body(VaulterMass) { IsKinematic = true, GravityScale = VaulterGravity },
            new CircleCollider(0.3f),
            new Animator(Ready, Run, PoleDown, Fly, Cheer, Flop, Sprawl),
            new Node(Pose) { Build("Sprites/Vaulter/Athlete", feet: new(0, -0.68f), scale: 0.9f) },
            VaultingPole.Build(),
        };

    /// <summary>
    /// Drops to y, rebounds by 0.14 and settles: for Sprawl -0.5, -0.36, -0.5 at 0.15, 0.3 and 0.45
    /// s.
    /// </summary>
    static Clip Fallen(string name, float y) =>
        new(name, 0.6f)
        {
            Track.Rotation(Pose, (0, 50), (0.25f, 90)),
            Track.X(Pose, (0, 0), (0.5f, 0.6f)),
            Track.Y(Pose, (0, 0), (0.25f, y), (0.5f, y + 0.14f), (0.75f, y)),
            Posed(
                Track.Rotation(NearLeg, 40, 80, 35),
                Track.Rotation(NearKnee, -20, -70),
                Track.Rotation(FarLeg, 60, 95, 8),
                Track.Rotation(NearArm, 120, 60, -15),
                Track.Rotation(FarArm, 90, 130, 100)
            ),
        };

    /// <summary>
    /// Single keys hold the arms still on the pole, while Ready and Run add their own tracks beside
    /// them.
    /// </summary>
    static IEnumerable<Track> Carrying() =>
        [
            Track.Rotation(NearArm, -20),
            Track.Rotation(NearElbow, 80),
            Track.Rotation(FarArm, 45),
            Track.Rotation(FarElbow, 25),
        ];

    /// <summary>The vaulter's way on the pole, as evenly timed offsets from his start.</summary>
    static Track Swing(params (float X, float Y)[] way) =>
        Track
            .Position("", [.. way.Select(at => (Key<Vector2>)(Vaulter.VaulterStart + new Vector2(at.X, at.Y)))])
            .Linear();

    /// <summary>Leads a figure's tracks through the node that turns him as a whole.</summary>
    static IEnumerable<Track> Posed(params Track[] tracks) =>
        tracks.Select(track => track with { Path = $"{Pose}/{track.Path}" });
}
