/*
 * Runs a penalty from the first sweep of the aim to the tap that shoots, and the passage to the
 * next kick. StartLevel starts the clock and the sideways sweep; taps reach Click, which steps
 * through the stages until TakeShot starts. Enter changes the stage and swaps the running sweep,
 * so at most one moves. The aim lives in the position of shotInd and the power in powerY, and the
 * shot reads both. After a kick or TimeUp, NextKick ends the game or resets and starts again.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>Penalty kicks against a keeper. Three taps settle each kick's direction, height and power.</summary>
sealed partial class Football : Microgame
{
    public static readonly Vector2 PenaltySpot = new(0, -2);

    const int CountDownSeconds = 20;
    const int HurryAt = 8;
    const float AimSpeed = 1.5f;
    const float AimReachX = 3.16f;
    const float LowestAim = -0.24f;
    const float HighestAim = 2.12f;
    const float PowerSpeed = 2;
    const float FullPower = 2.0315f;
    const float WeakPower = 0.6f;
    const float StrongPower = 1.4f;
    const float PickupX = 2.5f;
    const float HighestPickup = 1.4f;
    const int BehindNet = -1;
    const int BeforeKeeper = 2;

    static readonly Vector2 AimStart = new(-2.2f, 0.66f);

    Node shotInd = null!;
    Node football = null!;
    Sprite powerBarFill = null!;
    Goalie goalie = null!;
    Animator striker = null!;
    Countdown countdown = null!;
    Sequence? sweepCR;
    Stage stage;
    float powerY;

    /// <summary>What the next tap stops.</summary>
    enum Stage
    {
        Nothing,
        Angle,
        Height,
        Power,
    }

    protected override bool CanPlacePickup => stage == Stage.Angle;

    protected override bool EndsRunAtOnce => false;

    protected override Vector2 MainTextPosition => new(1.48f, -1.25f);

    public override void Click(Vector2 pos)
    {
        switch (stage)
        {
            case Stage.Angle:
                Enter(Stage.Height, MoveHeight());
                break;
            case Stage.Height:
                Enter(Stage.Power, MovePower());
                break;
            case Stage.Power:
                // Taps and TimeUp do nothing in this stage, so neither can disturb the ball in
                // flight.
                Enter(Stage.Nothing);
                Start(TakeShot());
                break;
        }
    }

    protected override void SetUp()
    {
        shotInd = Node.Find("ShotInd");
        football = Node.Find("Football");
        powerBarFill = Node.Find<Sprite>("PowerBar/Fill");
        goalie = Node.Find<Goalie>("GoalieObj");
        striker = Node.Find<Animator>("Striker");
        countdown = Node.Find<Countdown>("CountDown");
        ResetValues();
    }

    protected override void StartLevel()
    {
        Enter(Stage.Angle, MoveAngle());
        countdown.Begin(CountDownSeconds, HurryAt, () => Warn("Hurry Up", iconVisible: true), TimeUp);
    }

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.Node.Order = BehindNet;
        // X 2.5 lies inside the post at 2.65, and 1.4 under the crossbar at 1.569, so a goal can
        // reach the pickup.
        pickup.MoveTo(new(Random.Range(0, 2) == 0 ? -PickupX : PickupX, Random.Range(0, HighestPickup)));
    }

    void Enter(Stage next, IEnumerable<Wait>? sweep = null)
    {
        // The stopped sweep leaves its last value in place, which is how a tap fixes the aim or
        // the power.
        sweepCR?.Stop();
        stage = next;
        sweepCR = sweep is null ? null : Start(sweep);
    }

    IEnumerable<Wait> MoveAngle() =>
        Sweep("While football hor is moving: ", AimStart.X, -AimReachX, AimReachX, AimSpeed, x => shotInd.LocalX = x);

    /// <summary>
    /// Starts at the height ResetValues gave the marker, so it does not jump when this stage
    /// begins.
    /// </summary>
    IEnumerable<Wait> MoveHeight() =>
        Sweep("While football vert is moving: ", AimStart.Y, LowestAim, HighestAim, AimSpeed, y => shotInd.LocalY = y);

    IEnumerable<Wait> MovePower() =>
        Sweep("While football powerbar is moving: ", 0, 0, FullPower, PowerSpeed, ShowPower);

    /// <summary>Runs a value back and forth between two limits, upwards first, until it is stopped.</summary>
    IEnumerable<Wait> Sweep(string logLine, float from, float low, float high, float speed, Action<float> show)
    {
        using var trace = Trace(logLine);
        // Distance counts from the low limit: the angle starts at -2.2 + 3.16 = 0.96, so the first
        // value shown is -2.2. A full crossing of 6.32 takes about 4.2 s.
        for (var travelled = from - low; ; travelled += speed * Time.Delta)
        {
            show(low + Blend.PingPong(travelled, high - low));
            yield return Wait.Frame;
        }
    }

    void ShowPower(float power)
    {
        powerY = power;
        powerBarFill.Fill = power / FullPower;
        // Exactly 0.6 is still Bad and exactly 1.4 already Good; on the bar they lie at about 0.30
        // and 0.69 of its length.
        powerBarFill.Color = power switch
        {
            <= WeakPower => Palette.Bad,
            < StrongPower => Palette.Gold,
            _ => Palette.Good,
        };
    }

    void TimeUp()
    {
        // A ball that is already on its way decides the kick.
        if (stage == Stage.Nothing)
            return;
        Enter(Stage.Nothing);
        LostLife();
        MissPickups();
        NextKick();
    }

    void NextKick()
    {
        // Checked only between kicks, so the outcome of the last one is shown in full before the
        // game ends.
        if (Lives == 0)
        {
            GL.GameOver();
            return;
        }
        ResetValues();
        StartLevel();
    }

    /// <summary>
    /// Undoes what the aim and the shot changed. It has to run before StartLevel, because the
    /// sideways sweep sets X only and takes Y from here.
    /// </summary>
    void ResetValues()
    {
        (shotInd.LocalPosition, shotInd.Active) = (AimStart, true);
        (football.LocalPosition, football.LocalScale, football.LocalRotation) = (PenaltySpot, Vector2.One, 0);
        (football.Order, football.Active) = (BeforeKeeper, true);
        ShowPower(0);
        striker.Keep("Idle");
    }
}
