/*
 * Gives a customer random colours and hair on waking, then offers the steps of a visit: walking,
 * ordering and reacting. The order is a real IceCream built inside the speech bubble, and Order
 * returns it so that the caller can compare its item codes with what is served. The bubble and the
 * timer are shown and hidden together, hidden on each walk and shown with each order.
 */
namespace Zorvanta.Microgames.Puzzles;

/// <summary>Someone at the hatch, with looks and an order picked by chance.</summary>
sealed class Customer : Behaviour
{
    const float WalkSpeed = 2;
    const float OrderScale = 0.8f;
    const int MostScoops = 3;
    const float PlainShare = 0.35f;

    static readonly Vector2 OrderPlace = new(0.15f, 0);
    static readonly string[] skinCols = ["#ffefbb", "#98733c", "#61461e"];
    static readonly string[] hairCols = ["#6d4317", "#d5e168", "#ff8648", "#aa903c"];
    static readonly string[] shirtCols = ["#5d66aa", "#5abc5d", "#d578ce", "#7fdae7", "#e78b2d"];
    static readonly string[] hairSprites = ["Fringe", "Bunches", "Curls", "Spikes"];

    /// <summary>
    /// As an iterator it does nothing, not even hide the order, until it is run.
    /// </summary>
    public IEnumerable<Wait> WalkTo(Vector2 target)
    {
        ShowOrder(false);
        Node.Get<Animator>().Play("Walk");
        yield return Wait.For(MoveAtSpeed(Node, target, WalkSpeed));
        Node.Get<Animator>().Play("Wait");
    }

    /// <summary>Shows the bubble, with a tub of some scoops and perhaps a topping in it.</summary>
    public IceCream Order()
    {
        ShowOrder(true);
        var order = Node.Find("Speech").Instantiate(IceCreamTemplates.IceCreamTemplate, OrderPlace).Get<IceCream>();
        order.Node.LocalScale = new(OrderScale);
        // The container must come first, as AddTopping ignores an empty ice cream.
        order.AddCone(IceCream.Tub);
        // The upper bound of Range is exclusive, so this gives one to three scoops.
        for (var scoops = Random.Range(1, MostScoops + 1); scoops > 0; scoops--)
            order.AddTopping(Random.Pick(IceCream.Scoops));
        // About 65 orders in 100 get a topping.
        if (Random.Value > PlainShare)
            order.AddTopping(Random.Pick(IceCream.Toppings));
        // Centring measures the finished stack at its scale, so it has to follow both the scaling
        // and the last item.
        order.FinishToppings();
        return order;
    }

    public void React(bool served)
    {
        Look(served ? "Glad" : "Cross");
        Node.Get<Animator>().Play(served ? "Hop" : "Refuse");
    }

    public void Look(string face) => Node.Find<Sprite>("Body/Skin/Face").Show(IceCreamTemplates.CustomerArt + face);

    protected override void Awake()
    {
        Dye("Body/Skin", skinCols);
        Dye("Body/Skin/Hair", hairCols).Show("Sprites/IceCream/CustomerHair#" + Random.Pick(hairSprites));
        Dye("Body", shirtCols);
    }

    Sprite Dye(string part, string[] colours)
    {
        var sprite = Node.Find<Sprite>(part);
        sprite.Color = Color.Parse(Random.Pick(colours));
        return sprite;
    }

    void ShowOrder(bool shown) => Node.Find("Speech").Active = Node.Find("Timer").Active = shown;
}
