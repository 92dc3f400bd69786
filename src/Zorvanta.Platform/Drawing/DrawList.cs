/*
 * Collects one frame's visible items in drawing order, with the controls beside them to find which
 * one is under a point. After Clear, Key has to be set before each group of adds, and Sort comes
 * last. Sorting moves only the keys, so an item is reached through the Index in its key.
 */
using System.Runtime.InteropServices;

namespace Zorvanta.Platform;

/// <summary>Where something comes in the drawing order: by its layer, then within the layer.</summary>
readonly record struct SortKey(int LayerOrder, int Layer, int Order, float Depth, int Index) : IComparable<SortKey>
{
    /// <summary>
    /// Depth compares the other way round, so 5 comes before 2 and is drawn behind it. Index keeps
    /// otherwise equal keys in the order they were added.
    /// </summary>
    public int CompareTo(SortKey other) =>
        LayerOrder != other.LayerOrder ? LayerOrder.CompareTo(other.LayerOrder)
        : Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : Index.CompareTo(other.Index);
}

/// <summary>One frame's picture, back to front, with nothing in it that cannot be seen.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<SortKey> keys = [];
    readonly List<(Control Control, Rect Area, SortKey Key)> controls = [];

    public int Count => keys.Count;

    /// <summary>The place in the order of whatever is added next.</summary>
    internal SortKey Key { get; set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[keys[index].Index];

    internal void Clear()
    {
        items.Clear();
        keys.Clear();
        controls.Clear();
    }

    internal void Add(in DrawItem item)
    {
        // An item whose own colour is clear still counts while its outline shows.
        var isClear = item.Color.A <= 0 && item.Outline.A <= 0;
        if (isClear || !item.Area.Transformed(item.Transform).Overlaps(item.Clip))
            return;
        keys.Add(Key with { Index = items.Count });
        items.Add(item);
    }

    internal void Add(Control control, Rect area) => controls.Add((control, area, Key with { Index = controls.Count }));

    internal void Sort() => keys.Sort();

    internal Control? ControlAt(Vector2 point)
    {
        (Control? Control, SortKey Key) top = default;
        foreach (var (control, area, key) in controls)
        {
            // Needs no sorting: the greatest key wins, and among equals the one added later.
            if (area.Contains(point) && (top.Control is null || key.CompareTo(top.Key) > 0))
                top = (control, key);
        }
        return top.Control;
    }
}
