/*
 * Walks the tree from the root, a node before its children, handing transform, tint, clip and sort
 * key down. State and key are passed by value, so a change reaches a node's descendants but not
 * its siblings. The one list is refilled by each Paint, so a result lasts only until the next
 * call.
 */
namespace Zorvanta.Platform;

/// <summary>Walks the shown tree into a draw list.</summary>
sealed class Painter
{
    readonly DrawList list = new();
    int layers;
    float physicsLag;

    public DrawList Paint(Node root, float physicsLag)
    {
        list.Clear();
        layers = 0;
        this.physicsLag = physicsLag;
        var state = new DrawItem
        {
            Transform = Matrix3x2.Identity,
            Color = Color.White,
            Clip = Camera.Stage,
        };
        Visit(root, state, default);
        list.Sort();
        return list;
    }

    void Visit(Node node, DrawItem state, SortKey key)
    {
        // Outside worlds every node is a layer of its own; a world's whole content shares the layer of its node.
        key = node.World is null
            ? new(key.LayerOrder + node.Order, layers++, 0, 0, 0)
            : key with
            {
                Order = key.Order + node.Order,
                Depth = key.Depth + node.Depth,
            };
        state.Transform = node.LocalMatrix * state.Transform;
        state.Color *= node.Tint;

        // Every Affect runs before the first Paint, so a component is affected even by those that
        // come after it.
        foreach (var component in node.Components)
        {
            // Multiplied on the right, so the offset runs along the world's axes, whatever the
            // node's rotation.
            if (component is Body body)
                state.Transform *= Matrix3x2.CreateTranslation(body.DrawnAhead(physicsLag));
            (component as Visual)?.Affect(ref state);
        }
        list.Key = key;
        foreach (var component in node.Components)
            (component as Visual)?.Paint(state, list);

        foreach (var child in node.Children)
        {
            if (child.IsShown)
                Visit(child, state, key);
        }
    }
}
