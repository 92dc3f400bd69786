namespace Zorvanta.Platform;

public enum DrawKind
{
    /// <summary>A picture over the area, stretched inside its border where the area is not its own size.</summary>
    Picture,

    /// <summary>The area in a flat colour.</summary>
    Box,

    /// <summary>Like a box, but thin and at any angle, so its long edges want smoothing.</summary>
    Line,

    /// <summary>A label's text fitted into the area.</summary>
    Text,
}

/// <summary>Shrinks points towards a centre the further they lie along a slope. The default changes nothing.</summary>
public readonly record struct Perspective(Vector2 Centre, Vector2 Slope)
{
    public bool IsFlat => Slope == Vector2.Zero;

    public Vector2 Project(Vector2 point) => Centre + (point - Centre) / (1 + Vector2.Dot(Slope, point - Centre));
}

/// <summary>
/// One thing to draw: an area of its own space, taken to the world by a transform and then a perspective.
/// </summary>
public record struct DrawItem
{
    public DrawKind Kind { get; set; }

    public Rect Area { get; set; }

    public Matrix3x2 Transform { get; set; }

    public Perspective Perspective { get; set; }

    /// <summary>The part of the world it may show in.</summary>
    public Rect Clip { get; set; }

    public Color Color { get; set; }

    public Picture? Picture { get; set; }

    public float Fill { get; set; }

    public FillMode FillMode { get; set; }

    public Label? Label { get; set; }

    public Color Outline { get; set; }

    internal readonly DrawItem Unmirrored() =>
        Transform.GetDeterminant() < 0 ? this with { Transform = Matrix3x2.CreateScale(-1, 1) * Transform } : this;
}
