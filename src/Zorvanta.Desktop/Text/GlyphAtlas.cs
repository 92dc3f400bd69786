using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>A glyph's extent about the start of its baseline, in font sizes, and its place in the atlas.</summary>
readonly record struct Glyph(Rect Area, Rect Texels);

/// <summary>
/// White glyphs and their outline twins, packed into one texture in shelves of like heights. When it is full, the
/// shelf that has gone unused longest is emptied for new glyphs; only when every shelf is in use does it start afresh.
/// </summary>
/// <remarks>
/// New glyphs reach the texture together, just before the batch draws: writing to a texture that queued drawing
/// uses makes the renderer finish that drawing first, which costs more than the glyph itself. Starting afresh would
/// have every glyph on screen drawn again at once.
/// </remarks>
sealed class GlyphAtlas : IDisposable
{
    public const float LargestSize = 400;

    const float OutlineWidth = 0.09f;

    /// <summary>Shelf heights are multiples of this, so that glyphs of one size share shelves.</summary>
    const int ShelfStep = 8;

    /// <summary>How much taller than a glyph a shelf may be and still take it.</summary>
    const float MostSlack = 1.5f;

    /// <summary>Enough for the texts of a few titles, which are drawn ahead and then wait to be shown.</summary>
    const int MostDrawnAhead = 1024;

    readonly Dictionary<(Rune, float Size, bool IsOutline), (Glyph Glyph, Shelf? Shelf)> glyphs = [];
    readonly List<Shelf> shelves = [];

    /// <summary>Glyphs drawn on the worker, until they are shown; null for a character with no shape.</summary>
    readonly ConcurrentDictionary<(Rune, float Size, bool IsOutline), Drawn?> drawnAhead = new();

    readonly HashSet<(Rune, float Size, bool IsOutline)> ordered = [];
    readonly RasterWorker worker;
    readonly List<(SKBitmap Pixels, SKPointI At)> unwritten = [];
    readonly Batch batch;
    readonly Font font;
    readonly int side;

    /// <summary>The top of the room that no shelf has taken yet.</summary>
    int freeTop;

    long frame;

    public GlyphAtlas(Surface surface, Batch batch, Font font, RasterWorker worker, int side)
    {
        (this.batch, this.font, this.worker, this.side) = (batch, font, worker, side);
        Texture = new(surface, new SKSizeI(side, side));
        batch.Flushing += Upload;
    }

    public Texture Texture { get; }

    /// <summary>A side that holds a screenful of text at a window's scale.</summary>
    public static int SideFor(float pixelsPerUnit) => 512 * Math.Clamp((int)MathF.Ceiling(pixelsPerUnit / 24), 3, 8);

    /// <summary>Starts a frame: the glyphs that it gets are kept until it is shown.</summary>
    public void BeginFrame() => frame++;

    /// <summary>The glyph of a character at a font size in pixels.</summary>
    public Glyph Get(Rune character, float size, bool isOutline)
    {
        var key = (character, size, isOutline);
        if (!glyphs.TryGetValue(key, out var held))
            held = Add(key);
        held.Shelf?.LastUsed = frame;
        return held.Glyph;
    }

    /// <summary>
    /// Has glyphs drawn on the worker, but for those that are known or on their way. One job draws them all: a title's
    /// texts are hundreds of glyphs, and handing each to the worker on its own would cost the frame more than the rest.
    /// </summary>
    public void Order(IEnumerable<(Rune Character, float Size, bool IsOutline)> wanted)
    {
        List<(Rune, float, bool)> keys = [];
        foreach (var key in wanted)
        {
            if (glyphs.ContainsKey(key) || ordered.Contains(key))
                continue;
            // What was drawn for a title that did not open after all is let go.
            if (ordered.Count >= MostDrawnAhead)
                DropDrawnAhead();
            ordered.Add(key);
            keys.Add(key);
        }
        if (keys.Count == 0)
            return;
        worker.Add(
            Urgency.Soon,
            _ =>
            {
                foreach (var (character, size, isOutline) in keys)
                {
                    try
                    {
                        drawnAhead[(character, size, isOutline)] = Draw(character, size, isOutline);
                    }
                    // A glyph that fails here is drawn when it is shown, where a failure is reported.
                    catch (Exception) { }
                }
            }
        );
    }

    public void Dispose()
    {
        batch.Flushing -= Upload;
        DropDrawnAhead();
        foreach (var (pixels, _) in unwritten)
            pixels.Dispose();
        Texture.Dispose();
    }

    void DropDrawnAhead()
    {
        foreach (var key in drawnAhead.Keys)
        {
            if (drawnAhead.TryRemove(key, out var drawn))
                drawn?.Pixels.Dispose();
        }
        ordered.Clear();
    }

    /// <summary>Writes the glyphs added since the last time to the texture.</summary>
    public void Upload()
    {
        foreach (var (pixels, at) in unwritten)
        {
            Texture.Write(pixels, at);
            pixels.Dispose();
        }
        unwritten.Clear();
    }

    (Glyph, Shelf?) Add((Rune Character, float Size, bool IsOutline) key)
    {
        var (character, size, isOutline) = key;
        var drawn = drawnAhead.TryRemove(key, out var ahead) ? ahead : Draw(character, size, isOutline);
        ordered.Remove(key);
        if (drawn is not { } made)
        {
            glyphs[key] = (default, null);
            return (default, null);
        }

        var (bitmap, box) = made;
        var shelf = ShelfFor(box.Size);
        var at = new SKPointI(shelf.Used, shelf.Top);
        shelf.Used += box.Width;
        shelf.Keys.Add(key);
        unwritten.Add((bitmap, at));
        Glyph glyph = new(
            new(new Vector2(box.Left + 1, 1 - box.Bottom) / size, new Vector2(box.Right - 1, -1 - box.Top) / size),
            new(new Vector2(at.X + 1, at.Y + box.Height - 1) / side, new Vector2(at.X + box.Width - 1, at.Y + 1) / side)
        );
        glyphs[key] = (glyph, shelf);
        return (glyph, shelf);
    }

    /// <summary>A glyph's pixels, and their box about the start of its baseline. Any thread may call this.</summary>
    Drawn? Draw(Rune character, float size, bool isOutline)
    {
        using var shape = font.Shape(character, size);
        if (shape.IsEmpty)
            return null;
        var spread = isOutline ? OutlineWidth * size : 0;
        // The clear margin keeps neighbours in the atlas from bleeding in.
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, spread + 2, spread + 2), outwards: true);

        var bitmap = new SKBitmap(Texture.Layout(box.Width, box.Height));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);
        if (isOutline)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * spread, SKStrokeJoin.Round);
            canvas.DrawPath(shape, paint);
        }
        return new(bitmap, box);
    }

    /// <summary>
    /// A shelf with room for a glyph: the closest in height of those that have room, else a new one, else one made
    /// of the neighbouring shelves, emptied, whose glyphs have gone unused longest. A glyph that this frame draws is
    /// never taken out from under it, unless no shelves are free of them; then the atlas starts afresh.
    /// </summary>
    Shelf ShelfFor(SKSizeI size)
    {
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Takes(height) && shelf.Used + size.Width <= side && !(shelf.Height >= best?.Height))
                best = shelf;
        }
        if (best is not null)
            return best;
        if (freeTop + height <= side)
        {
            shelves.Add(best = new(freeTop, height));
            freeTop += height;
            return best;
        }
        if (Stalest(height) is not var (first, count))
        {
            // What is waiting to be drawn still needs the old glyphs.
            Upload();
            batch.Flush();
            glyphs.Clear();
            shelves.Clear();
            freeTop = 0;
            return ShelfFor(size);
        }

        var (top, room) = (shelves[first].Top, 0);
        foreach (var emptied in shelves.GetRange(first, count))
        {
            foreach (var key in emptied.Keys)
                glyphs.Remove(key);
            room += emptied.Height;
        }
        shelves.RemoveRange(first, count);
        best = new(top, height) { LastUsed = frame };
        shelves.Insert(first, best);
        // What the glyph leaves of the room stays a shelf of its own.
        if (room > height)
            shelves.Insert(first + 1, new(top + height, room - height));
        return best;
    }

    /// <summary>
    /// The neighbouring shelves, none of them used in this frame, that together are at least so high and whose
    /// glyphs were last used longest ago; null if there are none.
    /// </summary>
    (int First, int Count)? Stalest(int height)
    {
        (int First, int Count, long LastUsed)? stalest = null;
        for (var first = 0; first < shelves.Count; first++)
        {
            var (room, lastUsed, next) = (0, long.MinValue, first);
            for (; next < shelves.Count && room < height && shelves[next].LastUsed < frame; next++)
                (room, lastUsed) = (room + shelves[next].Height, Math.Max(lastUsed, shelves[next].LastUsed));
            if (room >= height && !(lastUsed >= stalest?.LastUsed))
                stalest = (first, next - first, lastUsed);
        }
        return stalest is var (at, count, _) ? (at, count) : null;
    }

    /// <summary>A row of the atlas, of one height, whose glyphs are let go together.</summary>
    sealed class Shelf(int top, int height)
    {
        public int Top => top;

        public int Height => height;

        /// <summary>The pixels of its width that glyphs take, from the left.</summary>
        public int Used { get; set; }

        public long LastUsed { get; set; }

        public List<(Rune, float, bool)> Keys { get; } = [];

        public bool Takes(int glyphHeight) => Height >= glyphHeight && Height <= glyphHeight * MostSlack;
    }

    readonly record struct Drawn(SKBitmap Pixels, SKRectI Box);
}
