namespace Zorvanta.Microgames.Starter;

/// <summary>A tap looses an arrow at a wandering crosshair, and the wind carries it sideways.</summary>
sealed class Archery : Microgame
{
    const int SecondsPerArrow = 20;
    const int WarnAt = 8;
    const float StrongestWind = 3;
    const float WindScale = 10;
    const float ArrowStartY = -2.29f;
    const float MissesBeyond = 1.25f;
    const float ScorePause = 0.5f;
    const float FadeTime = 0.5f;
    const float NextArrowPause = 1.5f;
    const float BrokenPause = 0.5f;

    static readonly Vector2 BelowArrow = new(0, -0.3f);
    static readonly Vector2 BesideAnchor = new(0.3f, 0);

    ArcheryAim aim = null!;
    Countdown countdown = null!;
    LossSlots brokenTargets = null!;
    Node target = null!;
    Node powerHighlight = null!;
    float randomWindVal;
    bool isFiring;

    protected override bool CanPlacePickup => isFiring;

    protected override bool EndsRunAtOnce => false;

    protected override Vector2 MainTextPosition => new(0, -1.62f);

    public override void Click(Vector2 pos)
    {
        if (gameStarted && !isFiring)
            Start(ShootArrow());
    }

    /// <summary>Sets the wind of the next shot, and shows it on the flag.</summary>
    public void SetWind(float wind)
    {
        randomWindVal = wind;
        var flag = Node.Find<Animator>("Flag");
        flag.Node.LocalScale = new(wind < 0 ? -1 : 1, 1);
        flag.SetReal("WaveSpeed", wind / StrongestWind);
        flag.Play("Wave");
        Node.Find<Label>("WindVal").Show((int)MathF.Round(MathF.Abs(wind / StrongestWind * WindScale)));
    }

    protected override void SetUp()
    {
        aim = Node.Find<ArcheryAim>("Aim");
        countdown = Node.Find<Countdown>("CountDown");
        brokenTargets = Node.Find<LossSlots>("BrokenTargets");
        (target, powerHighlight) = (Node.Find("Target"), Node.Find("PowerHighlight"));
    }

    protected override void StartLevel() => ArrowReset();

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(Node.Find("PowerupPos"));
        SetPickupsApart(-BesideAnchor, BesideAnchor);
    }

    protected override void ShowLives() => brokenTargets.Show(Lives);

    protected override void Update() => powerHighlight.Active = (spawnedCoin ?? spawnedPower) is not null;

    void ArrowReset()
    {
        isFiring = false;
        SetWind(Random.Range(-StrongestWind, StrongestWind));
        aim.Wander();
        countdown.Begin(SecondsPerArrow, WarnAt, () => Warn("Hurry Up", iconVisible: true), SpawnLostArrow);
    }

    IEnumerable<Wait> ShootArrow()
    {
        PlaySound("loosearrow");
        isFiring = true;
        countdown.Stop();
        aim.Node.Active = false;
        var arrow = Node.Instantiate(ArcheryTemplates.Arrow, new(aim.Node.LocalX, ArrowStartY)).Get<Arrow>();
        yield return Wait.For(arrow.FireArrow(aim.Node.LocalY, randomWindVal, () => OffCentre(arrow) > MissesBeyond));

        var ring = arrow.HasMissed ? null : TargetRing.At(OffCentre(arrow));
        if (ring is { WinsPickups: true })
            CollectPickups();
        else
            MissPickups();
        yield return Wait.For(ring is null ? BreakArrow(arrow) : ScoreArrow(arrow, ring));
        NextArrow();
    }

    float OffCentre(Arrow arrow) => Vector2.Distance(arrow.Node.LocalPosition, target.LocalPosition);

    IEnumerable<Wait> ScoreArrow(Arrow arrow, TargetRing ring)
    {
        PlaySound("arrowhit");
        arrow.Quiver();
        yield return Wait.Seconds(ScorePause);
        Score(ring.Points, arrow.Node.Position + BelowArrow, ring.TextColour);
        using (Trace("While arrow is fading after score: "))
            yield return Wait.For(FadeToClear(arrow.Node, FadeTime));
        arrow.Node.Destroy();
        yield return Wait.Seconds(NextArrowPause);
    }

    IEnumerable<Wait> BreakArrow(Arrow arrow)
    {
        yield return Wait.Frame;
        LostLife();
        arrow.Break(brokenTargets.SlotLeaving(Lives));
        yield return Wait.Seconds(BrokenPause);
        using (Trace("While arrow is moving to broken position: "))
            yield return Wait.For(arrow.MoveToSlot());
    }

    void SpawnLostArrow()
    {
        MissPickups();
        LostLife();
        var arrow = Node.Instantiate(ArcheryTemplates.Arrow).Get<Arrow>();
        arrow.Break(brokenTargets.SlotLeaving(Lives));
        arrow.RestInSlot();
        NextArrow();
    }

    void NextArrow()
    {
        ArrowReset();
        if (Lives == 0)
            GL.GameOver();
    }
}
