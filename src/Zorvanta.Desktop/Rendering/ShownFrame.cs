using System.Runtime.CompilerServices;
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
    /// <summary>How many items with one hash are passed over in looking for one, before it counts as not there.</summary>
    const int MostAlike = 16;

    Shown[] items = [];
    int count;
    Vector2 screenSize;
    bool isKnown;

    /// <summary>The hashes of the items on show, and of those of the list being compared with them.</summary>
    Hashes oldHashes = new(),
        newHashes = new();

    bool isIndexed;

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
    /// nothing changes. Something put in or taken out shifts the rest, so the lists are matched up again past it:
    /// a title that opens on a TV puts in hundreds of items at once.
    /// </remarks>
    public void Compare(DrawList list, ReadOnlySpan<Raster?> rasters, ReadOnlySpan<Rect> bounds, Damage damage)
    {
        newHashes.Index(list, rasters);
        isIndexed = true;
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

    /// <summary>Keeps a list as the one on show. It must have been compared, or the frame be known to be lost.</summary>
    public void Remember(DrawList list, ReadOnlySpan<Raster?> rasters, ReadOnlySpan<Rect> bounds, Vector2 size)
    {
        if (items.Length < list.Count)
            Array.Resize(ref items, list.Count * 2);
        for (var i = 0; i < list.Count; i++)
            items[i] = new(list[i], list[i].Label?.Text, rasters[i], bounds[i]);
        // What is no longer drawn is not kept alive.
        Array.Clear(items, list.Count, Math.Max(0, count - list.Count));
        if (!isIndexed)
            newHashes.Index(list, rasters);
        (oldHashes, newHashes, isIndexed) = (newHashes, oldHashes, false);
        (count, screenSize, isKnown) = (list.Count, size, true);
    }

    /// <summary>Makes the next frame be drawn whole, as when the window has lost what it showed.</summary>
    public void Forget() => isKnown = false;

    /// <summary>
    /// How many new items and how many old ones to count as changed before the two lists agree again: the fewer of
    /// those up to where the new item is found among the old, or the old one among the new; one of each when neither
    /// is found.
    /// </summary>
    (int Added, int Removed) Realign(DrawList list, ReadOnlySpan<Raster?> rasters, int next, int old)
    {
        var (newLeft, oldLeft) = (list.Count - next, count - old);
        if (newLeft == 0 || oldLeft == 0)
            return (newLeft, oldLeft);
        // One item changed in its place is the commonest difference by far.
        if (newLeft > 1 && oldLeft > 1 && IsSame(list, rasters, next + 1, old + 1))
            return (1, 1);
        var removed = Find(list, rasters, amongOld: true, next, old) - old;
        var added = Find(list, rasters, amongOld: false, old, next) - next;
        return (removed >= 0, added >= 0) switch
        {
            (true, true) => removed <= added ? (0, removed) : (added, 0),
            (true, false) => (0, removed),
            (false, true) => (added, 0),
            _ => (1, 1),
        };
    }

    /// <summary>
    /// The first item from a place on, among the old items or the new, that is the same as an item of the other
    /// list; -1 if there is none.
    /// </summary>
    int Find(DrawList list, ReadOnlySpan<Raster?> rasters, bool amongOld, int item, int from)
    {
        var (among, other) = amongOld ? (oldHashes, newHashes) : (newHashes, oldHashes);
        var found = among.First(other.Of(item), from);
        for (var passed = 0; found >= 0 && passed < MostAlike; found = among.Later(found), passed++)
        {
            if (amongOld ? IsSame(list, rasters, item, found) : IsSame(list, rasters, found, item))
                return found;
        }
        return -1;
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

    /// <summary>A hash that is the same for items that <see cref="IsSame"/> finds the same.</summary>
    static int HashOf(in DrawItem item, string? text, Raster? raster)
    {
        var hash = new HashCode();
        hash.Add(item.Kind);
        hash.Add(item.FillMode);
        hash.Add(RuntimeHelpers.GetHashCode(item.Picture));
        hash.Add(RuntimeHelpers.GetHashCode(item.Label));
        hash.Add(RuntimeHelpers.GetHashCode(raster));
        hash.Add(text is null ? 0 : string.GetHashCode(text, StringComparison.Ordinal));
        Add(ref hash, item.Area);
        Add(ref hash, item.Transform);
        Add(ref hash, item.Perspective);
        Add(ref hash, item.Clip);
        Add(ref hash, item.Color);
        Add(ref hash, item.Outline);
        Add(ref hash, item.Fill);
        return hash.ToHashCode();
    }

    static void Add<T>(ref HashCode hash, T value)
        where T : unmanaged => hash.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    static bool Same<T>(T a, T b)
        where T : unmanaged =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<T>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));

    /// <summary>Each item's hash, and where the items of each hash are, in order.</summary>
    sealed class Hashes
    {
        /// <summary>Where each hash first comes.</summary>
        readonly Dictionary<int, int> first = [];

        int[] hashes = [];

        /// <summary>For each item, the next one with the same hash, or -1.</summary>
        int[] later = [];

        public int Of(int item) => hashes[item];

        public void Index(DrawList list, ReadOnlySpan<Raster?> rasters)
        {
            if (hashes.Length < list.Count)
                (hashes, later) = (new int[list.Count * 2], new int[list.Count * 2]);
            first.Clear();
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var hash = HashOf(list[i], list[i].Label?.Text, rasters[i]);
                hashes[i] = hash;
                later[i] = first.TryGetValue(hash, out var next) ? next : -1;
                first[hash] = i;
            }
        }

        /// <summary>The first item with a hash from a place on, or -1; only so many are passed over on the way.</summary>
        public int First(int hash, int from)
        {
            if (!first.TryGetValue(hash, out var item))
                return -1;
            for (var passed = 0; item >= 0 && item < from && passed < MostAlike; passed++)
                item = later[item];
            return item < from ? -1 : item;
        }

        /// <summary>The next item after one with the same hash, or -1.</summary>
        public int Later(int item) => later[item];
    }

    /// <param name="Item">What was drawn.</param>
    /// <param name="Text">Its label's text as it was drawn.</param>
    /// <param name="Raster">The pixels that its picture was drawn from.</param>
    /// <param name="Bounds">The pixels that it may have touched.</param>
    readonly record struct Shown(DrawItem Item, string? Text, Raster? Raster, Rect Bounds);
}
