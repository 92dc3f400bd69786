namespace Zorvanta.Microgames.Sports;

/// <summary>
/// Beach volleyball: a tap sends the player along the sand, and he returns whatever comes down on him.
/// </summary>
sealed partial class Volleyball : Microgame
{
    public const float FloorY = -1;

    const float SandY = -1.38f;
    const float WalkSpeed = 1.5f;
    const float BackLineX = -3.97f;
    const float NetSideX = -0.39f;
    const float ReachBehind = 0.4f;
    const float ReachAhead = 0.5f;
    const float ReturnTime = 1;
    const float FallSpeed = 1;
    const float ServePause = 1;
    const int BehindPlayers = -3;
    const int ReturnPoints = 200;
    const int WinnerPoints = 500;

    static readonly Vector2 AbovePlayer = new(0, 1.2f);
    static readonly Vector2 AboveBall = new(0, 0.5f);
    static readonly Vector2 PickupGap = new(0.3f, 0);

    Node player = null!;
    Node enemy = null!;
    Node ball = null!;
    Vector2 pTarget;
    bool playerCanMove = true;
    bool canSpawnPowerup = true;

    protected override bool CanPlacePickup => canSpawnPowerup;

    public override void Click(Vector2 pos) =>
        pTarget = new(Math.Clamp(Node.ToLocal(pos).X, BackLineX, NetSideX), FloorY);

    protected override void SetUp()
    {
        (player, enemy, ball) = (Node.Find("Player"), Node.Find("Enemy"), Node.Find("Ball"));
        (ballPicture, ballShadow) = (ball.Find("Picture"), Node.Find("BallShadow"));
        pTarget = player.LocalPosition;
        ChangeText("Hurry!");
        ResetBallServe();
    }

    protected override void StartLevel() => Start(EnemyServe());

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.Node.Order = BehindPlayers;
        pickup.RideOn(ball.Find("PowerupPos"));
        SetPickupsApart(-PickupGap, PickupGap);
    }

    protected override void Update()
    {
        if (playerCanMove)
            player.MoveTowards(pTarget, WalkSpeed * Time.Delta);
        FollowBall();
    }

    /// <summary>Judges a ball that has come down, once per flight.</summary>
    void CheckReturn(float dropTarget)
    {
        enemyFollowCR?.Stop();
        checkSpikeCR?.Stop();
        canSpawnPowerup = false;
        var isPlayers = dropTarget < 0;
        var isCaught = isPlayers ? ball.LocalX - player.LocalX is > -ReachBehind and < ReachAhead : EnemyReachesBall;
        Start(isCaught ? PlayerCatchReturn(isPlayers ? player : enemy) : FallToGround(dropTarget));
    }

    IEnumerable<Wait> PlayerCatchReturn(Node catcher)
    {
        catcher.Get<Animator>().Play("Return");
        Hit(ThrowBall(catcher == player ? 1 : -1));
        if (catcher == player)
        {
            playerCanMove = false;
            Score(ReturnPoints, player.Position + AbovePlayer);
            CollectPickups();
        }
        yield return Wait.Seconds(ReturnTime);
        (playerCanMove, canSpawnPowerup) = (true, true);
    }

    IEnumerable<Wait> FallToGround(float xTarget)
    {
        yield return Wait.For(Move(ball, new(xTarget, SandY), FallSpeed, "While ball is falling down to droptarget "));
        ballIndObj?.Destroy();
        Node.Instantiate(VolleyballTemplates.Spray, ball.LocalPosition);
        var (winner, loser) = xTarget > 0 ? (player, enemy) : (enemy, player);
        winner.Get<Animator>().Play("Cheer");
        loser.Get<Animator>().Play("Slump");
        if (winner == player)
        {
            Score(WinnerPoints, ball.Position + AboveBall);
            PlaySound("pongscore");
            CollectPickups();
        }
        else
        {
            MissPickups();
            LostLife();
        }
        yield return Wait.Seconds(ServePause);
        canSpawnPowerup = true;
        ResetBallServe();
        Start(EnemyServe());
    }

    IEnumerable<Wait> Move(Node mover, Vector2 target, float speed, string logLine)
    {
        using var trace = Trace(logLine);
        yield return Wait.For(MoveAtSpeed(mover, target, speed));
    }
}
