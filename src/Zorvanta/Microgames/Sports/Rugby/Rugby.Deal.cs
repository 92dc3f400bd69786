/*
 * Carries the game from the end of one play to the start of the next. EndPlay stops what is
 * running and starts ResetRugbyPlayers, which waits for the fade, starts the whistle and then
 * deals the new positions. Deal leaves everyone standing with runnersMoving false, and InitWhistle
 * sets it true once the announcement is over. The lanes are indices into xFloats, and all of them
 * are drawn relative to the carrier's.
 */
namespace Zorvanta.Microgames.Sports;

// Between plays: the whistle, and dealing out runners, defenders, ball and pickups.
sealed partial class Rugby
{
    const float WhistleDelay = 0.8f;
    const float WhistleTextTime = 1;
    const float DealDelay = 1;
    const float CarrierY = -2.1f;
    const float TeammateY = -2.65f;
    const float EnemyY = 1.164f;
    const float DropHeight = 1.5f;
    const float PickupY = 1.63f;
    const int BehindRunners = -1;

    static readonly Vector2 PickupGap = new(0.3f, 0);
    static readonly Color lightSkinCol = Color.Parse("#f2e0a7");
    static readonly Color darkSkinCol = Color.Parse("#766738");
    static readonly Color blondeCol = Color.Parse("#d0d173");
    static readonly Color darkHair = Color.Parse("#343434");

    Node enemyOneObj = null!;
    Node enemyTwoObj = null!;
    /// <summary>
    /// Kept so that EndPlay can cancel a whistle that has not yet released the runners.
    /// </summary>
    Sequence? whistleCR;
    int mainTryLoc;
    bool hasKickedOff;

    /// <summary>
    /// Pickups wait for the whistle and stop with the play.
    /// </summary>
    protected override bool CanPlacePickup => inPlay && runnersMoving;

    Vector2 TrySpot => new(xFloats[mainTryLoc], PickupY);

    protected override void StartLevel()
    {
        enemyOneObj = Node.Instantiate(RugbyTemplates.Enemy);
        enemyTwoObj = Node.Instantiate(RugbyTemplates.Enemy);
        player = Node.Instantiate(RugbyTemplates.Player).Get<RugbyPlayer>();
        teammate = Node.Instantiate(RugbyTemplates.Player).Get<RugbyPlayer>();
        Deal("While enemy loc is player loc: ");
        whistleCR = Start(InitWhistle());
    }

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.Node.Order = BehindRunners;
        ArrangePickups();
    }

    void ArrangePickups()
    {
        // Either pickup may be absent. TrySpot follows mainTryLoc, so this must run again whenever
        // a new lane is drawn.
        spawnedCoin?.MoveTo(TrySpot);
        spawnedPower?.MoveTo(TrySpot);
        SetPickupsApart(TrySpot - PickupGap, TrySpot + PickupGap);
    }

    IEnumerable<Wait> InitWhistle()
    {
        yield return Wait.Seconds(WhistleDelay);
        PlaySound("whistle");
        yield return Wait.For(Announce("Go! go! go!", WhistleTextTime));
        (runnersMoving, hasKickedOff) = (true, true);
    }

    /// <summary>Every play ends here, however it went, and so is followed by exactly one new deal.</summary>
    void EndPlay()
    {
        inPlay = false;
        sideStepCR?.Stop();
        whistleCR?.Stop();
        indObj?.Destroy();
        ballObj.Active = false;
        Start(ResetRugbyPlayers());
    }

    IEnumerable<Wait> ResetRugbyPlayers()
    {
        yield return Wait.Seconds(RugbyPlayer.FadeTime);
        // The whistle starts before the deal but frees the runners after it: 0.8 seconds of delay
        // and 1 of text, against a DealDelay of 1. If the deal came later than that, it would set
        // runnersMoving back to false and leave them standing.
        whistleCR = Start(InitWhistle());
        if (Lives == 0)
            GL.GameOver();
        yield return Wait.Seconds(DealDelay);
        Deal("While enemy2 loc loc is player loc: ");
    }

    void Deal(string enemyLogLine)
    {
        // The carrier's lane comes first because DrawOtherLane compares with it.
        player.Lane = Random.Range(0, xFloats.Length);
        teammate.Lane = DrawOtherLane("While teammate loc is player loc: ");
        var enemyTwoLoc = DrawOtherLane(enemyLogLine);
        // The try spot avoids both defenders, as enemy one stands in the carrier's lane. With the
        // carrier in lane 1 and enemy two in lane 2 of three, only lane 0 is left.
        mainTryLoc = DrawOtherLane("While try loc is player loc: ", enemyTwoLoc);

        player.ResetPlayer(new(xFloats[player.Lane], CarrierY), darkSkinCol, darkHair);
        teammate.ResetPlayer(new(xFloats[teammate.Lane], TeammateY), lightSkinCol, blondeCol);
        CastRoles();
        enemyOneObj.LocalPosition = new(xFloats[player.Lane], EnemyY);
        enemyTwoObj.LocalPosition = new(xFloats[enemyTwoLoc], EnemyY);
        // The drop starts above the carrier's position, so he must have been reset by now.
        PlaceBall(Node, player.Node.LocalPosition + new Vector2(0, DropHeight), isLoose: true);
        ballObj.Active = true;
        // Pickups outlast a play that ended with a lost ball.
        ArrangePickups();
        passerRestCR?.Stop();
        (inPlay, runnersMoving, passWarning) = (true, false, false);
    }

    /// <summary>A random lane that is not the carrier's.</summary>
    int DrawOtherLane(string logLine, int? taken = null)
    {
        using var trace = Trace(logLine);
        int lane;
        // Draws again until the lane is free. A null taken matches no lane. With both exclusions
        // there must be at least three lanes, or the loop would not end.
        do lane = Random.Range(0, xFloats.Length);
        while (lane == player.Lane || lane == taken);
        return lane;
    }
}
