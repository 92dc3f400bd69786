using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>Chooses how many pixels a picture or a glyph is given.</summary>
static class RasterSize
{
    const float StepsPerDoubling = 4;
    const float SmallestScale = 1 / 8f;
    const int LongestSide = 4096;

    /// <summary>Small things sit between pixels and turn, and stay sharp only with texels to spare.</summary>
    public const float Oversampling = 1.75f;

    /// <summary>
    /// Above this many pixels a picture is large: it is not oversampled, but lined up with the pixels.
    /// </summary>
    public const float LargeArea = 200 * 200;

    /// <summary>Rounds a scale up to one of a few steps, so that things of like size share their pixels.</summary>
    public static float Step(float scale) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.05f) / StepsPerDoubling);

    public static SKSizeI Of(Picture picture, Vector2 scale, float pixelsPerUnit)
    {
        scale = Vector2.Max(scale, new(SmallestScale));
        var (least, most) = (MathF.Min(scale.X, scale.Y), MathF.Max(scale.X, scale.Y));
        scale = most < least * 1.5f ? new(Step(most)) : new(Step(scale.X), Step(scale.Y));
        var size = picture.Bounds.Size * scale * pixelsPerUnit;
        return Whole(size.X * size.Y < LargeArea ? size * Oversampling : size);
    }

    public static SKSizeI Whole(Vector2 size)
    {
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LongestSide));
        return new((int)size.X, (int)size.Y);
    }
}
