namespace Zorvanta.Microgames.Shared;

/// <summary>A ball that flies at one speed between paddles, and warns when it is about to pass the player's.</summary>
abstract class RallyBall(float ballSpeed) : Behaviour
{
    public const string PaddleTag = "Paddle";

    /// <summary>The tag of the edge that the player guards.</summary>
    public const string LosingTag = "EWin";

    /// <summary>A return's sideways share for each unit between the ball and the middle of the paddle.</summary>
    protected const float Steering = 2;

    const float WarningRay = 2;
    const float PaddleRearm = 1;

    Microgame game = null!;
    Sequence? paddleCollideTimeout;

    public Vector2 moveDir { get; protected set; }

    public bool isMoving { get; private set; }

    /// <summary>Set by a warning, until the ball has been returned or stopped.</summary>
    public bool ballWarning { get; private set; }

    protected bool paddleCollide => paddleCollideTimeout.IsRunning();

    public void Serve(Vector2 direction) => (moveDir, isMoving) = (direction.Normalized(), true);

    public void Stop()
    {
        (isMoving, ballWarning) = (false, false);
        paddleCollideTimeout?.Stop();
    }

    protected override void Awake() => game = Node.Owner<Microgame>();

    protected override void Update()
    {
        if (!isMoving)
            return;
        KeepInField();
        Node.LocalPosition += moveDir * ballSpeed * Time.Delta;
        if (ballWarning || !IsAboutToBeLost())
            return;
        ballWarning = true;
        game.Warn("Watch out!");
    }

    /// <summary>Turns the ball, before each move, away from whatever it must not enter.</summary>
    protected abstract void KeepInField();

    /// <summary>Leaves a paddle, and takes no notice of paddles for a moment.</summary>
    protected void Return(Vector2 direction)
    {
        moveDir = direction.Normalized();
        game.PlaySound("ping");
        paddleCollideTimeout = After(PaddleRearm, () => ballWarning = false);
    }

    bool IsAboutToBeLost()
    {
        var meetsEdge = false;
        foreach (var hit in Physics.Raycast(Node.Position, moveDir, WarningRay))
        {
            if (hit.Collider.Tag == PaddleTag)
                return false;
            meetsEdge |= hit.Collider.Tag == LosingTag;
        }
        return meetsEdge;
    }
}
