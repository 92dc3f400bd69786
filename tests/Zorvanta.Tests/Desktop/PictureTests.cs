/*
 * Checks that pictures turn into pixels, and that Coverage splits a bitmap into patches that can
 * be drawn in its place. The first test shares one Rasteriser between threads. The second looks up
 * every pixel of a drawn ring in the patches.
 */
using SkiaSharp;
using Zorvanta.Desktop;

namespace Zorvanta.Tests.Desktop;

public sealed class PictureTests
{
    /// <summary>On several threads at once, as the window draws them.</summary>
    [Fact]
    public void EveryPictureOfTheGameDrawsSomething()
    {
        var sprites = HeadlessGame.Sprites;
        using var rasteriser = new Rasteriser(sprites);
        // The list is completed here, so the loading stays on this thread and only the drawing
        // runs in parallel.
        var pictures = sprites.SheetsIn("Sprites").SelectMany(sprites.LoadAll).ToList();

        Assert.NotEmpty(pictures);
        Parallel.ForEach(pictures, new() { MaxDegreeOfParallelism = 4 }, DrawsSomething);

        void DrawsSomething(Picture picture)
        {
            using var pixels = rasteriser.Draw(picture, RasterSize.Whole(picture.Bounds.Size * 50));
            Assert.True(pixels.GetPixelSpan().ContainsAnyExcept((byte)0), $"{picture} is blank");
        }
    }

    [Fact]
    public void PatchesCoverEachDrawnPixelOnceAndSkipAHollow()
    {
        // The stroke reaches 30 pixels to either side of the oval, so the ring runs off the bitmap
        // at the left, right and bottom, and the patches must also be right along those edges.
        using var ring = new SKBitmap(Texture.Layout(403, 301));
        using var canvas = new SKCanvas(ring);
        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 60,
        };
        canvas.Clear();
        canvas.DrawOval(new(20, 40, 390, 280), pen);

        var patches = Coverage.Of(ring);

        Assert.Contains(patches, patch => patch.IsOpaque);
        Assert.DoesNotContain(patches, patch => patch.Area.Contains(new(0.5f)));
        foreach (var (index, pixel) in ring.Pixels.Index())
        {
            var (y, x) = Math.DivRem(index, ring.Width);
            // Patch areas run from 0 to 1 with y upwards, while bitmap rows run downwards, hence
            // the 1 minus. The half takes the pixel's centre, clear of the borders between
            // patches.
            var point = new Vector2((x + 0.5f) / ring.Width, 1 - (y + 0.5f) / ring.Height);
            var over = Array.FindAll(patches, patch => patch.Area.Contains(point));
            Assert.InRange(over.Length, pixel.Alpha > 0 ? 1 : 0, 1);
            // An opaque patch may hold only full pixels, as a soft edge inside it would lose what
            // should show through.
            Assert.False(pixel.Alpha < 255 && over is [{ IsOpaque: true }]);
        }
    }
}
