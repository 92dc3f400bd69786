/*
 * Builds the farmyard's node trees and the clips that animate them. Root assembles the standing
 * scene from Plot, Crate and Worker, while SoilTile creates Seedling and Indicator during play by
 * their template paths. Node names, clip names and track paths are the strings by which the
 * behaviours and clips find each other, so a rename has to be made on every side. The turnip's
 * clips also drive its growth: those from Growing call Plant.NextState at their end, and those
 * from Swaying loop until code sets another State.
 */
using static Zorvanta.Microgames.Shared.Figure;
using Stage = Zorvanta.Microgames.Starter.Plant.Stage;

namespace Zorvanta.Microgames.Starter;

/// <summary>A farmyard with four plots between the compost crates and the truck, its farmer and his turnips.</summary>
static class FarmingTemplates
{
    public const string Turnip = "Prefabs/Farming/Turnip";
    public const string PlantInd = "Prefabs/Farming/PlantInd";
    public const string HeldCrate = Art + "Crate";
    public const string LostCrate = Art + "LostCrate";
    /// <summary>
    /// Plant divides this by its 12 seconds to get GrowTime, so a watered clip of length 1 plays at
    /// 1/12 speed and lasts 12 seconds. Both watered clips must keep this length for that to hold.
    /// </summary>
    public const float GrowthClipLength = 1;

    const string Art = "Sprites/Farming/Yard#";
    const string TurnipArt = "Sprites/Farming/Turnip#";
    /// <summary>
    /// Has to match where Build hangs the node that Worker passes as nearHand, or the Water clip
    /// can't show or tilt the can.
    /// </summary>
    const string Can = NearElbow + "/Hand/Can";
    /// <summary>
    /// The seed clip has no speed parameter, so these are real seconds.
    /// </summary>
    const float SeedTime = 4;
    const float PlotY = -1.63f;
    const float PlotScale = 1.32f;
    const float PathY = -0.86f;

    /// <summary>
    /// The centres lie 1.42 apart. A plot's collider of 1.08 at scale 1.32 is about 1.43 wide, so
    /// clicks find no gap between neighbours.
    /// </summary>
    static readonly float[] PlotXs = [-2.13f, -0.71f, 0.71f, 2.13f];

    /// <summary>
    /// Stand and Walk follow the parameter State on the base layer, while the rest play on layer 1
    /// over them, so the farmer can move his arms as he walks. Sow, Water and Pull fall back to
    /// Free, which has no tracks and leaves the pose to the base layer. Carry names no successor
    /// and holds until another clip is played. Key times are fractions of the clip: 0.5 in Pull is
    /// 0.275 seconds in.
    /// </summary>
    static readonly Clip[] FarmerClips =
    [
        new("Stand", 1.6f, loop: true, when: ("State", 0)) { Standing() },
        new("Walk", 0.55f, loop: true, when: ("State", 1)) { Striding(0.7f) },
        new("Free", 1, layer: 1),
        new("Carry", 1, layer: 1) { Track.Rotation(NearArm, 65), Track.Rotation(FarArm, 60) },
        new("Sow", 1, layer: 1, next: "Free")
        {
            Track.Rotation(Chest, 0, -32, 0),
            Track.Rotation(NearArm, (0, -12), (0.25f, -55), (0.5f, 85), (1, -10)),
            Track.Visible("Seeds", (0, false), (0.35f, true), (0.6f, false)),
            Track.Y("Seeds", (0.35f, 0.45f), (0.6f, -0.85f)).Linear(),
            Track.X("Seeds", (0.35f, 0.4f), (0.6f, 0)).Linear(),
        },
        new("Water", 1, layer: 1, next: "Free")
        {
            Track.Rotation(Chest, (0, 0), (0.25f, -16), (0.85f, -16), (1, 0)),
            Track.Rotation(NearArm, 10),
            Track.Visible(Can, true),
            Track.Rotation(Can, (0, -20), (0.25f, -55), (0.85f, -60), (1, -20)),
            Track.Visible("Shower", (0, false), (0.2f, true), (0.9f, false)),
            Track.ScaleY("Shower", 0.2f, 0.5f, 1, 0.88f, 1, 0.88f, 1),
        },
        new("Pull", 0.55f, layer: 1, next: "Free")
        {
            Track.Rotation(Chest, (0, 0), (0.5f, -55), (0.75f, -55), (1, 8)),
            Track.Rotation(NearArm, 0, 55, 60),
            Track.Rotation(FarArm, 20, 60, 60),
        },
    ];

    /// <summary>
    /// Each clip answers to one value of State, so a new Stage needs a clip here and a picture of
    /// the same name. Growth without any thirsty waits takes 4 + 12 + 12 = 28 seconds from seed to
    /// ripe.
    /// </summary>
    static readonly Clip[] TurnipClips =
    [
        Growing(Stage.Seed, SeedTime, from: 0.8f),
        Swaying(Stage.Thirsty1, 1.8f, 7),
        Growing(Stage.Watered1, GrowthClipLength, from: 0.85f, speed: "GrowTime"),
        Swaying(Stage.Thirsty2, 1.8f, 6),
        Growing(Stage.Watered2, GrowthClipLength, from: 0.85f, speed: "GrowTime"),
        Swaying(Stage.Ripe, 0.7f, 6),
        Swaying(Stage.Dead1, 3, 1),
        Swaying(Stage.Dead2, 3, 1),
        Swaying(Stage.Loaded, 2, 2),
        Swaying(Stage.Held, 0.55f, 8),
    ];

    /// <summary>
    /// The last two hex digits are the alpha: 4D gives the soil a peak of 0.3, and 99 below gives
    /// the plant 0.6.
    /// </summary>
    static readonly Clip PlotFlash = Flashing(Color.Parse("#0084FF4D"));
    static readonly Clip PlantFlash = Flashing(Color.Parse("#0084FF99"));
    /// <summary>
    /// Has no tracks; playing it is how Truck ends the Driving loop.
    /// </summary>
    static readonly Clip Parked = new("Parked", 1);

    /// <summary>
    /// Linear wheel tracks keep the turning rate even across the loop's seam. The negative turn
    /// suits a drive to the right, and the truck's mirrored scale reverses it for the way back.
    /// </summary>
    static readonly Clip Driving = new("Driving", 0.6f, loop: true)
    {
        Track.Y("Body", 0, 0.03f, 0, 0.03f, 0),
        Track.Rotation("RearWheel", 0, -360).Linear(),
        Track.Rotation("FrontWheel", 0, -360).Linear(),
    };

    /// <summary>
    /// TruckTarget and ScorePos hang from the root and not from the truck, so they stay put while
    /// it drives. TruckTarget shares the truck's height of -0.8, and Back is a child of the truck
    /// so that the load travels with it.
    /// </summary>
    [Template("Prefabs/Games/Turnip Farmer")]
    public static Node Root() =>
        new("Turnip Farmer")
        {
            new Farming(),
            new Sprite("Sprites/Farming/Farm"),
            new Node("Tiles") { PlotXs.Select(Plot) },
            new Node("Dead") { new LossSlots(), Enumerable.Range(0, Game.MaxLives).Select(Crate) },
            new Node("Truck", at: new(3.22f, -0.8f), order: 2)
            {
                new Truck(),
                new Animator(Parked, Driving),
                new Node("Body") { new Sprite(Art + "Truck") },
                new Node("RearWheel", at: new(-0.5f, 0.2f)) { new Sprite(Art + "Wheel") },
                new Node("FrontWheel", at: new(0.56f, 0.2f)) { new Sprite(Art + "Wheel") },
                new Node("Back", at: new(-0.46f, 0.76f)),
            },
            new Node("TruckTarget", at: new(6, -0.8f)),
            new Node("ScorePos", at: new(3.2f, 1.4f)),
            Worker(),
        };

    /// <summary>
    /// The tag and the raised collider let a click on the leaves count as a click on the plot
    /// beneath.
    /// </summary>
    [Template(Turnip)]
    public static Node Seedling() =>
        new("Turnip", order: 7, tag: Farming.TurnipTag)
        {
            new Plant(),
            new BoxCollider(0.7f, 0.9f) { Offset = new(0, 0.3f) },
            new Animator(TurnipClips),
            Flash(TurnipArt + "Glow", PlantFlash),
            new Node("Picture", at: new(0.06f, -0.16f)) { new Sprite(TurnipArt + Stage.Seed) },
        };

    /// <summary>
    /// The ring fills radially because SoilTile writes the share of water left into its Fill each
    /// frame. Order 9 puts it above the turnip's 7.
    /// </summary>
    [Template(PlantInd)]
    public static Node Indicator() =>
        new("PlantInd", order: 9)
        {
            new Node("Behind") { new Sprite(Art + "Gauge") },
            new Node("Water") { new Sprite(Art + "GaugeRing") { FillMode = FillMode.Radial } },
        };

    /// <summary>
    /// The tag sits on the node that has the collider, since Farming.Click tests the tag of the
    /// node it hits.
    /// </summary>
    static Node Plot(float x) =>
        new("Soil", at: new(x, PlotY), scale: PlotScale, tag: Farming.SoilTag)
        {
            new SoilTile(),
            new Sprite(Art + "Plot"),
            new BoxCollider(1.08f, 1.08f),
            Flash(Art + "PlotFlash", PlotFlash),
        };

    /// <summary>
    /// Crates run leftwards from the plots: index 0 is named "1" at x -2.74, index 1 is "2" at
    /// -3.30.
    /// </summary>
    static Node Crate(int index) =>
        new($"{index + 1}", at: new(-2.74f - 0.56f * index, -0.3f), order: 4) { new Sprite(HeldCrate) };

    /// <summary>
    /// The can, seeds and shower start inactive and appear only through the Visible tracks of Sow
    /// and Water, whose paths use these names.
    /// </summary>
    static Node Worker() =>
        new("Farmer", at: new(0, PathY), order: 3)
        {
            new Farmer(),
            new Animator(FarmerClips),
            new Node("Shadow") { new Sprite(Art + "Shadow") },
            Build(
                "Sprites/Farming/Farmer",
                scale: 1.1f,
                nearHand: new("Can", order: 1, active: false) { new Sprite(Art + "Can") }
            ),
            new Node("Seeds", order: 5, active: false) { new Sprite(Art + "Seeds") },
            new Node("Shower", at: new(0.42f, 0.2f), order: 5, active: false) { new Sprite(Art + "Shower") },
            new Node("HoldPos", at: new(0.5f, 0.72f)),
        };

    /// <summary>
    /// Plant and SoilTile both look this node up as "Flash" and switch its Active flag, so it
    /// starts hidden and must keep the name.
    /// </summary>
    static Node Flash(string picture, Clip clip) =>
        new("Flash", active: false) { new Sprite(picture), new Animator(clip) };

    /// <summary>
    /// Both ends are fully transparent, which hides the loop's seam, and they keep the hue so that
    /// only the alpha changes.
    /// </summary>
    static Clip Flashing(Color colour) =>
        new("Flash", 2, loop: true) { Track.Tint("", colour with { A = 0 }, colour, colour with { A = 0 }).Linear() };

    /// <summary>
    /// The stage's name picks the clip name and the picture, and its number picks the State that
    /// plays it. The closing cue moves the plant on; without it a growing plant would stay in its
    /// stage.
    /// </summary>
    static Clip Growing(Stage stage, float seconds, float from, string? speed = null) =>
        new($"{stage}", seconds, speed: speed, when: ("State", (int)stage))
        {
            Track.Frames("Picture", TurnipArt + stage),
            Track.Scale("Picture", from, 1).Linear(),
            Track.Rotation("Picture", 0, 4, -4, 4, -4, 4, -4, 4, 0),
            Cue.AtEnd<Plant>(plant => plant.NextState()),
        };

    /// <summary>
    /// Starts and ends at the same angle so the loop has no jump. With no cue at the end, it lasts
    /// until State is set from outside.
    /// </summary>
    static Clip Swaying(Stage stage, float seconds, float angle) =>
        new($"{stage}", seconds, loop: true, when: ("State", (int)stage))
        {
            Track.Frames("Picture", TurnipArt + stage),
            Track.Rotation("Picture", -angle, angle, -angle),
        };
}
