/*
 * Builds the node trees and animation clips for the ice cream game. Root makes the whole scene,
 * with one button for each entry in Codes, while Visitor, Order, Container, Item and Cross make
 * the pieces that come and go during play. The trees and the game code meet through strings:
 * IceCreamServer looks up nodes such as IceCream, Timer/Ring and PowerPos, plays clips by name,
 * and passes a clicked button's name on as the piece to add. Renaming a node or clip therefore
 * means changing its users too.
 */
namespace Zorvanta.Microgames.Puzzles;

/// <summary>The seafront seen from inside the van, the buttons under its counter, the customers and the ices.</summary>
static class IceCreamTemplates
{
    /// <summary>
    /// The same constant marks the template and is passed to Instantiate, so the two paths can't
    /// drift apart.
    /// </summary>
    public const string CustomerTemplate = "Prefabs/IceCream/Customer";
    public const string IceCreamTemplate = "Prefabs/IceCream/IceCream";
    public const string CustomerArt = "Sprites/IceCream/Customer#";

    const string Art = "Sprites/IceCream/Van#";
    const string Cones = "Sprites/IceCream/Cone#";
    const float ButtonSpacing = 1.17f;

    // Far enough behind the van that the pickups which a customer carries are behind it too.
    const int Outside = -60;
    const int OnCounter = 20;

    /// <summary>
    /// The order here is the order of the buttons from left to right, since Button places each by
    /// its index.
    /// </summary>
    static readonly string[] Codes = [.. IceCream.Containers, .. IceCream.Scoops, .. IceCream.Toppings];

    /// <summary>
    /// Tracks name their targets by path below the node that holds the animator, so these paths
    /// must match the tree in Visitor.
    /// </summary>
    static readonly Clip Walk = new("Walk", 0.6f, loop: true)
    {
        Track.Y("Body", -0.04f, 0.05f, -0.04f, 0.05f, -0.04f),
        Track.Rotation("Body", -3, 3, -3),
        Track.X("Body/Skin/Face", -0.08f),
    };

    static readonly Clip Waiting = new("Wait", 2.2f, loop: true) { Track.Rotation("Body/Skin", -3, 3, -3) };
    static readonly Clip Hop = new("Hop", 0.5f, loop: true) { Track.Y("Body", 0, 0.14f, 0) };
    static readonly Clip Refuse = new("Refuse", 0.35f, loop: true) { Track.X("Body/Skin/Face", -0.08f, 0.08f, -0.08f) };
    /// <summary>
    /// Has no tracks; it gives Press a clip to go on to once the key is back at full size.
    /// </summary>
    static readonly Clip Rest = new("Rest", 1);
    static readonly Clip Press = new("Press", 0.2f, next: "Rest") { Track.Scale("Key", 1, 0.86f, 1) };
    static readonly Clip Plop = new("Plop", 0.2f) { Track.Scale("", 0.6f, 1.12f, 1) };

    /// <summary>
    /// Draw order sets the depth: the seafront at -100 lies behind the customers at -60, who lie
    /// behind the van, and the ice and buttons at 20 come in front.
    /// </summary>
    [Template("Prefabs/Games/Ice Cream Van")]
    public static Node Root() =>
        new("Ice Cream Van")
        {
            new IceCreamServer(),
            new Node("Seafront", order: -100) { new Sprite(Art + "Seafront") },
            new Node("Van")
            {
                new Sprite(Art + "Counter"),
                new Node("Wall") { new Sprite(Art + "Wall") },
                new Node("Pillar") { new Sprite(Art + "Pillar") },
                new Node("Awning") { new Sprite(Art + "Awning") },
            },
            new Node("IceCream", at: new(2.3f, -0.48f), order: OnCounter) { new IceCream() },
            Codes.Select(Button),
            new Node("Sign", at: new(3.14f, Gauges.TopRight.Y), order: 1) { new Sprite(Art + "Sign") },
            Gauges.CrossedOut(Gauges.TopRight, Art + "Life", lost: Color.Red),
        };

    /// <summary>
    /// Speech and Timer start inactive, so a customer walks in without a bubble or a dial. PowerPos
    /// holds no picture; it only marks where pickups ride.
    /// </summary>
    [Template(CustomerTemplate)]
    public static Node Visitor() =>
        new("Customer", order: Outside)
        {
            new Customer(),
            new Animator(Walk, Waiting, Hop, Refuse),
            new Node("Body")
            {
                new Sprite(CustomerArt + "Body"),
                new Node("Skin", at: new(0, 0.2f))
                {
                    new Sprite(CustomerArt + "Skin"),
                    new Node("Hair") { new Sprite() },
                    new Node("Face") { new Sprite(CustomerArt + "Calm") },
                },
            },
            new Node("Speech", at: new(1.55f, 0.1f), scale: 1.15f, active: false)
            {
                new Node("Bubble", order: -20) { new Sprite(CustomerArt + "Speech") },
            },
            new Node("Timer", at: new(-0.75f, 1.2f), active: false)
            {
                new Sprite("Sprites/Shared/Gauges#Dial"),
                new Node("Ring")
                {
                    new Sprite("Sprites/Shared/Gauges#DialRing") { FillMode = FillMode.Radial, Color = Palette.Good },
                },
                new Node("Hands") { new Sprite(CustomerArt + "Hands") },
            },
            new Node("PowerPos", at: new(0, -0.68f)),
        };

    [Template(IceCreamTemplate)]
    public static Node Order() => new("IceCream") { new IceCream() };

    /// <summary>
    /// The back is drawn 8 below the front, so whatever is ordered between the two appears to sit
    /// inside the container.
    /// </summary>
    public static Node Container(string name, string code) =>
        new(name)
        {
            new Sprite(Cones + code),
            new Node("Back", order: -8) { new Sprite($"{Cones}{code}Back") },
        };

    /// <summary>
    /// Name and code are separate because a button calls its picture "Item" whatever it shows,
    /// while the code picks the sprite.
    /// </summary>
    public static Node Item(string name, string code) =>
        new(name) { new Sprite("Sprites/IceCream/Toppings#Item" + code), new Animator(Plop) };

    public static Node Cross(Vector2 at) =>
        new("Cross", at, order: 10, scale: 1.6f) { new Sprite("Sprites/Shared/LostLife") };

    /// <summary>
    /// Integer division centres an odd number of buttons: with nine, index 0 lies at -4 * 1.17 =
    /// -4.68 and index 4 at 0. An even number would sit half a step to the left.
    /// </summary>
    static Node Button(string code, int index) =>
        new(
            code,
            at: new((index - Codes.Length / 2) * ButtonSpacing, -1.8f),
            order: OnCounter,
            tag: IceCreamServer.ButtonTag
        )
        {
            // Slightly narrower than the 1.17 spacing, which leaves 0.05 between neighbours, so a
            // click can't touch two buttons.
            new BoxCollider(1.12f, 1.12f) { IsTrigger = true },
            new Animator(Rest, Press),
            new Node("Key")
            {
                new Node("Tray", order: -10) { new Sprite(Art + "Button") },
                IceCream.Containers.Contains(code)
                    ? new Node("Picture", at: new(0, 0.17f), scale: 0.9f) { Container("Item", code) }
                    : new Node("Picture", at: new(0, IceCream.Scoops.Contains(code) ? -0.18f : -0.5f))
                    {
                        // Item has no position of its own, so the Picture node lifts or lowers it:
                        // -0.18 for a scoop, -0.5 for a topping.
                        Item("Item", code),
                    },
            },
        };
}
