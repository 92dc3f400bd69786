using System.Diagnostics;
using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>
/// Keeps the textures of pictures at the sizes they are drawn in, and drops the stalest when there are too many.
/// </summary>
sealed class PictureCache(Surface surface, RasterWorker worker, ILog log) : IDisposable
{
    const long BaseBudget = 16 << 20;
    const int ScreensInBudget = 4;
    const long UploadPerFrame = 2 << 20;

    /// <summary>A folder that has been off screen for this many frames may have lost textures.</summary>
    const int FolderAbsence = 600;

    readonly RasterOrders orders = new(worker);
    readonly Dictionary<Picture, Entry> entries = [];
    readonly Dictionary<string, long> folderLastSeen = [];
    bool looksAhead;
    float pixelsPerUnit;
    long frame;
    long bytes;

    /// <summary>From now on pictures are made before they are needed.</summary>
    public void LookAhead()
    {
        looksAhead = true;
        orders.OrderPreviews();
    }

    /// <summary>
    /// Whether a picture that the last frame drew, or lacked, has had pixels delivered since: then the same list would
    /// no longer draw the same.
    /// </summary>
    public bool HasNewsOnShow { get; private set; }

    /// <summary>Takes in a frame's share of finished pictures.</summary>
    public void TakeDeliveries()
    {
        var (limit, start) = (bytes + UploadPerFrame, Stopwatch.GetTimestamp());
        while (bytes < limit && Stopwatch.GetElapsedTime(start).TotalMilliseconds < 2 && Receive(TimeSpan.Zero)) { }
    }

    /// <summary>Marks the pixels delivered so far as drawn: the frame that is being drawn has them all.</summary>
    public void ClearNews() => HasNewsOnShow = false;

    /// <summary>Starts a frame that is drawn, and makes room.</summary>
    public void BeginFrame(Camera camera)
    {
        frame++;
        pixelsPerUnit = camera.PixelsPerUnit;
        var budget = BaseBudget + ScreensInBudget * 4 * (long)(camera.ScreenSize.X * camera.ScreenSize.Y);
        while (bytes > budget && DropStalest()) { }
    }

    /// <summary>
    /// The nearest there is to a size, which is ordered if it is not that. Null while there is nothing.
    /// </summary>
    public Raster? Get(Picture picture, SKSizeI size)
    {
        var entry = EntryOf(picture);
        entry.LastAsked = frame;
        var nearest = entry.Nearest(size);
        nearest?.LastUsed = frame;
        // One order at a time, or a picture that is growing would have every size on the way made.
        if (nearest?.Size != size && entry is { Ordered: null, IsBroken: false })
        {
            entry.Ordered = size;
            orders.Order(picture, size);
        }

        if (looksAhead)
        {
            if (!folderLastSeen.TryGetValue(entry.Folder, out var seen) || frame - seen > FolderAbsence)
                orders.OrderFolder(entry.Folder, pixelsPerUnit);
            folderLastSeen[entry.Folder] = frame;
        }
        return nearest;
    }

    public bool IsAwaited(Picture picture) => EntryOf(picture).Ordered is not null;

    /// <summary>Takes in one finished picture, unless none comes in time.</summary>
    public bool Receive(TimeSpan patience)
    {
        if (orders.Take(patience) is not { } delivery)
            return false;
        var entry = EntryOf(delivery.Picture);
        HasNewsOnShow |= entry.LastAsked == frame;
        using var pixels = delivery.Pixels;
        if (pixels is null)
        {
            (entry.Ordered, entry.IsBroken) = (null, true);
            log.Fault($"Could not draw {delivery.Picture}: {delivery.Error?.Message}");
            return true;
        }

        var raster = new Raster(new(surface, pixels), delivery.Patches, delivery.Urgency == Urgency.Someday);
        raster.LastUsed = frame;
        entry.Rasters.Add(raster);
        bytes += raster.IsPreview ? 0 : raster.Bytes;
        if (entry.Ordered == raster.Size)
            entry.Ordered = null;
        return true;
    }

    public void Dispose()
    {
        orders.Dispose();
        foreach (var raster in entries.Values.SelectMany(entry => entry.Rasters))
            raster.Texture.Dispose();
    }

    Entry EntryOf(Picture picture) =>
        entries.TryGetValue(picture, out var entry)
            ? entry
            : entries[picture] = new(Path.GetDirectoryName(picture.Sheet)!);

    bool DropStalest()
    {
        (Picture? Picture, Raster? Raster, long LastUsed) stalest = (null, null, frame - 1);
        foreach (var (picture, entry) in entries)
        {
            foreach (var raster in entry.Rasters)
            {
                if (!raster.IsPreview && raster.LastUsed < stalest.LastUsed)
                    stalest = (picture, raster, raster.LastUsed);
            }
        }
        if (stalest is not ({ } owner, { } dropped, _))
            return false;
        entries[owner].Rasters.Remove(dropped);
        orders.Forget(owner, dropped.Size);
        bytes -= dropped.Bytes;
        dropped.Texture.Dispose();
        return true;
    }

    /// <summary>All that is known of one picture.</summary>
    sealed class Entry(string folder)
    {
        public string Folder => folder;

        public List<Raster> Rasters { get; } = [];

        public SKSizeI? Ordered { get; set; }

        /// <summary>The last frame that drew it, or would have.</summary>
        public long LastAsked { get; set; } = -1;

        public bool IsBroken { get; set; }

        public Raster? Nearest(SKSizeI size)
        {
            (Raster? Raster, int Distance) nearest = (null, int.MaxValue);
            foreach (var raster in Rasters)
            {
                var distance = Math.Abs(raster.Size.Width - size.Width) + Math.Abs(raster.Size.Height - size.Height);
                if (distance < nearest.Distance)
                    nearest = (raster, distance);
            }
            return nearest.Raster;
        }
    }
}
