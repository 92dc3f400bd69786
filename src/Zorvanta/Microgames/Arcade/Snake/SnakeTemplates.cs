/*
 * Builds the node trees and animation clips that the snake's behaviours work on. Root makes the
 * scene once with an empty Body node, while sections and fruit are templates that SnakeBody and
 * Snake instantiate by path during play. The behaviours and the clips find nodes by name or path,
 * such as "Eyes", "Link/Tail" or "Picture", so a renamed node must be renamed there too.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>A chequered lawn inside a garden wall, its snake and its fruit.</summary>
static class SnakeTemplates
{
    public const string Section = "Prefabs/Snake/Body";
    public const string FruitTag = "Fruit";

    /// <summary>
    /// Snake picks from this list by index and instantiates the path, so each entry needs a
    /// template method with the same path below. The choice there also needs at least two kinds.
    /// </summary>
    public static readonly IReadOnlyList<string> fruitPrefs = [Fruits + "Apple", Fruits + "Grapes", Fruits + "Orange"];

    const string Fruits = "Prefabs/Snake/Fruit/";
    const string Art = "Sprites/Snake/Snake#";
    const string Head = "Eyes/Head";
    const string Tongue = "Eyes/Tongue";

    /// <summary>
    /// The node jumps a whole cell at once, so the picture starts 0.25 behind it and catches up.
    /// The clip lasts 1.2 seconds and so ends within the beat of 1.25.
    /// </summary>
    static readonly Clip Step = new("Step", 1.2f)
    {
        Track.X(Head, (0, 0.25f), (0.1f, -0.03f), (0.18f, 0)),
        Track.X(Tongue, (0, 0.25f), (0.25f, 0), (0.4f, -0.26f), (0.5f, -0.16f), (0.6f, -0.26f), (0.85f, 0)),
    };

    static readonly Clip Gulp = new("Gulp", 0.6f)
    {
        Track.Frames(Head, (0, Art + "HeadFull"), (1, Art + "Head")),
        Track.Scale(Head, 1, 1.3f, 1.05f, 1.2f, 1),
    };

    // The head's cell is beyond the wall, so its picture rebounds to where it can be seen.
    static readonly Clip Crash = new("Crash", 1)
    {
        Track.Frames(Head, Art + "HeadDazed"),
        Track.X(Head, (0, 0.3f), (0.15f, 0.5f), (0.3f, 0.44f)),
        Track.Rotation(Head, 0, 14, -12, 8, -5, 0),
        Track.Visible(Tongue, false),
        Track.Visible("Eyes/Head/Stars", true),
        Track.Rotation("Eyes/Head/Stars", 0, 300).Linear(),
    };

    /// <summary>
    /// Each section carries this clip, but SnakeBody leaves the tail active on the last one only.
    /// </summary>
    static readonly Clip Wag = new("Wag", 0.9f, loop: true) { Track.Rotation("Link/Tail", -12, 12, -12) };

    /// <summary>
    /// It scales the picture and not the fruit's own node, so the collider keeps its size while the
    /// fruit pops up.
    /// </summary>
    static readonly Clip Sprout = new("Sprout", 0.3f, next: "Sway") { Track.Scale("Picture", 0.2f, 1.25f, 1) };

    static readonly Clip Sway = new("Sway", 1.6f, loop: true) { Track.Rotation("Picture", 0, 8, -8, 0) };

    /// <summary>
    /// The order values put the head (8) over the fruit (6), and the fruit over the body (1).
    /// </summary>
    [Template("Prefabs/Games/Snake")]
    public static Node Root() =>
        new("Snake")
        {
            new Snake(),
            new Sprite("Sprites/Snake/Garden"),
            new Node("Body", order: 1) { new SnakeBody() },
            new Node("Snake", order: 8)
            {
                new SnakeScr(),
                Body.Kinematic(),
                new CircleCollider(0.25f) { IsTrigger = true },
                new Animator(Step, Gulp, Crash),
                new Node("Eyes")
                {
                    new Node("Tongue") { new Sprite(Art + "Tongue") },
                    new Node("Head")
                    {
                        new Sprite(Art + "Head"),
                        new Node("Stars", active: false) { new Sprite(Art + "Stars") },
                    },
                },
            },
        };

    // All outlines are drawn before any skin, so the sections join into one animal.
    [Template(Section)]
    public static Node BodySection() =>
        new("Section")
        {
            new Animator(Wag),
            new Node("Link")
            {
                new Sprite(Art + "Outline"),
                new Node("Tail") { new Sprite(Art + "Tail") },
                new Node("Skin", order: 1) { new Sprite(Art + "Skin") },
            },
            new Node("Heart", order: 2) { new Sprite(Art + "Heart") },
        };

    [Template(Fruits + "Apple")]
    public static Node Apple() => Fruit("Apple");

    [Template(Fruits + "Grapes")]
    public static Node Grapes() => Fruit("Grapes");

    [Template(Fruits + "Orange")]
    public static Node Orange() => Fruit("Orange");

    /// <summary>
    /// Head and fruit both have a radius of 0.25. Together that is 0.5, less than the 0.625 between
    /// cells, so fruit is eaten only by entering its cell and not by passing beside it.
    /// </summary>
    static Node Fruit(string kind) =>
        new(kind, order: 6, tag: FruitTag)
        {
            new CircleCollider(0.25f) { IsTrigger = true },
            new Animator(Sprout, Sway),
            new Node("Picture") { new Sprite("Sprites/Snake/Fruit#" + kind) },
        };
}
