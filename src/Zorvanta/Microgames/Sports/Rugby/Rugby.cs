/*
 * Runs a rugby attack in which taps make the ball carrier side-step or pass. Click starts one such
 * sequence at a time, Update moves the runners and watches for the try line, a lost ball or a
 * defender ahead, and the runners report what they touch through CatchBall and PlayerHit. The
 * fields player and teammate are roles, not fixed men: a caught pass swaps them. The ball is a
 * child of its carrier while held and of the game's node in flight.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>A run up three lanes: the carrier sidesteps or passes to get round two defenders to the try line.</summary>
sealed partial class Rugby : Microgame
{
    const float RunSpeed = 0.35f;
    const float StepSpeed = 5;
    const float StepSnap = 0.2f;
    const float LaneEdge = 1.8f;
    const float TryLineY = 1.64f;
    const float TryTextTime = 1;
    const float PasserRest = 3.5f;
    const float WarningReach = 1.5f;
    const float WarningGap = 2;
    const float PassForce = 500;
    const float PassTilt = 45;
    const float PassLift = 0.8f;
    /// <summary>
    /// Level runners are 2.78 apart in neighbouring lanes and 5.56 apart in the outer two, so this
    /// length tells a throw to the next lane from one across both.
    /// </summary>
    const float LongPass = 4;
    const float LongPassLift = 1.95f;
    const float ClearOfPasser = 2;
    const float BallLostY = -3.6f;
    const int TryPoints = 200;

    static readonly float[] xFloats = [-2.78f, 0, 2.78f];
    static readonly Vector2 UnderArm = new(0.18f, 0.24f);
    static readonly Vector2 BelowCarrier = new(0, -0.5f);

    RugbyPlayer player = null!;
    RugbyPlayer teammate = null!;
    Node ballObj = null!;
    Node? indObj;
    Sequence? sideStepCR;
    Sequence? passCR;
    Sequence? passerRestCR;
    Sequence? warningDelayCR;
    bool runnersMoving;
    bool passWarning;

    /// <summary>From a deal to the try, tackle or lost ball that ends it.</summary>
    bool inPlay;

    protected override bool EndsRunAtOnce => false;

    protected override Vector2 MainTextPosition => new(0, 0.3f);

    bool CanClick => inPlay && hasKickedOff && !sideStepCR.IsRunning() && !passCR.IsRunning();

    public override void Click(Vector2 pos)
    {
        if (!CanClick)
            return;
        var lane = Node.ToLocal(pos).X switch
        {
            < -LaneEdge => 0,
            < LaneEdge => 1,
            _ => 2,
        };
        // Only a free neighbouring lane can be stepped into. With the carrier in lane 0 and the
        // teammate in lane 1, a tap on lane 2 does nothing.
        if (lane != teammate.Lane && Math.Abs(lane - player.Lane) == 1)
            sideStepCR = Start(SideStepToLane(lane));
        else if (lane == teammate.Lane && player.hasBall && !teammate.playerHit)
            passCR = Start(PassToTeammate());
    }

    public void CatchBall(RugbyPlayer runner)
    {
        if (!inPlay || runner.hasBall || runner.playerHit)
            return;
        // Left running, the pass would wait for the end of play and keep CanClick false.
        passCR?.Stop();
        if (runner == teammate)
            SwitchActivePlayer();
        PlaceBall(runner.Node, UnderArm, isLoose: false);
        runner.TakeBall();
        indObj = runner.Node.Find("IndPos").Instantiate(RugbyTemplates.Indicator);
    }

    public void PlayerHit(RugbyPlayer runner)
    {
        // Only a tackle on the man with the ball ends play; a tackled teammate just cannot be
        // passed to.
        if (!inPlay || !runner.hasBall)
            return;
        EndPlay();
        LostLife();
        MissPickups();
    }

    protected override void SetUp() => ballObj = Node.Find("Ball");

    protected override void Update()
    {
        if (runnersMoving)
            MovePlayers();
        if (!inPlay)
            return;
        if (player.Node.LocalY > TryLineY)
            ScoreTry();
        else if (!player.hasBall && ballObj.LocalY < BallLostY)
            EndPlay();
        else if (CanClick && !passWarning && !warningDelayCR.IsRunning())
            CheckNearEnemy();
    }

    void MovePlayers()
    {
        player.Node.LocalY += RunSpeed * Time.Delta;
        if (!passerRestCR.IsRunning())
            teammate.Node.LocalY += RunSpeed * Time.Delta;
    }

    IEnumerable<Wait> SideStepToLane(int lane)
    {
        var (runner, targetX) = (player.Node, xFloats[lane]);
        player.PerformStep(toLeft: lane < player.Lane);
        using (Trace("While player sidestepping : "))
            yield return Wait.Until(() => !player.isStepping);
        using (Trace("While player is close to target : "))
        {
            // The target takes the runner's present Y each frame, because MovePlayers still
            // carries him upfield during the step.
            while (!runner.HeadTowards(runner.LocalPosition with { X = targetX }, StepSpeed * Time.Delta, StepSnap))
                yield return Wait.Frame;
        }
        (runner.LocalX, player.Lane, passWarning) = (targetX, lane, false);
        player.Strike("BallRun");
    }

    /// <summary>Runs for as long as the pass is in the air.</summary>
    IEnumerable<Wait> PassToTeammate()
    {
        indObj?.Destroy();
        // The position is read before the ball changes parent, so it leaves from the carrier's
        // arm. The tilt must come afterwards, since PlaceBall resets the rotation.
        PlaceBall(Node, Node.ToLocal(ballObj.Position), isLoose: true);
        ballObj.LocalRotation = PassTilt;
        var way = teammate.Node.LocalPosition - player.Node.LocalPosition;
        var lift = PassLift + (way.Length() > LongPass ? LongPassLift : 0);
        // Between level runners the sideways force is 250 at either distance and only the lift
        // differs: (1.39, 0.8) / 2.78 * 500 = (250, 144) for one lane, (2.78, 2.75) / 5.56 * 500 =
        // (250, 247) for two.
        ballObj.Get<Body>().AddForce((way / 2 + new Vector2(0, lift)) / way.Length() * PassForce);
        PlaySound("throwball");
        player.Pass(toLeft: way.X < 0);

        var collider = ballObj.Get<Collider>();
        // PlaceBall has just enabled the collider. It stays off until the ball is 2 units to the
        // side, or the passer, who no longer has the ball, could catch his own throw.
        collider.Enabled = false;
        using (Trace("While ball is not collidable: "))
            yield return Wait.Until(() => MathF.Abs(ballObj.LocalX - player.Node.LocalX) >= ClearOfPasser);
        collider.Enabled = true;
        yield return Wait.Until(() => !inPlay);
    }

    void PlaceBall(Node parent, Vector2 at, bool isLoose)
    {
        ballObj.SetParent(parent);
        (ballObj.LocalPosition, ballObj.LocalRotation, ballObj.LocalScale) = (at, 0, Vector2.One);
        var body = ballObj.Get<Body>();
        (body.IsKinematic, body.Velocity) = (!isLoose, Vector2.Zero);
        ballObj.Get<Collider>().Enabled = isLoose;
    }

    void SwitchActivePlayer()
    {
        (player, teammate) = (teammate, player);
        CastRoles();
        passWarning = false;
        passerRestCR?.Stop();
        // An empty timer that MovePlayers checks: the man who passed stands still meanwhile and
        // drops 3.5 * 0.35, about 1.2 units, behind.
        passerRestCR = After(PasserRest, () => { });
    }

    void CastRoles()
    {
        (player.Node.Name, teammate.Node.Name) = ("Player", "Teammate");
        player.Node.LocalScale = Vector2.One;
        teammate.Node.LocalScale = new(teammate.Lane < player.Lane ? -1 : 1, 1);
        teammate.Strike("ReceiveRun");
    }

    void CheckNearEnemy()
    {
        if (Physics.Raycast(player.Node.Position, Vector2.UnitY, WarningReach, "Enemy") is null)
            return;
        // Holds until the carrier reaches another lane or the ball changes hands, so the same
        // defender is not announced again and again.
        passWarning = true;
        warningDelayCR = After(WarningGap, () => { });
        Warn("Watch out!", iconVisible: true);
    }

    void ScoreTry()
    {
        EndPlay();
        runnersMoving = false;
        player.Strike("Try");
        player.FadePlayer();
        Score(TryPoints, player.Node.Position + BelowCarrier);
        PlaySound("goal");
        Start(Announce("What a try!", TryTextTime));
        CollectPickups();
    }

    IEnumerable<Wait> Announce(string text, float seconds)
    {
        // A warning that is still flashing would take the text away with it.
        CutWarningShort();
        yield return Wait.For(ShowTextFor(text, seconds));
    }
}
