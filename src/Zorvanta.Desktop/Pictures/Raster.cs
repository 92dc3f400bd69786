using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>A picture at one size, ready to draw.</summary>
/// <param name="Texture">Its pixels.</param>
/// <param name="Patches">The parts of it that are worth drawing.</param>
/// <param name="IsPreview">Whether it is the rough stand-in that is kept for good.</param>
sealed record Raster(Texture Texture, Patch[] Patches, bool IsPreview)
{
    public long LastUsed { get; set; }

    public SKSizeI Size => Texture.Size;

    public long Bytes => 4L * Size.Width * Size.Height;
}
