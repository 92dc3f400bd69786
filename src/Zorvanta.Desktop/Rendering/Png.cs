using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>Encodes a picture of the screen as a PNG file's content, in 24-bit RGB.</summary>
static class Png
{
    public static byte[] ToPng(this SKBitmap bitmap)
    {
        using var rgba = bitmap.PeekPixels();
        using var pixels = rgba.WithAlphaType(SKAlphaType.Opaque);
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }
}
