using nkast.Aether.Physics2D.Dynamics.Joints;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Zorvanta.Platform;

/// <summary>
/// Mirrors a space's dynamic bodies, springs and solid colliders in the physics library, and steps them.
/// </summary>
sealed class Simulation
{
    // Rounding in a moving body's world matrix must not look like a change of shape.
    const float ShapeTolerance = 1e-3f;

    // Slower than this, a body moves too little in a step to pass through anything.
    const float TunnellingSpeed = 0.04f / GameTime.FixedDelta;

    readonly Aether.World world = new(AetherVector.Zero);
    readonly Dictionary<Body, Mover> movers = [];
    readonly Dictionary<Collider, Solid> solids = [];
    readonly PhysicsSpace space;

    public Simulation(PhysicsSpace space, List<Contact> contacts)
    {
        this.space = space;
        world.ContactManager.BeginContact += contact =>
        {
            contact.GetWorldManifold(out _, out var points);
            contacts.Add(new((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, points[0].ToVector()));
            return true;
        };
    }

    public void Step()
    {
        Sync();
        GuardAgainstTunnelling();
        world.Step(GameTime.FixedDelta);
        foreach (var (body, mover) in movers)
        {
            body.Velocity = mover.Twin.LinearVelocity.ToVector();
            body.Node.Position = mover.Twin.Position.ToVector();
            mover.LeftAt = body.Node.Position;
        }
    }

    /// <summary>
    /// Empties the mirror. With no dynamic body about, keeping it up to date would be work for nothing.
    /// </summary>
    public void Clear()
    {
        foreach (var (collider, solid) in solids)
            Remove(collider, solid);
        foreach (var (body, mover) in movers)
            Remove(body, mover);
    }

    /// <summary>
    /// Drops the mirror of a body that has gone to another space, with the solids it carries. A collider that has gone
    /// is dropped by the next step, as it comes back under a new generation.
    /// </summary>
    public void Forget(Body body)
    {
        if (!movers.TryGetValue(body, out var mover))
            return;
        foreach (var (collider, solid) in solids)
        {
            if (solid.Carrier == body)
                Remove(collider, solid);
        }
        Remove(body, mover);
    }

    /// <summary>Brings the mirror up to date with whatever code has moved, switched or destroyed.</summary>
    void Sync()
    {
        foreach (var (collider, solid) in solids)
        {
            if (
                !collider.IsLive
                || solid.Generation != collider.Generation
                || solid.Carrier != CarrierOf(collider)
                || !IsSameShape(solid.Shape, ShapeOf(collider))
            )
                Remove(collider, solid);
        }
        foreach (var (body, mover) in movers)
        {
            if (!body.IsDynamic)
                Remove(body, mover);
        }
        for (var i = 0; i < space.Bodies.Count; i++)
        {
            if (space.Bodies[i].IsDynamic)
                Mirror(space.Bodies[i]);
        }
        for (var i = 0; i < space.Colliders.Count; i++)
        {
            if (space.Colliders[i] is { IsTrigger: false, IsLive: true } collider)
                Mirror(collider);
        }
    }

    static Body? CarrierOf(Collider collider) => collider.Body is { IsDynamic: true } body ? body : null;

    /// <summary>The collider's transform about the body that carries it, or about its own node.</summary>
    static Matrix3x2 ShapeOf(Collider collider)
    {
        var matrix = collider.Node.Matrix;
        matrix.Translation -= (CarrierOf(collider)?.Node ?? collider.Node).Position;
        return matrix;
    }

    static bool IsSameShape(Matrix3x2 a, Matrix3x2 b)
    {
        var change = a - b;
        return new Vector4(change.M11, change.M12, change.M21, change.M22).Length() + change.Translation.Length()
            < ShapeTolerance;
    }

    /// <summary>
    /// The library's search for the moment of impact makes garbage at every contact, so it runs only when needed.
    /// </summary>
    void GuardAgainstTunnelling()
    {
        var anyFast = false;
        foreach (var (body, _) in movers)
            anyFast |= body.Velocity.Length() > TunnellingSpeed;
        // It is the obstacle's flag that the library reads.
        foreach (var (_, solid) in solids)
            solid.Fixture.Body.IgnoreCCD = !anyFast;
    }

    void Mirror(Body body)
    {
        if (!movers.TryGetValue(body, out var mover))
        {
            var twin = world.CreateBody(body.Node.Position.ToAether(), 0, Aether.BodyType.Dynamic);
            (twin.FixedRotation, twin.SleepingAllowed, twin.LinearDamping) = (true, false, body.Drag);
            twin.Mass = body.Mass;
            movers[body] = mover = new(twin, body.Node.TryGet<SpringJoint>()) { LeftAt = body.Node.Position };
        }
        if (body.Node.Position != mover.LeftAt)
            mover.Twin.Position = body.Node.Position.ToAether();
        mover.Twin.LinearVelocity = body.Velocity.ToAether();
        if (mover.Spring is { } spring)
            Mirror(spring, mover);
    }

    void Mirror(SpringJoint spring, Mover mover)
    {
        if (!spring.Enabled)
        {
            RemoveJoint(mover);
            return;
        }
        var anchor = spring.Anchor.Position;
        if (mover.Joint is null)
        {
            mover.Joint = new(world.CreateBody(anchor.ToAether()), mover.Twin, AetherVector.Zero, AetherVector.Zero)
            {
                Frequency = spring.Frequency,
                DampingRatio = spring.Damping,
            };
            world.Add(mover.Joint);
        }
        if (spring.AutoDistance)
            spring.Distance = Vector2.Distance(anchor, spring.Node.Position);
        mover.Joint.BodyA.Position = anchor.ToAether();
        mover.Joint.Length = spring.Distance;
    }

    void Mirror(Collider collider)
    {
        var position = collider.Node.Position.ToAether();
        if (solids.TryGetValue(collider, out var solid))
        {
            if (solid.Carrier is null && solid.Fixture.Body.Position != position)
                solid.Fixture.Body.Position = position;
            return;
        }
        var (carrier, shape) = (CarrierOf(collider), ShapeOf(collider));
        var twin = carrier is null ? world.CreateBody(position) : movers[carrier].Twin;
        var fixture = twin.CreateFixture(collider.CreateShape(shape));
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounce);
        if (carrier is not null)
            twin.Mass = carrier.Mass;
        solids[collider] = new(fixture, carrier, shape, collider.Generation);
    }

    void Remove(Collider collider, Solid solid)
    {
        solids.Remove(collider);
        if (solid.Carrier is null)
            world.Remove(solid.Fixture.Body);
        else
            solid.Fixture.Body.Remove(solid.Fixture);
    }

    void Remove(Body body, Mover mover)
    {
        movers.Remove(body);
        RemoveJoint(mover);
        world.Remove(mover.Twin);
    }

    void RemoveJoint(Mover mover)
    {
        // Removing the anchor's body takes the joint with it.
        if (mover.Joint is not null)
            world.Remove(mover.Joint.BodyA);
        mover.Joint = null;
    }

    sealed record Solid(Aether.Fixture Fixture, Body? Carrier, Matrix3x2 Shape, int Generation);

    sealed record Mover(Aether.Body Twin, SpringJoint? Spring)
    {
        /// <summary>Where the last step put the node; anywhere else, code has moved it.</summary>
        public Vector2 LeftAt { get; set; }

        public DistanceJoint? Joint { get; set; }
    }
}
