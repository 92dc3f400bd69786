namespace Zorvanta.Microgames.Starter;

/// <summary>The fisherman and his line: the cast, the bobbing hook, and the spring that reels it in.</summary>
sealed class Fisher : Behaviour
{
    /// <summary>How far below the rod's tip the hook hangs at rest.</summary>
    public const float RestLength = 0.15f;

    const float CastRate = 10;
    const float LandsWithin = 0.3f;
    const float BobTurnsWithin = 0.1f;
    const float BobPause = 1;

    static readonly Vector2 CastLift = new(0, 0.2f);
    static readonly Vector2 BobDepth = new(0, 0.3f);

    Fishing game = null!;
    Animator animator = null!;
    Node rodHinge = null!;
    Node stringEnd = null!;
    Node bobber = null!;
    Node waterline = null!;
    Body hookBody = null!;
    SpringJoint spring = null!;
    Sequence? castRoutine;
    Vector2 castTarget;
    bool castingLine;

    public bool IsBobbing { get; private set; }

    /// <summary>Where the hook is in the world.</summary>
    public Vector2 Hook
    {
        get => stringEnd.Position;
        private set => stringEnd.Position = value;
    }

    /// <summary>Winds up for a cast to a world point, unless the line is already out.</summary>
    public void Cast(Vector2 target)
    {
        if (castingLine)
            return;
        (castingLine, castTarget) = (true, target);
        animator.Play("CastRod");
    }

    public void CastRodToTarget() => castRoutine = Start(CastingRod());

    public void SwitchToCasting() => animator.Play("Casting");

    public void PullInFish()
    {
        castRoutine?.Stop();
        (IsBobbing, castingLine, bobber.Active) = (false, false, false);
        animator.Play("Idle");
        hookBody.Simulated = true;
        (spring.AutoDistance, spring.Distance, spring.Enabled) = (false, RestLength, true);
    }

    /// <summary>Whether the hook bobs within something's bounding box.</summary>
    public bool IsBobbingIn(Collider collider) => IsBobbing && collider.Bounds.Contains(Hook);

    protected override void Awake()
    {
        game = Node.Owner<Fishing>();
        animator = Node.Get<Animator>();
        (rodHinge, stringEnd) = (Node.Find(FishingTemplates.RodHinge), Node.Find("StringEnd"));
        (bobber, waterline) = (Node.Find("Bobber"), game.Node.Find("YPos"));
        (hookBody, spring) = (stringEnd.Get<Body>(), stringEnd.Get<SpringJoint>());
        rodHinge.Get<Line>().Pins.AddRange([rodHinge, stringEnd]);
    }

    // The bobber floats where the line meets the water.
    protected override void Update()
    {
        var (tip, surface) = (rodHinge.Position, waterline.Position.Y);
        bobber.Active = IsBobbing && Hook.Y < surface;
        if (bobber.Active)
            bobber.Position = Vector2.Lerp(tip, Hook, (tip.Y - surface) / (tip.Y - Hook.Y));
    }

    IEnumerable<Wait> CastingRod()
    {
        spring.AutoDistance = true;
        using (game.Trace("While rod cast not reached targetpos: "))
        {
            while (Vector2.Distance(Hook, castTarget) > LandsWithin)
            {
                Hook = Blend.Lerp(Hook, castTarget + CastLift, CastRate * Time.Delta);
                // Speed left over from the spring or gained by falling would carry the hook wide.
                hookBody.Velocity = Vector2.Zero;
                yield return Wait.Frame;
            }
        }
        game.PlaySound("castsplash");
        game.Node.Instantiate(FishingTemplates.Splash, game.Node.ToLocal(Hook));
        (spring.Enabled, hookBody.Simulated) = (false, false);
        yield return Wait.For(StringBobbing());
    }

    IEnumerable<Wait> StringBobbing()
    {
        IsBobbing = true;
        var top = Hook;
        using var trace = game.Trace("While string is supposedly bobbing: ");
        while (IsBobbing)
        {
            yield return Wait.For(Bob(top - BobDepth, "While bobbing going down: "));
            yield return Wait.For(Bob(top, "While bobbing going up: "));
            yield return Wait.Seconds(BobPause);
        }
    }

    IEnumerable<Wait> Bob(Vector2 goal, string waitLine)
    {
        using var trace = game.Trace(waitLine);
        while (Vector2.Distance(Hook, goal) > BobTurnsWithin)
        {
            Hook = Blend.Lerp(Hook, goal, Time.Delta);
            yield return Wait.Frame;
        }
    }
}
