namespace Zorvanta.Microgames.Puzzles;

/// <summary>A crystal mine, with the gems set in a timbered seam and a mole in a helmet.</summary>
static class SwapperTemplates
{
    public const string GemTemplate = "Prefabs/Swapper/Gem";
    public const string ShardsTemplate = "Prefabs/Swapper/Shards";

    const string Mine = "Sprites/Swapper/Mine#";

    static readonly Clip Pulse = new("Pulse", 0.7f, loop: true) { Track.Scale("", 1, 1.07f, 1) };

    static readonly Clip Scatter = new("Scatter", 0.5f)
    {
        Track.Scale("", (0, 0.5f), (0.7f, 1.2f)),
        Track.Rotation("", 0, 25),
        Track.Alpha("", (0.5f, 1), (1, 0)),
        new Cue(1, shards => shards.Destroy()),
    };

    [Template("Prefabs/Games/Swapper")]
    public static Node Root() =>
        new("Swapper")
        {
            new Swapper(),
            new Sprite(Mine + "Cave"),
            new Node("Grid", at: new(-0.3f, -0.05f), order: 2),
            BoardGameTemplates.PuzzleTimer(),
            BoardGameTemplates.Onlooker(Mine),
        };

    // A pickup sits on the corner, where it hides neither the gem's colour nor its shape.
    [Template(GemTemplate)]
    public static Node Gem() =>
        new("Gem", tag: BoardGame.SquareTag)
        {
            new SwapSquare(),
            new BoxCollider(Swapper.gridVal, Swapper.gridVal),
            new Node("Selected", active: false) { new Sprite(Mine + "Selected"), new Animator(Pulse) },
            new Node("Picture") { new Sprite() },
            new Node("Power", at: new(0.22f, -0.22f)),
        };

    [Template(ShardsTemplate)]
    public static Node Shards() => new("Shards", order: 5) { new Sprite(Mine + "Shards"), new Animator(Scatter) };
}
