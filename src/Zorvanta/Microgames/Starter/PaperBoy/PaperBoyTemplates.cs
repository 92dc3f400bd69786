/*
 * Declares the scene of the newspaper game as templates and animation clips. Root builds the
 * playing field, Street draws its houses from the templates under Houses, House creates the Waver
 * and FinishThrow the Newspaper. The cues of the Throwing clip call PaperBoyScr, which passes the
 * release on to PaperBoy. Tracks, Find and Play look nodes and clips up by string, so a renamed
 * one must also be renamed where it is looked up.
 */
using static Zorvanta.Microgames.Shared.Figure;

namespace Zorvanta.Microgames.Starter;

/// <summary>A suburb in the early morning: seven houses, their customer, the boy and his papers.</summary>
static class PaperBoyTemplates
{
    /// <summary>
    /// Street picks from what this folder holds and asks the result for its House, so a template
    /// added here joins the rotation and needs that behaviour on its root.
    /// </summary>
    public const string Houses = "Prefabs/PaperBoy/Houses";
    public const string Waver = "Prefabs/PaperBoy/Waver";
    public const string Newspaper = "Prefabs/PaperBoy/Newspaper";

    const string Art = "Sprites/PaperBoy/Suburb#";
    const string HouseArt = "Sprites/PaperBoy/Houses#";
    const float Garden = 0.15f;
    /// <summary>
    /// A share of the Throwing clip, not seconds: 0.55 of 0.45 s is about 0.25 s. The paper in the
    /// hand vanishes at the same moment as FinishThrow creates the flying one.
    /// </summary>
    const float Release = 0.55f;

    static readonly Clip Pedal = new("Pedal", 1.1f, loop: true) { Cyclist.Pedalling() };
    /// <summary>
    /// Without tracks it moves nothing, so once it replaces Throwing on layer 1 the body is left to
    /// Pedal.
    /// </summary>
    static readonly Clip ThrowIdle = new("ThrowIdle", 1, layer: 1);

    /// <summary>
    /// The arm turns one full circle, from 64 to 64 - 360 = -296, and elbow and chest end on their
    /// first angles, so the clip closes in the pose it opened with.
    /// </summary>
    static readonly Clip Throwing = new("Throwing", 0.45f, layer: 1)
    {
        Track.Rotation(NearArm, (0, 64), (0.35f, -130), (Release, -240), (1, -296)),
        Track.Rotation(NearElbow, (0, 15), (0.35f, -30), (Release, 0), (1, 15)),
        Track.Rotation(Chest, (0, -14), (0.35f, 8), (Release, -22), (1, -14)),
        Track.Visible(NearElbow + "/Hand/Paper", (0, true), (Release, false)),
        Cue.At<PaperBoyScr>(Release, boy => boy.FinishThrow()),
        Cue.AtEnd<PaperBoyScr>(boy => boy.ReturnToIdle()),
    };

    static readonly Clip Wave = new("Wave", 0.6f, loop: true)
    {
        Track.Rotation(NearArm, -120, -100, -120),
        Track.Rotation(NearElbow, -50, 0, -50),
        Track.Rotation(FarArm, 25),
        Track.Rotation(Head, -5, 4, -5),
        Track.Scale("Wish", 1, 1.1f, 1),
    };

    static readonly Clip Cheer = new("Cheer", 0.35f, loop: true)
    {
        Track.Y(Hips, HipHeight, HipHeight + 0.16f, HipHeight),
        Track.Rotation(NearArm, -125),
        Track.Rotation(FarArm, 120),
        Track.Frames("Wish", Art + "Thanks"),
    };

    /// <summary>
    /// The kerb's speed of 1 equals PaperBoy's levelSpeed, which keeps it in step with the houses.
    /// </summary>
    [Template("Prefabs/Games/PaperBoy")]
    public static Node Root() =>
        new("PaperBoy")
        {
            new PaperBoy(),
            new Sprite(Art + "Morning"),
            Scroller.Strip("Clouds", Art + "Clouds", width: 10, speed: 0.12f),
            Scroller.Strip("Kerb", Art + "Kerb", width: 9, speed: 1),
            new Node("Houses") { new Street() },
            new Node("PaperBoy", at: new(-2.9f, -2.3f), order: 3)
            {
                new PaperBoyScr(),
                new Animator(Pedal, ThrowIdle, Throwing),
                new Node("Bag") { new Sprite(Art + "Bag") },
                Cyclist.Build(
                    "Sprites/PaperBoy/Boy",
                    Palette.Bad,
                    nearHand: new("Paper", scale: 0.8f, active: false) { new Sprite(Art + "Paper") }
                ),
                new Node("PaperSpawn", at: new(0.3f, 1.2f)),
            },
            Gauges.Lives(
                "Lives",
                Gauges.TopRight with
                {
                    Y = 2.08f,
                },
                Art + "Paper",
                (life, isHeld) => life.Active = isHeld
            ),
        };

    [Template(Newspaper)]
    public static Node Paper() => new("Newspaper", order: 5) { new Sprite(Art + "Paper") };

    [Template(Waver)]
    public static Node Customer() =>
        new("Waver", order: 1)
        {
            new Animator(Wave, Cheer),
            new Node("Wish", at: new(0.3f, 0.8f)) { new Sprite(Art + "Wish") },
            Build("Sprites/PaperBoy/Customer", scale: 0.7f),
            new Node("PowerPos", at: new(0, 1.6f)),
        };

    [Template(Houses + "/Cottage")]
    public static Node Cottage() => Lot("Cottage", width: 2.6f, height: 2.1f, doorX: 0.9f, "#F2705F");

    [Template(Houses + "/Townhouse")]
    public static Node Townhouse() => Lot("Townhouse", width: 2.2f, height: 2.5f, doorX: 0.76f, "#4CC2B5");

    [Template(Houses + "/Chalet")]
    public static Node Chalet() => Lot("Chalet", width: 2.5f, height: 2.4f, doorX: 0.95f, "#5CCB6E");

    [Template(Houses + "/Bungalow")]
    public static Node Bungalow() => Lot("Bungalow", width: 2.8f, height: 1.9f, doorX: 1.1f, "#FFC84F");

    [Template(Houses + "/Bakery")]
    public static Node Bakery() => Lot("Bakery", width: 3, height: 2.2f, doorX: 1.6f, "#9B86E8");

    [Template(Houses + "/Gable")]
    public static Node Gable() => Lot("Gable", width: 2.2f, height: 2.55f, doorX: 0.8f, "#F2594B");

    [Template(Houses + "/Studio")]
    public static Node Studio() => Lot("Studio", width: 2.5f, height: 2.2f, doorX: 0.85f, "#FF9F5A");

    /// <summary>
    /// Positions count from the left end of the lot. For the cottage, 2.6 by 2.1, the box is 2.45
    /// by 2.25 around (1.3, 0.975), so it spans x 0.075 to 2.525 and y -0.15 to 2.1. A paper may
    /// thus land a little in front of the house, while the boxes of neighbours stay 0.15 apart. The
    /// next house begins at End, so that must equal the width.
    /// </summary>
    static Node Lot(string name, float width, float height, float doorX, string doorColour) =>
        new(name)
        {
            new House(),
            new Sprite(HouseArt + name),
            new BoxCollider(width - Garden, height + Garden) { Offset = new(width / 2, (height - Garden) / 2) },
            new Node("Doorway", at: new(doorX, 0)) { new Sprite(HouseArt + "Doorway") },
            new Node("Door", at: new(doorX, 0)) { new Sprite(HouseArt + "Door") { Color = Color.Parse(doorColour) } },
            new Node("End", at: new(width, 0)),
        };
}
