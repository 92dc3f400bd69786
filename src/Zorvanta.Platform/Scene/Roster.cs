namespace Zorvanta.Platform;

/// <summary>The shown components of one kind, in the order they were shown. It may grow while it is walked.</summary>
sealed class Roster<T>
    where T : Component
{
    readonly List<T> members = [];

    public int Count => members.Count;

    public T this[int index] => members[index];

    public void Add(T member)
    {
        if (!member.IsListed)
            members.Add(member);
        member.IsListed = true;
    }

    /// <summary>Steps each member that is shown and not held. Those added meanwhile wait for the next walk.</summary>
    public void Step(Action<T> step)
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { Node: { IsShown: true, IsHeld: false } } member)
                member.Guard(step, member);
        }
    }

    /// <summary>Takes out a member that has moved elsewhere, and says whether it was here. Never call it during a walk.</summary>
    public bool Remove(T member)
    {
        if (!member.IsListed || !members.Remove(member))
            return false;
        member.IsListed = false;
        return true;
    }

    /// <summary>Drops the members that are no longer shown. Never call it during a walk.</summary>
    public void Prune() => members.RemoveAll(static member => !(member.IsListed = member.Node.IsShown));
}
