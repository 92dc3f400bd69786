namespace Zorvanta.Desktop;

/// <summary>A corner of a polygon, with its place in the texture and its premultiplied colour.</summary>
record struct Vertex(Vector2 Position, Vector2 Texel, Vector4 Color)
{
    public static Vector4 Premultiplied(Color color) =>
        Vector4.Clamp(new(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One) * Math.Clamp(color.A, 0, 1);

    /// <summary>
    /// Cuts a convex polygon down to where <c>dot(normal, point) ≥ limit</c>, and returns its corner count.
    /// </summary>
    public static int Cut(Span<Vertex> polygon, int count, Vector2 normal, float limit)
    {
        Span<Vertex> whole = stackalloc Vertex[count];
        polygon[..count].CopyTo(whole);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % count]);
            var (start, end) = (Vector2.Dot(normal, from.Position) - limit, Vector2.Dot(normal, to.Position) - limit);
            if (start >= 0)
                polygon[kept++] = from;
            if (start * end < 0)
                polygon[kept++] = Lerp(from, to, start / (start - end));
        }
        return kept;
    }

    static Vertex Lerp(Vertex a, Vertex b, float t) =>
        new(
            a.Position + (b.Position - a.Position) * t,
            a.Texel + (b.Texel - a.Texel) * t,
            a.Color + (b.Color - a.Color) * t
        );
}
