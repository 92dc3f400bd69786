namespace Zorvanta.Platform;

/// <summary>
/// Makes the colliders on and below its node report contacts. A dynamic body falls and is stopped by solid colliders;
/// a kinematic one goes where code or its velocity puts it. Physics never turns a body.
/// </summary>
public sealed class Body(float mass = 1) : Component
{
    public const float Gravity = 9.81f;

    Vector2 force;

    public float Mass { get; } = mass;

    public bool IsKinematic { get; set; }

    /// <summary>While false, the body stays put and its colliders are out of the world.</summary>
    public bool Simulated { get; set; } = true;

    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that it loses per second.</summary>
    public float Drag { get; init; }

    internal bool IsDynamic => !IsKinematic && Simulated && Node.IsShown;

    /// <summary>
    /// Where the body is drawn, ahead of where the last physics step left it. Physics steps are fixed, so a frame at a
    /// slow speed holds one step and the next two; drawing the body where it is now keeps its motion even.
    /// </summary>
    internal Vector2 DrawnAhead(float lag) => Simulated ? Velocity * lag : Vector2.Zero;

    /// <summary>The body of something that code moves and that has to notice what it meets.</summary>
    public static Body Kinematic() => new() { IsKinematic = true };

    /// <summary>
    /// Pushes for one physics step: the velocity changes by force × <see cref="GameTime.FixedDelta"/> / mass.
    /// </summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Applies one step of forces to a dynamic body, or of velocity to a kinematic one.</summary>
    internal void Integrate()
    {
        if (IsDynamic)
            Velocity += (force / Mass - new Vector2(0, Gravity * GravityScale)) * GameTime.FixedDelta;
        else if (Simulated && Node.IsShown && Velocity != Vector2.Zero)
            Node.Position += Velocity * GameTime.FixedDelta;
        force = Vector2.Zero;
    }

    internal override void OnShownChanged(bool shown)
    {
        if (shown)
            Node.Physics.Bodies.Add(this);
    }

    internal override void OnSpaceChanged(PhysicsSpace from, PhysicsSpace to)
    {
        if (from.Leave(this))
            to.Bodies.Add(this);
    }
}
