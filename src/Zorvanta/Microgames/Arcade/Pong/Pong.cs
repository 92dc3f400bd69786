/*
 * Update moves the player's paddle towards the height last picked and feeds the ball's height to
 * the enemy. PongBall reports returns and goals here; either goal goes through EndPoint, a pause
 * and then PlayAgain, unless the last life is gone. Each serve is handed to PongArrow, which calls
 * back once to let pickups appear and once to release the ball.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>Two pool floats knock a beach ball to and fro. The player's guards the left goal.</summary>
sealed class Pong : Microgame
{
    /// <summary>How far a paddle goes above and below the middle.</summary>
    public const float bound = 1.47f;

    const float speed = 4;
    /// <summary>
    /// The paddle rests once it is this close: on its way from 0 to a target of 1 it stops at about
    /// 0.85.
    /// </summary>
    const float DeadBand = 0.15f;
    const float TextPause = 1.5f;
    const float ExtraPauseAfterLoss = 1;
    const float PickupGap = 1;
    const int ReturnPoints = 100;
    const int GoalPoints = 300;

    static readonly Vector2 ReturnPointsOffset = new(-0.1f, 0.7f);
    static readonly Vector2 PickupRange = new(2.67f, 1.65f);

    Node player = null!;
    PongEnemy enemy = null!;
    PongBall ball = null!;
    PongArrow pongArrow = null!;
    float pTarget;
    bool canSpawnPowerup = true;

    protected override Vector2 MainTextPosition => new(0, 1.25f);

    protected override bool CanPlacePickup => canSpawnPowerup;

    public override void Click(Vector2 pos) => pTarget = Node.ToLocal(pos).Y;

    public void ReturnedScore() => Score(ReturnPoints, player.Position + ReturnPointsOffset);

    public void PScored()
    {
        // This reads the ball's position, so it has to come before EndPoint puts the ball back in
        // the middle.
        Score(GoalPoints, ball.Node.Position);
        EndPoint(winner: player, loser: enemy.Node, "Nice Shot", showText: true);
        PlaySound("pongscore");
        After(TextPause, PlayAgain);
    }

    public void EScored()
    {
        // A warning that has come and gone leaves the words hidden; one cut short leaves them on show.
        EndPoint(winner: enemy.Node, loser: player, "Watch Out", showText: IsMainTextVisible);
        LostLife();
        MissPickups();
        if (Lives > 0)
            Start(EScoredCR());
    }

    protected override void SetUp()
    {
        player = Node.Find("Player");
        enemy = Node.Find<PongEnemy>("Enemy");
        ball = Node.Find<PongBall>("Ball");
        pongArrow = Node.Find<PongArrow>("Arrow");
    }

    protected override void StartLevel() => Serve();

    protected override void PlacePickup(Pickup pickup)
    {
        var other = OtherPickup(pickup);
        Vector2 spot;
        // With no other pickup the first spot stands. Otherwise the circle ruled out covers at
        // most 3.1 of the range's area of 17.6, so a few draws are enough as a rule.
        do spot = new(Random.Range(-PickupRange.X, PickupRange.X), Random.Range(-PickupRange.Y, PickupRange.Y));
        while (other is not null && Vector2.Distance(spot, other.LocalPosition) < PickupGap);
        pickup.MoveTo(spot);
    }

    protected override void Update()
    {
        if (!gameStarted)
            return;
        MovePlayer();
        enemy.Follow(ball.Node.LocalY);
    }

    void MovePlayer()
    {
        if (MathF.Abs(pTarget - player.LocalY) < DeadBand)
            return;
        player.LocalY = Blend.MoveTowards(player.LocalY, pTarget, speed * Time.Delta);
        // The target is pulled in along with the paddle. A click at 3 leaves both at 1.47, where
        // the dead band lets the paddle rest.
        if (MathF.Abs(player.LocalY) > bound)
            player.LocalY = pTarget = MathF.CopySign(bound, player.LocalY);
    }

    void EndPoint(Node winner, Node loser, string text, bool showText)
    {
        StopTimerWarning();
        ChangeText(text);
        SetMainTextVisible(showText);
        canSpawnPowerup = false;
        Node.Instantiate(PongTemplates.Splash, ball.Node.LocalPosition);
        ball.Stop();
        ball.Node.LocalPosition = Vector2.Zero;
        ball.Node.Active = false;
        ResetPaddles();
        // The enemy still has 0.9 seconds of old heights in its queue. They fall due and are
        // dropped within the pause, which lasts at least 1.5 seconds, so none of them steers the
        // next point.
        enemy.paddleReset = true;
        winner.Get<Animator>().Play("Cheer");
        loser.Get<Animator>().Play("Sulk");
    }

    void ResetPaddles() => player.LocalY = pTarget = enemy.Node.LocalY = 0;

    IEnumerable<Wait> EScoredCR()
    {
        yield return Wait.Seconds(TextPause);
        ChangeText("");
        yield return Wait.Seconds(ExtraPauseAfterLoss);
        PlayAgain();
    }

    void PlayAgain()
    {
        ChangeText("");
        // A click during the pause can move the player's paddle, so the paddles are centred again.
        ResetPaddles();
        enemy.paddleReset = false;
        ball.Node.Active = true;
        Serve();
    }

    void Serve() => Start(pongArrow.MoveArrow(settled: () => canSpawnPowerup = true, release: ball.Serve));
}
