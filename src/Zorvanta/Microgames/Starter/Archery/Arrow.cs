namespace Zorvanta.Microgames.Starter;

/// <summary>
/// An arrow seen from behind, with its tip at the node: its flight, and its way to a life slot once broken.
/// </summary>
sealed class Arrow : Behaviour
{
    const float ArrowSpeed = 3.75f;
    const float ArcHeight = 1.1f;
    const float ArrivesWithin = 0.15f;
    const float DriftPerFrame = 0.015f / 3.5f;
    const float BrokenSpeed = 5;
    const float SizeInSlot = 0.62f;

    const int TopFrame = 5;
    const int FirstEndFrame = 8;
    const int BrokenFrame = 11;

    // Each leg shows the next frame as the share of it that is left falls below each of these.
    static readonly float[] RiseStages = [0.8f, 0.6f, 0.4f, 0.2f];
    static readonly float[] FallStages = [0.75f, 0.5f, 0.25f];

    IReadOnlyList<Picture> arrowSprites = [];
    Sprite sprite = null!;

    /// <summary>Whether the flight was cut short, wide of the target.</summary>
    public bool HasMissed { get; private set; }

    /// <summary>Rises above a height, turns over and comes down on it.</summary>
    /// <param name="height">The local y to land on.</param>
    /// <param name="wind">Carries the arrow sideways.</param>
    /// <param name="isWide">Asked once, three quarters of the way down; true ends the flight there.</param>
    public IEnumerable<Wait> FireArrow(float height, float wind, Func<bool> isWide)
    {
        var game = Node.Owner<Archery>();
        using var trace = game.Trace("While applying wind to arrow: ");
        using (game.Trace("While arrow is moving to top of arc: "))
        {
            foreach (var stage in Leg(height + ArcHeight, RiseStages))
            {
                sprite.Picture = arrowSprites[stage];
                ApplyWind(wind);
                yield return Wait.Frame;
            }
        }

        var endFrame = Random.Range(FirstEndFrame, BrokenFrame);
        var targetCheck = false;
        using (game.Trace("While arrow is moving to bottom of arc: "))
        {
            foreach (var stage in Leg(height, FallStages))
            {
                var isLanding = stage == FallStages.Length;
                sprite.Picture = arrowSprites[isLanding ? endFrame : TopFrame + stage];
                if (isLanding && !targetCheck)
                    (targetCheck, HasMissed) = (true, isWide());
                if (HasMissed)
                    yield break;
                ApplyWind(wind);
                yield return Wait.Frame;
            }
        }
    }

    public void Quiver() => Node.Get<Animator>().Play("Quiver");

    /// <summary>Snaps where it is. From now on it belongs to a slot, and goes if that life is regained.</summary>
    public void Break(Node slot)
    {
        sprite.Picture = arrowSprites[BrokenFrame];
        Node.SetParent(slot);
    }

    public IEnumerable<Wait> MoveToSlot()
    {
        var direction = -Node.LocalPosition.Normalized();
        while (this.Exists() && !Node.StepTowards(Vector2.Zero, direction * BrokenSpeed * Time.Delta, ArrivesWithin))
            yield return Wait.Frame;
        RestInSlot();
    }

    public void RestInSlot() => (Node.LocalPosition, Node.LocalScale) = (Vector2.Zero, new(SizeInSlot));

    protected override void Awake()
    {
        arrowSprites = Sprites.LoadAll("Sprites/Archery/Arrow");
        sprite = Node.Find<Sprite>("Picture");
        sprite.Picture = arrowSprites[0];
    }

    /// <summary>Moves one frame's way towards a height for each item, which is the number of stages passed.</summary>
    IEnumerable<int> Leg(float goalY, float[] stages)
    {
        var length = MathF.Abs(goalY - Node.LocalY);
        // What is left is measured before each move, so the last move must not carry a fast arrow past its goal.
        for (var left = length; left > ArrivesWithin; )
        {
            left = MathF.Abs(goalY - Node.LocalY);
            Node.LocalY = Blend.MoveTowards(Node.LocalY, goalY, ArrowSpeed * Time.Delta);
            var passed = 0;
            while (passed < stages.Length && left < stages[passed] * length)
                passed++;
            yield return passed;
        }
    }

    void ApplyWind(float wind) => Node.LocalX += wind * DriftPerFrame * Time.Scale;
}
