/*
 * Builds the node trees of the crossing game: the root with its street and walker, and a template
 * each for bike, car and lorry. Motor assembles car and lorry from a name, a length and axle
 * positions, and Hull and PointsOver place collider and score marker by that length. Node names
 * are a contract: Crossing finds Player and Hearts, Vehicle finds Body/Paint and Points, and the
 * clips reach their parts by path.
 */
using static Zorvanta.Microgames.Shared.Figure;

namespace Zorvanta.Microgames.Starter;

/// <summary>A high street with a zebra crossing, its walker and its traffic.</summary>
static class CrossingTemplates
{
    public const string Bike = "Prefabs/Crossing/Bike";
    public const string Car = "Prefabs/Crossing/Car";
    public const string Lorry = "Prefabs/Crossing/Lorry";

    /// <summary>
    /// The part's name follows the #, as in Traffic#Shadow or, from Motor, Traffic#CarPaint.
    /// </summary>
    const string Art = "Sprites/Crossing/Traffic#";
    const float WalkerScale = 0.56f;
    const float HeartScale = 0.6f;

    // Colliders cover only the strip of road that a thing stands on, so neighbouring rows never touch.
    const float Footprint = 0.36f;

    // Every vehicle's nose is this far ahead of its origin, which brings it into view just as its alert goes.
    const float Nose = 0.45f;

    // Feet and wheels are drawn a little above their line, clear of the road markings.
    static readonly Vector2 Ground = new(0, 0.06f);

    /// <summary>
    /// The head flips between 0.49 and 0.5 of the clip, about 0.03 seconds, so he seems to look
    /// round instead of being slowly squeezed flat.
    /// </summary>
    static readonly Clip Idle = new("Idle", 3.2f, loop: true)
    {
        Standing(),
        Track.ScaleX(Head, (0, 1), (0.49f, 1), (0.5f, -1), (0.99f, -1), (1, 1)),
    };

    static readonly Clip Walking = new("Walking", 0.45f, loop: true) { Striding(0.7f) };

    /// <summary>
    /// Crash is built inactive, so its Visible track here is what brings it into view.
    /// </summary>
    static readonly Clip Hit = new("Hit", 0.5f)
    {
        Track.Y("Figure", Ground.Y, 0.3f, 0.15f),
        Track.Rotation("Figure", 0, 85),
        Track.Rotation(NearArm, -130),
        Track.Rotation(FarArm, 130),
        Track.Rotation(NearLeg, 20, 50),
        Track.Visible("Crash", true),
        Track.Scale("Crash", (0, 0.4f), (0.3f, 1.15f), (1, 1)),
    };

    static readonly Clip Pedal = new("Pedal", 1.8f, loop: true) { Cyclist.Pedalling() };
    /// <summary>
    /// Only Body shakes; the wheels are its siblings and keep to the road.
    /// </summary>
    static readonly Clip Rumble = new("Rumble", 0.4f, loop: true)
    {
        Track.Y("Body", Ground.Y, Ground.Y + 0.015f, Ground.Y),
    };
    /// <summary>
    /// The empty path is the wheel itself. A full turn at an even rate joins up at the loop, and
    /// Motor sets the playback speed, so a lorry's wheels at 0.3 turn half as fast as a car's at
    /// 0.6.
    /// </summary>
    static readonly Clip Roll = new("Roll", 1, loop: true) { Track.Rotation("", 0, -360).Linear() };

    [Template("Prefabs/Games/Crossing")]
    public static Node Root() =>
        new("Crossing")
        {
            new Crossing(),
            new Node("Street", order: -1) { new Sprite("Sprites/Crossing/Street") },
            new Node("Player", tag: CrossingPlayer.Tag)
            {
                new CrossingPlayer(),
                Body.Kinematic(),
                new BoxCollider(CrossingPlayer.Width, Footprint) { Offset = new(0, Footprint / 2) },
                new Animator(Idle, Walking, Hit),
                new Node("Shadow", Ground) { new Sprite(Art + "Shadow") },
                new Node("Crash", at: new(0, 0.45f), active: false) { new Sprite(Art + "Crash") },
                Build("Sprites/Crossing/Walker", Ground, WalkerScale),
                Hearts(),
            },
        };

    /// <summary>
    /// It has no Body/Paint node, so Vehicle.Awake gives it no random paint.
    /// </summary>
    [Template(Bike)]
    public static Node BikeTemplate() =>
        new("Bike")
        {
            new Vehicle(speed: 0.45f, scoreX: 1.6f),
            Body.Kinematic(),
            Hull(0.9f),
            PointsOver(0.9f),
            new Node("Rider", Ground, scale: 0.6f)
            {
                new Animator(Pedal),
                Cyclist.Build("Sprites/Crossing/Rider", Palette.Amber),
            },
        };

    /// <summary>
    /// scoreX has to allow for the length: a car's tail is 1.6 - 0.45 = 1.15 behind its origin, so
    /// at 2.37 it is 1.22 beyond the walker's column.
    /// </summary>
    [Template(Car)]
    public static Node CarTemplate() => Motor("Car", speed: 0.6f, scoreX: 2.37f, length: 1.6f, axles: [-0.8f, 0.1f]);

    [Template(Lorry)]
    public static Node LorryTemplate() =>
        Motor("Lorry", speed: 0.3f, scoreX: 3.41f, length: 2.8f, axles: [-1.95f, -1.55f, 0.02f]);

    static Node Motor(string name, float speed, float scoreX, float length, float[] axles) =>
        new(name)
        {
            new Vehicle(speed, scoreX),
            Body.Kinematic(),
            Hull(length),
            PointsOver(length),
            new Animator(Rumble),
            new Node("Body", Ground)
            {
                new Node("Paint") { new Sprite($"{Art}{name}Paint") },
                new Node("Trim") { new Sprite($"{Art}{name}Trim") },
            },
            axles.Select(x => new Node("Wheel", Ground + new Vector2(x, 0.16f))
            {
                new Sprite(Art + "Wheel"),
                new Animator(Roll) { Speed = speed },
            }),
        };

    /// <summary>
    /// The centre shifts with the length to keep the nose at 0.45: a car's hull runs from -1.15 to
    /// 0.45, a lorry's from -2.35 to 0.45.
    /// </summary>
    static BoxCollider Hull(float length) =>
        new(length, Footprint) { Offset = new(Nose - length / 2, Footprint / 2), IsTrigger = true };

    static Node PointsOver(float length) => new("Points", at: new(Nose - length / 2, 0.6f));

    static Node Hearts()
    {
        var hearts = Gauges.Lives(
            "Hearts",
            new(-0.325f, 1.04f),
            "Sprites/Shared/Gauges#Heart",
            (heart, isHeld) => heart.Active = isHeld
        );
        hearts.LocalScale = new(HeartScale);
        return hearts;
    }
}
