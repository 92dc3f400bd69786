namespace Zorvanta.Microgames.Shared;

/// <summary>A life display of three trays that fill from the left, each with the thing that cost a life.</summary>
sealed class LossSlots : Behaviour
{
    const float Spacing = 0.6f;

    /// <param name="name">The node's name.</param>
    /// <param name="at">The middle of the left tray.</param>
    public static Node Build(string name, Vector2 at) =>
        new(name, at, Orders.Gauges)
        {
            new LossSlots(),
            Enumerable
                .Range(0, Game.MaxLives)
                .Select(i => new Node($"{i + 1}", at: new(i * Spacing, 0)) { new Sprite("Sprites/Shared/LossSlot") }),
        };

    /// <summary>
    /// The tray of the loss that leaves this many lives. A thing becomes its child as soon as the life is lost, so that
    /// <see cref="Show"/> finds it even while it is on its way there.
    /// </summary>
    public Node SlotLeaving(int lives) => Node.Children[Game.MaxLives - 1 - lives];

    /// <summary>Empties the trays of the lives that are held.</summary>
    public void Show(int lives)
    {
        for (var held = 0; held < lives; held++)
        {
            foreach (var thing in SlotLeaving(held).Children)
                thing.Destroy();
        }
    }
}
