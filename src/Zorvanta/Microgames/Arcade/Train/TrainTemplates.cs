/*
 * Builds the node trees of the train game: the junction, and four trains that differ only in
 * colour and route. Each train comes from Build, where TrainScr takes the direct children as its
 * cars, so the engine must stay the first child. The clips play on the engine's Animator and reach
 * its parts by path, and TrainScr looks up Front by name, so renaming a node means changing those
 * strings too.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>A country junction seen from above, and its four trains.</summary>
static class TrainTemplates
{
    const string Folder = "Prefabs/Train/";
    const string Art = "Sprites/Train/Trains#";

    /// <summary>
    /// The steam has faded to nothing when the clip ends, which hides its jump back to the start of
    /// the loop.
    /// </summary>
    static readonly Clip Running = new("Running", 0.9f, loop: true)
    {
        Track.Rotation("Picture", -1.5f, 1.5f, -1.5f, 1.5f, -1.5f),
        Track.X("Steam", -0.02f, -0.6f).Linear(),
        Track.Scale("Steam", 0.35f, 1.15f),
        Track.Alpha("Steam", (0.5f, 0.95f), (1, 0)),
    };

    static readonly Clip Stopped = new("Stopped", 0.7f, loop: true)
    {
        Track.Visible("Steam", false),
        Track.Visible("Signal", true),
        Track.Scale("Signal", 1, 1.15f, 1),
        Track.Frames("Picture/Face", Art + "Asleep"),
    };

    /// <summary>
    /// The result must match a Template path below: a Red route gives "Prefabs/Train/RedTrain".
    /// </summary>
    public static string Of(TrainRoute route) => $"{Folder}{route.Colour}Train";

    [Template("Prefabs/Games/Train Conductor")]
    public static Node Root() =>
        new("Train Conductor") { new Train(), new Sprite("Sprites/Train/Junction"), Gauges.Hearts(new(3.2f, 2.17f)) };

    [Template(Folder + "RedTrain")]
    public static Node Red() => Build("Red");

    [Template(Folder + "WhiteTrain")]
    public static Node White() => Build("White");

    [Template(Folder + "GreenTrain")]
    public static Node Green() => Build("Green");

    [Template(Folder + "PinkTrain")]
    public static Node Pink() => Build("Pink");

    /// <summary>
    /// Single throws unless exactly one route has this colour, so a new train needs its route in
    /// TrainRoute.All first.
    /// </summary>
    static Node Build(string colour) =>
        new(colour + "Train", order: 2)
        {
            new TrainScr(TrainRoute.All.Single(route => route.Colour == colour)),
            new Node("Engine", order: 1)
            {
                new Animator(Running, Stopped),
                Colliders(),
                new Node("Front", at: new(0.34f, 0)),
                new Node("Picture")
                {
                    new Sprite(Art + colour + "Engine"),
                    new Node("Face") { new Sprite(Art + "Awake") },
                },
                new Node("Steam", order: 2) { new Sprite(Art + "Steam") },
                new Node("Signal", at: new(0.05f, 0.46f), order: 2, active: false) { new Sprite(Art + "Stop") },
            },
            Wagon(colour),
            Wagon(colour),
        };

    /// <summary>
    /// Hulls are 0.66 long and cars 0.74 apart, which leaves 0.08 between them on straight track,
    /// while the tap areas, 1 long, overlap.
    /// </summary>
    static Node Wagon(string colour) => new("Wagon") { new Sprite(Art + colour + "Wagon"), Colliders() };

    // Only the hull has a body, so that the roomy tap area never counts as a crash.
    static IEnumerable<Node> Colliders() =>
        [
            new Node("Click", tag: Train.ClickTag) { new BoxCollider(1, 0.84f) { IsTrigger = true } },
            new Node("Hull", tag: TrainPartScr.Tag)
            {
                new TrainPartScr(),
                Body.Kinematic(),
                new BoxCollider(0.66f, 0.42f) { IsTrigger = true },
            },
        ];
}
