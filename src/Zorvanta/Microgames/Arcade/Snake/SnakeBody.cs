namespace Zorvanta.Microgames.Arcade;

/// <summary>
/// The sections behind the head, which are this node's children and lie on the cells the head has left.
/// </summary>
sealed class SnakeBody : Behaviour
{
    // The head's cell and those before it: always enough for a full body, so a new section has its place at any time.
    readonly Vector2[] trail = new Vector2[Game.MaxLives + 1];

    /// <summary>Starts again in a straight line to the right of the middle.</summary>
    public void LayOut(int sections)
    {
        for (var i = 0; i < trail.Length; i++)
            trail[i] = new(i * Snake.bodyDist, 0);
        foreach (var section in Node.Children)
            section.Destroy();
        GrowTo(sections);
    }

    public void GrowTo(int sections)
    {
        while (Node.Children.Length < sections)
            Node.Instantiate(SnakeTemplates.Section);
        PlaceSections();
    }

    public void MoveBody(Vector2 head)
    {
        Array.Copy(trail, 0, trail, 1, trail.Length - 1);
        trail[0] = head;
        PlaceSections();
    }

    void PlaceSections()
    {
        var bodySections = Node.Children;
        for (var i = 0; i < bodySections.Length; i++)
        {
            bodySections[i].LocalPosition = trail[i + 1];
            bodySections[i].Find("Link").LocalRotation = (trail[i] - trail[i + 1]).Angle();
            bodySections[i].Find("Link/Tail").Active = i == bodySections.Length - 1;
        }
    }
}
