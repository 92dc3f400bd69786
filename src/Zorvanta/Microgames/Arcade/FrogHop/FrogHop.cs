namespace Zorvanta.Microgames.Arcade;

/// <summary>A frog hops from pad to pad across a drifting pond: one tap sets the angle, the next the power.</summary>
sealed partial class FrogHop : Microgame
{
    const float RightEdge = 4.7f;
    const float LeftEdge = -4.7f;
    const float WaterY = -2;
    const float HurryX = -3.25f;
    const float HurryGap = 8;
    const int PadPoints = 200;

    static readonly Vector2 FrogStart = new(-1, Frog.SeatY);
    static readonly Vector2 AboveFrog = new(0, 0.5f);
    static readonly Vector2 PickupGap = new(0.3f, 0);

    Frog frog = null!;

    protected override bool CanPlacePickup => levelMoving && !IsScrollingBack;

    public void FrogLanded(Node lilyOn)
    {
        if (lilyOn != lilyPadObjs[padOnIndex])
        {
            // A pad that has been landed on bears the frog only until it leaves.
            lilyOn.Get<Collider>().Enabled = false;
            PlaySound("castsplash");
            CollectPickups(lilyOn);
            Score(PadPoints, frog.Node.Position + AboveFrog);
            padOnIndex++;
            ExtendPond();
        }
        lilyOn.Get<Animator>().Play("Bob");
        BeginAiming();
    }

    /// <summary>The frog has met a fish, the water or the right edge, and leaves a mark there.</summary>
    public void LoseFrog(string markTemplate)
    {
        Node.Instantiate(markTemplate, frog.Node.LocalPosition);
        LostLife();
        FrogReset();
    }

    protected override void SetUp()
    {
        frog = Node.Find<Frog>("Frog");
        frog.Sit(FrogStart);
        shore = Node.Find<Scroller>("Shore");
        ChangeText("Hurry Up!");
        FindGauges();
        LayOutPond();
    }

    protected override void StartLevel() => BeginAiming();

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(lilyPadObjs[^1].Find("PowerPos"));
        SetPickupsApart(-PickupGap, PickupGap);
    }

    protected override void Update()
    {
        if (levelMoving)
            MoveLevel();
        CheckFrogPos();
        CheckLilyPadPos();
    }

    void CheckFrogPos()
    {
        var at = frog.Node.LocalPosition;
        if (at.X >= RightEdge || at.Y <= WaterY)
        {
            LoseFrog(FrogHopTemplates.Splash);
        }
        else if (at.X <= LeftEdge && !IsScrollingBack)
        {
            LostLife();
            MissPickups();
            moveResetCR = Start(MoveReset());
        }
        else if (at.X <= HurryX)
        {
            WarnAndRest(HurryGap, iconVisible: true);
        }
    }

    void FrogReset()
    {
        MissPickups();
        moveResetCR?.Stop();
        frog.Sit(FrogStart);
        LayOutPond();
        BeginAiming();
    }
}
