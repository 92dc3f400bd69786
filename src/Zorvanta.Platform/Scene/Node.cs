using System.Collections;
using System.Collections.Immutable;

namespace Zorvanta.Platform;

/// <summary>
/// A named object of the scene tree. A collection initialiser gives it its components and children, so a template's
/// indentation is its hierarchy.
/// </summary>
public sealed partial class Node : IEnumerable, IEquatable<Node>
{
    public Node(
        string name,
        Vector2 at = default,
        int order = 0,
        string tag = "",
        float scale = 1,
        float rotation = 0,
        bool mirrored = false,
        bool active = true
    )
    {
        Name = name;
        Order = order;
        Tag = tag;
        localPosition = at;
        localScale = new(mirrored ? -scale : scale, scale);
        localRotation = rotation;
        this.active = active;
    }

    public string Name { get; set; }

    public string Tag { get; set; }

    /// <summary>Sorting order, added to the parent's. Higher is nearer; equals are drawn in tree order.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Sorts equal orders within a <see cref="Platform.World"/>, added to the parent's. Higher is further.
    /// </summary>
    public float Depth { get; set; }

    /// <summary>Multiplies the colour of everything drawn by this node and below it.</summary>
    public Color Tint { get; set; } = Color.White;

    public Node? Parent { get; private set; }

    /// <summary>A snapshot, so it is safe to add and destroy children while walking it.</summary>
    public ImmutableArray<Node> Children { get; private set; } = [];

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal ImmutableArray<Component> Components { get; private set; } = [];

    public void Add(Component component)
    {
        if (engine is not null)
            throw new InvalidOperationException("A node gets its components before it joins a scene");
        component.Node = this;
        Components = Components.Add(component);
    }

    /// <summary>Adopts a tree that has no parent yet. In a scene, the tree is awake when the call returns.</summary>
    public void Add(Node child)
    {
        if (child.Parent is not null || IsDestroyed)
            throw new InvalidOperationException($"{child.Name} cannot be added to {Path}");
        child.Link(this);
        if (engine is not null)
            child.Join(engine);
    }

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>The descendant at a path such as "Canvas/MainText", hidden or not; "" is this node.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new MissingAssetException($"child {Path}/{path}");

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var part in path.AsSpan().Split('/'))
            node = path.AsSpan(part) is { IsEmpty: false } name ? node?.Child(name) : node;
        return node;
    }

    /// <summary>The component of the descendant at a path.</summary>
    public T Find<T>(string path)
        where T : class => Find(path).Get<T>();

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new MissingAssetException($"{typeof(T).Name} on {Path}");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T Owner<T>()
        where T : class => TryOwner<T>() ?? throw new MissingAssetException($"{typeof(T).Name} above {Path}");

    public T? TryOwner<T>()
        where T : class => TryGet<T>() ?? Parent?.TryOwner<T>();

    /// <summary>This node and everything below it in tree order, hidden or not.</summary>
    public IEnumerable<Node> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Every component of a type in <see cref="Tree"/>.</summary>
    public IEnumerable<T> All<T>()
    {
        List<T> found = [];
        Gather(found);
        return found;
    }

    public override string ToString() => Path;

    // Said outright, or comparers that look inside collections would take any two childless nodes for the same.
    bool IEquatable<Node>.Equals(Node? other) => this == other;

    // All that a collection initialiser asks for. Were a node an IEnumerable<Node>, it
    // could be mistaken for its children.
    IEnumerator IEnumerable.GetEnumerator() => Children.AsEnumerable().GetEnumerator();

    void Gather<T>(List<T> found)
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Children)
            child.Gather(found);
    }

    Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    void Link(Node? parent)
    {
        Parent?.Children = Parent.Children.Remove(this);
        Parent = parent;
        parent?.Children = parent.Children.Add(this);
        Moved();
    }
}
