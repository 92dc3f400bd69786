/*
 * Builds the scene of the sword fight and the fencer prefab that the game instantiates for both
 * sides. A fencer's clips lie on three layers: feet on the default one, sword on layer 1 and the
 * effects of blows on layer 2, so a step, a stab and a flinch can run together. Footwork and
 * Swordplay turn short lists of keys into joint tracks, with key times given as fractions of the
 * clip. The names of nodes and clips are looked up as strings by Pirate and PirateObj, so both
 * ends must change together.
 */
using static Zorvanta.Microgames.Shared.Figure;

namespace Zorvanta.Microgames.Sports;

/// <summary>
/// A ship's deck off a palm island, the three arrows, and a pirate who steps and fences on separate layers.
/// </summary>
static class PirateTemplates
{
    public const string Fencer = "Prefabs/Pirate/Pirate";

    // The animator's parameters for the feet and for the sword. At 0 each is at rest.
    public const string WalkDir = "WalkDir";
    public const string SwordState = "SwordState";

    const string Deck = "Sprites/Pirate/Deck#";
    const string Costume = "Sprites/Pirate/Pirate";
    const string Whole = "Figure";
    const string Wrist = NearElbow + "/Hand";
    const string Spark = Wrist + "/Sword/Spark";
    const string Shock = Head + "/Shock";
    const float ArrowSpacing = 0.98f;
    /// <summary>
    /// The moment a thrust arrives. The stab, the forward step and the backward step all peak here,
    /// and the stab's events fire here, so moving it keeps them together.
    /// </summary>
    const float Contact = 0.5f;

    // Both pirates stand near the middle of the picture, so the figure is set back by a sword's length.
    static readonly Vector2 Feet = new(-1.15f, -1.5f);
    /// <summary>
    /// Lives still held show as faint skulls, and a lost one turns solid.
    /// </summary>
    static readonly Color fadeSkullCol = Color.Parse("#FFFFFF80");

    /// <summary>
    /// The guard clips begin and end on Middle, High and Low, so each one joins the next without a
    /// jump as long as they share these values.
    /// </summary>
    static readonly Stance Middle = new(0, 35, 55, 48);
    static readonly Stance High = new(8, 78, 30, 52);
    static readonly Stance Low = new(-4, 52, 6, -22);
    static readonly Stance DrawnBack = new(10, -35, 105, 10);
    static readonly Stance HighThrust = new(-12, 112, 0, 6);
    static readonly Stance LowThrust = new(-18, 88, 0, 0);
    static readonly Stance Lunging = new(-22, 112, 0, 2);

    /// <summary>
    /// First and last keys are equal, so the loop closes without a jerk.
    /// </summary>
    static readonly Clip NoStep = new("NoStep", 1.2f, loop: true, when: (WalkDir, 0))
    {
        Footwork((0, 0, 0), (0.5f, 0, 0.15f), (1, 0, 0)),
    };

    /// <summary>
    /// Only the hips and legs are kept. Everything under the chest belongs to the sword layer,
    /// which would otherwise compete with the stride.
    /// </summary>
    static readonly Clip Walk = new("Walk", 0.5f, loop: true, when: (WalkDir, 1))
    {
        Striding(0.7f).Where(track => track.Path.StartsWith(Hips) && !track.Path.StartsWith(Chest)),
    };

    /// <summary>
    /// He gathers himself, is furthest forward from contact until 0.68, just as Stab holds its
    /// thrust, and then returns. The figure moves inside its node, so the node's own position never
    /// drifts.
    /// </summary>
    static readonly Clip FStep = new("FStep", 1)
    {
        Footwork((0, 0, 0), (0.25f, -0.05f, -0.3f), (Contact, 0.55f, 0.7f), (0.68f, 0.55f, 0.7f), (1, 0, 0)),
    };

    static readonly Clip BStep = new("BStep", 1)
    {
        Footwork((0, 0, 0), (0.25f, -0.1f, -0.4f), (Contact, -0.22f, 0.3f), (0.7f, -0.22f, 0.3f), (1, 0, 0)),
    };

    /// <summary>
    /// The peak at 0.6 matches the lunge in SLunge and the wait LungeContact in the fight; change
    /// all three together.
    /// </summary>
    static readonly Clip LStep = new("LStep", 1)
    {
        Footwork((0, 0, 0), (0.35f, -0.2f, -0.3f), (0.6f, 0.9f, 1), (0.75f, 0.9f, 1), (1, 0, 0)),
    };

    // A third layer shows what a blow does, on top of whatever feet and sword are doing.
    static readonly Clip Unhurt = new("Unhurt", 1, layer: 2);

    static readonly Clip Clash = new("Clash", 0.25f, layer: 2, next: "Unhurt")
    {
        Track.Visible(Spark, true),
        Track.Scale(Spark, 0.6f, 1.2f, 0.7f),
    };

    static readonly Clip Flinch = new("Flinch", 0.5f, layer: 2, next: "Unhurt")
    {
        Track.Visible(Shock, true),
        Track.Rotation(Whole, (0, 0), (0.2f, 14), (1, 0)),
        Track.Rotation(Head, (0, 0), (0.2f, 18), (1, 0)),
        Track.Tint(Whole, (0.4f, Color.Parse("#FFB4AC")), (1, Color.White)),
    };

    /// <summary>
    /// There is no next state, so he stays down while the fight fades him out.
    /// </summary>
    static readonly Clip Topple = new("Topple", 0.4f, layer: 2)
    {
        Track.Visible(Shock, true),
        Track.Rotation(Whole, 0, 80),
        Track.Y(Whole, Feet.Y, Feet.Y + 0.35f, Feet.Y + 0.1f),
        Track.Rotation(NearArm, 35, 100),
    };

    /// <summary>
    /// Walls has no picture: its height only divides high taps from low ones. Pirate finds Walls,
    /// Arrows and Count by name.
    /// </summary>
    [Template("Prefabs/Games/Swordfight")]
    public static Node Root() =>
        new("Swordfight")
        {
            new Pirate(),
            new Sprite(Deck + "Deck"),
            new Node("Walls", at: new(0, -0.2f)),
            new Node("Arrows", at: new(0, 1.82f), order: Orders.Gauges)
            {
                Enumerable.Range(0, PirateRound.Exchanges).Select(Arrow),
            },
            new Node("Count", at: new(0, 0.85f), order: Orders.Gauges) { new Label("", 0.7f, 1) },
            Gauges.Lives("Skulls", Gauges.TopRight, Deck + "Skull", held: fadeSkullCol, lost: Color.White),
        };

    /// <summary>
    /// PirateObj plays these clips by name. PowerPos carries the pickups, and the enemy's mirrored
    /// scale flips it too: -1.35 becomes 1.35 to the right of him.
    /// </summary>
    [Template(Fencer)]
    public static Node Swordsman() =>
        new("Pirate", order: 1)
        {
            new PirateObj(),
            new Animator(
                NoStep,
                Walk,
                FStep,
                BStep,
                LStep,
                new("SIdle", 1.2f, loop: true, layer: 1, when: (SwordState, 0))
                {
                    Swordplay((0, Middle), (0.5f, Middle with { Wrist = 56 }), (1, Middle)),
                },
                Stab("StabUp", HighThrust),
                Stab("StabDown", LowThrust),
                new("SLunge", 1, layer: 1)
                {
                    Swordplay((0, Middle), (0.35f, DrawnBack), (0.6f, Lunging), (0.75f, Lunging), (1, Middle)),
                },
                Guard("MidToHigh", Middle, High),
                Guard("LowToHigh", Low, High),
                Guard("MidToLow", Middle, Low),
                Guard("HighToLow", High, Low),
                Unhurt,
                Clash,
                Flinch,
                Topple
            ),
            Dressed(),
            new Node("PowerPos", at: new(-1.35f, 1.52f)),
        };

    /// <summary>
    /// Taking 1 from the index centres three arrows, at -0.98, 0 and 0.98. Highlight looks up
    /// Click, Tick and Cross by name.
    /// </summary>
    static Node Arrow(int index) =>
        new($"{index + 1}", at: new((index - 1) * ArrowSpacing, 0))
        {
            new Sprite(Pirate.upSprite),
            new Node("Click") { new Sprite(Deck + "Highlight") },
            new Node("Tick", at: new(0.3f, -0.3f), active: false) { new Sprite(Deck + "Tick") },
            new Node("Cross", at: new(0.3f, -0.3f), active: false) { new Sprite(Deck + "Cross") },
        };

    static Node Dressed()
    {
        var sword = Part("Sword");
        sword.Add(new Node("Spark", at: new(0, -0.5f), order: 5, active: false) { new Sprite(Costume + "#Spark") });
        var figure = Build(Costume, Feet, scale: 1.5f, nearHand: sword, farHand: Part("Hook"));
        var hat = Part("Hat");
        // The trim hangs from the hat, so hiding the hat for a bareheaded pirate hides it as well.
        hat.Add(Part("HatTrim"));
        figure.Find("Hips/Chest/Torso").Add([Part("Shirt"), Part("Belt")]);
        figure
            .Find("Hips/Chest/Head")
            .Add([Part("Beard"), Part("Face"), Part("Bandana"), Part("Shock", active: false), hat]);
        return figure;
    }

    static Node Part(string name, bool active = true) => new(name, active: active) { new Sprite($"{Costume}#{name}") };

    /// <summary>
    /// Both events fire once per stab, and the game counts its exchanges by them. A stab without
    /// either one would shift the count for the thrusts after it.
    /// </summary>
    static Clip Stab(string name, Stance thrust) =>
        new(name, 1, layer: 1)
        {
            Swordplay((0, Middle), (0.28f, DrawnBack), (Contact, thrust), (0.68f, thrust), (1, Middle)),
            Cue.At<PirateObj>(Contact, pirate => pirate.SwordCheck()),
            Cue.At<PirateObj>(Contact, pirate => pirate.BleedCheck()),
        };

    /// <summary>
    /// At 0.35 seconds the sword is in place before a stab begun at the same time makes contact,
    /// 0.5 seconds in.
    /// </summary>
    static Clip Guard(string name, Stance from, Stance to) =>
        new(name, 0.35f, layer: 1) { Swordplay((0, from), (1, to)) };

    /// <summary>
    /// Moves the figure forwards by a distance, with the legs from a fencer's stance (0) to a full lunge (1).
    /// </summary>
    static IEnumerable<Track> Footwork(params (float At, float Forward, float Spread)[] keys) =>
        [
            Track.X(Whole, [.. keys.Select(key => new Key<float>(key.At, Feet.X + key.Forward))]),
            Track.Y(Hips, BySpread(keys, HipHeight - 0.03f, HipHeight - 0.17f)),
            Track.Rotation(FarLeg, BySpread(keys, 32, 78)),
            Track.Rotation(FarKnee, BySpread(keys, -30, -72)),
            Track.Rotation(NearLeg, BySpread(keys, -12, -46)),
            Track.Rotation(NearKnee, BySpread(keys, -10, -4)),
        ];

    /// <summary>
    /// Lerp doesn't clamp, so a spread below 0 draws the legs in beyond the stance. For the far
    /// leg, from 32 to 78, a spread of 0.7 gives 64.2 degrees and -0.3 gives 18.2.
    /// </summary>
    static Key<float>[] BySpread((float At, float Forward, float Spread)[] keys, float stance, float lunge) =>
        [.. keys.Select(key => new Key<float>(key.At, float.Lerp(stance, lunge, key.Spread)))];

    static IEnumerable<Track> Swordplay(params (float At, Stance Stance)[] keys)
    {
        // The far arm has no angles of its own and follows the lean: Middle, with lean 0, gives
        // -62 and -20, while HighThrust, with lean -12, gives -74 and -8.
        return
        [
            Turn(Chest, stance => stance.Lean),
            Turn(NearArm, stance => stance.Shoulder),
            Turn(NearElbow, stance => stance.Elbow),
            Turn(Wrist, stance => stance.Wrist),
            Turn(FarArm, stance => -62 + stance.Lean),
            Turn(FarElbow, stance => -20 - stance.Lean),
        ];

        // Makes one joint's track by picking its angle out of each key's stance, so all six joints
        // share the same key times.
        Track Turn(string joint, Func<Stance, float> angle) =>
            Track.Rotation(joint, [.. keys.Select(key => new Key<float>(key.At, angle(key.Stance)))]);
    }

    /// <summary>The angles of the chest and the sword arm.</summary>
    readonly record struct Stance(float Lean, float Shoulder, float Elbow, float Wrist);
}
