/*
 * Builds the penalty scene and the movements of the keeper, the striker, the net and the aim
 * marker. Root is the template, and Football looks up its nodes and plays its clips by name. The
 * keeper's clips move the Goalie node below GoalieObj, so his collider and SavePos travel with
 * him; OfKeeper puts that node's name before the tracks of FrontFigure. Leap and Dive give their
 * keys in seconds through At, share Stretching and end with a cue to Goalie.
 */
using static Zorvanta.Microgames.Shared.Figure;

namespace Zorvanta.Microgames.Sports;

/// <summary>A floodlit goal before a full stand, its keeper and the striker.</summary>
static class FootballTemplates
{
    const string Art = "Sprites/Penalties/Ground#";
    const string Keeper = "Goalie";

    // A guess holds its height until the softest shot is in, so only pace or the other side beats it. It
    // covers the top corner from about 0.45 s, which a hard shot beats. A dive also outlasts the weakest
    // shot, so a save is always seen.
    const float DiveTime = 3;

    /// <summary>
    /// Two bobs go with one sway, and the last keys match the first, so the loop shows no jump.
    /// </summary>
    static readonly Clip OnHisLine = new("Idle", 1.4f, loop: true)
    {
        Track.X(Keeper, -0.12f, 0.12f, -0.12f),
        Track.Y(Keeper, -0.03f, 0.03f, -0.03f, 0.03f, -0.03f),
        OfKeeper(FrontFigure.Arms(55, 75, 55, 75, 55)),
        OfKeeper(FrontFigure.Legs(22, 12, 22, 12, 22)),
    };

    /// <summary>
    /// At(0.38f, 0.4f) becomes the fraction 0.127 of 3 s. Stretching uses plain fractions instead:
    /// the gloves are up from 0.36 s to 2.76 s, and the weakest shot at the farthest corner takes
    /// about 2.5 s, so they are still up when it arrives.
    /// </summary>
    static readonly Clip Leap = new("Up", DiveTime)
    {
        Track.Y(Keeper, At(0, -0.05f), At(0.38f, 0.4f), At(0.8f, 0.45f), At(2, 0.4f), At(2.3f, -0.08f), At(2.5f, 0)),
        Stretching(),
        OfKeeper(FrontFigure.Legs(At(0, 22), At(0.38f, 4), At(0.8f, 30), At(2, 26), At(2.3f, 28), At(2.5f, 14))),
        Cue.AtEnd<Goalie>(goalie => goalie.FinishedSave()),
    };

    /// <summary>
    /// The body tips to -58 degrees by 0.62 s, hangs in the air, lands almost flat at 2.5 s and is
    /// upright at X 0 again at 3 s, close to where Idle begins.
    /// </summary>
    static readonly Clip Dive = new("Right", DiveTime)
    {
        Track.X(Keeper, At(0.05f, 0), At(0.62f, 1.3f), At(2.25f, 1.55f), At(2.5f, 1.8f), At(2.65f, 1.8f), At(3, 0)),
        Track.Y(
            Keeper,
            At(0, -0.05f),
            At(0.58f, 0.55f),
            At(2.25f, 0.4f),
            At(2.5f, -0.25f),
            At(2.65f, -0.25f),
            At(2.85f, 0)
        ),
        Track.Rotation(
            Keeper,
            At(0, 0),
            At(0.62f, -58),
            At(2.25f, -66),
            At(2.5f, -88),
            At(2.65f, -88),
            At(2.85f, -12),
            At(2.95f, 8),
            At(3, 0)
        ),
        Stretching(),
        OfKeeper(
            FrontFigure.Legs(At(0, 22), At(0.48f, 6), At(1, 16), At(2.25f, 4), At(2.6f, 25), At(2.85f, 3), At(3, 22))
        ),
        Cue.AtEnd<Goalie>(goalie => goalie.FinishedSave()),
    };

    /// <summary>
    /// Shares the name Idle with the keeper's clip without a clash, as each belongs to its own
    /// Animator.
    /// </summary>
    static readonly Clip Waiting = new("Idle", 1.6f, loop: true) { Standing() };

    // The ball leaves with the tap, so this begins with the boot already on it.
    static readonly Clip Kick = new("Kick", 0.45f)
    {
        Track.X("Figure", 0.3f, 0.36f),
        Track.Rotation(Chest, (0, -8), (0.4f, 16), (1, 8)),
        Track.Rotation(NearLeg, (0, 25), (0.4f, 100), (1, 65)),
        Track.Rotation(NearKnee, (0, -35), (0.4f, 0), (1, -25)),
        Track.Rotation(FarLeg, -12),
        Track.Rotation(NearArm, -30, -85),
        Track.Rotation(FarArm, 50, 95),
    };

    /// <summary>
    /// The hips rise by 0.26 in each pass of 0.5 s, which makes about six jumps in the 3 s of
    /// GoalScored.
    /// </summary>
    static readonly Clip Cheer = new("Cheer", 0.5f, loop: true)
    {
        Track.Y(Hips, HipHeight - 0.04f, HipHeight + 0.22f, HipHeight - 0.04f),
        Track.Rotation(Head, 12),
        Track.Rotation(NearArm, -115, -140, -115),
        Track.Rotation(FarArm, 110, 135, 110),
        Track.Rotation(NearKnee, -10, -70, -10),
        Track.Rotation(FarLeg, 15, 35, 15),
        Track.Rotation(FarKnee, -25, -80, -25),
    };

    /// <summary>
    /// X stays at 0.36, where Kick ends, so he sinks to his knees on the spot he kicked from.
    /// </summary>
    static readonly Clip Despair = new("Despair", 0.5f)
    {
        Track.X("Figure", 0.36f),
        Track.Y(Hips, HipHeight, HipHeight - 0.23f),
        Track.Rotation(Chest, 5, -22),
        Track.Rotation(Head, 0, -25),
        Track.Rotation(NearKnee, 0, -95),
        Track.Rotation(FarLeg, 0, 14),
        Track.Rotation(FarKnee, 0, -105),
        Track.Rotation(NearArm, -40, 75),
        Track.Rotation(NearElbow, 0, 70),
        Track.Rotation(FarArm, 60, 30),
    };

    static readonly Clip Hang = new("Hang", 1);
    /// <summary>
    /// Ends at scale 1, so the net needs no reset before the next kick.
    /// </summary>
    static readonly Clip Bulge = new("Bulge", 0.6f) { Track.Scale("Mesh", 1, 0.95f, 1.015f, 0.98f, 1) };
    /// <summary>
    /// Scales the Picture child and leaves ShotInd itself, whose position the sweeps write, alone.
    /// </summary>
    static readonly Clip Pulse = new("Pulse", 0.8f, loop: true) { Track.Scale("Picture", 1, 1.12f, 1) };

    /// <summary>
    /// Draw order puts a goal in the net: at BehindNet, -1, the ball lies between the posts at -2
    /// and the mesh at 0, while in play, at 2, it passes before the keeper at 1.
    /// </summary>
    [Template("Prefabs/Games/Penalties")]
    public static Node Root() =>
        new("Penalties")
        {
            new Football(),
            new Node("Ground", order: -10) { new Sprite(Art + "Ground") },
            new Node("Net")
            {
                new Animator(Hang, Bulge),
                new Node("Mesh") { new Sprite(Art + "Net") },
                new Node("Posts", order: -2) { new Sprite(Art + "Posts") },
            },
            new Node("GoalieObj", at: new(0, -0.1f), order: 1)
            {
                new Goalie(),
                new Animator(OnHisLine, Leap, Dive),
                new Node(Keeper)
                {
                    new BoxCollider(0.85f, 1.7f) { Offset = new(0, 0.25f), IsTrigger = true },
                    FrontFigure.Build("Sprites/Penalties/Keeper", scale: 1.05f),
                    new Node("SavePos", at: new(0, 1.15f)),
                },
            },
            new Node("Football")
            {
                new Sprite(Art + "Ball"),
                new CircleCollider(0.28f) { IsTrigger = true },
            },
            new Node("Striker", at: new(-0.95f, -2.25f), order: 1)
            {
                new Animator(Waiting, Kick, Cheer, Despair),
                Build("Sprites/Penalties/Striker"),
            },
            new Node("ShotInd", order: 6)
            {
                new Animator(Pulse),
                new Node("Picture") { new Sprite(Art + "Aim") },
            },
            Gauges.Bar("PowerBar", new(3.78f, -1.15f), new(0.42f, 2.1f), Palette.Bad, Palette.Panel),
            new Node("Bolt", at: new(3.78f, 0.22f), order: Orders.Gauges) { new Sprite(Art + "Bolt") },
            Gauges.Dial(Gauges.TopRight with { X = 3.74f }),
            Gauges.CrossedOut(Gauges.BottomLeft, Art + "Life"),
        };

    /// <summary>Both gloves above his head, where a saved ball stays.</summary>
    static IEnumerable<Track> Stretching() =>
        OfKeeper([
            .. FrontFigure.Arms((0, 60), (0.12f, 176), (0.92f, 176), (1, 110)),
            Track.ScaleY(FrontFigure.LeftArm, (0, 1), (0.12f, 1.45f), (0.92f, 1.45f), (1, 1)),
            Track.ScaleY(FrontFigure.RightArm, (0, 1), (0.12f, 1.45f), (0.92f, 1.45f), (1, 1)),
        ]);

    /// <summary>A key of the keeper's clips, at a time in seconds.</summary>
    static Key<float> At(float seconds, float value) => (seconds / DiveTime, value);

    /// <summary>
    /// Works on copies, turning a path such as X into Goalie/X. Stretching has applied it already,
    /// so wrapping its result again would give Goalie/Goalie/X, which names no node.
    /// </summary>
    static IEnumerable<Track> OfKeeper(IEnumerable<Track> tracks) =>
        tracks.Select(track => track with { Path = $"{Keeper}/{track.Path}" });
}
