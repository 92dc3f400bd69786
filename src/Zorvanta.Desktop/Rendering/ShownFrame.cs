using System.Runtime.InteropServices;

namespace Zorvanta.Desktop;

/// <summary>
/// What was last drawn, item by item, so that a frame that would draw the very same pixels again can be left out.
/// </summary>
sealed class ShownFrame
{
    DrawItem[] items = [];
    string?[] texts = [];
    int count;
    Vector2 screenSize;
    bool isKnown;

    /// <summary>Whether a list would draw exactly what was last drawn, in a window of this many pixels.</summary>
    /// <remarks>
    /// Numbers are compared bit for bit, and pictures and labels by identity, so that nothing which could change a
    /// pixel passes for the same. A label's text is read when it is drawn, so it is kept as well.
    /// </remarks>
    public bool Matches(DrawList list, Vector2 size)
    {
        if (!isKnown || list.Count != count || !Same(size, screenSize))
            return false;
        for (var i = 0; i < count; i++)
        {
            ref readonly var item = ref list[i];
            if (!Same(item, items[i]) || !string.Equals(item.Label?.Text, texts[i], StringComparison.Ordinal))
                return false;
        }
        return true;
    }

    public void Remember(DrawList list, Vector2 size)
    {
        if (items.Length < list.Count)
            (items, texts) = (new DrawItem[list.Count * 2], new string?[list.Count * 2]);
        for (var i = 0; i < list.Count; i++)
        {
            items[i] = list[i];
            texts[i] = items[i].Label?.Text;
        }
        // What is no longer drawn is not kept alive.
        Array.Clear(items, list.Count, Math.Max(0, count - list.Count));
        Array.Clear(texts, list.Count, Math.Max(0, count - list.Count));
        (count, screenSize, isKnown) = (list.Count, size, true);
    }

    /// <summary>Makes the next frame be drawn whatever it holds, as when the window has lost what it showed.</summary>
    public void Forget() => isKnown = false;

    static bool Same(in DrawItem a, in DrawItem b) =>
        a.Kind == b.Kind
        && a.FillMode == b.FillMode
        && ReferenceEquals(a.Picture, b.Picture)
        && ReferenceEquals(a.Label, b.Label)
        && Same(a.Area, b.Area)
        && Same(a.Transform, b.Transform)
        && Same(a.Perspective, b.Perspective)
        && Same(a.Clip, b.Clip)
        && Same(a.Color, b.Color)
        && Same(a.Outline, b.Outline)
        && Same(a.Fill, b.Fill);

    static bool Same<T>(T a, T b)
        where T : unmanaged =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<T>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));
}
