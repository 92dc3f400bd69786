using static Zorvanta.Microgames.Shared.Figure;

namespace Zorvanta.Microgames.Sports;

/// <summary>A court on a palm beach, its two players, the ball and its markers.</summary>
static class VolleyballTemplates
{
    public const string BallHighlight = "Prefabs/Volleyball/BallHighlight";
    public const string BallArrow = "Prefabs/Volleyball/BallArrow";
    public const string Spray = "Prefabs/Volleyball/Spray";

    const string Art = "Sprites/Volleyball/Beach#";
    const int LegLayer = 1;

    static readonly Clip Idle = new("Idle", 1.1f, loop: true)
    {
        Track.Rotation(Chest, -8, -13, -8),
        Track.Rotation(Head, 14, 20, 14),
        Arms(near: [15, 22, 15], far: [40, 48, 40]),
        Elbows(50),
    };

    static readonly Clip Serve = new("Serve", 2.5f)
    {
        Track.Rotation(Chest, -8, 8, 10, -14),
        Track.Rotation(Head, 0, 28, 28, 8),
        Arms(near: [(0, 0), (0.5f, -20), (0.88f, -110), (1, 50)], far: [(0, 75), (0.25f, 135), (0.6f, 120), (1, 40)]),
        Elbows(8),
    };

    // A dig with both forearms.
    static readonly Clip Return = new("Return", 1, next: "Idle")
    {
        Track.Rotation(Chest, (0, -16), (0.25f, 12), (0.7f, 8), (1, -8)),
        Track.Rotation(Head, (0, 5), (0.25f, 24), (1, 14)),
        Arms(near: [(0, 75), (0.25f, 100), (0.7f, 92), (1, 15)], far: [(0, 80), (0.25f, 112), (0.7f, 104), (1, 40)]),
        Elbows((0.7f, 0), (1, 50)),
    };

    static readonly Clip Block = new("Block", 2.1f, next: "Idle")
    {
        Track.Rotation(Chest, 6),
        Track.Rotation(Head, 20),
        Arms(near: [(0, 15), (0.1f, -130), (0.8f, -140), (1, 15)], far: [(0, 40), (0.1f, 125), (0.8f, 135), (1, 40)]),
        Elbows(0),
    };

    // The arm comes over the top as the ball leaves, half a second in.
    static readonly Clip ReturnDown = new("ReturnDown", 1.25f, next: "Idle")
    {
        Track.Rotation(Chest, (0, 6), (0.3f, 24), (0.44f, -28), (0.8f, -22), (1, -8)),
        Track.Rotation(Head, 12),
        Arms(
            near: [(0, 225), (0.3f, 250), (0.44f, 85), (0.8f, 55), (1, 15)],
            far: [(0.3f, 115), (0.44f, -45), (1, 40)]
        ),
        Elbows((0.3f, 25), (0.44f, 0)),
    };

    static readonly Clip Cheer = new("Cheer", 1, next: "Idle")
    {
        Track.Rotation(Head, 15),
        Arms(near: [-110, -145, -110, -145, -110], far: [105, 140, 105, 140, 105]),
    };

    static readonly Clip Slump = new("Slump", 1, next: "Idle")
    {
        Track.Rotation(Chest, -8, -32, -32, -20),
        Track.Rotation(Head, 10, -25, -25, -10),
        Arms(near: [15, 30], far: [40, 36]),
    };

    static readonly Clip Stand = new("Stand", 1.1f, loop: true, layer: LegLayer)
    {
        Track.Y(Hips, HipHeight - 0.03f, HipHeight - 0.06f, HipHeight - 0.03f),
        Track.Rotation(NearLeg, 0, 8, 0),
        Track.Rotation(NearKnee, -25, -40, -25),
        Track.Rotation(FarLeg, 32, 42, 32),
        Track.Rotation(FarKnee, -32, -48, -32),
    };

    static readonly Clip Walk = new("Walk", 0.5f, loop: true, layer: LegLayer)
    {
        Striding(0.7f).Where(track => !track.Path.StartsWith(Chest, StringComparison.Ordinal)),
    };

    static readonly Clip Tuck = new("Tuck", 0.3f, layer: LegLayer)
    {
        Track.Rotation(NearLeg, 0, -15),
        Track.Rotation(NearKnee, -25, -85),
        Track.Rotation(FarLeg, 30, 25),
        Track.Rotation(FarKnee, -30, -95),
    };

    static readonly Clip Pulse = new("Pulse", 0.7f, loop: true) { Track.Scale("Picture", 0.92f, 1.08f, 0.92f) };

    static readonly Clip Scatter = new("Scatter", 0.5f)
    {
        Track.Scale("", 0.5f, 1.3f),
        Track.Alpha("", (0.5f, 1), (1, 0)),
        new Cue(1, spray => spray.Destroy()),
    };

    [Template("Prefabs/Games/Volleyball")]
    public static Node Root() =>
        new("Volleyball")
        {
            new Volleyball(),
            new Sprite(Art + "Beach"),
            new Node("BallShadow", at: new(0, -1.5f), scale: 0.6f) { new Sprite(Art + "Shadow") },
            new Node("Net", order: 2) { new Sprite(Art + "Net") },
            Athlete("Player", x: -2.4f, standsBack: 0.2f, mirrored: false),
            Athlete("Enemy", x: 3, standsBack: 0.3f, mirrored: true),
            new Node("Ball", order: 5)
            {
                new Node("Picture") { new Sprite(Art + "Ball") },
                new Node("PowerupPos", at: new(0, 0.48f)),
            },
            Gauges.CrossedOut(Gauges.TopRight, Art + "Ball"),
        };

    [Template(BallHighlight)]
    public static Node Marker() => Pulsing("BallHighlight", order: 1);

    [Template(BallArrow)]
    public static Node Arrow() => Pulsing("BallArrow", order: 6);

    [Template(Spray)]
    public static Node Sand() => new("Spray", order: 6) { new Sprite(Art + "Spray"), new Animator(Scatter) };

    static Node Pulsing(string name, int order) =>
        new(name, order: order)
        {
            new Animator(Pulse),
            new Node("Picture") { new Sprite(Art + name) },
        };

    /// <summary>
    /// The figure stands a little behind its node, so that a ball on the node comes down on its arms.
    /// </summary>
    static Node Athlete(string name, float x, float standsBack, bool mirrored) =>
        new(name, at: new(x, Volleyball.FloorY), order: 3, mirrored: mirrored)
        {
            new Footwork(),
            new Animator(Idle, Serve, Return, Block, ReturnDown, Cheer, Slump, Stand, Walk, Tuck),
            new Node("Shadow", at: new(-standsBack, Footwork.Soles)) { new Sprite(Art + "Shadow") },
            Build("Sprites/Volleyball/" + name, feet: new(-standsBack, Footwork.Soles), scale: 0.82f),
        };

    static IEnumerable<Track> Arms(Key<float>[] near, Key<float>[] far) =>
        [Track.Rotation(NearArm, near), Track.Rotation(FarArm, far)];

    static IEnumerable<Track> Elbows(params Key<float>[] angles) =>
        [Track.Rotation(NearElbow, angles), Track.Rotation(FarElbow, angles)];
}
