/*
 * Registers node builders under paths that other classes instantiate by string. PickupSlot joins
 * the same folder path to the requested name and then needs a Pickup on the root, while
 * Pickup.Collect puts the sparkle under the title's node. Each pickup's node carries its template
 * name, because Pickup.IsCoin compares that name with the coin constant.
 */
namespace Zorvanta.Microgames.Shared;

/// <summary>The coin, the four powerups, and the sparkle that a collected one leaves.</summary>
static class PickupTemplates
{
    public const string SparkleTemplate = "Prefabs/Sparkle";

    const string Folder = "Prefabs/Powerups/";
    const string Art = "Sprites/Powerups/Pickups#";

    /// <summary>
    /// Key times are fractions of the clip, so the picture peaks at 1.25 after 0.18 s and settles
    /// at 0.3 s. Only the child is scaled, not the root that holds the collider.
    /// </summary>
    static readonly Clip Appear = new("Appear", 0.3f, next: "Glint")
    {
        Track.Scale("Picture", (0, 0.3f), (0.6f, 1.25f), (1, 1)),
    };

    static readonly Clip Glint = new("Glint", 1.2f, loop: true)
    {
        Track.Scale("Picture", 1, 1.08f, 1),
        Track.Rotation("Picture", -5, 5, -5),
    };

    /// <summary>
    /// Stays solid for 0.16 s and is clear at 0.4 s, when the cue destroys the node; Pickup.Collect
    /// keeps no reference to it.
    /// </summary>
    static readonly Clip Burst = new("Burst", 0.4f)
    {
        Track.Scale("", 0.5f, 1.4f),
        Track.Alpha("", (0.4f, 1), (1, 0)),
        new Cue(1, sparkle => sparkle.Destroy()),
    };

    [Template(Folder + Pickup.Coin)]
    public static Node Coin() => Build(Pickup.Coin, "Coin");

    [Template(Folder + Powerups.Life)]
    public static Node Life() => Build(Powerups.Life, "Life");

    [Template(Folder + Powerups.Slow)]
    public static Node Slow() => Build(Powerups.Slow, "Slow");

    [Template(Folder + Powerups.Points)]
    public static Node Points() => Build(Powerups.Points, "Points");

    [Template(Folder + Powerups.CoinBag)]
    public static Node CoinBag() => Build(Powerups.CoinBag, "CoinBag");

    [Template(SparkleTemplate)]
    public static Node Sparkle() =>
        new("Sparkle", order: Orders.Pickups) { new Sprite(Art + "Sparkle"), new Animator(Burst) };

    // A body of its own keeps its contacts from being taken for those of a host that it rides on.
    static Node Build(string name, string frame) =>
        new(name, order: Orders.Pickups, tag: Pickup.Tag)
        {
            new Pickup(),
            Body.Kinematic(),
            new CircleCollider(Pickup.Radius) { IsTrigger = true },
            new Animator(Appear, Glint),
            new Node("Picture") { new Sprite(Art + frame) { NeverMirrored = true } },
        };
}
