using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>Encodes pixels as a PNG file's content.</summary>
static class Png
{
    public static byte[] ToPng(this SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }
}
