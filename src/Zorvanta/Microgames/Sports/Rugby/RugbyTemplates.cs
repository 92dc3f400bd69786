/*
 * Builds the node trees for the rugby game, its runners, defenders and ball marker, and the clips
 * that animate them. Rugby and RugbyPlayer reach into these trees by name: they find nodes such as
 * "Ball" and "IndPos", compare the tags "Ball" and "Enemy", and play clips by their strings, so a
 * rename here must be made there too. Left and right versions of a move come from one method whose
 * side is -1 or 1.
 */
using static Zorvanta.Microgames.Shared.FrontFigure;

namespace Zorvanta.Microgames.Sports;

/// <summary>The last stretch of a muddy pitch, two runners seen from behind and the defenders who face them.</summary>
static class RugbyTemplates
{
    public const string Player = "Prefabs/Rugby/Player";
    public const string Enemy = "Prefabs/Rugby/Enemy";
    public const string Indicator = "Prefabs/Rugby/Indicator";

    const string Art = "Sprites/Rugby/Pitch#";
    const string Kit = "Sprites/Rugby/Runner#";
    const float HipY = 0.08f;
    /// <summary>
    /// Shared by the three running clips, so all of them step at the same pace.
    /// </summary>
    const float Stride = 0.5f;

    // With the pass's force, these carry the ball across a lane in 0.6 s and bring it down on the teammate, in the
    // next lane or the far one.
    const float BallMass = 0.2226f;
    const float BallGravity = 0.77f;

    static readonly Clip Waiting = new("Waiting", Stride, loop: true) { Jogging(), Arms(140, 150, 140) };

    /// <summary>
    /// Only the left arm swings. The right is held still because Rugby places the ball on that
    /// side, at X 0.18.
    /// </summary>
    static readonly Clip BallRun = new("BallRun", Stride, loop: true)
    {
        Jogging(),
        Track.Rotation(Trunk, -4, 4, -4),
        Track.Rotation(LeftArm, -20, -65, -20),
        Cradling(),
    };

    /// <summary>
    /// Drawn for a man on the carrier's right: head and arms turn left. For one on the left,
    /// Rugby.CastRoles mirrors the whole node.
    /// </summary>
    static readonly Clip ReceiveRun = new("ReceiveRun", Stride, loop: true)
    {
        Jogging(),
        Track.Rotation(Trunk, 3, 8, 3),
        Track.ScaleX(Head, -1),
        Track.Rotation(LeftArm, -95, -115, -95),
        Track.Rotation(RightArm, -60, -75, -60),
    };

    /// <summary>
    /// Must be struck before playerHit is set, because Strike ignores every pose after that. The
    /// fall takes 0.35 s of the 1 s fade.
    /// </summary>
    static readonly Clip Tackled = new("Tackled", 0.35f)
    {
        Track.Rotation(Trunk, 0, 80),
        Track.Y(Trunk, HipY, 0.1f, -0.2f),
        Arms(40, 130),
        Legs(5, 30),
    };

    static readonly Clip Try = new("Try", 0.4f, loop: true)
    {
        Track.Y(Trunk, -0.22f, -0.08f, -0.22f),
        Arms(125, 155, 125),
        Legs(6, 28, 6),
    };

    /// <summary>
    /// Five keys on Y against three on X make him dip twice for each sway from side to side.
    /// </summary>
    static readonly Clip Ready = new("Ready", 0.9f, loop: true)
    {
        Track.X(Trunk, -0.06f, 0.06f, -0.06f),
        Track.Y(Trunk, 0, 0.03f, 0, 0.03f, 0),
        Arms(45, 65, 45, 65, 45),
        Legs(24, 16, 24, 16, 24),
    };

    /// <summary>
    /// Keys given as pairs are (time, value), with time as a fraction of the clip. Trunk height,
    /// arms and legs end at 0, 45 and 24, where Ready begins, so the change of clip does not jump.
    /// </summary>
    static readonly Clip Tackle = new("Tackle", 1, next: "Ready")
    {
        Track.Y(Trunk, (0, 0), (0.15f, -0.3f), (0.7f, -0.3f), (1, 0)),
        Track.Rotation(Trunk, (0, 0), (0.15f, 24), (0.7f, 18), (1, 0)),
        Arms((0, 60), (0.1f, 110), (0.3f, 15), (0.7f, 15), (1, 45)),
        Legs(24, 40, 24),
    };

    /// <summary>
    /// Moves the child picture and not the root, which keeps its place on the runner's "IndPos".
    /// </summary>
    static readonly Clip Bob = new("Bob", 0.6f, loop: true) { Track.Y("Picture", 0, 0.07f, 0) };

    [Template("Prefabs/Games/Rugby")]
    public static Node Root() =>
        new("Rugby")
        {
            new Rugby(),
            new Node("Pitch", order: -10) { new Sprite(Art + "Pitch") },
            new Node("Ball", order: 3, tag: "Ball", active: false)
            {
                new Sprite(Art + "Ball"),
                new Body(BallMass) { GravityScale = BallGravity },
                new CircleCollider(0.18f) { IsTrigger = true },
            },
            HeartsDownTheTouchline(),
        };

    /// <summary>
    /// The body is kinematic because Rugby moves the runner by setting his position; the trigger
    /// collider only reports the ball and defenders to RugbyPlayer.
    /// </summary>
    [Template(Player)]
    public static Node Runner() =>
        new("Player", order: 2)
        {
            new RugbyPlayer(),
            Body.Kinematic(),
            new BoxCollider(0.7f, 0.85f) { Offset = new(0, 0.1f), IsTrigger = true },
            new Animator(
                Waiting,
                BallRun,
                ReceiveRun,
                SideStep("SideStep", side: -1),
                SideStep("SideStepR", side: 1),
                Pass("Pass", side: -1),
                Pass("PassR", side: 1),
                Tackled,
                Try
            ),
            new Node("Shadow", at: new(0, -0.32f)) { new Sprite(Art + "Shadow") },
            Build(Dress, scale: 0.72f),
            new Node("IndPos", at: new(0, 0.98f)),
        };

    /// <summary>
    /// He has no behaviour of his own: the runner who touches him plays his "Tackle" clip.
    /// </summary>
    [Template(Enemy)]
    public static Node Defender() =>
        new("Enemy", order: 1, tag: "Enemy")
        {
            new BoxCollider(0.8f, 0.5f) { IsTrigger = true },
            new Animator(Ready, Tackle),
            new Node("Shadow", at: new(0, -0.42f), scale: 1.4f) { new Sprite(Art + "Shadow") },
            Build("Sprites/Rugby/Defender", scale: 0.8f),
        };

    [Template(Indicator)]
    public static Node Pointer() =>
        new("Indicator", order: 5)
        {
            new Animator(Bob),
            new Node("Picture") { new Sprite(Art + "Indicator") },
        };

    // Every corner lies in a lane, so a row would cover a runner.
    static Node HeartsDownTheTouchline()
    {
        // Turns the row into a column by using each heart's X as its height: one at X 0.5 goes to
        // (3.88, -1.55).
        var hearts = Gauges.Hearts(Vector2.Zero);
        foreach (var heart in hearts.Children)
            heart.LocalPosition = new(3.88f, heart.LocalX - 2.05f);
        return hearts;
    }

    /// <summary>
    /// RugbyPlayer.ResetPlayer tints the nodes named "Skin" and "Hair", so those layers take each
    /// man's colours while the kit keeps its own.
    /// </summary>
    static Node[] Dress(string part) =>
        part switch
        {
            "Torso" => [Layer("Kit", part)],
            "Head" => [Layer("Skin", "HeadSkin"), Layer("Eye", "Eye"), Layer("Hair", "Hair")],
            _ => [Layer("Skin", part + "Skin"), Layer("Kit", part)],
        };

    static Node Layer(string name, string frame) => new(name) { new Sprite(Kit + frame) };

    /// <summary>Seen from behind, a leg that kicks back looks shorter.</summary>
    static IEnumerable<Track> Jogging() =>
        [
            Track.Y(Trunk, HipY, HipY + 0.05f, HipY, HipY + 0.05f, HipY),
            Track.ScaleY(LeftLeg, 1, 0.55f, 1),
            Track.ScaleY(RightLeg, 0.55f, 1, 0.55f),
        ];

    /// <summary>
    /// A single key holds the arm at one angle in BallRun and both side-steps. The ball hangs on
    /// the runner's node, not on the arm, and would not follow a swing.
    /// </summary>
    static Track Cradling() => Track.Rotation(RightArm, 32);

    // A feint the other way, then a lean that is held all the way across.
    static Clip SideStep(string name, int side) =>
        new(name, 0.25f)
        {
            Track.X(Trunk, 0, -0.12f * side, 0.04f * side),
            Track.Y(Trunk, HipY, HipY - 0.06f, HipY),
            Track.Rotation(Trunk, 0, 14 * side, -22 * side),
            Track.ScaleX(Head, side),
            Track.Rotation(LeftArm, -40, -95),
            Cradling(),
            Legs(4, 32),
            Cue.AtEnd<RugbyPlayer>(runner => runner.SetNotStepping()),
        };

    /// <summary>
    /// No cue marks the end, as the pass sequence waits for the ball and not for the pose. A catch
    /// by the teammate then puts the passer into ReceiveRun.
    /// </summary>
    static Clip Pass(string name, int side) =>
        new(name, 0.25f)
        {
            Track.Y(Trunk, HipY),
            Track.Rotation(Trunk, 0, -14 * side),
            Track.ScaleX(Head, side),
            Track.Rotation(LeftArm, 0, 105 * side),
            Track.Rotation(RightArm, 0, 105 * side),
            Legs(4, 20),
        };
}
