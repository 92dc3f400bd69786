/*
 * Moves one piece of rubbish through two phases, split by rubbishHit. While that is false, Update
 * drifts the node towards an edge and asks the fisher about its collider. RubbishHit ends the
 * phase, called from Update or QuickCatch, and starts FlyToSlot, which carries the node to its new
 * parent. Awake must have run first, because both phases use the fields it fills.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>Drifts across and bobs. Hooked, it costs a life and flies to that life's slot.</summary>
sealed class Rubbish : Behaviour
{
    const float StartX = 4.7f;
    const float DeepestY = -1.7f;
    const float MostTilt = 30;
    const float DriftSpeed = 0.5f;
    const float LeavesWithin = 0.1f;
    const float BobSpeed = 0.2f;
    const float BobReach = 0.25f;
    const float FlightSpeed = 10;
    const float LandingSpeed = 7;
    const float SlowsWithin = 0.7f;
    const float RestsWithin = 0.15f;

    static readonly Rect QuickCatchPlaces = new(new(-3.6f, 0.75f), new(-1, 0.75f));

    Fishing game = null!;
    Collider coll = null!;
    Node edgeTarget = null!;
    Sequence? bobCR;
    Vector2 moveDir;
    bool rubbishHit;

    /// <summary>Comes up by the pier, already hooked.</summary>
    public void QuickCatch()
    {
        Node.LocalPosition = Vector2.Lerp(QuickCatchPlaces.Min, QuickCatchPlaces.Max, Random.Value);
        RubbishHit();
    }

    protected override void Awake()
    {
        game = Node.Owner<Fishing>();
        coll = Node.Get<Collider>();
        Node.LocalScale = new(Random.Range(0, 2) == 1 ? -1 : 1, 1);
        var heading = Random.Range(0, 2) == 1 ? 1 : -1;
        Node.LocalPosition = new(-heading * StartX, Random.Range(DeepestY, 0));
        Node.LocalRotation = Random.Range(-MostTilt, MostTilt);
        (moveDir, edgeTarget) = (new(heading, 0), game.Node.Find(heading > 0 ? "Right" : "Left"));
    }

    protected override void Update()
    {
        if (rubbishHit)
            return;
        bobCR ??= Start(Bobbing());
        // The goal takes the node's current height, so bobbing does not count as distance left to
        // the edge.
        var edge = Node.LocalPosition with { X = edgeTarget.LocalX };
        if (Node.StepTowards(edge, moveDir * DriftSpeed * Time.Delta, LeavesWithin))
            Node.Destroy();
        else if (game.Fisher.IsBobbingIn(coll))
            RubbishHit();
    }

    IEnumerable<Wait> Bobbing()
    {
        var middle = Node.LocalY;
        for (var swum = 0f; ; swum += BobSpeed * Time.Delta)
        {
            // Starting the ping-pong at 0.25 of its 0.5 range makes the first offset 0. From there
            // the node sinks: swum 0.25 gives 0.25 below the middle, and 0.75 gives 0.25 above it.
            Node.LocalY = middle + BobReach - Blend.PingPong(BobReach + swum, 2 * BobReach);
            yield return Wait.Frame;
        }
    }

    void RubbishHit()
    {
        if (game.Lives == 0)
            return;
        rubbishHit = true;
        // Bobbing writes LocalY on every frame and would pull against the flight. After QuickCatch
        // there may be no bobbing yet.
        bobCR?.Stop();
        Node.SetParent(game.RubbishTarget());
        game.LostLife();
        game.Fisher.PullInFish();
        Node.Get<Animator>().Play("Stow");
        Start(FlyToSlot());
    }

    IEnumerable<Wait> FlyToSlot()
    {
        // The slot is now the parent, so it lies at local zero and the way there is the negated
        // position.
        moveDir = -Node.LocalPosition.Normalized();
        float speed;
        do
        {
            yield return Wait.Frame;
            speed = Node.LocalPosition.Length() <= SlowsWithin ? LandingSpeed : FlightSpeed;
        } while (!Node.StepTowards(Vector2.Zero, moveDir * speed * Time.Delta, RestsWithin));
        Node.LocalPosition = Vector2.Zero;
    }
}
