/*
 * Builds the pond, the frog with its two gauges, the pads, the fish and the marks left by a lost
 * frog, along with their clips. The frog's clips are chosen by the animator's "Pose" number, which
 * Frog.Strike sets, while pads change clips when FrogHop plays them by name. Several sizes here
 * are tied to heights in Frog and FrogHop, and child names are looked up there, so neither can be
 * changed alone.
 */
using Pose = Zorvanta.Microgames.Arcade.Frog.Pose;

namespace Zorvanta.Microgames.Arcade;

/// <summary>A pond with reeds, its frog with the gauges it aims by, its pads and its fish.</summary>
static class FrogHopTemplates
{
    public const string Lilypad = "Prefabs/FrogHop/Lilypad";
    public const string Fish = "Prefabs/FrogHop/JumpFish";
    public const string Splash = "Prefabs/FrogHop/Splash";
    public const string Bump = "Prefabs/FrogHop/Bump";
    public const string LilySprites = "Sprites/FrogHop/Lilypad";
    /// <summary>
    /// Frog.FixedUpdate asks for this tag below the frog's feet, so a pad without it would let the
    /// frog through.
    /// </summary>
    public const string PadTag = "Lilypad";
    public const string FishTag = "Fish";

    const string Art = "Sprites/FrogHop/Props#";
    const string Pond = "Sprites/FrogHop/Pond#";
    const string FrogSprites = "Sprites/FrogHop/Frog#";

    /// <summary>
    /// Has to stay above Sink and Leap, which read it as static fields are initialised from top to
    /// bottom.
    /// </summary>
    static readonly Color Submerged = Color.Parse("#70B8E080");

    static readonly Clip Seated = new("Seated", 1.4f, loop: true, when: In(Pose.Seated))
    {
        Track.ScaleY("Figure", 1, 1.05f, 1),
    };

    /// <summary>
    /// JumpFrog leaves the ground after 0.3 of these 0.42 seconds, at about 0.71 of the clip. The
    /// squash is deepest at 0.65 and the lean begins at 0.7, so the rest plays in the air.
    /// </summary>
    static readonly Clip Crouch = new("Crouch", 0.42f, when: In(Pose.Crouch))
    {
        Track.Frames("Figure", FrogSprites + "Crouch"),
        Track.ScaleY("Figure", (0, 1), (0.65f, 0.78f), (1, 1.15f)),
        Track.Rotation("Figure", (0.7f, 0), (1, 25)),
    };

    /// <summary>
    /// Struck when 35 percent of the planned distance is covered; Descend follows at 65 percent.
    /// </summary>
    static readonly Clip Stretch = new("Stretch", 0.3f, when: In(Pose.Stretch))
    {
        Track.Frames("Figure", FrogSprites + "Stretch"),
        Track.Rotation("Figure", 15, -5),
    };

    static readonly Clip Descend = new("Descend", 0.3f, when: In(Pose.Descend))
    {
        Track.Frames("Figure", FrogSprites + "Descend"),
        Track.Rotation("Figure", 5, -10),
    };

    static readonly Clip Float = new("Float", 2.6f, loop: true) { Track.Scale("Ripple", 0.95f, 1.06f, 0.95f) };

    /// <summary>
    /// Returns to Float by itself, so a landing needs only one Play call.
    /// </summary>
    static readonly Clip Bob = new("Bob", 0.5f, next: "Float")
    {
        Track.Y("Leaf", 0, -0.07f, 0.02f, 0),
        Track.Scale("Ripple", 1, 1.3f, 0.95f),
    };

    /// <summary>
    /// Names no next clip, so the leaf stays under. The node is not destroyed here: it keeps its
    /// place in lilyPadObjs until Prune removes it, and padOnIndex counts on that.
    /// </summary>
    static readonly Clip Sink = new("Sink", 0.25f)
    {
        Track.Y("Leaf", 0, -0.2f),
        Track.Tint("Leaf", Color.White, Submerged with { A = 0.18f }),
        Track.Scale("Ripple", 1, 1.4f),
        Track.Alpha("Ripple", 1, 0),
    };

    // The fish lurks in plain sight for most of its round, and a steep hop clears even the top of its leap.
    static readonly Clip Leap = new("Leap", 3.6f, loop: true)
    {
        Track.Y("Body", (0.5f, 0), (0.72f, 1.85f), (0.94f, 0)),
        Track.X("Body", (0, -0.12f), (0.5f, 0.12f), (0.94f, -0.12f)),
        Track.Rotation(
            "Body",
            (0, 0),
            (0.2f, 8),
            (0.38f, -8),
            (0.52f, -85),
            (0.64f, -75),
            (0.8f, 75),
            (0.9f, 85),
            (1, 0)
        ),
        Track.Tint("Body", (0.53f, Submerged), (0.57f, Color.White), (0.87f, Color.White), (0.91f, Submerged)),
        Track.Alpha("Spray", (0.54f, 0), (0.56f, 1), (0.68f, 0), (0.86f, 0), (0.88f, 1), (1, 0)),
        Track.Scale("Spray", (0.54f, 0.3f), (0.68f, 0.9f), (0.86f, 0.3f), (1, 0.9f)),
        Cue.At<JumpFish>(0.55f, fish => fish.PlaySplash()),
    };

    /// <summary>
    /// The empty path addresses the mark's own node, which has no child for its picture. The last
    /// cue destroys it, so LoseFrog need not keep hold of it.
    /// </summary>
    static readonly Clip Burst = new("Burst", 0.9f)
    {
        Track.Scale("", (0, 0.5f), (0.2f, 1.2f), (1, 1.35f)),
        Track.Alpha("", (0.55f, 1), (1, 0)),
        new Cue(1, mark => mark.Destroy()),
    };

    /// <summary>
    /// Five keys sideways against six in height keep the dragonfly's turns from falling together,
    /// and both tracks end where they began.
    /// </summary>
    static readonly Clip Hover = new("Hover", 7, loop: true)
    {
        Track.X("Dragonfly", 0.4f, 1.8f, 2.9f, 1.2f, 0.4f),
        Track.Y("Dragonfly", 0.7f, 1.1f, 0.6f, 0.9f, 0.5f, 0.7f),
    };

    /// <summary>
    /// SetUp finds "Frog" and "Shore" by name. The shore's speed of 0.2 equals levelMoveSpeed, the
    /// figure MoveLevel divides by, so the bank keeps pace with the pads; change the two together.
    /// </summary>
    [Template("Prefabs/Games/Hop To It")]
    public static Node Root() =>
        new("Hop To It")
        {
            new FrogHop(),
            new Sprite(Pond + "Backdrop"),
            new Animator(Hover),
            new Node("Dragonfly") { new Sprite(Pond + "Dragonfly") },
            Scroller.Strip("Shore", Pond + "Shore", width: 9, speed: 0.2f),
            Hopper(),
            Gauges.Hearts(Gauges.TopLeft),
        };

    /// <summary>
    /// At PadY, -1.1, the box reaches from -1.4 to -0.8. Frog probes 0.55 below its centre while
    /// that is between -0.8 and -0.54, so at heights from -1.35 to -1.09, which lie inside the box.
    /// The leaf has no picture until AddPad picks one, and "PowerPos" is where pickups ride.
    /// </summary>
    [Template(Lilypad)]
    public static Node Pad() =>
        new("Lilypad", order: 1, tag: PadTag)
        {
            new BoxCollider(1.5f, 0.6f) { IsTrigger = true },
            new Animator(Float, Bob, Sink),
            new Node("Ripple") { new Sprite(Art + "Ripple") },
            new Node("Leaf") { new Sprite() },
            new Node("PowerPos", at: new(0, 0.35f)),
        };

    /// <summary>
    /// The collider is on "Body", so it travels with the leap: from FishY, -1.84, up by 1.85 to
    /// about 0.01, well above the frog's seat. "Body" carries the tag too, since Frog.OnTrigger
    /// tests the tag of the collider it meets.
    /// </summary>
    [Template(Fish)]
    public static Node LeapingFish() =>
        new("JumpFish", order: 2, tag: FishTag)
        {
            new JumpFish(),
            new Animator(Leap),
            new Node("Body", tag: FishTag)
            {
                new Sprite(Art + "Fish"),
                new CircleCollider(0.27f) { IsTrigger = true },
            },
            new Node("Spray", at: new(0, 0.3f)) { new Sprite(Art + "Splash") },
        };

    [Template(Splash)]
    public static Node SplashMark() => Mark("Splash");

    [Template(Bump)]
    public static Node BumpMark() => Mark("Bump");

    /// <summary>
    /// The name picks the sprite as well, so it has to exist in Art.
    /// </summary>
    static Node Mark(string name) => new(name, order: 8) { new Sprite(Art + name), new Animator(Burst) };

    /// <summary>
    /// The body starts kinematic, so the frog keeps its seat until Leap releases it. Both gauges
    /// start inactive because Click takes an active one as the current phase. The marker and gauges
    /// are children of the frog and drift along with it while the player aims.
    /// </summary>
    static Node Hopper() =>
        new("Frog", order: 5)
        {
            new Frog(),
            new Body { IsKinematic = true, GravityScale = FrogHop.FrogGravityScale },
            new CircleCollider(0.3f) { IsTrigger = true, Offset = new(0, -0.2f) },
            new Animator(Seated, Crouch, Stretch, Descend),
            new Node("JumpTarget", order: -1, active: false) { new Sprite(Art + "Target") },
            new Node("Angle", at: new(0, -0.2f), active: false)
            {
                new Node("JumpBar") { new Sprite(Art + "JumpBar") },
                new Node("AngleArrow") { new Sprite(Art + "AngleArrow") },
            },
            new Node("Power", at: new(0, 0.9f), active: false)
            {
                new Sprite(Art + "PowerBar"),
                new Node("PowerArrow") { new Sprite(Art + "PowerArrow") },
            },
            new Node("Figure", at: new(0, -0.58f)) { new Sprite(FrogSprites + "Seated") },
        };

    /// <summary>
    /// In(Pose.Stretch) gives ("Pose", 2), the same name and number that Frog.Strike sets. The
    /// string comes from the alias at the top, so renaming that alias would break the match.
    /// </summary>
    static (string, int) In(Pose pose) => (nameof(Pose), (int)pose);
}
