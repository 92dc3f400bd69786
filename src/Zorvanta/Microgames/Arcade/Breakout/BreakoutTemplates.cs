/*
 * Assembles the node trees of the block-breaking game and the clips that animate them. Root lays
 * out the site, while Brick, Chips and Cloud make the pieces that are instantiated by path. Tracks
 * reach their nodes by name, starting from the node that holds the Animator, so a renamed child
 * needs its tracks renamed too.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>
/// A demolition site at nightfall: the wall between its scaffolds, the ball, and the crew with their paddle.
/// </summary>
static class BreakoutTemplates
{
    public const string Block = "Prefabs/Breakout/Block";
    public const string Rubble = "Prefabs/Breakout/Rubble";
    public const string Dust = "Prefabs/Breakout/Dust";
    public const string BlockArt = "Sprites/Breakout/Block#";

    /// <summary>The inner faces of the scaffolds and of the girder.</summary>
    public static readonly Vector2 FieldCorner = new(4.02f, 2.06f);

    const string Art = "Sprites/Breakout/Crew#";
    /// <summary>
    /// The upper face of the Bottom collider: its centre is half a unit lower, at -2.92, and it is
    /// one unit high.
    /// </summary>
    const float GroundY = -2.42f;

    static readonly Color redCol = Color.Parse("#FF6161");
    /// <summary>
    /// Has to stay above the clips. Static fields are initialised from top to bottom, and Both
    /// reads this array while the clips are being built; further down it would still be null and
    /// Select would throw.
    /// </summary>
    static readonly string[] Builders = ["Left", "Right"];

    static readonly Clip Stand = new("Stand", 1.2f, loop: true) { Both(b => Track.Y(b + "/Head", 0, -0.015f, 0)) };

    /// <summary>
    /// The legs swing in opposite phase, and each track ends on the value it began with, so the
    /// loop closes without a jump.
    /// </summary>
    static readonly Clip Run = new("Run", 0.2f, loop: true)
    {
        Both(b => Track.Rotation(b + "/LeftLeg", -40, 30, -40)),
        Both(b => Track.Rotation(b + "/RightLeg", 40, -30, 40)),
        Both(b => Track.Y(b + "/Head", 0, 0.02f, 0)),
    };

    static readonly Clip Slump = new("Slump", 1.6f, next: "Stand")
    {
        Both(b => Track.Frames(b + "/Head", Art + "Dismayed")),
        Both(b => Track.Rotation(b + "/Head", 0, -14, 14, -14, 14, 0)),
    };

    static readonly Clip Cheer = new("Cheer", 2, next: "Stand")
    {
        Both(b => Track.Rotation(b + "/LeftLeg", 0, -60, 0, -60, 0, -60, 0)),
        Both(b => Track.Rotation(b + "/RightLeg", 0, 60, 0, 60, 0, 60, 0)),
        Both(b => Track.Rotation(b + "/Head", 0, 12, -12, 12, -12, 0)),
    };

    /// <summary>
    /// Holds no tracks, so layer 1 has a state that leaves the plank alone while the other clips
    /// move the builders.
    /// </summary>
    static readonly Clip Level = new("Level", 1, layer: 1);

    /// <summary>
    /// Pairs are (share of the clip, value): the plank is lowest at 0.3 * 0.35 s, about a tenth of
    /// a second in.
    /// </summary>
    static readonly Clip Flex = new("Flex", 0.35f, layer: 1) { Track.Y("Plank", (0, 0), (0.3f, -0.06f), (1, 0)) };

    static readonly Clip Smile = new("Smile", 2, loop: true) { Track.Rotation("Picture", -14, 14, -14) };

    static readonly Clip Worry = new("Worry", 0.25f, loop: true)
    {
        Track.Frames("Picture", Art + "WorriedBall"),
        Track.Rotation("Picture", -8, 8, -8),
    };

    static readonly Clip Round = new("Round", 1, layer: 1);

    /// <summary>
    /// Width and height change against each other, 1.25 * 0.78 being about 0.98, so the ball looks
    /// squeezed and not resized.
    /// </summary>
    static readonly Clip Bump = new("Bump", 0.3f, layer: 1)
    {
        Track.ScaleX("Picture", 1.25f, 0.92f, 1),
        Track.ScaleY("Picture", 0.78f, 1.08f, 1),
    };

    /// <summary>
    /// The rubble stays opaque for half of the 0.7 seconds, then fades. The cue at the end destroys
    /// the node, so whoever instantiates it can forget it, as BreakoutBlock does.
    /// </summary>
    static readonly Clip Crumble = new("Crumble", 0.7f)
    {
        Track.Scale("Picture", (0, 0.7f), (0.5f, 1.15f), (1, 1.25f)),
        Track.Y("Picture", (0.1f, 0), (1, -0.7f)),
        Track.Alpha("Picture", (0.5f, 1), (1, 0)),
        new Cue(1, rubble => rubble.Destroy()),
    };

    static readonly Clip Billow = new("Billow", 1.2f)
    {
        Track.Scale("Picture", (0, 0.6f), (0.2f, 1.1f), (1, 1.4f)),
        Track.Alpha("Picture", (0.5f, 1), (1, 0)),
        new Cue(1, dust => dust.Destroy()),
    };

    /// <summary>
    /// Each wall is centred half its thickness outside FieldCorner, which puts its inner face on
    /// the corner's line: the right one is at 4.02 + 0.5 = 4.52 and begins at 4.02. The bottom has
    /// the losing tag in place of "Wall".
    /// </summary>
    [Template("Prefabs/Games/Breakout")]
    public static Node Root() =>
        new("Breakout")
        {
            new Breakout(),
            new Sprite("Sprites/Breakout/Site"),
            new Node("LeftWall", at: new(-FieldCorner.X - 0.5f, 0), tag: "Wall") { new BoxCollider(1, 7) },
            new Node("RightWall", at: new(FieldCorner.X + 0.5f, 0), tag: "Wall") { new BoxCollider(1, 7) },
            new Node("TopWall", at: new(0, FieldCorner.Y + 0.5f), tag: "Wall") { new BoxCollider(10, 1) },
            new Node("Bottom", at: new(0, GroundY - 0.5f), tag: RallyBall.LosingTag) { new BoxCollider(8.5f, 1) },
            new Node("Grid", order: 2),
            new Node("Player", Breakout.PaddleStart, order: 3, tag: RallyBall.PaddleTag)
            {
                new BoxCollider(1.26f, 0.2f),
                new Animator(Stand, Run, Slump, Cheer, Level, Flex),
                Builder(Builders[0], x: -0.33f),
                Builder(Builders[1], x: 0.33f),
                new Node("Plank") { new Sprite(Art + "Plank") },
            },
            new Node("Ball", Breakout.BallStart, order: 5)
            {
                new BreakoutBall(),
                Body.Kinematic(),
                new CircleCollider(BreakoutBall.Radius),
                new Animator(Smile, Worry, Round, Bump),
                new Node("Picture") { new Sprite(Art + "Ball") },
            },
            Gauges.CrossedOut(new(3.6f, 2.25f), Art + "Helmet", "EPoints", redCol),
        };

    /// <summary>
    /// BreakoutBlock looks up "Cover" by name to paint it. Its order of -1 puts the paint behind
    /// the brick's own sprite, which SetInfo and Hit exchange for the bound and cracked art.
    /// </summary>
    [Template(Block)]
    public static Node Brick() =>
        new("Block", tag: "Block")
        {
            new BreakoutBlock(),
            new Sprite(BlockArt + "Plain"),
            new BoxCollider(0.77f, 0.3f),
            new Node("Cover", order: -1) { new Sprite(BlockArt + "Cover") },
        };

    [Template(Rubble)]
    public static Node Chips() => Effect("Rubble", Crumble);

    [Template(Dust)]
    public static Node Cloud() => Effect("Dust", Billow);

    /// <summary>
    /// The name serves for the node and for its sprite in Art, so the two must agree. The sprite
    /// sits in a child because Crumble and Billow animate "Picture".
    /// </summary>
    static Node Effect(string name, Clip clip) =>
        new(name, order: 4)
        {
            new Animator(clip),
            new Node("Picture") { new Sprite(Art + name) },
        };

    /// <summary>
    /// Leg and head names are the ones the clips address. A positive x, the right-hand builder,
    /// mirrors the figure.
    /// </summary>
    static Node Builder(string name, float x) =>
        new(name, at: new(x, -0.28f), mirrored: x > 0)
        {
            new Node("LeftLeg", at: new(-0.05f, -0.19f)) { new Sprite(Art + "Leg") },
            new Node("RightLeg", at: new(0.05f, -0.19f)) { new Sprite(Art + "Leg") },
            new Node("Chest") { new Sprite(Art + "Chest") },
            new Node("Head") { new Sprite(Art + "Head") },
        };

    /// <summary>
    /// Gives one track for each builder: b + "/Head" becomes "Left/Head" and "Right/Head", so the
    /// pair moves in step.
    /// </summary>
    static IEnumerable<Track> Both(Func<string, Track> track) => Builders.Select(track);
}
