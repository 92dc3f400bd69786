namespace Zorvanta.Platform;

// Where a node is. World units, y up, degrees anticlockwise.
public sealed partial class Node
{
    Vector2 localPosition;
    Vector2 localScale;
    float localRotation;
    Matrix3x2 matrix;
    bool matrixIsStale = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public float LocalX
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    public float LocalY
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    /// <summary>A negative component mirrors.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>From this node's space to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (matrixIsStale)
                matrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.Matrix;
            matrixIsStale = false;
            return matrix;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = localRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(localRotation));
            var (x, y) = (localScale.X, localScale.Y);
            return new(cos * x, sin * x, -sin * y, cos * y, localPosition.X, localPosition.Y);
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Moves towards a point of the parent's space by at most a step, and says whether it is there.</summary>
    public bool MoveTowards(Vector2 localTarget, float step)
    {
        LocalPosition = Blend.MoveTowards(localPosition, localTarget, step);
        return localPosition == localTarget;
    }

    /// <summary>Moves under another parent, keeping its place, turn and size in the world.</summary>
    public void SetParent(Node parent)
    {
        if (IsDestroyed || parent.IsDestroyed)
            throw new InvalidOperationException($"{Path} cannot be moved to {parent.Path}");
        var world = Matrix;
        Link(parent);
        if (Matrix3x2.Invert(parent.Matrix, out var inverse))
            TakePose(world * inverse);
        Rehome();
    }

    void TakePose(Matrix3x2 local)
    {
        var mirror = local.GetDeterminant() < 0 ? -1 : 1;
        var across = new Vector2(local.M11, local.M12) * mirror;
        localRotation = across.Angle();
        localScale = new(across.Length() * mirror, new Vector2(local.M21, local.M22).Length());
        LocalPosition = local.Translation;
    }

    void Moved()
    {
        // A stale node has only stale descendants.
        if (matrixIsStale)
            return;
        matrixIsStale = true;
        foreach (var child in Children)
            child.Moved();
    }
}
