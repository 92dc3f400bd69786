/*
 * Runs the player's side of the bout. SetUp binds the nodes and StartLevel sends in the first
 * opponent. Click turns a tap in the middle into PlayerBlock and one to either side into a punch,
 * which calls CheckHit; the opponent's swing calls CheckPlayerHit in turn. The timed sequences
 * hold isPunching and isBlocking, which decide what a tap or a blow does.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>A boxer punches while his opponent is open, and guards when the opponent winds up.</summary>
sealed partial class Boxing : Microgame
{
    const float GuardZone = 1.525f;
    const float PunchTime = 0.5f;
    const float GuardTime = 4;
    /// <summary>
    /// Three blows empty a full bar: 0.66, 0.32, then 0 by the clamp.
    /// </summary>
    const float HealthPerLife = 0.34f;
    const int GuardPoints = 200;

    static readonly Vector2 PickupOffset = new(0, 0.3f);

    Animator playerObj = null!;
    Sprite playerHealth = null!;
    Sequence? blockingCR;
    bool isBlocking;
    bool isPunching;
    bool canClick;
    bool canSpawnPowerup;

    protected override bool CanPlacePickup => canSpawnPowerup;

    public override void Click(Vector2 pos)
    {
        if (!canClick)
            return;
        var x = Node.ToLocal(pos).X;
        if (MathF.Abs(x) < GuardZone)
        {
            // Holds the newest guard only, so a later punch stops that one and not those started
            // before it.
            blockingCR = Start(PlayerBlock());
            return;
        }
        // The guard is stopped so that its end does not play Idle over the punch, and the flag is
        // cleared here because the stopped sequence no longer can.
        if (isBlocking)
        {
            blockingCR?.Stop();
            isBlocking = false;
        }
        if (!isPunching)
            Start(x < 0 ? PunchLeft() : PunchRight());
    }

    protected override void SetUp()
    {
        playerObj = Node.Find<Animator>("Player");
        playerHealth = Node.Find<Sprite>("PlayerHealth/Fill");
        enemyObj = Node.Find<Animator>("Enemy");
        enemyHealth = Node.Find<Sprite>("EnemyHealth/Fill");
        countdown = Node.Find<Countdown>("CountDown");
        ShowEnemyHealth(false);
    }

    protected override void StartLevel() => Start(MoveEnemy());

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(enemyObj.Node.Find("PowerPos"));
        SetPickupsApart(PickupOffset, -PickupOffset);
    }

    protected override void OnLifeGained() => playerHealth.Fill = MathF.Min(playerHealth.Fill + HealthPerLife, 1);

    IEnumerable<Wait> PunchLeft() =>
        Punch("PunchLeft", "While ispunching in punchleft", "While ispunching in punchleft finished");

    IEnumerable<Wait> PunchRight() =>
        Punch("PunchRight", "While ispunching in punchright", "While ispunching in punchright finished");

    IEnumerable<Wait> Punch(string state, string startingLine, string finishedLine)
    {
        isPunching = true;
        playerObj.Play(state);
        // The blow is judged at once, by the opponent's state at the tap; isPunching then bars
        // another punch for 0.5 s.
        CheckHit();
        using (Trace(startingLine, finishedLine))
            yield return Wait.Seconds(PunchTime);
        playerObj.Play("Idle");
        isPunching = false;
    }

    // Guards are not merged: an earlier one still drops the gloves at its own end, so mashing the middle is no defence.
    IEnumerable<Wait> PlayerBlock()
    {
        using (Trace("While ispunching in block", "While ispunching in block: finished"))
        {
            // A guard tapped during a punch waits for it to end, and its 4 s count only from then.
            while (isPunching)
                yield return Wait.Frame;
        }
        isBlocking = true;
        playerObj.Keep("Block");
        yield return Wait.Seconds(GuardTime);
        playerObj.Play("Idle");
        isBlocking = false;
    }

    void CheckPlayerHit()
    {
        // A guard still waiting for a punch to end does not help, as isBlocking is not yet set.
        playerObj.Play(isBlocking ? "Absorb" : "Hurt");
        if (isBlocking)
        {
            Score(GuardPoints, playerObj.Node.Position);
            PlaySound("thud");
            return;
        }
        playerHealth.Fill = MathF.Max(playerHealth.Fill - HealthPerLife, 0);
        LostLife();
        MissPickups();
    }
}
