namespace Zorvanta.Platform;

/// <summary>Clips this node and all below it to an upright rectangle about the node.</summary>
public sealed class Mask(Vector2 size) : Visual
{
    internal override void Affect(ref DrawItem state) =>
        state.Clip = state.Clip.Intersect(Rect.Around(Vector2.Zero, size).Transformed(state.Transform));
}
