/*
 * Describes the lake as node trees and clips, which Fishing and Fisher instantiate by template
 * path. Root builds the standing scene with its Fisherman, while fish, litter and splashes are
 * created during play. Control also runs back from the clips: CastRod's cues tell Fisher when to
 * throw the line and when to change to the Casting pose, and Ripple destroys its own splash. Track
 * paths must match the nesting of the nodes below, and the behaviours look up the same names.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>A lake with a pier, its fisherman, and all that swims or drifts in it.</summary>
static class FishingTemplates
{
    public const string Fish = "Prefabs/Fishing/Fish";
    public const string Boot = "Prefabs/Fishing/Boot";
    public const string Can = "Prefabs/Fishing/Can";
    public const string Bottle = "Prefabs/Fishing/Bottle";
    public const string Splash = "Prefabs/Fishing/Splash";
    /// <summary>
    /// Works out as "Chest/Arm/RodHinge". Fisher uses it to draw the line, and the spring joint to
    /// hold the hook.
    /// </summary>
    public const string RodHinge = Arm + "/RodHinge";

    const string Art = "Sprites/Fishing/Lake#";
    const string Costume = "Sprites/Fishing/Fisherman#";
    const string Finds = "Sprites/Fishing/Finds#";
    const string Chest = "Chest";
    const string Head = Chest + "/Head";
    const string Arm = Chest + "/Arm";
    /// <summary>
    /// Follows the nesting in Swimmer; Swim and Thrash both rotate the tail through it.
    /// </summary>
    const string Tail = "Picture/Skin/Tail";
    /// <summary>
    /// Lies 0.05 beyond the fish's StartX of 4.8, so a fish begins just inside one edge and covers
    /// 9.65 units to the other, about 19 seconds at its speed of 0.5.
    /// </summary>
    const float EdgeX = 4.85f;

    static readonly Clip Idle = new("Idle", 2.4f, loop: true)
    {
        Track.Rotation(Arm, 0, 1.5f, 0),
        Track.Rotation(Head, 0, 4, 0),
        Track.Rotation("Shin", -8, 16, -8),
    };

    /// <summary>
    /// The line flies at 0.6 of the clip, 0.27 seconds in, as the arm swings forward from 9 to -14
    /// degrees. The last keys, chest -4 and arm -7, are the first of Casting, so the change of clip
    /// shows no jump in either.
    /// </summary>
    static readonly Clip CastRod = new("CastRod", 0.45f)
    {
        Track.Rotation(Chest, (0, 0), (0.4f, 5), (0.75f, -9), (1, -4)),
        Track.Rotation(Arm, (0, 0), (0.4f, 9), (0.75f, -14), (1, -7)),
        Cue.At<Fisher>(0.6f, fisher => fisher.CastRodToTarget()),
        Cue.AtEnd<Fisher>(fisher => fisher.SwitchToCasting()),
    };

    /// <summary>
    /// Loops for as long as the line is out; Fisher.PullInFish ends it by playing Idle.
    /// </summary>
    static readonly Clip Casting = new("Casting", 2, loop: true)
    {
        Track.Rotation(Chest, -4),
        Track.Rotation(Arm, -7, -8.5f, -7),
        Track.Rotation(Head, -10, -13, -10),
    };

    /// <summary>
    /// The picture rocks against the tail, 2 degrees while the tail is at -14, so the body seems to
    /// answer each stroke.
    /// </summary>
    static readonly Clip Swim = new("Swim", 0.9f, loop: true)
    {
        Track.Rotation(Tail, -14, 14, -14),
        Track.Rotation("Picture", 2, -2, 2),
    };

    /// <summary>
    /// Takes the place of Swim on the base layer when a fish bites, with wider strokes at almost
    /// four times the pace.
    /// </summary>
    static readonly Clip Thrash = new("Thrash", 0.24f, loop: true)
    {
        Track.Rotation(Tail, -32, 32, -32),
        Track.Rotation("Picture", 10, -10, 10),
    };

    /// <summary>
    /// Runs on its own layer, so the bubbles go on through both Swim and Thrash. The alpha is 0 at
    /// both ends, which hides their jump from 0.32 back to 0.1.
    /// </summary>
    static readonly Clip Breathe = new("Breathe", 2.2f, loop: true, layer: 1)
    {
        Track.Y("Bubbles", 0.1f, 0.32f).Linear(),
        Track.Alpha("Bubbles", 0, 1, 0),
    };

    static readonly Clip Drift = new("Drift", 3, loop: true) { Track.Rotation("Picture", -5, 5, -5) };

    static readonly Clip Stow = new("Stow", 0.4f) { Track.Scale("Picture", 1.2f, 0.6f) };

    /// <summary>
    /// The fade begins at 0.3 of the clip. The final cue removes the splash, which Fisher creates
    /// at each landing and doesn't keep.
    /// </summary>
    static readonly Clip Ripple = new("Ripple", 0.5f)
    {
        Track.Scale("", 0.4f, 1.3f),
        Track.Alpha("", (0.3f, 1), (1, 0)),
        new Cue(1, splash => splash.Destroy()),
    };

    /// <summary>
    /// The second weed plays this at speed 1.3, about 3.1 seconds instead of 4, so the two don't
    /// sway in step.
    /// </summary>
    static readonly Clip Sway = new("Sway", 4, loop: true) { Track.Rotation("", -6, 6, -6) };

    /// <summary>
    /// YPos marks the waterline for both clicks and the bobber. CatchPos shares the bucket's x of
    /// -3.62, so a caught fish ends above it, and Left and Right are the edges where fish escape.
    /// </summary>
    [Template("Prefabs/Games/Fishing")]
    public static Node Root() =>
        new("Fishing")
        {
            new Fishing(),
            new Sprite(Art + "Scenery"),
            new Node("Weed", at: new(3.42f, -2.3f)) { new Sprite(Art + "Weed"), new Animator(Sway) },
            new Node("Weed", at: new(-1.5f, -2.33f), scale: 0.7f, mirrored: true)
            {
                new Sprite(Art + "Weed"),
                new Animator(Sway) { Speed = 1.3f },
            },
            new Node("Bucket", at: new(-3.62f, 0.7f), order: 4) { new Sprite(Art + "Bucket") },
            new Node("YPos", at: new(0, 0.32f)),
            new Node("CatchPos", at: new(-3.62f, 1.4f)),
            new Node("Left", at: new(-EdgeX, 0)),
            new Node("Right", at: new(EdgeX, 0)),
            Fisherman(),
            LossSlots.Build("Lives", new(1.7f, 1.9f)),
            Gauges.Dial(Gauges.TopRight),
        };

    /// <summary>
    /// The face is kept outside Skin because Fish tints Skin alone. The art has to face right, as a
    /// fish heading left is mirrored by its scale.
    /// </summary>
    [Template(Fish)]
    public static Node Swimmer() =>
        new("Fish", order: 3, tag: "Fish")
        {
            new Fish(),
            new BoxCollider(0.9f, 0.5f) { IsTrigger = true },
            new Animator(Swim, Thrash, Breathe),
            new Node("Picture", at: new(0.06f, 0))
            {
                new Node("Skin")
                {
                    // Sits under Skin to take the fish's colour along with the body.
                    new Node("Tail", at: new(-0.3f, 0)) { new Sprite(Finds + "Tail") },
                    new Node("Body") { new Sprite(Finds + "Body") },
                },
                new Node("Face") { new Sprite(Finds + "Face") },
            },
            new Node("Bubbles", at: new(0.58f, 0)) { new Sprite(Finds + "Bubbles") },
            new Node("PowerupPos", at: new(0, 0.56f)),
        };

    [Template(Boot)]
    public static Node OldBoot() => Litter("Boot", 0.56f, 0.6f);

    [Template(Can)]
    public static Node TinCan() => Litter("Can", 0.4f, 0.54f);

    [Template(Bottle)]
    public static Node GlassBottle() => Litter("Bottle", 0.28f, 0.68f);

    [Template(Splash)]
    public static Node Ripples() => new("Splash", order: 4) { new Sprite(Finds + "Splash"), new Animator(Ripple) };

    /// <summary>
    /// StringEnd is a child of the player and not of the arm, so the hook swings on its spring
    /// instead of turning with the rod. Its start is worked out from the rod's tip: 0.18 + 0.28 +
    /// 0.76 = 1.22, less the rest length of 0.15, gives 1.07. Moving the chest, arm or hinge means
    /// changing that 1.22 too, or the spring starts out stretched.
    /// </summary>
    static Node Fisherman() =>
        new("Player", at: new(-2.72f, 0.7f), order: 5)
        {
            new Fisher(),
            new Animator(Idle, CastRod, Casting),
            new Node("Shin", at: new(0.42f, 0.1f)) { new Sprite(Costume + "Shin") },
            new Node("Lap") { new Sprite(Costume + "Lap") },
            new Node("Chest", at: new(0, 0.18f))
            {
                new Sprite(Costume + "Torso"),
                new Node("Head", at: new(0, 0.45f)) { new Sprite(Costume + "Head") },
                new Node("Arm", at: new(0, 0.28f))
                {
                    new Sprite(Costume + "Arm"),
                    new Node("RodHinge", at: new(1.9f, 0.76f)) { new Line(0.025f, Color.White) },
                },
            },
            new Node("StringEnd", at: new(1.9f, 1.22f - Fisher.RestLength))
            {
                new Sprite(Costume + "Hook"),
                new Body { Drag = 4 },
                new SpringJoint(RodHinge, frequency: 2, damping: 0.8f) { Distance = Fisher.RestLength },
            },
            new Node("Bobber", active: false) { new Sprite(Costume + "Bobber") },
        };

    /// <summary>
    /// The name serves for both the node and its picture in Finds. A new kind also needs a template
    /// method and a place in Fishing's rubbishPrefs, or it is never drawn.
    /// </summary>
    static Node Litter(string name, float width, float height) =>
        new(name, order: 2, tag: "Rubbish")
        {
            new Rubbish(),
            new BoxCollider(width, height) { IsTrigger = true },
            new Animator(Drift, Stow),
            new Node("Picture") { new Sprite(Finds + name) },
        };
}
