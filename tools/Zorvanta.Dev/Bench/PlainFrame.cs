/*
 * Draws and presents a single window-sized texture, as a yardstick for the cost of real frames.
 * The constructor prepares the texture and the quad once, so that `Show` times only clearing,
 * drawing and presenting.
 */
using System.Diagnostics;
using SkiaSharp;
using Zorvanta.Desktop;

namespace Zorvanta.Dev;

/// <summary>The least that a frame can be: one texture over the whole window.</summary>
sealed class PlainFrame : IDisposable
{
    /// <summary>
    /// Serve both as texture coordinates and, multiplied by the size, as pixel positions: (1, 0)
    /// becomes (1280, 0) in a window 1280 wide.
    /// </summary>
    static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];

    readonly Surface surface;
    readonly Batch batch;
    readonly Texture texture;
    readonly Vertex[] quad;

    public PlainFrame(Surface surface)
    {
        var size = surface.PixelSize;
        using var pixels = new SKBitmap(Texture.Layout((int)size.X, (int)size.Y));
        pixels.Erase(SKColors.SlateBlue);
        (this.surface, batch, texture) = (surface, new(surface), new(surface, pixels));
        quad = [.. Corners.Select(corner => new Vertex(corner * size, corner, Vector4.One))];
    }

    /// <summary>Shows it, and returns the milliseconds that took.</summary>
    public double Show()
    {
        var start = Stopwatch.GetTimestamp();
        surface.Clear(Renderer.Room);
        batch.Use(texture, opaque: true);
        batch.Add(quad);
        batch.Flush();
        surface.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The surface belongs to the caller and stays open.
    /// </summary>
    public void Dispose() => texture.Dispose();
}
