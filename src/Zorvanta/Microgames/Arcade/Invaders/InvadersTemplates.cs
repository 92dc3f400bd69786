/*
 * Builds the node trees of the moon base game and the clips that they play. Root lays out the
 * scene with an empty EnemyHolder, which EnemyWave fills from Saucer, and Invaders.Fire makes a
 * Shot for either side. The game code finds nodes by path, plays clips by name and judges contacts
 * by tag, so a string changed here has to change there too.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>The sky over a moon base, the ship that guards it, the saucers and their shots.</summary>
static class InvadersTemplates
{
    public const string Enemy = "Prefabs/Invaders/Enemy";
    public const string Bullet = "Prefabs/Invaders/ShipBullet";

    /// <summary>The ship at three lives, two and one.</summary>
    public const string PlayerShip = "Sprites/Invaders/PlayerShip";

    /// <summary>One creature for each row of a wave.</summary>
    public const string Pilots = "Sprites/Invaders/Pilots";

    /// <summary>
    /// InitEnemies picks by row number, so there must be a colour for every row of the wave.
    /// </summary>
    public static readonly IReadOnlyList<Color> HullColours =
    [
        Color.Parse("#B49CFF"),
        Color.Parse("#FFA24D"),
        Color.Parse("#FF8FB1"),
    ];

    const string Art = "Sprites/Invaders/MoonBase#";
    const float SaucerWidth = 0.68f;

    // The wave turns with its outer column over the end of the player's reach. The floor lies below the lowest row
    // that a wave can sink to, or touching it would turn the wave.
    static readonly Vector2 Field = new(Invaders.Reach + SaucerWidth / 2, 3.3f);
    /// <summary>
    /// The walls stand 3.3 above and below this centre, so the floor is at -3.95. The top row sinks
    /// to about -2.1 before the wave goes back up. The lowest row is then at -3.3 and its underside
    /// at -3.51, still clear of the floor.
    /// </summary>
    static readonly Vector2 FieldCentre = new(0, -0.65f);

    static readonly Color Furious = Color.Parse("#FF5A4A");

    static readonly Clip Hover = new("Hover", 1.4f, loop: true)
    {
        Track.Y("Picture", 0, 0.03f, 0),
        Track.Rotation("Picture", -4, 4, -4),
        Track.Y("Picture/Pilot", 0, -0.025f, 0, -0.025f, 0),
    };

    static readonly Clip Arrive = new("Arrive", 0.4f, next: "Hover") { Track.Scale("Picture", 0.1f, 1.15f, 1) };

    /// <summary>
    /// It loops and names no next clip, so it goes on until Invaders.Fire plays "Fire". The spark,
    /// inactive in the template, shows through this clip.
    /// </summary>
    static readonly Clip Charge = new("Charge", 0.24f, loop: true)
    {
        Track.Rotation("Picture", -8, 8, -8),
        Track.Tint("Picture/Pilot", Furious, Color.White, Furious),
        Track.Visible("Picture/Spark", true),
        Track.Scale("Picture/Spark", 0.7f, 1.1f, 0.7f),
    };

    /// <summary>
    /// It shares the name "Fire" with ShipKick, so Invaders.Fire can play it without asking which
    /// side shoots. Each picture kicks away from its shot: the saucer's up, the player's down.
    /// </summary>
    static readonly Clip SaucerKick = new("Fire", 0.3f, next: "Hover") { Track.Y("Picture", 0, 0.1f, 0.03f, 0) };

    static readonly Clip ShipKick = new("Fire", 0.3f, next: "Float") { Track.Y("Picture", 0, -0.1f, -0.03f, 0) };

    static readonly Clip Float = new("Float", 1.6f, loop: true) { Track.Y("Picture", 0, 0.04f, 0) };

    /// <summary>
    /// A layer of its own keeps the jet burning while Float and Fire take turns. The smoke is clear
    /// at both ends of the loop, which hides its jump from 0.3 back to 0.
    /// </summary>
    static readonly Clip Burn = new("Burn", 0.6f, loop: true, layer: 1)
    {
        Track.ScaleY("Picture/Jet", 1, 0.65f, 1, 0.8f, 1, 0.6f, 1),
        Track.Y("Picture/Smoke", 0, 0.3f).Linear(),
        Track.Alpha("Picture/Smoke", 0, 1, 0.8f, 0),
    };

    static readonly Clip Pulse = new("Pulse", 0.25f, loop: true) { Track.Scale("Picture", 0.9f, 1.1f, 0.9f) };

    /// <summary>The picture of a shot fired by "Player" or "Enemy".</summary>
    public static string ShotOf(string shooter) => $"{Art}{shooter}Shot";

    [Template("Prefabs/Games/Invaders")]
    public static Node Root() =>
        new("Invaders")
        {
            new Invaders(),
            new Sprite(Art + "Sky"),
            new Node("Field", FieldCentre) { Fence.Around(Field, "Wall") },
            new Node("EnemyHolder", order: 2) { new EnemyWave() },
            Ship(),
            Gauges.ReloadBar(new(-4.05f, -1.1f)),
        };

    /// <summary>
    /// The pilot has no picture yet, because InitEnemies chooses it, and the hull's colour, by row.
    /// </summary>
    [Template(Enemy)]
    public static Node Saucer() =>
        new("Enemy", tag: "Enemy")
        {
            new EnemyShip(),
            Body.Kinematic(),
            new BoxCollider(SaucerWidth, 0.42f) { IsTrigger = true },
            new Animator(Arrive, Hover, Charge, SaucerKick),
            new Node("Picture")
            {
                new Node("Spark", at: new(0, -0.3f), active: false) { new Sprite(ShotOf("Enemy")) },
                new Node("Pilot") { new Sprite() },
                new Node("Hull") { new Sprite(Art + "Saucer") },
            },
            new Node("BulletPos", at: new(0, -0.3f)),
        };

    /// <summary>
    /// The picture stays empty until SetDir picks one for the side that fired.
    /// </summary>
    [Template(Bullet)]
    public static Node Shot() =>
        new("ShipBullet", order: 4)
        {
            new ShipBullet(),
            Body.Kinematic(),
            new CircleCollider(0.09f) { IsTrigger = true },
            new Animator(Pulse),
            new Node("Picture") { new Sprite() },
        };

    /// <summary>
    /// The outline narrows to the nose, so a shot can slip past where a box would be hit: at a
    /// height of 0.3 the ship is only about 0.18 wide.
    /// </summary>
    static Node Ship() =>
        new("Player", at: new(0, Invaders.PlayerRow), order: 3, tag: "Player")
        {
            new PolygonCollider(
                new(0, 0.42f),
                new(-0.2f, 0.15f),
                new(-0.38f, -0.28f),
                new(0.38f, -0.28f),
                new(0.2f, 0.15f)
            )
            {
                IsTrigger = true,
            },
            new Animator(Float, ShipKick, Burn),
            new Node("Picture")
            {
                new Node("Jet", at: new(0, -0.27f)) { new Sprite("Sprites/Shared/Explosion#Jet") },
                new Node("Hull") { new Sprite() },
                new Node("Smoke") { new Sprite(Art + "Smoke") },
            },
            new Node("BulletPos", at: new(0, 0.42f)),
        };
}
