namespace Zorvanta.Platform;

/// <summary>A flat rectangle about the node, for washes and dimmed backgrounds.</summary>
public sealed class Box(Vector2 size, Color color) : Visual
{
    public Color Color { get; set; } = color;

    internal override void Paint(in DrawItem state, DrawList list) =>
        list.Add(
            state with
            {
                Kind = DrawKind.Box,
                Area = Rect.Around(Vector2.Zero, size),
                Color = state.Color * Color,
            }
        );
}
