namespace Zorvanta.Microgames.Puzzles;

/// <summary>One square of soil: what is buried in it, and which of its sides a tunnel has opened.</summary>
sealed class DigTile : Behaviour
{
    const float RoofShare = 0.45f;
    const float FloorShare = 0.3f;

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
    public void DigUp(Vector2 heading) => Node.Instantiate(SoilTemplates.DigAnim).LocalRotation = heading.Angle();

    public void SetSideDug(Sides newSide)
    {
        if (!isDug && newSide != Sides.Up)
            Furnish();
        sidesDug |= newSide;
        Node.TryFind("DigAnim")?.Destroy();
        Node.TryFind("Fossil")?.Destroy();
        // Each frame is named after its open sides.
        Node.Get<Sprite>().Show(SoilTemplates.Tunnels + sidesDug.ToString().Replace(", ", ""));
        if (newSide == Sides.Up)
        {
            Node.TryFind("Turf")?.Get<Sprite>().Show(SoilTemplates.Tunnels + "BrokenTurf");
            Node.TryFind("OnRoof")?.Destroy();
        }
        // A pit prop needs the roof as well as the floor.
        if (newSide is Sides.Up or Sides.Down)
            Node.TryFind("OnFloor")?.Destroy();
    }

    void Furnish()
    {
        var draw = Random.Value;
        if (draw < RoofShare)
            Node.Add(SoilTemplates.OnRoof(Random));
        else if (draw < RoofShare + FloorShare)
            Node.Add(SoilTemplates.OnFloor(Random));
    }
}
