namespace Zorvanta.Microgames.Sports;

/// <summary>The surface of the half-pipe, a parabola from lip to lip, on which the skater's wheels run.</summary>
static class Ramp
{
    /// <summary>The right lip; the left one mirrors it.</summary>
    public static readonly Vector2 Lip = new(2.67f, 0.67f);

    const float Bottom = -1.05f;

    static float Curve => (Lip.Y - Bottom) / (Lip.X * Lip.X);

    public static Vector2 PointAt(float x) => new(x, Bottom + Curve * x * x);

    public static float SlopeAt(float x) => new Vector2(1, 2 * Curve * x).Angle();
}
