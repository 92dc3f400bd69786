/*
 * Swims a fish from one side of the lake to the other until it bites or passes the far edge. Awake
 * draws its side, depth and colour, and Update steers it each frame and tests for the hook. A bite
 * hands the fish over to CatchFish, and catchingFish then keeps Update from moving it. Fishing
 * hears of the outcome through FishCaught or FishEscaped.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>Swims across from a random side, turns to a hook that is near, bites and is pulled out.</summary>
sealed class Fish : Behaviour
{
    const float StartX = 4.8f;
    const float DeepestY = -1.95f;
    const float ShallowestY = -0.12f;
    const float Speed = 0.5f;
    const float NoticesWithin = 0.4f;
    const float BitesWithin = 0.1f;
    const float PullSpeed = 8;
    const float LandsWithin = 0.15f;
    const float TurnRate = 10;
    const float FadeTime = 2;

    static readonly Color[] Colours = [Color.Parse("#FFA24D"), Color.Parse("#FF8FB1"), Color.Parse("#FFD84D")];

    Fishing game = null!;
    Collider collider = null!;
    Node edgeTarget = null!;
    Vector2 moveDir;
    bool catchingFish;

    /// <summary>
    /// The scale's X is 1 or -1 and doubles as the heading. Multiplying by it lets one edge test
    /// serve both sides: heading left at x -4.9, (-4.9 + 4.85) * -1 is 0.05, so the fish is past.
    /// </summary>
    Vector2 HorDir => new(Node.LocalScale.X, 0);

    protected override void Awake()
    {
        game = Node.Owner<Fishing>();
        collider = Node.Get<Collider>();
        // The upper bound is excluded, so the draw is 0 or 1. Heading 1 starts at x -4.8 and swims
        // right.
        var heading = Random.Range(0, 2) == 1 ? -1 : 1;
        Node.LocalPosition = new(-heading * StartX, Random.Range(DeepestY, ShallowestY));
        Node.LocalScale = new(heading, 1);
        (moveDir, edgeTarget) = (HorDir, game.Node.Find(heading > 0 ? "Right" : "Left"));
        Node.Find("Picture/Skin").Tint = Random.Pick(Colours);
    }

    protected override void Update()
    {
        if (catchingFish)
            return;
        Node.LocalPosition += moveDir * Speed * Time.Delta;
        var toHook = game.Fisher.Hook - Node.Position;
        // Decided afresh each frame, so a fish whose hook is pulled away goes back to swimming
        // level, at the depth it has reached.
        moveDir = toHook.Length() < NoticesWithin ? toHook.Normalized() : HorDir;
        // The distance counts for a hook in any state, while the bounding box counts only for one
        // that bobs.
        if (toHook.Length() < BitesWithin || game.Fisher.IsBobbingIn(collider))
            Start(CatchFish());
        else if (moveDir == HorDir && (Node.LocalX - edgeTarget.LocalX) * HorDir.X > 0)
            game.FishEscaped(Node);
    }

    IEnumerable<Wait> CatchFish()
    {
        catchingFish = true;
        game.FishCaught(Node);
        Node.Get<Animator>().Play("Thrash");
        var goal = game.Node.Find("CatchPos").LocalPosition;
        var direction = (goal - Node.LocalPosition).Normalized();
        // A fish facing left is mirrored, so its nose points up at -90 instead of 90.
        var noseUp = HorDir.X * 90;
        using (Trace("While fish is going to caught location ", "While fish reached caught location finished"))
        {
            while (!Node.StepTowards(goal, direction * PullSpeed * Time.Delta, LandsWithin))
            {
                // Turns by a share of the angle that is left, about a sixth per frame at 60 frames
                // a second, so it slows as it nears upright.
                Node.LocalRotation = Blend.Lerp(Node.LocalRotation, noseUp, TurnRate * Time.Delta);
                yield return Wait.Frame;
            }
        }
        // However short the pull was, it ends upright in the bucket.
        (Node.LocalPosition, Node.LocalRotation) = (goal, noseUp);
        yield return Wait.For(FadeToClear(Node, FadeTime));
        Node.Destroy();
    }
}
