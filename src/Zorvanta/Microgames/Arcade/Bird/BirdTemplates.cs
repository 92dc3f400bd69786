/*
 * Builds the nodes of the bird game. Root makes the lasting scene of sky, bird and eggs, while the
 * cloud and duck templates are instantiated by path for each wave. Cloud and Flyer assemble the
 * shared bodies, and the clips move their parts by node path, so a renamed child such as "Figure"
 * or "Face" must be renamed in the tracks too. The tags set here are what BirdScript and the cloud
 * warning look for.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>A sky of balloons and floating islands, its bird, its storm clouds and its ducks.</summary>
static class BirdTemplates
{
    public const string BigCloud = "Prefabs/Bird/BigCloud";
    public const string Duck = "Prefabs/Bird/Duck";
    public const string CloudTag = "Cloud";
    public const string DuckTag = "Enemy";

    /// <summary>
    /// Any of these can be picked for a small cloud, so each path needs a template method below.
    /// </summary>
    public static readonly IReadOnlyList<string> cloudPrefs = [Clouds + "1", Clouds + "2", Clouds + "3"];

    const string Clouds = "Prefabs/Bird/Clouds/Cloud";
    const string Art = "Sprites/Bird/Flyers#";
    const string Storm = "Sprites/Bird/Clouds#";
    const float SkyHeight = 14.06f;
    const float levelMoveSpeed = 0.2f;

    static readonly Clip Fly = new("Fly", 0.55f, loop: true) { Flapping(), Track.Y("Figure", -0.04f, 0.04f, -0.04f) };

    static readonly Clip Dash = new("Dash", 0.22f, loop: true) { Flapping() };

    // Beside the flight, on a layer of its own.
    static readonly Clip Blink = new("Blink", 3.4f, loop: true, layer: 1)
    {
        Track.Frames("Figure/Eyes", (0, Art + "BirdEyes"), (0.94f, Art + "BirdBlink")),
    };

    /// <summary>
    /// The spin overshoots to 375 degrees, swings back to 350 and ends at 360, which looks the same
    /// as 0, so "Fly" can follow without a jump. It turns "Figure" and not the bird's own node,
    /// whose rotation BirdScript sets every frame.
    /// </summary>
    static readonly Clip Tumble = new("Tumble", 1.1f, next: "Fly")
    {
        Track.Frames("Figure/Body", Art + "BirdDazed"),
        Track.Visible("Figure/Eyes", false),
        Track.Rotation("Figure", (0, 0), (0.6f, 375), (0.8f, 350), (1, 360)),
        Track.Y("Figure", 0, -0.3f, 0),
    };

    static readonly Clip Glower = new("Glower", 1.8f, loop: true)
    {
        Track.Y("Face", 0.03f, -0.04f, 0.03f),
        Track.Frames("Face", (0, Storm + "Scowl"), (0.65f, Storm + "Growl")),
    };

    [Template("Prefabs/Games/Take Flight")]
    public static Node Root() =>
        new("Take Flight")
        {
            new Bird(),
            new Node("Sky", at: new(0, (SkyHeight - Tv.PictureSize.Y) / 2))
            {
                // The parent's offset puts the lower edge of BG1 on the lower edge of the picture.
                // BG2 continues it above, and comes into view as the sky moves down.
                new Scroller(new(0, -levelMoveSpeed), SkyHeight),
                new Node("BG1") { new Sprite("Sprites/Bird/Sky") },
                new Node("BG2", at: new(0, SkyHeight)) { new Sprite("Sprites/Bird/Sky") },
            },
            new Node("Bird", at: new(0, -1.15f), order: 3)
            {
                new BirdScript(),
                Body.Kinematic(),
                new CircleCollider(0.36f) { IsTrigger = true },
                new Animator(Fly, Tumble, Blink),
                Flyer("Bird", eyes: true),
            },
            Eggs(),
        };

    [Template(Clouds + "1")]
    public static Node RoundCloud() => Cloud("Round", new CircleCollider(0.68f));

    [Template(Clouds + "2")]
    public static Node LongCloud() => Cloud("Long", Lozenge(0.9f, 0.55f));

    [Template(Clouds + "3")]
    public static Node LumpyCloud() => Cloud("Lumpy", Lozenge(0.8f, 0.62f));

    /// <summary>
    /// The collider is 4.6 wide. Centred on the right lane border it reaches from about -0.89 to
    /// 3.71, which blocks the middle and right lanes and leaves the left one at -2.9 free.
    /// </summary>
    [Template(BigCloud)]
    public static Node WideCloud() => Cloud("Big", Lozenge(2.3f, 0.68f));

    [Template(Duck)]
    public static Node Mallard() =>
        new("Duck", order: 4, tag: DuckTag)
        {
            new BoxCollider(0.7f, 1.1f) { IsTrigger = true },
            new Animator(Dash),
            Flyer("Duck"),
        };

    // A column, since a row would hide what falls down the left lane. The bottom egg, "Egg1", is lost first.
    static Node Eggs()
    {
        // Lives come as a row along x. Each egg's x, negated, becomes its y, which turns the row
        // into a column, and the numbers count down from MaxLives to 1.
        var eggs = Gauges.Lives("Eggs", new(-3.86f, 1.9f), Art + "Egg", Color.White, MainText.whiteFadeCol);
        foreach (var (i, egg) in eggs.Children.Index())
            (egg.LocalPosition, egg.Name) = (new(0, -egg.LocalX), $"Egg{Game.MaxLives - i}");
        return eggs;
    }

    /// <summary>
    /// The collider sits on "Body", so that node repeats the tag. "Face" is its sibling and not its
    /// child, which keeps it out of any turn given to the body.
    /// </summary>
    static Node Cloud(string shape, Collider collider) =>
        new("Cloud", order: 1, tag: CloudTag)
        {
            new Animator(Glower),
            new Node("Body", tag: CloudTag) { new Sprite(Storm + shape), collider },
            new Node("Face") { new Sprite(Storm + "Scowl") },
        };

    /// <summary>A box, given by its half sizes, with the corners cut off.</summary>
    static PolygonCollider Lozenge(float x, float y)
    {
        const float cut = 0.35f;
        // Four corners, then the same four negated, go once round the outline. For half sizes 0.9
        // and 0.55 they start (0.9, -0.2), (0.9, 0.2), (0.55, 0.55), (-0.55, 0.55). Both half
        // sizes must exceed the cut, or the corners would cross.
        Vector2[] half = [new(x, cut - y), new(x, y - cut), new(x - cut, y), new(cut - x, y)];
        return new([.. half, .. half.Select(corner => -corner)]);
    }

    static Node Flyer(string kind, bool eyes = false)
    {
        var figure = new Node("Figure")
        {
            new Node("LeftWing", at: new(-0.26f, 0), mirrored: true) { new Sprite(Art + kind + "Wing") },
            new Node("RightWing", at: new(0.26f, 0)) { new Sprite(Art + kind + "Wing") },
            new Node("Body") { new Sprite(Art + kind) },
        };
        if (eyes)
            figure.Add(new Node("Eyes") { new Sprite(Art + kind + "Eyes") });
        return figure;
    }

    /// <summary>
    /// The two wings get opposite angles, so that they beat as mirror images.
    /// </summary>
    static Track[] Flapping() =>
        [Track.Rotation("Figure/LeftWing", -28, 35, -28), Track.Rotation("Figure/RightWing", 28, -35, 28)];
}
