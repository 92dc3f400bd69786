namespace Zorvanta.Microgames.Arcade;

/// <summary>The frog: its poses, its flight, and the pads and fish it meets.</summary>
sealed class Frog : Behaviour
{
    public const float SeatY = -0.54f;

    const float LowestLanding = -0.8f;

    static readonly Vector2 Feet = new(0, -0.55f);

    FrogHop game = null!;
    Body body = null!;

    /// <summary>The values of the animator's parameter "Pose".</summary>
    public enum Pose
    {
        Seated,
        Crouch,
        Stretch,
        Descend,
    }

    public void Strike(Pose pose) => Node.Get<Animator>().SetInteger(nameof(Pose), (int)pose);

    public void Leap(Vector2 velocity) => (body.IsKinematic, body.Velocity) = (false, velocity);

    public void Sit(Vector2 at)
    {
        (body.IsKinematic, body.Velocity, Node.LocalPosition) = (true, Vector2.Zero, at);
        Strike(Pose.Seated);
    }

    protected override void Awake() => (game, body) = (Node.Owner<FrogHop>(), Node.Get<Body>());

    // Overlaps are reported once a frame, in which a steep jump at high speed can fall right through a pad.
    protected override void FixedUpdate()
    {
        var isComingDown = body.Velocity.Y < 0 && Node.LocalY is <= SeatY and > LowestLanding;
        if (!isComingDown || Physics.At(Node.Position + Feet, FrogHopTemplates.PadTag) is not { } pad)
            return;
        Sit(new(Node.LocalX, SeatY));
        game.FrogLanded(pad);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == FrogHopTemplates.FishTag)
            game.LoseFrog(FrogHopTemplates.Bump);
    }
}
