using System.Runtime.InteropServices;

namespace Zorvanta.Desktop;

/// <summary>
/// What was last drawn, item by item, so that a frame draws again only where its pixels would differ.
/// </summary>
/// <remarks>
/// Numbers are compared bit for bit, and pictures, labels and the pixels that a picture was drawn from by identity, so
/// that nothing which could change a pixel passes for the same. A label's text is read when it is drawn, so it is kept
/// as well.
/// </remarks>
sealed class ShownFrame
{
    /// <summary>How far ahead in either list to look for the place where the two agree again.</summary>
    const int Lookahead = 8;

    Shown[] items = [];
    int count;
    Vector2 screenSize;
    bool isKnown;

    /// <summary>Whether what was remembered is still on show, in a window of this many pixels.</summary>
    public bool Holds(Vector2 size) => isKnown && Same(size, screenSize);

    /// <summary>
    /// Adds to the damage every place where a list would draw what the last frame did not, or would not draw what it
    /// did.
    /// </summary>
    /// <param name="list">The new frame.</param>
    /// <param name="rasters">The pixels that each of its pictures would be drawn from.</param>
    /// <param name="bounds">The pixels that each of its items may touch.</param>
    /// <param name="damage">Where to note the differences.</param>
    /// <remarks>
    /// Items that are the same in both, in the same order, draw the same pixels, so wherever none of the others reach,
    /// nothing changes. Something put in or taken out shifts the rest, so the lists are matched up again past it.
    /// </remarks>
    public void Compare(DrawList list, ReadOnlySpan<Raster?> rasters, ReadOnlySpan<Rect> bounds, Damage damage)
    {
        var (next, old) = (0, 0);
        while (next < list.Count || old < count)
        {
            if (next < list.Count && old < count && IsSame(list, rasters, next, old))
            {
                (next, old) = (next + 1, old + 1);
                continue;
            }
            var (added, removed) = Realign(list, rasters, next, old);
            for (var i = next; i < next + added; i++)
                damage.Add(bounds[i]);
            for (var i = old; i < old + removed; i++)
                damage.Add(items[i].Bounds);
            (next, old) = (next + added, old + removed);
        }
    }

    public void Remember(DrawList list, ReadOnlySpan<Raster?> rasters, ReadOnlySpan<Rect> bounds, Vector2 size)
    {
        if (items.Length < list.Count)
            Array.Resize(ref items, list.Count * 2);
        for (var i = 0; i < list.Count; i++)
            items[i] = new(list[i], list[i].Label?.Text, rasters[i], bounds[i]);
        // What is no longer drawn is not kept alive.
        Array.Clear(items, list.Count, Math.Max(0, count - list.Count));
        (count, screenSize, isKnown) = (list.Count, size, true);
    }

    /// <summary>Makes the next frame be drawn whole, as when the window has lost what it showed.</summary>
    public void Forget() => isKnown = false;

    /// <summary>
    /// How many new items and how many old ones to count as changed before the two lists agree again: as few as
    /// there are, or one of each when they do not agree again soon.
    /// </summary>
    (int Added, int Removed) Realign(DrawList list, ReadOnlySpan<Raster?> rasters, int next, int old)
    {
        var (newLeft, oldLeft) = (list.Count - next, count - old);
        if (newLeft == 0 || oldLeft == 0)
            return (newLeft, oldLeft);
        // One item changed in its place is the commonest difference by far.
        if (newLeft > 1 && oldLeft > 1 && IsSame(list, rasters, next + 1, old + 1))
            return (1, 1);
        for (var skipped = 1; skipped <= Lookahead; skipped++)
        {
            for (var added = 0; added <= skipped; added++)
            {
                var removed = skipped - added;
                if (added < newLeft && removed < oldLeft && IsSame(list, rasters, next + added, old + removed))
                    return (added, removed);
            }
        }
        return (1, 1);
    }

    bool IsSame(DrawList list, ReadOnlySpan<Raster?> rasters, int next, int old)
    {
        ref readonly var item = ref list[next];
        ref readonly var shown = ref items[old];
        return Same(item, shown.Item)
            && ReferenceEquals(rasters[next], shown.Raster)
            && string.Equals(item.Label?.Text, shown.Text, StringComparison.Ordinal);
    }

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

    /// <param name="Item">What was drawn.</param>
    /// <param name="Text">Its label's text as it was drawn.</param>
    /// <param name="Raster">The pixels that its picture was drawn from.</param>
    /// <param name="Bounds">The pixels that it may have touched.</param>
    readonly record struct Shown(DrawItem Item, string? Text, Raster? Raster, Rect Bounds);
}
