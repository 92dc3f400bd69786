namespace Zorvanta.Microgames.Shared;

/// <summary>A coin or powerup on show. Collecting or missing it removes it; a second time, nothing happens.</summary>
sealed class Pickup : Behaviour
{
    public const string Coin = "Coin";
    public const string Tag = "Powerup";
    public const float Radius = 0.27f;

    public PickupSlot Slot { private get; set; } = null!;

    public bool IsCoin => Node.Name == Coin;

    /// <summary>Moves it to a point of its parent: the title's root, or the host it rides on.</summary>
    public void MoveTo(Vector2 localPoint) => Node.LocalPosition = localPoint;

    /// <summary>Makes it a child of a host, keeping its size. If the host is destroyed, it counts as missed.</summary>
    public void RideOn(Node host, Vector2 at = default)
    {
        Node.SetParent(host);
        MoveTo(at);
    }

    /// <summary>Whether it is anywhere below a node.</summary>
    public bool Rides(Node host)
    {
        var above = Node.Parent;
        while (above is not null && above != host)
            above = above.Parent;
        return above is not null;
    }

    public void Collect()
    {
        if (!this.Exists())
            return;
        var game = Node.Owner<Microgame>().Node;
        game.Instantiate(PickupTemplates.SparkleTemplate, game.ToLocal(Node.Position));
        Slot.Collect();
    }

    public void Miss()
    {
        if (this.Exists())
            Slot.Release();
    }
}
