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

    readonly BlockingCollection<Delivery> done = new(MostWaiting);
    readonly CancellationTokenSource closing = new();

    /// <summary>The sizes that are on their way or in use, so that none is made twice.</summary>
    readonly ConcurrentDictionary<(Picture, SKSizeI), bool> made = new();

    public void Order(Picture picture, SKSizeI size) => Order(picture, size, Urgency.OnScreen);

    /// <summary>
    /// Orders all of a folder at its natural size: pictures that are kept together are shown together.
    /// </summary>
    public void OrderFolder(string folder, float pixelsPerUnit) =>
        OrderAll(folder, Urgency.Soon, picture => RasterSize.Of(picture, Vector2.One, pixelsPerUnit));

    /// <summary>
    /// Orders a rough copy of every picture there is, to be shown for the moment that a sharp one takes.
    /// </summary>
    public void OrderPreviews() =>
        OrderAll("Sprites", Urgency.Someday, picture => RasterSize.Whole(picture.Bounds.Size * PreviewPixelsPerUnit));

    /// <summary>Lets a size that has been thrown away be ordered again.</summary>
    public void Forget(Picture picture, SKSizeI size) => made.TryRemove((picture, size), out _);

    public Delivery? Take(TimeSpan patience) => done.TryTake(out var delivery, patience) ? delivery : null;

    public void Dispose()
    {
        closing.Cancel();
        while (done.TryTake(out var delivery))
            delivery.Pixels?.Dispose();
    }

    void OrderAll(string folder, Urgency urgency, Func<Picture, SKSizeI> sizeOf) =>
        worker.Add(
            urgency,
            _ =>
            {
                foreach (var sheet in worker.Sprites.SheetsIn(folder))
                    worker.Add(urgency, _ => OrderSheet(sheet, urgency, sizeOf));
            }
        );

    void OrderSheet(string sheet, Urgency urgency, Func<Picture, SKSizeI> sizeOf)
    {
        try
        {
            foreach (var picture in worker.Sprites.LoadAll(sheet))
                Order(picture, sizeOf(picture), urgency);
        }
        catch (Exception)
        {
            // The game reports a broken sheet when it asks for it.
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
            done.Add(delivery, closing.Token);
        }
        catch (OperationCanceledException)
        {
            delivery.Pixels?.Dispose();
        }
    }
}
