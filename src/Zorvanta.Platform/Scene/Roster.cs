namespace Zorvanta.Platform;

/// <summary>The shown components of one kind, in the order they were shown. It may grow while it is walked.</summary>
/// <param name="flag">This roster's bit of <see cref="Component.Rosters"/>: a component may be in several.</param>
sealed class Roster<T>(int flag = 1)
    where T : Component
{
    readonly List<T> members = [];

    public int Count => members.Count;

    public T this[int index] => members[index];

    public void Add(T member)
    {
        if ((member.Rosters & flag) == 0)
            members.Add(member);
        member.Rosters |= flag;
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

    /// <summary>
    /// Takes out a member that has moved elsewhere, and says whether it was here. Never call it during a walk.
    /// </summary>
    public bool Remove(T member)
    {
        if (!Holds(member) || !members.Remove(member))
            return false;
        member.Rosters &= ~flag;
        return true;
    }

    public bool Holds(T member) => (member.Rosters & flag) != 0;

    /// <summary>
    /// Drops the members that are no longer shown, or no longer wanted here. Never call it during a walk.
    /// </summary>
    public void Prune(Func<T, bool>? isWanted = null)
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.Node.IsShown && (isWanted is null || isWanted(member)))
                members[kept++] = member;
            else
                member.Rosters &= ~flag;
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
