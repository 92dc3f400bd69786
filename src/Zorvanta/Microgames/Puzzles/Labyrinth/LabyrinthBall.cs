namespace Zorvanta.Microgames.Puzzles;

/// <summary>The marble: what it rolls onto, and how it looks where it is going.</summary>
sealed class LabyrinthBall : Behaviour
{
    const float SettleTime = 0.2f;
    const float GlancePerSpeed = 0.04f;
    const float WidestGlance = 0.035f;

    Body body = null!;
    Node upright = null!;
    Node face = null!;

    public void Push(Vector2 force) => body.AddForce(force);

    public void PutAt(Vector2 localPoint)
    {
        (Node.LocalPosition, body.Simulated) = (localPoint, true);
        Node.Get<Animator>().Play("Appear");
    }

    /// <summary>Stops it in a pose and takes it out of play, so that an attempt can end only once.</summary>
    public void Halt(string pose)
    {
        (body.Velocity, body.Simulated) = (Vector2.Zero, false);
        Node.Get<Animator>().Play(pose);
    }

    /// <summary>Undoes the foreshortening of a board that is tipped by these angles.</summary>
    public void StayRound(Vector2 boardAngles) =>
        upright.LocalScale = Vector2.One / Vector2.Cos(Vector2.DegreesToRadians(new(boardAngles.Y, boardAngles.X)));

    protected override void Awake()
    {
        body = Node.Get<Body>();
        upright = Node.Find("Upright");
        face = upright.Find("Picture/Face");
    }

    protected override void Update() =>
        face.LocalPosition = Blend.MoveTowards(Vector2.Zero, body.Velocity * GlancePerSpeed, WidestGlance);

    protected override void OnTrigger(Collider other)
    {
        switch (other.Tag)
        {
            case "Hole":
                SettleOn(other.Node, "Drop");
                Node.Owner<Labyrinth>().Fall();
                break;
            case "Finish":
                SettleOn(other.Node, "Cheer");
                Node.Owner<Labyrinth>().LevelComplete();
                break;
            case Pickup.Tag:
                other.Node.Get<Pickup>().Collect();
                break;
        }
    }

    void SettleOn(Node spot, string pose)
    {
        Halt(pose);
        var (from, to) = (Node.Position, spot.Position);
        Start(Over(SettleTime, t => Node.Position = Blend.Lerp(from, to, t)));
    }
}
