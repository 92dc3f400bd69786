/*
 * Gathers drawn frames of the engine as bitmaps and turns them into one PNG. `Frame` is called
 * once for each picture, with a caption and perhaps a part of the world to crop to; `Develop` then
 * encodes them, and `Dispose` frees the bitmaps.
 */
using SkiaSharp;
using Zorvanta.Desktop;
using Zorvanta.Harness;

namespace Zorvanta.Dev;

/// <summary>Collects the frames of one shot and lays them out.</summary>
/// <param name="offscreen">Draws the frames.</param>
/// <param name="windowSize">The size of the window that is pictured; null for the usual one.</param>
sealed class Film(Offscreen offscreen, SKSizeI? windowSize) : IFilm, IDisposable
{
    const int Gap = 8;
    const int CaptionHeight = 30;

    static readonly SKSizeI UsualWindow = new(1280, 720);

    /// <summary>The window in which a TV is 640 pixels wide.</summary>
    static readonly SKSizeI CloseUpWindow = new(1496, 842);

    /// <summary>
    /// The film owns these bitmaps, and they must live until `Develop` has run.
    /// </summary>
    readonly List<(SKBitmap Pixels, string Caption)> frames = [];

    public bool IsEmpty => frames.Count == 0;

    /// <summary>
    /// 18 frames make 6 rows of 3, and 19 make 4 rows of 5.
    /// </summary>
    int Columns => frames.Count > 18 ? 5 : 3;

    public void Frame(Engine engine, string caption = "", Rect? area = null)
    {
        // A given window size wins over both defaults; without one, a cropped frame uses the
        // larger window to show more detail.
        var size = windowSize ?? (area is null ? UsualWindow : CloseUpWindow);
        using var screen = offscreen.Draw(engine, size);
        var crop = area is { } part ? PixelsOf(part, size) : screen.Info.Rect;
        var pixels = new SKBitmap(Texture.Layout(crop.Width, crop.Height));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        // The negative offset moves the crop's corner to the canvas's origin, and what lies
        // outside is cut off.
        Paste(canvas, screen, -crop.Left, -crop.Top);
        frames.Add((pixels, caption));
    }

    /// <summary>The PNG of a single frame as it is, or of several as a contact sheet.</summary>
    public byte[] Develop()
    {
        if (frames is [var only])
            return only.Pixels.ToPng();

        // Cells take the largest frame's size, so frames of different sizes do not overlap. With
        // no frames `Max` throws, which `IsEmpty` lets a caller avoid.
        var width = frames.Max(frame => frame.Pixels.Width) + Gap;
        var height = frames.Max(frame => frame.Pixels.Height) + CaptionHeight;
        // Rounds up: 7 frames in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (frames.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Math.Min(Columns, frames.Count) * width + Gap, rows * height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new Font();
        using var lettering = new SKFont(font.Typeface, 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColor.Parse("#1B1730"));
        foreach (var (index, (pixels, caption)) in frames.Index())
        {
            // For 1280x720 frames a cell is 1288 by 750, so index 4 of 3 columns lands at left 8 +
            // 1288 = 1296 and top 750 + 30 = 780, its caption just above.
            var (left, top) = (Gap + index % Columns * width, index / Columns * height + CaptionHeight);
            canvas.DrawText(caption, left, top - Gap, SKTextAlign.Left, lettering, ink);
            Paste(canvas, pixels, left, top);
        }
        return sheet.ToPng();
    }

    public void Dispose() => frames.ForEach(frame => frame.Pixels.Dispose());

    static SKRectI PixelsOf(Rect area, SKSizeI window)
    {
        var camera = new Camera { ScreenSize = new(window.Width, window.Height) };
        var (min, max) = (camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
        // World y grows upwards and screen y downwards, so the area's maximum gives the top edge.
        return SKRectI.Round(new(min.X, max.Y, max.X, min.Y));
    }

    static void Paste(SKCanvas canvas, SKBitmap bitmap, int left, int top)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
    }
}
