/*
 * Steers the bird between three lanes while sky and pickups drift down past it. Click turns a
 * position into a lane and starts a move there, StartLevel starts the waves, and Update scrolls
 * and drops once the game has started. PlacePickup starts pickupInterrupt, which holds back the
 * next wave.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>A bird climbs the sky in one of three lanes, and dodges storm clouds and ducks.</summary>
sealed partial class Bird : Microgame
{
    /// <summary>How far from the middle the borders between the lanes lie.</summary>
    public const float LaneEdge = 1.4066666f;

    public static readonly IReadOnlyList<float> birdTargets = [-2.9f, 0, 2.9f];

    const float birdSpeed = 2.5f;
    const float cloudSpeed = 0.3f;
    const float SkyEdge = 3.66f;
    const float PickupMissedY = -2.75f;
    const float PauseAfterPickup = 2;

    BirdScript bird = null!;
    Scroller sky = null!;
    Sequence? moveBirdCR;
    Sequence? pickupInterrupt;
    /// <summary>
    /// The lane the bird is in or heading for: -1, 0 or 1 from left to right. Adding 1 gives its
    /// index in birdTargets.
    /// </summary>
    int birdPos;
    bool canSpawnPower;

    protected override bool CanPlacePickup => canSpawnPower;

    public override void Click(Vector2 pos)
    {
        var lane = Node.ToLocal(pos).X switch
        {
            < -LaneEdge => -1,
            > LaneEdge => 1,
            _ => 0,
        };
        if (lane == birdPos)
            return;
        birdPos = lane;
        // The old move has to stop first, or two sequences would pull the bird towards different
        // lanes.
        moveBirdCR?.Stop();
        moveBirdCR = Start(MoveBird());
    }

    protected override void SetUp()
    {
        bird = Node.Find<BirdScript>("Bird");
        sky = Node.Find<Scroller>("Sky");
    }

    protected override void StartLevel() => Start(SendWaves());

    protected override void PlacePickup(Pickup pickup)
    {
        var other = OtherPickup(pickup);
        // Without another pickup the compared value is null, which no lane equals, so all three
        // stay open.
        pickup.MoveTo(new(Random.Pick([.. birdTargets.Where(x => x != other?.LocalX)]), SkyEdge));
        // This sequence does nothing but last two seconds; SendWaves checks whether it is still
        // running.
        pickupInterrupt = Start([Wait.Seconds(PauseAfterPickup)]);
    }

    protected override void OnLifeLost() => bird.Tumble();

    protected override void Update()
    {
        if (!gameStarted)
            return;
        sky.Scroll(Time.Delta);
        Drop(spawnedCoin);
        Drop(spawnedPower);
    }

    IEnumerable<Wait> MoveBird()
    {
        using var trace = Trace("While bird moving to target: ", "While bird moving to target: finished");
        var target = bird.Node.LocalPosition with { X = birdTargets[birdPos + 1] };
        yield return Wait.For(MoveAtSpeed(bird.Node, target, birdSpeed));
    }

    void Drop(Pickup? pickup)
    {
        if (pickup is null)
            return;
        // Pickups fall as fast as clouds, so they keep their distance from a falling wave.
        pickup.Node.LocalY -= cloudSpeed * Time.Delta;
        if (pickup.Node.LocalY < PickupMissedY)
            pickup.Miss();
    }
}
