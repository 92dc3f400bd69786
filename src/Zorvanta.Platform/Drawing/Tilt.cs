namespace Zorvanta.Platform;

/// <summary>Draws this node and all below it tipped out of the screen, in perspective. Colliders stay flat.</summary>
/// <param name="eyeDistance">How far away the viewer is; nearer exaggerates the perspective.</param>
public sealed class Tilt(float eyeDistance = 12) : Visual
{
    /// <summary>Degrees about the x and y axes. Positive x sends the top away, positive y the left side.</summary>
    public Vector2 Angles { get; set; }

    internal override void Affect(ref DrawItem state)
    {
        var (sinX, cosX) = MathF.SinCos(float.DegreesToRadians(Angles.X));
        var (sinY, cosY) = MathF.SinCos(float.DegreesToRadians(Angles.Y));
        state.Transform = new Matrix3x2(cosY, 0, sinX * sinY, cosX, 0, 0) * state.Transform;
        if (!Matrix3x2.Invert(state.Transform, out var inverse))
            return;
        var away = new Vector2(-sinY, sinX * cosY) / eyeDistance;
        var slope = new Vector2(
            inverse.M11 * away.X + inverse.M12 * away.Y,
            inverse.M21 * away.X + inverse.M22 * away.Y
        );
        state.Perspective = new(state.Transform.Translation, slope);
    }
}
