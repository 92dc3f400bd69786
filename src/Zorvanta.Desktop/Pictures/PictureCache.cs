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

    /// <summary>How much a title that is about to open may have made for it, in screens of pixels.</summary>
    const int AheadScreens = 2;

    /// <summary>
    /// A picture made ahead is kept as if drawn until this many frames after it came: past the moment that its title
    /// opens, a few seconds after it was foreseen.
    /// </summary>
    const int AheadFrames = 5 * 60;

    /// <summary>A folder that has been off screen for this many frames may have lost textures.</summary>
    const int FolderAbsence = 600;

    readonly RasterOrders orders = new(worker);
    readonly Dictionary<Picture, Entry> entries = [];
    readonly Dictionary<string, long> folderLastSeen = [];
    Upload? filling;
    bool looksAhead;
    long screenBytes;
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
    /// Takes in a frame's share of finished pictures. A large one is written a band of rows at a time, over as many
    /// frames as that takes, and is drawn only once it is whole.
    /// </summary>
    public void TakeDeliveries()
    {
        var (allowance, start) = (UploadPerFrame, Stopwatch.GetTimestamp());
        while (allowance > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < 2)
        {
            if (filling is null && !Begin(TimeSpan.Zero))
                return;
            if (filling is { } upload)
                allowance -= Fill(upload, allowance);
        }
    }

    /// <summary>Starts a frame that is drawn, and makes room.</summary>
    public void BeginFrame(Camera camera)
    {
        frame++;
        pixelsPerUnit = camera.PixelsPerUnit;
        screenBytes = 4 * (long)(camera.ScreenSize.X * camera.ScreenSize.Y);
        var budget = BaseBudget + ScreensInBudget * screenBytes;
        while (bytes > budget && DropStalest()) { }
    }

    /// <summary>
    /// The nearest there is to a size, which is ordered if it is not that. Null while there is nothing.
    /// </summary>
    public Raster? Get(Picture picture, SKSizeI size)
    {
        var entry = EntryOf(picture);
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

    /// <summary>Whether a picture is ready to draw at a size.</summary>
    public bool Holds(Picture picture, SKSizeI size) =>
        entries.TryGetValue(picture, out var entry) && entry.Rasters.Exists(raster => raster.Size == size);

    public bool IsAwaited(Picture picture) => EntryOf(picture).Ordered is not null;

    /// <summary>Takes in one finished picture whole, unless none comes in time.</summary>
    public bool Receive(TimeSpan patience)
    {
        if (filling is null && !Begin(patience))
            return false;
        if (filling is { } upload)
            Fill(upload, long.MaxValue);
        return true;
    }

    /// <summary>
    /// Has pictures that will soon be shown made at the sizes they will be drawn at, within a bound, and keeps them
    /// until they are.
    /// </summary>
    public void Foresee(IEnumerable<PictureSample> samples)
    {
        if (pixelsPerUnit <= 0)
            return;
        var room = AheadScreens * screenBytes;
        foreach (var (picture, scale) in samples)
        {
            var size = RasterSize.Of(picture, scale, pixelsPerUnit);
            var entry = EntryOf(picture);
            if (entry.IsBroken)
                continue;
            if (entry.Rasters.Find(raster => raster.Size == size) is { } held)
            {
                held.LastUsed = Math.Max(held.LastUsed, frame + AheadFrames);
                continue;
            }
            room -= 4L * size.Width * size.Height;
            if (room < 0)
                return;
            orders.OrderAhead(picture, size);
        }
    }

    /// <summary>Takes a finished picture and starts to write it, or notes why there is none.</summary>
    bool Begin(TimeSpan patience)
    {
        if (orders.Take(patience) is not { } delivery)
            return false;
        if (delivery.Pixels is null)
        {
            var entry = EntryOf(delivery.Picture);
            (entry.Ordered, entry.IsBroken) = (null, true);
            log.Fault($"Could not draw {delivery.Picture}: {delivery.Error?.Message}");
            return true;
        }
        filling = new(delivery, delivery.Pixels, new(surface, delivery.Pixels.Info.Size));
        return true;
    }

    /// <summary>Writes as many rows as the allowance holds, one at least, and puts the picture in use once whole.</summary>
    /// <returns>The bytes written, of which a stand-in's count for nothing.</returns>
    long Fill(Upload upload, long allowance)
    {
        var pixels = upload.Pixels;
        var rows = (int)Math.Clamp(allowance / pixels.RowBytes, 1, pixels.Height - upload.Rows);
        var written = upload.Delivery.Urgency == Urgency.Someday ? 0 : (long)rows * pixels.RowBytes;
        upload.Texture.WriteRows(pixels, upload.Rows, rows);
        upload.Rows += rows;
        if (upload.Rows == pixels.Height)
            Finish(upload);
        return written;
    }

    void Finish(Upload upload)
    {
        filling = null;
        upload.Pixels.Dispose();
        var (delivery, entry) = (upload.Delivery, EntryOf(upload.Delivery.Picture));
        var raster = new Raster(upload.Texture, delivery.Patches, delivery.Urgency == Urgency.Someday);
        raster.LastUsed = delivery.Urgency == Urgency.Ahead ? frame + AheadFrames : frame;
        entry.Rasters.Add(raster);
        bytes += raster.IsPreview ? 0 : raster.Bytes;
        if (entry.Ordered == raster.Size)
            entry.Ordered = null;
    }

    public void Dispose()
    {
        orders.Dispose();
        if (filling is { } upload)
        {
            upload.Pixels.Dispose();
            upload.Texture.Dispose();
        }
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

    /// <summary>A picture whose texture is being written, of which so many rows are done.</summary>
    sealed class Upload(Delivery delivery, SKBitmap pixels, Texture texture)
    {
        public Delivery Delivery => delivery;

        public SKBitmap Pixels => pixels;

        public Texture Texture => texture;

        public int Rows { get; set; }
    }

    /// <summary>All that is known of one picture.</summary>
    sealed class Entry(string folder)
    {
        public string Folder => folder;

        public List<Raster> Rasters { get; } = [];

        public SKSizeI? Ordered { get; set; }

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
