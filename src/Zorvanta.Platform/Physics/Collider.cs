using nkast.Aether.Physics2D.Collision.Shapes;

namespace Zorvanta.Platform;

/// <summary>
/// A shape that follows its node, however that is moved, turned, scaled or mirrored. Two colliders report a contact
/// when at least one of them belongs to a <see cref="Platform.Body"/>; queries find them all.
/// </summary>
public abstract class Collider : Component
{
    Shape? shape;
    Matrix3x2 placedAt;
    Rect bounds;

    public Vector2 Offset { get; init; }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    public float Friction { get; init; } = 0.4f;

    public float Bounce { get; init; }

    /// <summary>Switched on again, it meets whatever it overlaps anew.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (value && !field)
                Generation++;
            field = value;
        }
    } = true;

    public string Tag => Node.Tag;

    /// <summary>The nearest body on or above its node.</summary>
    public Body? Body { get; private set; }

    /// <summary>Its extent in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>Rises each time the collider comes back, which makes its old contacts stale.</summary>
    internal int Generation { get; private set; }

    internal bool IsLive => Enabled && Node.IsShown && Body is not { Simulated: false } && HasArea;

    /// <summary>Its shape in world coordinates, where the node is now.</summary>
    internal Shape WorldShape
    {
        get
        {
            Place();
            return shape!;
        }
    }

    bool HasArea => MathF.Abs(Node.Matrix.GetDeterminant()) > 1e-6f;

    /// <summary>Whether a world point lies inside the shape itself.</summary>
    public bool Contains(Vector2 point) => Bounds.Contains(point) && ShapeTests.Contains(WorldShape, point);

    internal void FindBody() => Body = Node.TryOwner<Body>();

    internal override void OnJoined() => FindBody();

    internal override void OnShownChanged(bool shown)
    {
        if (!shown)
            return;
        Generation++;
        Node.Physics.Colliders.Add(this);
    }

    internal override void OnSpaceChanged(PhysicsSpace from, PhysicsSpace to)
    {
        // In its new world it meets whatever it overlaps anew.
        Generation++;
        if (from.Colliders.Remove(this))
            to.Colliders.Add(this);
    }

    /// <summary>A new shape of this collider under a transform.</summary>
    internal Shape CreateShape(Matrix3x2 matrix)
    {
        var created = CreateShape();
        Fit(created, matrix);
        return created;
    }

    private protected abstract Shape CreateShape();

    /// <summary>
    /// Rewrites a shape in place, which keeps moving colliders free of garbage, and returns its extent.
    /// </summary>
    private protected abstract Rect Fit(Shape target, Matrix3x2 matrix);

    void Place()
    {
        var matrix = Node.Matrix;
        if (shape is not null && matrix == placedAt)
            return;
        shape ??= CreateShape();
        bounds = Fit(shape, placedAt = matrix);
    }
}
