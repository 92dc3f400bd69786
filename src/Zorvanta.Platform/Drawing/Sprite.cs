namespace Zorvanta.Platform;

/// <summary>Which way a partly filled sprite grows.</summary>
public enum FillMode
{
    Right,
    Up,

    /// <summary>Clockwise about its centre, from the top.</summary>
    Radial,
}

/// <summary>Draws a picture with its pivot on the node.</summary>
public sealed class Sprite(string? path = null) : Visual
{
    /// <summary>What is drawn; nothing while it is null.</summary>
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Stretches the picture to this size about the node, keeping its border as it is.</summary>
    public Vector2? Size { get; set; }

    /// <summary>How much of the picture is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; init; }

    /// <summary>Keeps a picture that has to be read the right way round under a mirrored parent.</summary>
    public bool NeverMirrored { get; init; }

    /// <summary>The picture's extent in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Node.Matrix);

    Rect LocalBounds => Size is { } size ? Rect.Around(Vector2.Zero, size) : Picture?.Bounds ?? default;

    public void Show(string picturePath) => Picture = Engine.Host.Sprites.Load(picturePath);

    internal override void OnJoined()
    {
        if (path is not null)
            Show(path);
    }

    internal override void Paint(in DrawItem state, DrawList list)
    {
        if (Picture is null || Fill <= 0)
            return;
        list.Add(
            (NeverMirrored ? state.Unmirrored() : state) with
            {
                Kind = DrawKind.Picture,
                Picture = Picture,
                Area = LocalBounds,
                Color = state.Color * Color,
                Fill = MathF.Min(Fill, 1),
                FillMode = FillMode,
            }
        );
    }
}
