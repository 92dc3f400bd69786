namespace Zorvanta.Platform;

/// <summary>A value that glides through evenly spaced points in the course of a note.</summary>
sealed class Contour(params float[] points)
{
    /// <summary>The value at a progress from 0 to 1, moving in equal steps.</summary>
    public float Linear(float progress)
    {
        var (from, to, part) = Segment(progress);
        return float.Lerp(from, to, part);
    }

    /// <summary>The value at a progress from 0 to 1, moving in equal ratios, as the ear hears frequencies.</summary>
    public float Geometric(float progress)
    {
        var (from, to, part) = Segment(progress);
        return from == to ? from : from * MathF.Pow(to / from, part);
    }

    (float From, float To, float Part) Segment(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
