using System.Diagnostics;

namespace Zorvanta.Desktop;

/// <summary>Draws a draw list on a surface.</summary>
sealed class Renderer : IDisposable
{
    public static readonly Color Room = Color.Parse("#2B2547");

    /// <summary>
    /// The bars beside the stage in a window of another shape: darker than any scene, so they read as a frame.
    /// </summary>
    public static readonly Color Letterbox = Color.Parse("#1B1730");

    readonly Surface surface;
    readonly Batch batch;
    readonly PictureCache cache;
    readonly PicturePainter pictures;
    readonly TextPainter text;
    readonly ShownFrame shown = new();

    public Renderer(Surface surface, RasterWorker worker, Font font, ILog log)
    {
        this.surface = surface;
        batch = new(surface);
        cache = new(surface, worker, log);
        pictures = new(batch, cache);
        text = new(surface, batch, font, worker);
    }

    /// <inheritdoc cref="PictureCache.LookAhead"/>
    public void LookAhead() => cache.LookAhead();

    /// <summary>Draws a list, unless the surface holds exactly what it would draw.</summary>
    /// <returns>Whether it drew, and so whether there is a new frame to show.</returns>
    /// <inheritdoc cref="Draw"/>
    public bool Refresh(DrawList list, Camera camera, TimeSpan patience = default)
    {
        cache.TakeDeliveries();
        if (shown.Matches(list, camera.ScreenSize) && !cache.HasNewsOnShow)
            return false;
        DrawTaken(list, camera, patience);
        shown.Remember(list, camera.ScreenSize);
        return true;
    }

    /// <summary>Makes the next <see cref="Refresh"/> draw, as when the window has lost what it showed.</summary>
    public void Forget() => shown.Forget();

    /// <summary>Has what a title will show soon made ready on the worker, while nothing on show changes.</summary>
    public void Foresee(Foresight sight)
    {
        text.Foresee(sight.Texts);
        cache.Foresee(sight.Pictures);
    }

    /// <summary>Whether every picture of a list is at hand at the size it would be drawn at. It orders none.</summary>
    public bool IsSharp(DrawList list, Camera camera)
    {
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Kind == DrawKind.Picture && HasExtent(item))
            {
                var size = RasterSize.Of(item.Picture!, PicturePainter.ScaleOf(item), camera.PixelsPerUnit);
                if (!cache.Holds(item.Picture!, size))
                    return false;
            }
        }
        return true;
    }

    /// <param name="list">What to draw.</param>
    /// <param name="camera">Where it goes.</param>
    /// <param name="patience">How long to wait for every picture to be sharp, before making do with stand-ins.</param>
    public void Draw(DrawList list, Camera camera, TimeSpan patience = default)
    {
        cache.TakeDeliveries();
        DrawTaken(list, camera, patience);
        shown.Forget();
    }

    void DrawTaken(DrawList list, Camera camera, TimeSpan patience)
    {
        cache.BeginFrame(camera);
        text.BeginFrame(camera);
        var start = Stopwatch.GetTimestamp();
        for (var left = patience; left > TimeSpan.Zero && Lacks(list, camera); )
        {
            cache.Receive(left);
            left = patience - Stopwatch.GetElapsedTime(start);
        }
        cache.ClearNews();
        text.Prepare(list);

        surface.Clear(Room);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (!HasExtent(item))
                continue;
            var place = new Placement(batch, camera, item);
            if (item.Kind == DrawKind.Picture)
                pictures.Draw(item, place);
            else if (item.Kind == DrawKind.Text)
                text.Draw(item, place);
            else
                DrawFlat(item, place);
        }
        DrawBars(camera);
        batch.Flush();
    }

    public void Dispose()
    {
        text.Dispose();
        cache.Dispose();
    }

    /// <summary>Orders every picture that the list needs, and tells whether any has yet to come.</summary>
    bool Lacks(DrawList list, Camera camera)
    {
        var lacks = false;
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Kind != DrawKind.Picture || !HasExtent(item))
                continue;
            pictures.RasterFor(item, new(batch, camera, item));
            lacks |= cache.IsAwaited(item.Picture!);
        }
        return lacks;
    }

    /// <summary>Whether an item covers any pixels.</summary>
    public static bool HasExtent(in DrawItem item) =>
        item.Area.HasArea() && item.Clip.HasArea() && float.IsNormal(item.Transform.GetDeterminant());

    /// <summary>
    /// Covers what the stage leaves of the window, up to the same whole pixels at which items are clipped.
    /// </summary>
    void DrawBars(Camera camera)
    {
        var window = camera.ScreenSize;
        var stage = new Rect(
            Vector2.Round(camera.WorldToScreen(new(Camera.Stage.Min.X, Camera.Stage.Max.Y))),
            Vector2.Round(camera.WorldToScreen(new(Camera.Stage.Max.X, Camera.Stage.Min.Y)))
        );
        batch.Use(null, opaque: true);
        Bar(new(Vector2.Zero, new(window.X, stage.Min.Y)));
        Bar(new(new(0, stage.Max.Y), window));
        Bar(new(new(0, stage.Min.Y), new(stage.Min.X, stage.Max.Y)));
        Bar(new(new(stage.Max.X, stage.Min.Y), new(window.X, stage.Max.Y)));

        void Bar(Rect area)
        {
            if (!area.HasArea())
                return;
            var color = Vertex.Premultiplied(Letterbox);
            batch.Add([
                new(area.Min, default, color),
                new(new(area.Max.X, area.Min.Y), default, color),
                new(area.Max, default, color),
                new(new(area.Min.X, area.Max.Y), default, color),
            ]);
        }
    }

    void DrawFlat(in DrawItem item, in Placement place)
    {
        var color = Vertex.Premultiplied(item.Color);
        if (item.Kind == DrawKind.Box && place.IsUpright)
        {
            batch.Use(null, opaque: color.W >= 1);
            place.Draw(item.Area, default, color);
            return;
        }

        // The fringe adds half a pixel on each side, so the core gives that up; a hairline fades instead.
        var pixel = Vector2.One / (place.Scale * place.PixelsPerUnit);
        var core = Rect.Around(item.Area.Centre, Vector2.Max(item.Area.Size - pixel, Vector2.Zero));
        if (item.Kind == DrawKind.Line)
            core = new(core.Min with { X = item.Area.Min.X }, core.Max with { X = item.Area.Max.X });
        color *= MathF.Min(1, item.Area.Size.Y / pixel.Y);
        batch.Use(null);
        place.Draw(core, default, color);
        place.DrawFringe(core, default, color);
    }
}
