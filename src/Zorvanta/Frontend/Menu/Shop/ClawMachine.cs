/*
 * Supplies the machine's parts as a list ordered from back to front: wall, rear prizes, claw,
 * front prizes, front panel, lights and sign. The claw's behaviour sits on the Claw node and
 * drives the children built here, while the lights run on a looping animation of two frames.
 */
namespace Zorvanta.Frontend;

/// <summary>The claw machine, from its back wall to its lights.</summary>
static class ClawMachine
{
    /// <summary>
    /// Shared by the heap and the won cartridge, so the prize in the claw is as large as those
    /// lying there.
    /// </summary>
    const float CartridgeScale = 0.36f;

    const string Sheet = "Sprites/Shop/Machine#";

    /// <summary>The heap of prizes from back to front. The claw dips between its two layers.</summary>
    static readonly (string Title, float X, float Y, float Tilt)[] BackHeap =
    [
        ("Invaders", -1.6f, 0.72f, 16),
        ("Boxing", -0.85f, 0.8f, -12),
        ("Snake", -0.15f, 0.55f, 8),
    ];

    /// <summary>
    /// Pong comes last because it lies between the other two, at X = -0.88, and overlaps them in
    /// front.
    /// </summary>
    static readonly (string Title, float X, float Y, float Tilt)[] FrontHeap =
    [
        ("Tanks", -1.62f, 0.02f, -10),
        ("Frisbee", -0.12f, 0.05f, -18),
        ("Pong", -0.88f, 0.08f, 14),
    ];

    /// <summary>
    /// Claw finds Cable, WonCartridge and Hand by name. The cable's box must stay 1 high, since
    /// Claw sets its length through the scale, and Hand follows WonCartridge so that it grips from
    /// in front.
    /// </summary>
    public static Node[] Parts() =>
        [
            Ui.Picture("Back", Sheet + "Back"),
            new Node("BackHeap") { Heap(BackHeap) },
            new Node("Claw", Claw.Rest)
            {
                new Claw(),
                new Node("Cable") { new Box(new(0.07f, 1), Palette.Ink) },
                Ui.Picture("Trolley", Sheet + "Trolley"),
                new Node("WonCartridge", scale: CartridgeScale, active: false) { new Sprite() },
                new Node("Hand") { new Sprite() },
            },
            new Node("FrontHeap") { Heap(FrontHeap) },
            Ui.Picture("Front", Sheet + "Front"),
            Ui.Picture("Lights", Sheet + "LightsA")
                .With(
                    new Animator(
                        new Clip("Chase", 0.9f, loop: true) { Track.Frames("", Sheet + "LightsA", Sheet + "LightsB") }
                    )
                ),
            Ui.Text("Marquee", new(0, 3.56f), "★ 夹 卡 带 ★", 0.44f, 4, color: Palette.Gold),
        ];

    static IEnumerable<Node> Heap((string Title, float X, float Y, float Tilt)[] heap) =>
        heap.Select(prize => Scenery.Cartridge(prize.Title, new(prize.X, prize.Y), CartridgeScale, prize.Tilt));
}
