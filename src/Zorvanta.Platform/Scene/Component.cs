namespace Zorvanta.Platform;

/// <summary>One ability of a node. Game code derives from <see cref="Behaviour"/>.</summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    public Engine Engine => Node.Engine;

    /// <summary>A bit for each <see cref="Roster{T}"/> that holds this component.</summary>
    internal int Rosters { get; set; }

    /// <summary>The node has joined a scene, shown or not: the moment to load assets.</summary>
    internal virtual void OnJoined() { }

    internal virtual void OnShownChanged(bool shown) { }

    /// <summary>The node has been moved from one physics space to another, shown or not.</summary>
    internal virtual void OnSpaceChanged(PhysicsSpace from, PhysicsSpace to) { }

    /// <summary>Runs one step of this component; an exception is logged and ends that step only.</summary>
    internal void Guard(Action<Component> step) => Guard(step, this);

    internal void Guard<T>(Action<T> step, T argument)
    {
        try
        {
            step(argument);
        }
        catch (Exception error)
        {
            Engine.Report(Node, error);
        }
    }
}
