/*
 * Builds the pieces of the ground for Soil and DigTile. Soil adds a stratum and a row of tiles at
 * each new depth, then buries jewels and fossils in the tiles. When a tile is opened, DigTile may
 * add something hanging or standing, and it removes pieces as sides open. It finds them by node
 * name, such as "Jewel", "OnRoof" or "DigAnim", so a renamed node would no longer be collected or
 * cleared.
 */
namespace Zorvanta.Microgames.Puzzles;

/// <summary>The layers of the ground, what is buried in them, and what a tunnel is found to hold.</summary>
static class SoilTemplates
{
    public const string Tile = "Prefabs/Digger/DigTile";
    public const string DigAnim = "Prefabs/Digger/DigAnim";
    /// <summary>
    /// DigTile appends the open sides in the order Up, Right, Down, Left, so a tile open above and
    /// below shows the frame "UpDown".
    /// </summary>
    public const string Tunnels = "Sprites/Digger/DigSprites#";

    const string Strata = "Sprites/Digger/Strata#";
    const string Finds = "Sprites/Digger/Finds#";
    const float TunnelRadius = 0.58f;

    /// <summary>
    /// These repeat every six rows below the topsoil, and each repeat is mirrored the other way:
    /// Sand is plain at depth 1, mirrored at 7 and plain again at 13.
    /// </summary>
    static readonly string[] DeepStrata = ["Sand", "Clay", "Chalk", "Slate", "Gravel", "Granite"];
    static readonly string[] Jewels = ["Diamond", "Ruby", "Emerald", "Amethyst"];
    static readonly string[] Fossils = ["Bone", "Shell", "Worm", "Pot", "Fish"];
    /// <summary>
    /// Lantern is listed twice to double its chance.
    /// </summary>
    static readonly string[] Hanging = ["Lantern", "Lantern", "Roots", "Web"];
    static readonly string[] Standing = ["Mushrooms", "Prop", "Rubble"];

    /// <summary>
    /// Drawn for a drill heading right; DigTile turns the whole node for other headings. The hole
    /// stands at -0.72, about the tile's near edge.
    /// </summary>
    static readonly Clip DigUp = new("DigUp", DiggerTemplates.DrillSeconds)
    {
        Track.ScaleX("Hole", 0.1f, 1).Linear(),
        Track.X("Clods", -0.6f, 0.1f).Linear(),
        Track.Scale("Clods", 0.5f, 1.1f, 0.6f, 1.1f, 0.6f, 1.1f, 0.6f, 1),
        Track.Rotation("Clods", 0, 200).Linear(),
    };

    /// <summary>
    /// The last two keys are both 0, so the glint rests before it returns.
    /// </summary>
    static readonly Clip Twinkle = new("Twinkle", 1.8f, loop: true) { Track.Scale("Glint", 0, 1, 0, 0) };

    static readonly Clip Sway = new("Sway", 2.4f, loop: true) { Track.Rotation("", -6, 6, -6) };

    /// <summary>
    /// The sprite starts without a picture, so undug soil shows the stratum behind it until
    /// SetSideDug picks a frame.
    /// </summary>
    [Template(Tile)]
    public static Node SoilTile() => new("DigTile", order: 1) { new DigTile(), new Sprite() };

    [Template(DigAnim)]
    public static Node Digging() =>
        new("DigAnim", order: 2)
        {
            new Animator(DigUp),
            new Node("Hole", at: new(-0.72f, 0)) { new Sprite(Tunnels + "Hole") },
            new Node("Clods", order: 5) { new Sprite(Tunnels + "Clods") },
        };

    public static Node Turf() => new("Turf", order: 1) { new Sprite(Tunnels + "Turf") };

    public static Node Jewel(RandomSource random) =>
        new("Jewel", order: 3)
        {
            new Sprite(Finds + random.Pick(Jewels)),
            new Animator(Twinkle),
            new Node("Glint", at: new(0.24f, 0.24f)) { new Sprite(Finds + "Glint") },
        };

    public static Node Fossil(RandomSource random) =>
        new(
            "Fossil",
            at: new(random.Range(-0.3f, 0.3f), random.Range(-0.35f, 0.25f)),
            rotation: random.Range(-40f, 40f)
        )
        {
            new Sprite(Finds + random.Pick(Fossils)),
        };

    /// <summary>The picture behind a whole row, by how many rows down it is.</summary>
    public static Node Stratum(int depth, float y) =>
        new("Stratum", at: new(0, y), mirrored: depth / DeepStrata.Length % 2 == 1)
        {
            new Sprite(Strata + (depth == 0 ? "Topsoil" : DeepStrata[(depth - 1) % DeepStrata.Length])),
        };

    /// <summary>
    /// The random shift is sideways only, which keeps the piece at the roof.
    /// </summary>
    public static Node OnRoof(RandomSource random) =>
        new("OnRoof", at: new(random.Range(-0.2f, 0.2f), TunnelRadius), order: 1)
        {
            new Sprite(Tunnels + random.Pick(Hanging)),
            new Animator(Sway),
        };

    public static Node OnFloor(RandomSource random) =>
        new("OnFloor", at: new(random.Range(-0.15f, 0.15f), -TunnelRadius), order: 1)
        {
            new Sprite(Tunnels + random.Pick(Standing)),
        };
}
