/*
 * Runs the crossing game: Click turns a tap into a row for the walker, while Update sees to the
 * waves of traffic and warns of a vehicle bearing down on his row. PlayerHit takes a life and
 * starts FadeAndResetPlayer, which fades him out, stands him on a safe row and then schedules a
 * wave. canClick shuts out taps from the hit until he is back, and respawnCR holds off pickups
 * until that whole sequence ends.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>A walker steps from row to row of a road to let the traffic by.</summary>
sealed partial class Crossing : Microgame
{
    const float WarnWithin = 4;
    const float WarningRest = 5;
    const float FadeSeconds = 1;
    const float AwaySeconds = 2;
    const float HeartSeconds = 1;
    const float RespawnRest = 3;
    const float RespawnY = -0.34f;
    const float TimeToReact = 3;

    /// <summary>He comes back on the first of these that is safe.</summary>
    static readonly int[] RespawnRows = [Road.Middle, 1, 3, 0, 4];

    CrossingPlayer player = null!;
    Node heartHolder = null!;
    Sequence? heartsCR;
    Sequence? respawnCR;
    bool canClick;

    protected override bool CanPlacePickup => !respawnCR.IsRunning();

    protected override Vector2 MainTextPosition => new(-1.9f, 2.1f);

    public override void Click(Vector2 pos)
    {
        if (canClick)
            player.WalkTo(Road.RowAt(Node.ToLocal(pos).Y));
    }

    public void PlayerHit()
    {
        canClick = false;
        player.KnockDown();
        LostLife();
        // He can be hit again in the rest after his return, while the last respawn still runs.
        // Left going, it would schedule a wave in the middle of the new one.
        respawnCR?.Stop();
        respawnCR = Start(FadeAndResetPlayer());
    }

    protected override void SetUp()
    {
        player = Node.Find<CrossingPlayer>("Player");
        player.StandAt(Road.Line(Road.Middle), Road.Middle);
        heartHolder = player.Node.Find("Hearts");
        heartHolder.Tint = Color.Red;
        ChangeText("小心车辆");
    }

    protected override void StartLevel()
    {
        canClick = true;
        SpawnWave();
        ShowHearts(0);
    }

    protected override void PlacePickup(Pickup pickup)
    {
        var other = pickup.IsCoin ? spawnedPower : spawnedCoin;
        int row;
        using (Trace($"While {(pickup.IsCoin ? "spawncoin" : "spawnpower")} location not too near to player: "))
        {
            // At most two of the five rows are ruled out, the other pickup's and the walker's, so
            // the draw can always find a free one.
            do row = Random.Range(0, Road.Rows);
            while (other is not null && (Road.Above(row) == other.Node.LocalY || row == player.currRoadInt));
        }
        pickup.Node.Order = 0;
        Road.Place(pickup.Node, new(0, Road.Above(row)));
    }

    protected override void OnLifeGained() => ShowHearts(HeartSeconds);

    protected override void Update()
    {
        CheckForWave();
        // A vehicle 3.9 away warns; one at -0.1 has already passed him and does not.
        if (player.onLane && VehicleOn(player.currRoadInt) is { ToGo: > 0 and < WarnWithin })
            WarnAndRest(WarningRest);
    }

    // The row of the accident is always clear, since the vehicle that hit him is gone and new ones start far away.
    int SafeRow() => RespawnRows.First(row => VehicleOn(row)?.IsOnCrossingWithin(TimeToReact) != true);

    void ShowHearts(float seconds)
    {
        (heartHolder.Active, heartHolder.Tint) = (true, Color.Red);
        // An earlier fade would go on to hide the hearts shown now.
        heartsCR?.Stop();
        heartsCR = Start(FadeHearts(seconds));
    }

    IEnumerable<Wait> FadeHearts(float delay)
    {
        yield return Wait.Seconds(delay);
        using (Trace("While waiting for hearts to fade in: "))
            yield return Wait.For(FadeToClear(heartHolder, FadeSeconds, from: Color.Red));
        heartHolder.Active = false;
    }

    IEnumerable<Wait> FadeAndResetPlayer()
    {
        using (Trace("While fading the player in: "))
            yield return Wait.For(FadeToClear(player.Node, FadeSeconds));
        player.Node.Active = false;
        yield return Wait.Seconds(AwaySeconds);
        var row = SafeRow();
        // RespawnY is 0.2 above the middle line at -0.54, so a tap on that row still makes him
        // walk down to it.
        player.StandAt(row == Road.Middle ? RespawnY : Road.Line(row), row);
        ShowHearts(HeartSeconds);
        canClick = true;
        yield return Wait.Seconds(RespawnRest);
        ScheduleWave();
    }
}
