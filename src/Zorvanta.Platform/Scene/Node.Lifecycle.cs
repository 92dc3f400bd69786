namespace Zorvanta.Platform;

// Joining a scene, showing, hiding and being destroyed.
public sealed partial class Node
{
    Engine? engine;
    bool active;

    public Engine Engine => engine ?? throw new InvalidOperationException($"{Path} is not in a scene");

    /// <summary>This node's own switch. A hidden node and all below it are not drawn, stepped or touched.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            UpdateShown();
            Wake();
        }
    }

    /// <summary>Whether this node and all above it are active, in a scene.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The physics space that this node's colliders and queries live in.</summary>
    public PhysicsSpace Physics => World?.Space ?? Engine.Scheduler.SceneSpace;

    /// <summary>The nearest world above this node.</summary>
    internal World? World { get; private set; }

    /// <summary>Whether this node is in a world while game time stands still.</summary>
    internal bool IsHeld => World is not null && Engine.Time.Delta == 0;

    /// <summary>Creates a template as a child, at a local position if one is given, and wakes it.</summary>
    public Node Instantiate(string templatePath, Vector2? at = null)
    {
        var copy = Engine.Templates.Build(templatePath);
        copy.LocalPosition = at ?? copy.LocalPosition;
        Add(copy);
        return copy;
    }

    /// <summary>Removes this node and all below it at once. Its name, tag and place can still be read.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        UpdateShown();
        // The link upwards stays, so that code still running in the node can finish its step.
        Parent?.Children = Parent.Children.Remove(this);
    }

    internal void BecomeRoot(Engine owner) => Join(owner);

    void Join(Engine owner)
    {
        Enter(owner);
        UpdateShown();
        Wake();
    }

    void Enter(Engine owner)
    {
        engine = owner;
        World = Parent?.TryGet<World>() ?? Parent?.World;
        foreach (var child in Children)
            child.Enter(owner);
        foreach (var component in Components)
            component.Guard(static joined => joined.OnJoined());
    }

    void Rehome()
    {
        var world = Parent?.TryGet<World>() ?? Parent?.World;
        if (engine is not null && world != World)
            EnterWorld(world);
        foreach (var collider in All<Collider>())
            collider.FindBody();
        UpdateShown();
        Wake();
    }

    // Takes the colliders and bodies along to the new world's physics space. Below a world of its own, all stays.
    void EnterWorld(World? world)
    {
        var from = Physics;
        World = world;
        foreach (var component in Components)
            component.OnSpaceChanged(from, Physics);
        if (TryGet<World>() is not null)
            return;
        foreach (var child in Children)
            child.EnterWorld(world);
    }

    void UpdateShown()
    {
        var shown = engine is not null && active && !IsDestroyed && Parent is null or { IsShown: true };
        if (shown == IsShown)
            return;
        IsShown = shown;
        foreach (var child in Children)
            child.UpdateShown();
        foreach (var component in Components)
            component.Guard(static changed => changed.OnShownChanged(changed.Node.IsShown));
    }

    // Children wake before their parent, so a behaviour can use everything below it in its own Awake.
    void Wake()
    {
        if (!IsShown)
            return;
        foreach (var child in Children)
            child.Wake();
        foreach (var component in Components)
            (component as Behaviour)?.WakeIfShown();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Children)
            child.MarkDestroyed();
    }
}
