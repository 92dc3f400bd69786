namespace Zorvanta.Microgames.Puzzles;

/// <summary>One square of soil: what is buried in it, and which of its sides a tunnel has opened.</summary>
sealed class DigTile : Behaviour
{
    Sides sidesDug;

    [Flags]
    public enum Sides
    {
        Up = 1,
        Right = 2,
        Down = 4,
        Left = 8,
    }

    public bool isDug => sidesDug != 0;

    public Node? Jewel => Node.TryFind("Jewel");

    /// <summary>Shows the soil giving way to a drill that points in a direction, until a side is opened.</summary>
    public void DigUp(Vector2 heading) => Node.Instantiate(DiggerTemplates.DigAnim).LocalRotation = heading.Angle();

    public void SetSideDug(Sides newSides)
    {
        sidesDug |= newSides;
        Node.TryFind("DigAnim")?.Destroy();
        Node.TryFind("Fossil")?.Destroy();
        // Each frame is named after its open sides.
        Node.Get<Sprite>().Show(DiggerTemplates.Soil + sidesDug.ToString().Replace(", ", ""));
        if (newSides.HasFlag(Sides.Up))
            Node.TryFind("Turf")?.Get<Sprite>().Show(DiggerTemplates.Soil + "BrokenTurf");
    }
}
