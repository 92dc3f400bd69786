/*
 * Supplies the shapes behind Collider, which calls CreateShape for a new library shape and then
 * Fit to write world coordinates into it. Fit starts from the untransformed radius or hull each
 * time, so repeated moves add up no rounding error. A box is a polygon with four fixed corners.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Zorvanta.Platform;

/// <summary>A circle. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    /// <summary>
    /// The density is 0 because Simulation sets a moving body's mass from Body.Mass.
    /// </summary>
    private protected override Shape CreateShape() => new CircleShape(radius, 0);

    private protected override Rect Fit(Shape target, Matrix3x2 matrix)
    {
        var circle = (CircleShape)target;
        var centre = Vector2.Transform(Offset, matrix);
        // The matrix rows are the transformed axes, so their lengths are the scales: a radius of
        // 0.5 under a scale of 2 by 3 becomes 1.5.
        var scale = MathF.Max(
            new Vector2(matrix.M11, matrix.M12).Length(),
            new Vector2(matrix.M21, matrix.M22).Length()
        );
        circle.Radius = radius * scale;
        circle.Position = centre.ToAether();
        return Rect.Around(centre, new(circle.Radius * 2));
    }
}

/// <summary>The convex hull of three to eight points.</summary>
public class PolygonCollider(params Vector2[] points) : Collider
{
    /// <summary>
    /// The corners before Offset and the node's transform; CreateShape must fill them before Fit
    /// runs.
    /// </summary>
    Vector2[] hull = [];

    private protected override Shape CreateShape()
    {
        var corners = new Vertices(points.Length);
        foreach (var point in points)
            corners.Add(point.ToAether());
        var polygon = new PolygonShape(corners, 0);
        // The library builds the hull and may drop or reorder points, so the corners are copied
        // back from the polygon instead of taken from the constructor's points.
        hull = new Vector2[polygon.Vertices.Count];
        for (var i = 0; i < hull.Length; i++)
            hull[i] = polygon.Vertices[i].ToVector();
        return polygon;
    }

    private protected override Rect Fit(Shape target, Matrix3x2 matrix)
    {
        var (vertices, normals) = (((PolygonShape)target).Vertices, ((PolygonShape)target).Normals);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // The corners must run anticlockwise, and a mirror reverses them.
        var mirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < hull.Length; i++)
        {
            var corner = Vector2.Transform(hull[mirrored ? hull.Length - 1 - i : i] + Offset, matrix);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            vertices[i] = corner.ToAether();
        }
        // This needs a second pass, as each edge reads the next corner, already transformed. With
        // anticlockwise corners, a bottom edge of (1, 0) gives (0, -1), which points outwards.
        for (var i = 0; i < hull.Length; i++)
        {
            var edge = vertices[(i + 1) % hull.Length] - vertices[i];
            normals[i] = new Vector2(edge.Y, -edge.X).Normalized().ToAether();
        }
        return new(min, max);
    }
}

/// <summary>A rectangle about the node.</summary>
public sealed class BoxCollider(float width, float height)
    : PolygonCollider(
        new(-width / 2, -height / 2),
        new(width / 2, -height / 2),
        new(width / 2, height / 2),
        new(-width / 2, height / 2)
    );
