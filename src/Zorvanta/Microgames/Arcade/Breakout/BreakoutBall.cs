namespace Zorvanta.Microgames.Arcade;

/// <summary>The wrecking ball: how it comes off walls, blocks and the paddle.</summary>
sealed class BreakoutBall() : RallyBall(ballSpeed: 0.35f)
{
    public const float Radius = 0.15f;

    const float SideUpTo = 35;
    const float FlatFrom = 65;
    const float BlindTime = 0.0005f;
    const float SameColliderTime = BlindTime + 0.099f;

    // A little more than the distance at which physics lets go of a contact.
    const float Reach = Radius + 0.03f;

    readonly List<Collider> touching = [];
    Animator looks = null!;
    Collider? prevColl;
    double reboundTime = double.NegativeInfinity;

    /// <summary>The direction after touching something that lies at an offset from the ball's centre.</summary>
    public static Vector2 GetCollisionRebound(Vector2 direction, Vector2 offset) =>
        Vector2.Abs(offset).Angle() switch
        {
            _ when offset == Vector2.Zero => direction,
            <= SideUpTo => direction with { X = -direction.X },
            >= FlatFrom => direction with { Y = -direction.Y },
            _ => new(-direction.X, offset.Y >= 0 == direction.Y >= 0 ? -direction.Y : direction.Y),
        };

    protected override void Awake()
    {
        base.Awake();
        looks = Node.Get<Animator>();
    }

    protected override void Update()
    {
        base.Update();
        looks.Keep(ballWarning && moveDir.Y < 0 ? "Worry" : "Smile");
    }

    protected override void OnCollision(Collider other, Vector2 point)
    {
        if (!isMoving)
            return;
        if (other.Tag is "Wall" or "Block")
            touching.Add(other);
        var sinceRebound = Time.Now - reboundTime;
        if (other == prevColl && sinceRebound < SameColliderTime)
            return;
        switch (other.Tag)
        {
            case "Wall":
                Rebound(other, point);
                break;
            case "Block" when sinceRebound >= BlindTime:
                other.Node.Get<BreakoutBlock>().Hit();
                Rebound(other, point);
                break;
            case PaddleTag when !paddleCollide && moveDir.Y < 0:
                Return(new(Steering * (Node.Position.X - other.Node.Position.X), -moveDir.Y));
                other.Node.Get<Animator>().Play("Flex");
                looks.Play("Bump");
                break;
            case LosingTag:
                Node.Owner<Breakout>().HitBottom();
                break;
        }
    }

    // A contact is reported only once, yet a graze or two contacts at a time can leave the ball heading inwards.
    protected override void KeepInField()
    {
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            var solid = touching[i];
            var offset = Vector2.Clamp(Node.Position, solid.Bounds.Min, solid.Bounds.Max) - Node.Position;
            if (!solid.Enabled || offset.Length() > Reach)
                touching.RemoveAt(i);
            else if (Vector2.Dot(moveDir, offset) > 0)
                moveDir *= TurnAway(moveDir, offset);
        }
    }

    // Only as a rebound would: a touch in the side band turns x alone and one in the top band y alone, at a corner too.
    static Vector2 TurnAway(Vector2 direction, Vector2 offset)
    {
        var angle = Vector2.Abs(offset).Angle();
        var (turnsX, turnsY) = (angle < FlatFrom, angle > SideUpTo);
        return new(turnsX && direction.X * offset.X > 0 ? -1 : 1, turnsY && direction.Y * offset.Y > 0 ? -1 : 1);
    }

    void Rebound(Collider other, Vector2 point)
    {
        moveDir = GetCollisionRebound(moveDir, point - Node.Position);
        (prevColl, reboundTime) = (other, Time.Now);
        looks.Play("Bump");
    }
}
