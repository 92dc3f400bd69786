namespace Zorvanta.Platform;

/// <summary>A line through a list of world points.</summary>
public sealed class Line(float width, Color color) : Visual
{
    public List<Vector2> Points { get; } = [];

    /// <summary>
    /// Nodes to run through in place of <see cref="Points"/>, wherever they are when the line is drawn.
    /// </summary>
    public List<Node> Pins { get; } = [];

    internal override void Paint(in DrawItem state, DrawList list)
    {
        if (Pins.Count > 0)
            Points.Clear();
        foreach (var pin in Pins)
            Points.Add(pin.Position);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, along) = (Points[i - 1], Points[i] - Points[i - 1]);
            var direction = along.Normalized();
            list.Add(
                state with
                {
                    Kind = DrawKind.Line,
                    Transform = new(direction.X, direction.Y, -direction.Y, direction.X, from.X, from.Y),
                    Area = new(new(0, -width / 2), new(along.Length(), width / 2)),
                    Color = state.Color * color,
                }
            );
        }
    }
}
