namespace Zorvanta.Microgames.Starter;

/// <summary>One house of the street, with its origin at the left end of its lot.</summary>
sealed class House : Behaviour
{
    static readonly Vector2 InDoorway = new(0.3f, 0);

    /// <summary>The x in the street at which the next house begins.</summary>
    public float End => Node.LocalX + Node.Find("End").LocalX;

    Node Door => Node.Find("Door");

    /// <summary>Whether a paper that lands on a world point is delivered here.</summary>
    public bool Contains(Vector2 point) => Node.Get<Collider>().Bounds.Contains(point);

    /// <summary>Swings the door open about its hinge, and returns the customer who stands in it.</summary>
    public Node LetWaverOut()
    {
        Door.LocalScale = new(-1, 1);
        return Node.Instantiate(PaperBoyTemplates.Waver, Door.LocalPosition + InDoorway);
    }

    public void CloseDoor() => Door.LocalScale = Vector2.One;
}
