using System.Collections.Concurrent;
using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>The pixels that were ordered for a picture, or why there are none.</summary>
sealed record Delivery(Picture Picture, Urgency Urgency, SKBitmap? Pixels, Patch[] Patches, Exception? Error = null);

/// <summary>Orders pixels from the worker, for one picture or ahead of need, and hands them back when done.</summary>
sealed class RasterOrders(RasterWorker worker) : IDisposable
{
    const float PreviewPixelsPerUnit = 24;

    /// <summary>The worker waits when this many are unclaimed, as they are while the game is paused.</summary>
    const int MostWaiting = 32;

    /// <summary>What is on screen, and the rest, which waits while there is any of that to take in.</summary>
    readonly BlockingCollection<Delivery>[] done = [new(MostWaiting), new(MostWaiting)];
    readonly CancellationTokenSource closing = new();

    /// <summary>The sizes that are on their way or in use, so that none is made twice.</summary>
    readonly ConcurrentDictionary<(Picture, SKSizeI), bool> made = new();

    public void Order(Picture picture, SKSizeI size) => Order(picture, size, Urgency.OnScreen);

    /// <summary>Orders a picture that is not on screen yet, but soon will be at this size.</summary>
    public void OrderAhead(Picture picture, SKSizeI size) => Order(picture, size, Urgency.Ahead);

    /// <summary>
    /// Orders all of a folder at its natural size: pictures that are kept together are shown together.
    /// </summary>
    public void OrderFolder(string folder, float pixelsPerUnit) =>
        OrderAll(folder, Urgency.Soon, picture => RasterSize.Of(picture, Vector2.One, pixelsPerUnit));

    /// <summary>
    /// Has folders' pictures read before the first frame that shows them, when their sizes are not known yet.
    /// </summary>
    public static void Prepare(RasterWorker worker, IEnumerable<string> folders)
    {
        foreach (var folder in folders)
            EachSheet(worker, folder, Urgency.Soon, (rasteriser, picture) => rasteriser.Prepare(picture));
    }

    /// <summary>
    /// Orders a rough copy of every picture there is, to be shown for the moment that a sharp one takes.
    /// </summary>
    public void OrderPreviews() =>
        OrderAll("Sprites", Urgency.Someday, picture => RasterSize.Whole(picture.Bounds.Size * PreviewPixelsPerUnit));

    /// <summary>Lets a size that has been thrown away be ordered again.</summary>
    public void Forget(Picture picture, SKSizeI size) => made.TryRemove((picture, size), out _);

    /// <summary>Takes a finished picture, one that is on screen first.</summary>
    /// <remarks>Waiting on both queues allocates, so a frame that does not wait only looks.</remarks>
    public Delivery? Take(TimeSpan patience) =>
        done[0].TryTake(out var delivery)
        || done[1].TryTake(out delivery)
        || (patience > TimeSpan.Zero && BlockingCollection<Delivery>.TryTakeFromAny(done, out delivery, patience) >= 0)
            ? delivery
            : null;

    public void Dispose()
    {
        closing.Cancel();
        foreach (var queue in done)
        {
            while (queue.TryTake(out var delivery))
                delivery.Pixels?.Dispose();
        }
    }

    void OrderAll(string folder, Urgency urgency, Func<Picture, SKSizeI> sizeOf) =>
        EachSheet(worker, folder, urgency, (_, picture) => Order(picture, sizeOf(picture), urgency));

    /// <summary>Does something with each picture of a folder, a sheet to a job.</summary>
    static void EachSheet(RasterWorker worker, string folder, Urgency urgency, Action<Rasteriser, Picture> use) =>
        worker.Add(
            urgency,
            _ =>
            {
                foreach (var sheet in worker.Sprites.SheetsIn(folder))
                    worker.Add(urgency, rasteriser => EachPicture(worker.Sprites, sheet, rasteriser, use));
            }
        );

    /// <remarks>The game reports a broken sheet or picture when it asks for it.</remarks>
    static void EachPicture(SpriteLibrary sprites, string sheet, Rasteriser rasteriser, Action<Rasteriser, Picture> use)
    {
        IReadOnlyList<Picture> pictures;
        try
        {
            pictures = sprites.LoadAll(sheet);
        }
        catch (Exception)
        {
            return;
        }
        foreach (var picture in pictures)
        {
            try
            {
                use(rasteriser, picture);
            }
            catch (Exception) { }
        }
    }

    void Order(Picture picture, SKSizeI size, Urgency urgency) =>
        worker.Add(
            urgency,
            rasteriser =>
            {
                if (made.TryAdd((picture, size), true))
                    Deliver(Make(rasteriser, picture, size, urgency));
            }
        );

    static Delivery Make(Rasteriser rasteriser, Picture picture, SKSizeI size, Urgency urgency)
    {
        try
        {
            var pixels = rasteriser.Draw(picture, size);
            var isLarge = picture.Border > 0 || size.Width * size.Height >= RasterSize.LargeArea;
            return new(picture, urgency, pixels, isLarge ? Coverage.Of(pixels) : Coverage.Unknown);
        }
        catch (Exception error)
        {
            return new(picture, urgency, null, [], error);
        }
    }

    void Deliver(Delivery delivery)
    {
        try
        {
            done[delivery.Urgency == Urgency.OnScreen ? 0 : 1].Add(delivery, closing.Token);
        }
        catch (OperationCanceledException)
        {
            delivery.Pixels?.Dispose();
        }
    }
}
