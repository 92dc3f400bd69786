namespace Zorvanta.Platform;

/// <summary>Vectors as directions. Angles are degrees, anticlockwise from the right.</summary>
public static class Directions
{
    /// <summary>The same direction at length 1; the zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(vector);

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
