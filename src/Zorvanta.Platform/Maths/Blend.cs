namespace Zorvanta.Platform;

/// <summary>Ways from one value to another. None of them overshoots.</summary>
public static class Blend
{
    public static float Lerp(float a, float b, float t) => float.Lerp(a, b, Math.Clamp(t, 0, 1));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Math.Clamp(t, 0, 1));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>A triangle wave that rises from 0 to <paramref name="top"/> and falls back.</summary>
    public static float PingPong(float t, float top = 1) => top - MathF.Abs(MathF.Abs(t) % (2 * top) - top);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;
}
