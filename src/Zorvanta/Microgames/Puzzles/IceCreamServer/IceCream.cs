namespace Zorvanta.Microgames.Puzzles;

/// <summary>A container and the items stacked on it: the player's ice cream, or the order in a bubble.</summary>
sealed class IceCream : Behaviour
{
    public const string Tub = "Tub";

    public static readonly string[] Containers = ["Cone", Tub];
    public static readonly string[] Scoops = ["0", "1", "2"];
    public static readonly string[] Toppings = ["3", "4"];

    const float FirstRise = 0.05f;
    const float ScoopRise = 0.45f;
    const float TubDepth = 0.15f;
    const float CrossBeside = -0.7f;

    readonly List<string> items = [];

    /// <summary>The item codes, container first.</summary>
    public IReadOnlyList<string> toppingList => items;

    Node Top => Node.Children[^1];

    public void AddCone(string coneStr)
    {
        if (items.Count == 0)
            Stack(coneStr, IceCreamTemplates.Container("0", coneStr));
    }

    public void AddTopping(string newTopping)
    {
        if (items.Count == 0)
            return;
        var liesOnTop = Toppings.Contains(newTopping);
        var rise =
            items.Count == 1 ? FirstRise
            : liesOnTop ? 0
            : ScoopRise;
        var item = IceCreamTemplates.Item($"{items.Count}", newTopping);
        (item.LocalY, item.Order) = (Top.LocalY + rise, Top.Order + (liesOnTop ? 1 : -1));
        Stack(newTopping, item);
    }

    /// <summary>Centres an order in its bubble.</summary>
    public void FinishToppings() => Node.LocalY += (TubDepth - Top.LocalY * Node.LocalScale.Y) / 2;

    /// <summary>Puts a cross beside the item added last.</summary>
    public void MarkWrong() =>
        Top.Add(IceCreamTemplates.Cross(new(CrossBeside, items.Count == 1 ? -TubDepth : ScoopRise)));

    public void ClearIceCream()
    {
        items.Clear();
        foreach (var child in Node.Children)
            child.Destroy();
    }

    void Stack(string code, Node picture)
    {
        items.Add(code);
        Node.Add(picture);
    }
}
