using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>A glyph's extent about the start of its baseline, in font sizes, and its place in the atlas.</summary>
readonly record struct Glyph(Rect Area, Rect Texels);

/// <summary>
/// White glyphs and their outline twins, packed in rows into one texture that starts afresh when full.
/// </summary>
/// <remarks>
/// New glyphs reach the texture together, just before the batch draws: writing to a texture that queued drawing
/// uses makes the renderer finish that drawing first, which costs more than the glyph itself.
/// </remarks>
sealed class GlyphAtlas : IDisposable
{
    public const float LargestSize = 400;

    const float OutlineWidth = 0.09f;

    /// <summary>Enough for the texts of a few titles, which are drawn ahead and then wait to be shown.</summary>
    const int MostDrawnAhead = 1024;

    readonly Dictionary<(Rune, float Size, bool IsOutline), Glyph> glyphs = [];

    /// <summary>Glyphs drawn on the worker, until they are shown; null for a character with no shape.</summary>
    readonly ConcurrentDictionary<(Rune, float Size, bool IsOutline), Drawn?> drawnAhead = new();

    readonly HashSet<(Rune, float Size, bool IsOutline)> ordered = [];
    readonly RasterWorker worker;
    readonly List<(SKBitmap Pixels, SKPointI At)> unwritten = [];
    readonly Batch batch;
    readonly Font font;
    readonly int side;
    SKPointI next;
    int rowHeight;

    public GlyphAtlas(Surface surface, Batch batch, Font font, RasterWorker worker, int side)
    {
        (this.batch, this.font, this.worker, this.side) = (batch, font, worker, side);
        Texture = new(surface, new SKSizeI(side, side));
        batch.Flushing += Upload;
    }

    public Texture Texture { get; }

    /// <summary>A side that holds a screenful of text at a window's scale.</summary>
    public static int SideFor(float pixelsPerUnit) => 512 * Math.Clamp((int)MathF.Ceiling(pixelsPerUnit / 24), 3, 8);

    /// <summary>The glyph of a character at a font size in pixels.</summary>
    public Glyph Get(Rune character, float size, bool isOutline)
    {
        if (!glyphs.TryGetValue((character, size, isOutline), out var glyph))
            glyphs[(character, size, isOutline)] = glyph = Add(character, size, isOutline);
        return glyph;
    }

    /// <summary>Has a glyph drawn on the worker, unless it is known or on its way.</summary>
    public void Order(Rune character, float size, bool isOutline)
    {
        var key = (character, size, isOutline);
        if (glyphs.ContainsKey(key) || ordered.Contains(key))
            return;
        // What was drawn for a title that did not open after all is let go.
        if (ordered.Count >= MostDrawnAhead)
            DropDrawnAhead();
        ordered.Add(key);
        worker.Add(
            Urgency.Soon,
            _ =>
            {
                try
                {
                    drawnAhead[key] = Draw(character, size, isOutline);
                }
                // A glyph that fails here is drawn when it is shown, where a failure is reported.
                catch (Exception) { }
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

    Glyph Add(Rune character, float size, bool isOutline)
    {
        var key = (character, size, isOutline);
        var drawn = drawnAhead.TryRemove(key, out var ahead) ? ahead : Draw(character, size, isOutline);
        ordered.Remove(key);
        if (drawn is not { } made)
            return default;

        var (bitmap, box) = made;
        var at = Reserve(box.Size);
        unwritten.Add((bitmap, at));
        return new(
            new(new Vector2(box.Left + 1, 1 - box.Bottom) / size, new Vector2(box.Right - 1, -1 - box.Top) / size),
            new(new Vector2(at.X + 1, at.Y + box.Height - 1) / side, new Vector2(at.X + box.Width - 1, at.Y + 1) / side)
        );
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

    SKPointI Reserve(SKSizeI size)
    {
        if (next.X + size.Width > side)
            (next, rowHeight) = (new(0, next.Y + rowHeight), 0);
        if (next.Y + size.Height > side)
        {
            // What is waiting to be drawn still needs the old glyphs.
            Upload();
            batch.Flush();
            glyphs.Clear();
            (next, rowHeight) = (SKPointI.Empty, 0);
        }
        var at = next;
        next.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        return at;
    }

    readonly record struct Drawn(SKBitmap Pixels, SKRectI Box);
}
