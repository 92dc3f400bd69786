namespace Zorvanta.Microgames.Shared;

/// <summary>The lives, dials, bars and alerts that titles put in their templates.</summary>
static class Gauges
{
    /// <summary>A pulsing marker for the place where a danger will come from.</summary>
    public const string AlertTemplate = "Prefabs/Earth/Alert";

    public static readonly Vector2 TopLeft = new(-3.68f, 1.9f);
    public static readonly Vector2 TopRight = new(3.68f, 1.9f);
    public static readonly Vector2 BottomLeft = new(-3.68f, -1.95f);

    const string Art = "Sprites/Shared/Gauges#";
    const float MarkerSpacing = 0.54f;

    static readonly Clip Throb = new("Throb", 0.5f, loop: true) { Track.Scale("Picture", 0.9f, 1.1f, 0.9f) };

    /// <summary>Three hearts, "Hearts/Heart1" to "Hearts/Heart3", that run from a corner towards the middle.</summary>
    public static Node Hearts(Vector2 corner) =>
        Lives("Hearts", corner, Art + "Heart", Palette.heartCol, Palette.heartGoneCol, marker: "Heart");

    /// <summary>Three of a title's own markers, tinted by whether each life is held.</summary>
    public static Node Lives(string name, Vector2 corner, string picture, Color held, Color lost, string marker = "") =>
        Lives(name, corner, picture, (node, isHeld) => node.Tint = isHeld ? held : lost, marker);

    /// <summary>
    /// Three of a title's own markers, each crossed out and tinted (grey, as a rule) while its life is lost.
    /// </summary>
    public static Node CrossedOut(Vector2 corner, string picture, string name = "Lives", Color? lost = null)
    {
        var row = Lives(
            name,
            corner,
            picture,
            (marker, isHeld) =>
            {
                marker.Get<Sprite>().Color = isHeld ? Color.White : lost ?? Palette.heartGoneCol;
                marker.Find("Cross").Active = !isHeld;
            }
        );
        foreach (var marker in row.Children)
            marker.Add(new Node("Cross") { new Sprite("Sprites/Shared/LostLife") });
        return row;
    }

    /// <summary>Three markers named "1" to "3" after a common prefix, with any look for held and lost.</summary>
    public static Node Lives(
        string name,
        Vector2 corner,
        string picture,
        Action<Node, bool> showMarker,
        string marker = ""
    ) =>
        new(name, at: corner with { X = corner.X > 0 ? corner.X - 2 * MarkerSpacing : corner.X }, order: Orders.Gauges)
        {
            new LifeRow(showMarker),
            Enumerable
                .Range(0, Game.MaxLives)
                .Select(i => new Node($"{marker}{i + 1}", at: new(i * MarkerSpacing, 0)) { new Sprite(picture) }),
        };

    /// <summary>The node "CountDown", with a <see cref="Countdown"/>.</summary>
    public static Node Dial(Vector2 at) =>
        new("CountDown", at, Orders.Gauges, active: false)
        {
            new Countdown(),
            new Sprite(Art + "Dial"),
            new Node("CountCircle") { new Sprite(Art + "DialRing") { FillMode = FillMode.Radial } },
            new Node("Count")
            {
                new Label("", 0.28f, 0.46f) { Color = Label.DefaultOutline, Outline = Color.Clear },
            },
        };

    /// <summary>
    /// An outlined bar that fills along its longer side. Set <see cref="Sprite.Fill"/> on its
    /// child <paramref name="fillName"/>.
    /// </summary>
    public static Node Bar(
        string name,
        Vector2 at,
        Vector2 size,
        Color filled,
        Color empty,
        string fillName = "Fill"
    ) =>
        new(name, at, Orders.Gauges)
        {
            new Sprite(Art + "BarFill") { Size = size, Color = empty },
            new Node(fillName)
            {
                new Sprite(Art + "BarFill")
                {
                    Size = size,
                    Color = filled,
                    FillMode = size.X > size.Y ? FillMode.Right : FillMode.Up,
                },
            },
            new Node("Rim") { new Sprite(Art + "BarRim") { Size = size } },
        };

    /// <summary>
    /// The node "PowerBarBG": an upright <see cref="Bar"/> under tinted glass, whose
    /// child "Bar" fills as a gun reloads.
    /// </summary>
    public static Node ReloadBar(Vector2 at)
    {
        var bar = Bar("PowerBarBG", at, new(0.24f, 1.3f), Color.Green, Palette.Recess, fillName: "Bar");
        bar.Add(new Node("Glass") { new Sprite(Art + "ReloadGlass") });
        return bar;
    }

    [Template(AlertTemplate)]
    public static Node Alert() =>
        new("Alert", order: Orders.Gauges)
        {
            new Animator(Throb),
            new Node("Picture") { new Sprite(Art + "Alert") },
        };
}
