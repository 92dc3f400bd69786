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

    /// <summary>
    /// Pixels beyond an item's corners that its drawing may touch: the smoothing fringe, and edges moved onto whole
    /// pixels.
    /// </summary>
    const float EdgeMargin = 2;

    readonly Surface surface;
    readonly Batch batch;
    readonly PictureCache cache;
    readonly PicturePainter pictures;
    readonly TextPainter text;
    readonly ShownFrame shown = new();
    readonly Damage damage = new();
    readonly bool keepsPixels;
    Raster?[] rasters = [];
    Rect[] bounds = [];

    /// <param name="surface">What to draw on.</param>
    /// <param name="worker">Where pictures are rasterised.</param>
    /// <param name="font">What texts are drawn in.</param>
    /// <param name="log">Where a picture that cannot be drawn is reported.</param>
    /// <param name="keepsPixels">
    /// Whether what the surface draws to still holds the last frame when the next begins, so that only what changed
    /// need be drawn.
    /// </param>
    public Renderer(Surface surface, RasterWorker worker, Font font, ILog log, bool keepsPixels)
    {
        this.surface = surface;
        this.keepsPixels = keepsPixels;
        batch = new(surface);
        cache = new(surface, worker, log);
        pictures = new(batch, cache);
        text = new(surface, batch, font, worker);
    }

    /// <summary>The rectangles of whole pixels that the last <see cref="Refresh"/> drew again.</summary>
    public IReadOnlyList<Rect> Changed => damage.Rectangles;

    /// <inheritdoc cref="PictureCache.LookAhead"/>
    public void LookAhead() => cache.LookAhead();

    /// <summary>
    /// Draws a list where it differs from what the surface holds; when it does not differ, draws nothing. A surface
    /// that does not keep its pixels from one frame to the next is drawn whole.
    /// </summary>
    /// <remarks>
    /// Most of a frame is scenery that stands still, so drawing only what changed saves most of the pixels.
    /// </remarks>
    /// <returns>Whether it drew, and so whether there is a new frame to show.</returns>
    /// <inheritdoc cref="Draw"/>
    public bool Refresh(DrawList list, Camera camera, TimeSpan patience = default)
    {
        cache.TakeDeliveries();
        Begin(list, camera, patience);
        var size = camera.ScreenSize;
        Look(list, camera);
        damage.Clear(size);
        if (shown.Holds(size))
            shown.Compare(list, rasters, bounds, damage);
        else
            damage.AddWhole();
        if (damage.IsEmpty)
            return false;
        if (!keepsPixels)
        {
            damage.Clear(size);
            damage.AddWhole();
        }

        text.Prepare(list);
        for (var i = 0; i < damage.Rectangles.Count; i++)
            DrawPart(list, camera, damage.Rectangles[i]);
        surface.ClipTo(null);
        shown.Remember(list, rasters, bounds, size);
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

    /// <summary>Draws a list whole, on whatever the surface draws to.</summary>
    /// <param name="list">What to draw.</param>
    /// <param name="camera">Where it goes.</param>
    /// <param name="patience">How long to wait for every picture to be sharp, before making do with stand-ins.</param>
    public void Draw(DrawList list, Camera camera, TimeSpan patience = default)
    {
        cache.TakeDeliveries();
        Begin(list, camera, patience);
        text.Prepare(list);
        surface.Clear(Room);
        DrawItems(list, camera, area: null);
        DrawBars(camera);
        batch.Flush();
        shown.Forget();
    }

    public void Dispose()
    {
        text.Dispose();
        cache.Dispose();
    }

    /// <summary>Starts a frame, and waits as long as it may for pictures that it lacks.</summary>
    void Begin(DrawList list, Camera camera, TimeSpan patience)
    {
        cache.BeginFrame(camera);
        text.BeginFrame(camera);
        var start = Stopwatch.GetTimestamp();
        for (var left = patience; left > TimeSpan.Zero && Lacks(list, camera); )
        {
            cache.Receive(left);
            left = patience - Stopwatch.GetElapsedTime(start);
        }
    }

    /// <summary>Notes which pixels each item would be drawn from, and which pixels of the window it may touch.</summary>
    void Look(DrawList list, Camera camera)
    {
        if (rasters.Length < list.Count)
            (rasters, bounds) = (new Raster?[list.Count * 2], new Rect[list.Count * 2]);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var isDrawn = HasExtent(item);
            bounds[i] = isDrawn ? BoundsOf(item, camera) : default;
            rasters[i] =
                isDrawn && item.Kind == DrawKind.Picture ? pictures.RasterFor(item, new(batch, camera, item)) : null;
        }
        // What is no longer drawn is not kept alive.
        Array.Clear(rasters, list.Count, rasters.Length - list.Count);
    }

    /// <summary>Draws the frame again inside one rectangle of the window, from the room's colour up.</summary>
    void DrawPart(DrawList list, Camera camera, Rect area)
    {
        surface.ClipTo(area);
        batch.Use(null, opaque: true);
        Fill(area, Room);
        DrawItems(list, camera, area);
        DrawBars(camera);
        batch.Flush();
    }

    /// <summary>Draws every item that reaches into an area, or all of them.</summary>
    void DrawItems(DrawList list, Camera camera, Rect? area)
    {
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (!HasExtent(item) || (area is { } part && !bounds[i].Overlaps(part)))
                continue;
            var place = new Placement(batch, camera, item);
            if (item.Kind == DrawKind.Picture)
                pictures.Draw(item, place);
            else if (item.Kind == DrawKind.Text)
                text.Draw(item, place);
            else
                DrawFlat(item, place);
        }
    }

    /// <summary>
    /// The whole pixels that an item may touch, with a margin for the smoothing of its edges. A text may reach past
    /// its box by a little of its size, which the margin allows for.
    /// </summary>
    static Rect BoundsOf(in DrawItem item, Camera camera)
    {
        var area = item.Kind == DrawKind.Text ? Grown(item.Area, item.Label!.Size) : item.Area;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        foreach (var corner in corners)
        {
            var world = Vector2.Transform(corner, item.Transform);
            if (!item.Perspective.IsFlat)
                world = item.Perspective.Project(world);
            var pixel = camera.WorldToScreen(world);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        var (clipMin, clipMax) = (camera.WorldToScreen(item.Clip.Min), camera.WorldToScreen(item.Clip.Max));
        var clip = new Rect(Vector2.Min(clipMin, clipMax), Vector2.Max(clipMin, clipMax));
        return Grown(new(min, max), EdgeMargin).Intersect(Grown(clip, EdgeMargin));
    }

    static Rect Grown(Rect area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));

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
        Fill(new(Vector2.Zero, new(window.X, stage.Min.Y)), Letterbox);
        Fill(new(new(0, stage.Max.Y), window), Letterbox);
        Fill(new(new(0, stage.Min.Y), new(stage.Min.X, stage.Max.Y)), Letterbox);
        Fill(new(new(stage.Max.X, stage.Min.Y), new(window.X, stage.Max.Y)), Letterbox);
    }

    /// <summary>Adds a rectangle of screen pixels in a flat colour to the batch, as it is set.</summary>
    void Fill(Rect area, Color color)
    {
        if (!area.HasArea())
            return;
        var corner = Vertex.Premultiplied(color);
        batch.Add([
            new(area.Min, default, corner),
            new(new(area.Max.X, area.Min.Y), default, corner),
            new(area.Max, default, corner),
            new(new(area.Min.X, area.Max.Y), default, corner),
        ]);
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
