/*
 * Answers point, ray and overlap questions for Collider and PhysicsSpace by calling the physics
 * library's own routines without a physics world. Fit has already written world coordinates into
 * the shapes, so every call passes the identity transform; a real one would move the shape twice.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Zorvanta.Platform;

/// <summary>Geometry tests on shapes that are already in world coordinates.</summary>
static class ShapeTests
{
    public static bool Contains(Shape shape, Vector2 point)
    {
        var (identity, at) = (Transform.Identity, point.ToAether());
        return shape.TestPoint(ref identity, ref at);
    }

    /// <summary>How far along the segment it enters the shape, from 0 to 1; 0 when it starts inside.</summary>
    public static float? Enters(Shape shape, Vector2 from, Vector2 to)
    {
        // The library's ray cast reports no hit for a ray that starts inside a shape, so that case
        // is settled first.
        if (Contains(shape, from))
            return 0;
        var identity = Transform.Identity;
        var ray = new RayCastInput
        {
            Point1 = from.ToAether(),
            Point2 = to.ToAether(),
            MaxFraction = 1,
        };
        // The fraction is relative to the whole segment: 0.25 on a segment of length 8 is a hit 2
        // units along.
        return shape.RayCast(out var hit, ref ray, ref identity, 0) ? hit.Fraction : null;
    }

    /// <summary>The first point at which two shapes touch, if they do.</summary>
    public static Vector2? Touch(Shape a, Shape b)
    {
        // The library tests a polygon against a circle only in that order. After the swap, a
        // circle in a means that b is a circle too, which the cast below relies on.
        if (a is CircleShape && b is PolygonShape)
            (a, b) = (b, a);
        var identity = Transform.Identity;
        var manifold = new Manifold();
        if (a is CircleShape circle)
            Collision.CollideCircles(ref manifold, circle, ref identity, (CircleShape)b, ref identity);
        else if (b is CircleShape round)
            Collision.CollidePolygonAndCircle(ref manifold, (PolygonShape)a, ref identity, round, ref identity);
        else
            Collision.CollidePolygons(ref manifold, (PolygonShape)a, ref identity, (PolygonShape)b, ref identity);
        if (manifold.PointCount == 0)
            return null;
        // The manifold keeps its points relative to the shapes, so they are converted to world
        // points, with the radii taken into account.
        ContactSolver.WorldManifold.Initialize(
            ref manifold,
            ref identity,
            a.Radius,
            ref identity,
            b.Radius,
            out _,
            out var points
        );
        return points[0].ToVector();
    }
}
