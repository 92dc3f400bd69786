using System.Runtime.InteropServices;

namespace Zorvanta.Platform;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>The colliders and bodies that can meet each other. Queries see every position as it was last set.</summary>
public sealed class PhysicsSpace
{
    readonly List<Contact> contacts = [];
    readonly List<(Collider Collider, Rect Bounds)> live = [];
    readonly List<RayHit> hits = [];
    readonly List<Collider> found = [];
    HashSet<(Collider, int, Collider, int)> touching = [];
    HashSet<(Collider, int, Collider, int)> touchedBefore = [];
    Simulation? simulation;
    Predicate<(Collider, int, Collider, int)>? isStale;

    internal Roster<Collider> Colliders { get; } = new();

    internal Roster<Body> Bodies { get; } = new();

    /// <summary>Every collider at a world point, oldest first. The next point query overwrites the result.</summary>
    public ReadOnlySpan<Collider> At(Vector2 point)
    {
        found.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (Colliders[i].IsLive && Colliders[i].Contains(point))
                found.Add(Colliders[i]);
        }
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>The last node with a tag among the colliders at a world point.</summary>
    public Node? At(Vector2 point, string tag)
    {
        Node? last = null;
        foreach (var collider in At(point))
            last = collider.Tag == tag ? collider.Node : last;
        return last;
    }

    /// <summary>Every collider along a ray, nearest first. The next ray overwrites the result.</summary>
    public ReadOnlySpan<RayHit> Raycast(Vector2 origin, Vector2 direction, float length)
    {
        hits.Clear();
        var end = origin + direction.Normalized() * length;
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (!Colliders[i].IsLive || ShapeTests.Enters(Colliders[i].WorldShape, origin, end) is not { } fraction)
                continue;
            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > fraction * length)
                place--;
            hits.Insert(place, new(Colliders[i], Vector2.Lerp(origin, end, fraction), fraction * length));
        }
        return CollectionsMarshal.AsSpan(hits);
    }

    /// <summary>The nearest hit with a tag along a ray.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float length, string tag)
    {
        foreach (var hit in Raycast(origin, direction, length))
        {
            if (hit.Collider.Tag == tag)
                return hit;
        }
        return null;
    }

    /// <summary>Lets go of a body that has moved to another space, and says whether it was listed here.</summary>
    internal bool Leave(Body body)
    {
        simulation?.Forget(body);
        return Bodies.Remove(body);
    }

    /// <summary>One fixed step: moves the bodies and reports the solid contacts of the dynamic ones.</summary>
    internal void Step()
    {
        var anyDynamic = false;
        for (var i = 0; i < Bodies.Count; i++)
        {
            Bodies[i].Integrate();
            anyDynamic |= Bodies[i].IsDynamic;
        }
        // Most titles move everything by code and never pay for a simulation.
        if (anyDynamic)
            (simulation ??= new(this, contacts)).Step();
        else
            simulation?.Clear();
        DeliverContacts();
    }

    /// <summary>Lets go of what has been hidden or destroyed while no sweep runs, as when time stands still.</summary>
    internal void Prune()
    {
        Colliders.Prune();
        Bodies.Prune();
        touching.RemoveWhere(isStale ??= pair => !Colliders.Holds(pair.Item1) || !Colliders.Holds(pair.Item3));
        touchedBefore.Clear();
        live.Clear();
        found.Clear();
        hits.Clear();
    }

    /// <summary>Reports new overlaps with triggers, and new solid contacts between things that code moves.</summary>
    internal void Sweep()
    {
        Colliders.Prune();
        Bodies.Prune();
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        if (Bodies.Count == 0)
            return;

        live.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (Colliders[i].IsLive)
                live.Add((Colliders[i], Colliders[i].Bounds));
        }
        var all = CollectionsMarshal.AsSpan(live);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Collider.Body is null)
                continue;
            for (var j = 0; j < all.Length; j++)
            {
                // A pair of two bodies is tested from its earlier member only.
                if (all[i].Bounds.Overlaps(all[j].Bounds) && (j > i || all[j].Collider.Body is null))
                    Test(all[Math.Min(i, j)].Collider, all[Math.Max(i, j)].Collider);
            }
        }
        DeliverContacts();
    }

    void Test(Collider a, Collider b)
    {
        var isSolid = !a.IsTrigger && !b.IsTrigger;
        var isSimulated = isSolid && (a.Body is { IsDynamic: true } || b.Body is { IsDynamic: true });
        if (a.Body == b.Body || isSimulated || ShapeTests.Touch(a.WorldShape, b.WorldShape) is not { } point)
            return;
        var pair = (a, a.Generation, b, b.Generation);
        touching.Add(pair);
        if (!touchedBefore.Contains(pair))
            contacts.Add(new(a, b, isSolid ? point : null));
    }

    void DeliverContacts()
    {
        foreach (var contact in contacts)
            contact.Deliver();
        contacts.Clear();
    }
}
