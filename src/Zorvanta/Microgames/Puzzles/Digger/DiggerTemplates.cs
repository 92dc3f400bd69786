/*
 * Builds the digging site, the player's digger and the enemy, and holds the clips that animate
 * them. Both machines share the Rig tree from Machine, so IdleDrive finds its parts in either. The
 * two digging clips also carry control: DiggerScr stops the digger and plays one, and the clip's
 * cues call back into DiggerScr to open the tile and drive on. Digger finds the nodes of the site
 * by path, so their names and nesting matter.
 */
namespace Zorvanta.Microgames.Puzzles;

/// <summary>The site under a row of spikes, and the two diggers.</summary>
static class DiggerTemplates
{
    public const string Enemy = "Prefabs/Digger/EnemyDigger";
    /// <summary>
    /// SoilTemplates gives its DigUp clip the same length, so the hole is fully grown when the
    /// digging clip ends and the tile opens.
    /// </summary>
    public const float DrillSeconds = 0.9f;

    const string Site = "Sprites/Digger/Site#";
    const string Machines = "Sprites/Digger/Machines#";
    /// <summary>
    /// This is the top edge of the first row: its middle at -1.25 plus half a tile, 0.703.
    /// </summary>
    const float Surface = -0.547f;
    const float TrackDepth = 0.43f;
    const float TiltSeconds = 0.3f;
    /// <summary>
    /// Key times are shares of the clip: 0.3 / 1.2 = 0.25, which leaves exactly DrillSeconds for
    /// the drilling after the tilt.
    /// </summary>
    const float Tilted = TiltSeconds / (TiltSeconds + DrillSeconds);

    /// <summary>
    /// It has no cues, so the enemy can play it without a DiggerScr.
    /// </summary>
    static readonly Clip IdleDrive = new("IdleDrive", 0.4f, loop: true)
    {
        Track.Y("Rig/Cab", 0, 0.02f, 0),
        Track.Frames("Rig/Tracks", Machines + "Tracks1", Machines + "Tracks2"),
        Spin(1),
    };

    /// <summary>
    /// Only the rig lunges while the node stands still, and it ends at 0 to meet the node again.
    /// </summary>
    static readonly Clip DigSide = new("DigSide", DrillSeconds)
    {
        Track.X("Rig", 0, 0.14f, 0.08f, 0.24f, 0.18f, 0.32f, 0),
        Shudder(),
        Spin(6),
        Cue.AtEnd<DiggerScr>(digger => digger.FinishedSideDig()),
    };

    // The digger stops a little short of the middle of the tile, so it leans forwards into the shaft.
    static readonly Clip DigDown = new("DigDown", TiltSeconds + DrillSeconds)
    {
        Track.Rotation("Rig", (0, 0), (Tilted, -90)),
        Track.Position("Rig", (0, Vector2.Zero), (Tilted, new Vector2(0.2f, 0.12f)), (1, new Vector2(0.2f, -0.1f))),
        Shudder(),
        Spin(8),
        Cue.At<DiggerScr>(Tilted, digger => digger.StartDiggingTile()),
        Cue.AtEnd<DiggerScr>(digger => digger.FinishedDig()),
    };

    [Template("Prefabs/Games/Excavator")]
    public static Node Root() =>
        new("Excavator")
        {
            new Digger(),
            new Sprite(Site + "Sky"),
            new Node("View")
            {
                new Node("Tiles")
                {
                    // The refinery and the digger must be direct children here, because HeightOf
                    // adds a child's LocalY to that of the soil.
                    new Soil(),
                    new Node("Refinery", at: new(0, Surface)) { new Sprite(Site + "Refinery") },
                    new Node("Digger", at: new(-2.7f, Surface + TrackDepth), order: 5)
                    {
                        new DiggerScr(),
                        new Patrol(firstTurn: 3.6f),
                        Body.Kinematic(),
                        Machine("Cab", Vector2.Zero),
                        Hull(Vector2.Zero),
                        new Animator(IdleDrive, DigSide, DigDown),
                    },
                },
                new Node("Spikes", order: 10) { new Sprite(Site + "Spikes") },
            },
            Gauges.Hearts(Gauges.TopRight with { Y = 1.82f }),
        };

    /// <summary>
    /// It starts mirrored because its first turning point is on the left, and Patrol sets the scale
    /// only when it turns. It is placed at the middle of a tile, so the rig and hull are lowered by
    /// Sink to the height at which the player rides.
    /// </summary>
    [Template(Enemy)]
    public static Node EnemyDigger() =>
        new("EnemyDigger", order: 5, tag: DiggerScr.EnemyTag, mirrored: true)
        {
            new Patrol(firstTurn: -3.44f),
            Machine("EnemyCab", new(0, -DiggerScr.Sink)),
            Hull(new(0, -DiggerScr.Sink)),
            new Animator(IdleDrive),
        };

    static Node Machine(string cab, Vector2 at) =>
        new("Rig", at)
        {
            new Node("Drill") { new Sprite(Machines + "Drill1") },
            new Node("Cab") { new Sprite(Machines + cab) },
            new Node("Tracks") { new Sprite(Machines + "Tracks1") },
        };

    static BoxCollider Hull(Vector2 at) =>
        new(0.9f, 0.7f) { IsTrigger = true, Offset = at + new Vector2(0.08f, -0.05f) };

    static Track Shudder() => Track.Rotation("Rig/Cab", 0, 3, -3, 3, -3, 3, -3, 3, -3, 3, 0);

    /// <summary>
    /// Each turn is three frames, so Spin(6) over 0.9 seconds and Spin(8) over 1.2 both show 20
    /// frames a second.
    /// </summary>
    static Track Spin(int turns) =>
        Track.Frames(
            "Rig/Drill",
            [.. Enumerable.Range(0, 3 * turns).Select(i => (Key<string>)$"{Machines}Drill{i % 3 + 1}")]
        );
}
