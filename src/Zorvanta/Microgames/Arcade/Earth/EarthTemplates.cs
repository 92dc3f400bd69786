/*
 * Builds the planet's scene, its rocks and its missiles, with the clips that give them life. The
 * planet's moods are played by name from Earth, whereas a rock shatters when Asteroid sets its
 * animator's "State" to 1. That clip also carries the game forward, since its closing cue calls
 * Earth.DestroyAsteroid. Node names and tags here are looked up by Earth, Asteroid and Missile and
 * have to match.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>A planet among the stars, with its moods, its missiles and the rocks that come for it.</summary>
static class EarthTemplates
{
    public const string Rock = "Prefabs/Earth/Rock";
    public const string Rocket = "Prefabs/Earth/Rocket";

    /// <summary>The planet's scars at two lives, one and none.</summary>
    public const string Damage = "Sprites/Earth/EarthDamage";

    const string Art = "Sprites/Earth/Orbit#";
    const string Face = "Globe/Face";
    const float PlanetRadius = 0.76f;
    const float RockRadius = 0.5f;
    const int RockCorners = 8;

    // Inside the picture and clear of the reload bar, so that an alert on it shows whole.
    static readonly Vector2 Field = new(3.55f, 2.08f);

    /// <summary>
    /// The blink starts at 0.95 * 3.2 = 3.04 seconds and lasts until the loop begins again.
    /// </summary>
    static readonly Clip Calm = new("Calm", 3.2f, loop: true)
    {
        Track.Rotation("Globe", -4, 4, -4),
        Track.Frames(Face, (0, Art + "Smile"), (0.95f, Art + "Blink")),
    };

    /// <summary>
    /// Loops with no successor, so the planet trembles until Earth plays another mood.
    /// </summary>
    static readonly Clip Worry = new("Worry", 0.2f, loop: true)
    {
        Track.X("Globe", -0.012f, 0.012f, -0.012f),
        Track.Frames(Face, Art + "Worry"),
    };

    static readonly Clip Cheer = new("Cheer", 1.2f, next: "Calm")
    {
        Track.Scale("Globe", 1, 1.08f, 1, 1.08f, 1),
        Track.Frames(Face, Art + "Cheer"),
    };

    /// <summary>
    /// The repeated zero at the end holds the globe still before Calm takes over.
    /// </summary>
    static readonly Clip Hurt = new("Hurt", 1.6f, next: "Calm")
    {
        Track.Rotation("Globe", 0, 16, -13, 9, -6, 3, 0, 0),
        Track.Frames(Face, Art + "Hurt"),
    };

    /// <summary>
    /// Takes over the tracks and length of Hurt but names no next clip, so the planet does not go
    /// back to Calm. Hurt must be declared above it, as static fields are initialised in order.
    /// </summary>
    static readonly Clip Ruined = new("Ruined", Hurt.Length) { Hurt };

    static readonly Clip Fall = new("Fall", 0.4f, loop: true) { Track.ScaleX("Picture/Tail", 1, 1.12f, 1) };

    /// <summary>
    /// Swaps the picture for the rubble, which starts inactive in Boulder. Without the cue at the
    /// end the rock would stay and no new one would be scheduled.
    /// </summary>
    static readonly Clip Shatter = new("Shatter", 0.8f, when: ("State", 1))
    {
        Track.Visible("Picture", false),
        Track.Visible("Rubble", true),
        Track.Scale("Rubble", 0.8f, 2).Linear(),
        Track.Alpha("Rubble", (0.5f, 1), (1, 0)),
        Cue.AtEnd<Earth>(game => game.DestroyAsteroid()),
    };

    static readonly Clip Burn = new("Burn", 0.16f, loop: true) { Track.ScaleY("Jet", 1.1f, 0.7f, 1.1f) };

    /// <summary>
    /// The planet has no offset because Earth.SpawnRocket aims from the origin. The fence's tag is
    /// the one sought by the ray in SpawnAsteroid and by Missile.OnTrigger. "Damage" begins without
    /// a picture and gets one from ShowLives.
    /// </summary>
    [Template("Prefabs/Games/Earth Defence")]
    public static Node Root() =>
        new("Earth Defence")
        {
            new Earth(),
            new Sprite(Art + "Sky"),
            Fence.Around(Field, "AlertWall"),
            new Node("Earth", order: 1, tag: "Earth")
            {
                new CircleCollider(PlanetRadius) { IsTrigger = true },
                new Animator(Calm, Worry, Cheer, Hurt, Ruined),
                new Node("Globe")
                {
                    new Sprite(Art + "Planet"),
                    new Node("Damage") { new Sprite() },
                    new Node("Face") { new Sprite(Art + "Smile") },
                },
            },
            Gauges.ReloadBar(new(-4.03f, -1.55f)),
        };

    /// <summary>
    /// The collider's corners lie 360 / 8 = 45 degrees apart on a circle of radius 0.5. The tail is
    /// a node of its own, so Asteroid can turn it against the tumbling of the rock.
    /// </summary>
    [Template(Rock)]
    public static Node Boulder() =>
        new("Rock", order: 3, tag: "Asteroid")
        {
            new Asteroid(),
            Body.Kinematic(),
            new PolygonCollider([
                .. Enumerable
                    .Range(0, RockCorners)
                    .Select(i => new Vector2(RockRadius, 0).Rotated(360f * i / RockCorners)),
            ]),
            new Animator(Fall, Shatter),
            new Node("Picture")
            {
                new Node("Tail") { new Sprite(Art + "Tail") },
                new Node("Stone") { new Sprite(Art + "Rock") },
            },
            new Node("Rubble", active: false) { new Sprite(Art + "Rubble") },
        };

    /// <summary>
    /// Drawn pointing up, with the jet below and "ExPos" just beyond the nose, where ExplodeMissile
    /// sets off its blast.
    /// </summary>
    [Template(Rocket)]
    public static Node Interceptor() =>
        new("Rocket", order: 2, tag: "Missile")
        {
            new Missile(),
            Body.Kinematic(),
            new BoxCollider(0.22f, 0.54f) { IsTrigger = true },
            new Animator(Burn),
            new Node("Jet", at: new(0, -0.22f)) { new Sprite("Sprites/Shared/Explosion#Jet") },
            new Node("Hull") { new Sprite(Art + "Missile") },
            new Node("ExPos", at: new(0, 0.28f)),
        };
}
