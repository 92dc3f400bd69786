/*
 * Builds the node trees of the four TVs, the empty TV and the highlight, together with the clips
 * that open and close a TV. Tv plays a clip by its name and swaps the picture only after the
 * clip's cue has called SetIsNotOpening. Each cue falls while the picture is covered: at 0.5 s the
 * beam has full size, and at 0.45 s the lids have met. Tv and NoGame look nodes up by the names
 * given here, so a node or clip must be renamed in both places.
 */
namespace Zorvanta.Core;

/// <summary>The four TVs, the empty TV, and what is drawn over any picture.</summary>
static class TvTemplates
{
    /// <summary>Sorting orders from here up are the TV's own; whatever it holds stays below.</summary>
    public const int OverlayOrder = 1000;

    const string Art = "Sprites/Play/Tv#";

    /// <summary>
    /// Centres in the order upper left, upper right, lower left, lower right; TV n stands at entry
    /// n - 1. Tvs builds one TV for each entry, so a fifth place would also need a sprite
    /// "Cabinet5".
    /// </summary>
    static readonly Vector2[] Places = [new(-5.85f, 3.1f), new(5.85f, 3.1f), new(-5.85f, -2.75f), new(5.85f, -2.75f)];
    /// <summary>
    /// Must stay above Close, which reads Size.Y when it is built: static fields are set in textual
    /// order, so further down it would still be zero there. With a height of 4.9, the upper lid
    /// moves from 4.9 to 2.45 and then covers just the upper half.
    /// </summary>
    static readonly Vector2 Size = Tv.PictureSize;

    /// <summary>
    /// Has no tracks of its own. Open and Close name it as the clip that follows them.
    /// </summary>
    static readonly Clip Idle = new("Idle", 1);

    // A spark widens into a line, and the line into a white flash that fades to the new picture.
    static readonly Clip Open = new("OpenTV", 0.9f, next: "Idle")
    {
        Track.Visible("Beam", true),
        Track.ScaleX("Beam", (0, 0.01f), (0.25f, 1)),
        Track.ScaleY("Beam", (0.25f, 0.015f), (0.5f, 1)),
        Track.Alpha("Beam", (0.6f, 1), (1, 0)),
        Cue.At<OpenTV>(0.5f, tv => tv.SetIsNotOpening()),
    };

    // The dark closes in from above and below on a line, which shrinks to a spark.
    static readonly Clip Close = new("CloseTV", 0.8f, next: "Idle")
    {
        Track.Visible("Lids", true),
        Track.Y("Lids/Upper", (0, Size.Y), (0.4f, Size.Y / 2)),
        Track.Y("Lids/Lower", (0, -Size.Y), (0.4f, -Size.Y / 2)),
        Track.Alpha("Lids", (0.75f, 1), (1, 0)),
        Track.Visible("Beam", (0, false), (0.33f, true), (0.8f, false)),
        Track.ScaleX("Beam", (0.4f, 1), (0.75f, 0.008f)),
        Track.ScaleY("Beam", 0.015f),
        Cue.At<OpenTV>(0.45f, tv => tv.SetIsNotOpening()),
    };

    /// <summary>
    /// Alpha starts and ends at 1 with a dip to 0.55 between, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Pulse = new("Pulse", 0.8f, loop: true) { Track.Alpha("", 1, 0.55f, 1) };

    /// <summary>
    /// Gives TV1, Cabinet1, TV2 and so on. The sequence is lazy, so going through it a second time
    /// would build a second set of nodes.
    /// </summary>
    public static IEnumerable<Node> Tvs() =>
        Enumerable.Range(1, Places.Length).SelectMany(number => new[] { Screen(number), Cabinet(number) });

    /// <summary>
    /// The layers rise from the powerup overlay at 1000 through the warning at 1001 to the clips at
    /// 1002, so an opening or closing covers both. The lids and the beam start inactive and are
    /// shown by the clips' Visible tracks. The warning is drawn in white so that a tint gives it
    /// its colour; Tv clears that tint when it wakes.
    /// </summary>
    static Node Screen(int number) =>
        new($"TV{number}", at: Places[number - 1], tag: Tv.Tag)
        {
            new Tv(),
            new World(),
            new Mask(Size),
            new BoxCollider(Size.X, Size.Y) { IsTrigger = true },
            new Node("PowerupOverlay", order: OverlayOrder, active: false) { Glow(0.3f, 0.2f) },
            new Node("LifeWarning", order: OverlayOrder + 1)
            {
                new Box(Size, Color.White with { A = 0.6f }),
                Glow(1, 1),
                Glow(1, 1),
            },
            new Node("OpenTV", order: OverlayOrder + 2)
            {
                new OpenTV(),
                new Animator(Idle, Open, Close),
                new Node("Lids", active: false)
                {
                    new Node("Upper") { new Box(Size, Palette.Recess) },
                    new Node("Lower") { new Box(Size, Palette.Recess) },
                },
                new Node("Beam", active: false) { new Box(Size, Color.White) },
            },
        };

    /// <summary>A white rim that fades inwards in two steps, for tinting.</summary>
    static Node Glow(float wide, float narrow) =>
        new("Glow")
        {
            new Sprite(Art + "WideRim") { Size = Size, Color = Color.White with { A = wide } },
            new Sprite(Art + "NarrowRim") { Size = Size, Color = Color.White with { A = MathF.Min(1, narrow * 4) } },
        };

    // The cabinet is a hollow frame drawn over the picture, which rounds the picture's corners.
    static Node Cabinet(int number) =>
        new($"Cabinet{number}", at: Places[number - 1]) { new Sprite($"Sprites/Play/Cabinets#Cabinet{number}") };

    /// <summary>
    /// Order 1003 keeps it above the clips at 1002, so it can be seen while a TV opens or closes.
    /// The badge's centre at (3.7, -1.9) lies just inside the picture's lower right corner at
    /// (4.25, -2.45).
    /// </summary>
    [Template("Prefabs/Highlight")]
    public static Node Highlight() =>
        new("Highlight", order: OverlayOrder + 3)
        {
            new Sprite(Art + "NarrowRim") { Size = Size, Color = Palette.Gold },
            new Animator(Pulse),
            new Node("Badge", at: new(3.7f, -1.9f)) { new Sprite(Art + "SwitchBadge") },
        };

    /// <summary>
    /// Tv.Clear asks for "NoGame" through TemplateOf, so this path must match what that builds, and
    /// the root must carry a Game. Only Standby shows at first; NoGame hides it when it starts to
    /// load or spin. The flash repeats the cartridge's text at the same spot, and Spin writes the
    /// title to both.
    /// </summary>
    [Template("Prefabs/Games/NoGame")]
    public static Node Empty() =>
        new("NoGame")
        {
            new NoGame(),
            new Sprite(Art + "Dark"),
            new Node("Standby") { new Sprite(Art + "Standby") },
            new Node("Loading", active: false)
            {
                new Node("Text", at: new(0.45f, 0.5f)) { new Label("", 0.6f, 3.6f) { Align = TextAlign.Left } },
                new Node("LoadingBar", at: new(0, -0.5f))
                {
                    new Sprite(Art + "LoadingTrack"),
                    new Node("BarFill") { new Sprite(Art + "LoadingFill") },
                },
            },
            new Node("Cart", active: false)
            {
                new Node("Rays", at: new(0, 0.45f)) { new Sprite(Art + "Halo") },
                new Node("CartImg", at: new(0, 0.45f), scale: 1.15f) { new Sprite() },
                new Node("CartText", at: new(0, -1.6f)) { new Label("", 0.6f, 7.5f) },
                Cleared(
                    new Node("Flash")
                    {
                        new Node("Image", at: new(0, 0.45f), scale: 1.15f) { new Sprite(Art + "CartFlash") },
                        new Node("Text", at: new(0, -1.6f)) { new Label("", 0.6f, 7.5f) { Outline = Color.White } },
                    }
                ),
            },
        };

    /// <summary>
    /// A node whose braces list its children cannot also set a property there, so the tint is set
    /// here and the same node is handed back. NoGame raises the tint when a title is chosen.
    /// </summary>
    static Node Cleared(Node node)
    {
        node.Tint = Color.Clear;
        return node;
    }
}
