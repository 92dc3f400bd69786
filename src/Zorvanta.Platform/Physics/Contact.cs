namespace Zorvanta.Platform;

/// <summary>Two colliders that have just met. Only solid contacts have a point.</summary>
readonly record struct Contact(Collider A, Collider B, Vector2? Point)
{
    /// <summary>Tells both sides, unless an earlier contact has already removed one of them.</summary>
    public void Deliver()
    {
        if (!A.IsLive || !B.IsLive)
            return;
        Tell(A, B);
        Tell(B, A);
    }

    void Tell(Collider own, Collider other)
    {
        var bodyNode = own.Body?.Node;
        Tell(own.Node, other);
        if (bodyNode is not null && bodyNode != own.Node)
            Tell(bodyNode, other);
    }

    void Tell(Node node, Collider other)
    {
        foreach (var component in node.Components)
        {
            if (node.IsShown && component is Behaviour behaviour)
                behaviour.Guard(static c => c.behaviour.NotifyContact(c.other, c.Point), (behaviour, other, Point));
        }
    }
}
