/*
 * Runs rounds in which the dog walks to a random spot, asks twice for the disc and costs a life if
 * no tap comes. A tap only stores the target and plays the throw; the clip's cue then calls
 * ThrowFrisbee, which starts the flight. In reach of the dog, the flight starts a leap whose clip
 * ends in DogCatch, and the dog walks back for another round. Otherwise a life is lost and the
 * disc slides into a slot. The handles askingCR and flightCR let a tap, a catch or a loss stop
 * what is still running.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>A dog runs out into the park and asks for the frisbee, which lands where the player taps.</summary>
sealed class Frisbee : Microgame
{
    public static readonly Vector2 returnPos = new(-2.53f, -0.57f);

    const float NewFrisbeePause = 0.5f;
    const float WalkPause = 0.3f;
    const float Patience = 6;
    /// <summary>
    /// The disc must be this near both its target and the dog's mouth, so a target over 2.6 from
    /// the mouth can't be caught.
    /// </summary>
    const float CatchReach = 1.3f;
    const int CatchPoints = 150;
    const float SecondsToSlot = 0.5f;
    const float SizeInSlot = 0.7f;

    static readonly Rect Field = new(new(0, -1.5f), new(3.63f, 0.27f));
    static readonly Vector2 AboveDog = new(0, 0.4f);
    static readonly Vector2 SecondPickup = new(0, 0.5f);
    static readonly Color[] frisbbeeColours = [Color.Parse("#FF5B5B"), Color.Parse("#567BFF"), Color.Parse("#C469EA")];

    Dog dog = null!;
    DogPlayer dogPlayer = null!;
    LossSlots livePositions = null!;
    Color randColour;
    Vector2 frisbeeTarget;
    Node? spawnedFrisbee;
    Sequence? askingCR;
    Sequence? flightCR;
    /// <summary>
    /// Stays true through the wind-up until the disc leaves her hand, so pickups can still join a
    /// throw that has been tapped.
    /// </summary>
    bool playerhasFrisbee;
    bool canClick;

    protected override bool CanPlacePickup => playerhasFrisbee;

    protected override bool EndsRunAtOnce => false;

    protected override Vector2 MainTextPosition => new(-1.6f, 1.5f);

    public override void Click(Vector2 pos)
    {
        if (!canClick)
            return;
        // Without this the patience countdown could still take a life in mid-throw. It also clears
        // canClick, so a second tap can't move the target.
        StopAsking();
        StopTimerWarning();
        frisbeeTarget = pos;
        dogPlayer.Play("ThrowFrisbee");
    }

    /// <summary>The frisbee leaves the thrower's hand at a world point, and takes the pickups along.</summary>
    public void ThrowFrisbee(Vector2 spawnPos)
    {
        playerhasFrisbee = false;
        spawnedFrisbee = NewFrisbee(spawnPos);
        var carrier = spawnedFrisbee.Find("Powerup");
        spawnedPower?.RideOn(carrier);
        spawnedCoin?.RideOn(carrier, spawnedPower is null ? Vector2.Zero : SecondPickup);
        flightCR = Start(Fly(spawnedFrisbee));
    }

    public void DogCatch()
    {
        flightCR?.Stop();
        Score(CatchPoints, dog.Node.Position + AboveDog);
        PlaySound("catchbark");
        // The pickups ride on a node of the disc, so they are collected before it is destroyed.
        CollectPickups();
        spawnedFrisbee?.Destroy();
        // Cleared so that a later timeout makes a new disc in OnLifeLost and doesn't reach for
        // this one.
        spawnedFrisbee = null;
        Start(ReturnFrisbeeToPlayer());
    }

    protected override void SetUp()
    {
        dog = Node.Find<Dog>("Dog");
        dogPlayer = Node.Find<DogPlayer>("DogPlayer");
        livePositions = Node.Find<LossSlots>("Lives");
        ChangeText("快扔!");
    }

    protected override void StartLevel() => RandomFrisbeeColour();

    protected override void PlacePickup(Pickup pickup)
    {
        var host = dogPlayer.Node.Find("PowerupPos");
        pickup.RideOn(host, CarriesPickup(host) ? SecondPickup : Vector2.Zero);
    }

    protected override void ShowLives() => livePositions.Show(Lives);

    protected override void OnLifeLost()
    {
        StopAsking();
        flightCR?.Stop();
        playerhasFrisbee = false;
        MissPickups();
        dogPlayer.Play("PlayerIdleNoFrisbee");
        dog.Sulk();
        // When patience runs out nothing has been thrown, so a disc is made at the thrower to
        // travel to the slot.
        var lost = spawnedFrisbee ?? NewFrisbee(dogPlayer.Node.Position);
        spawnedFrisbee = null;
        Start(MoveFrisbeeToTarget(lost));
    }

    void RandomFrisbeeColour()
    {
        randColour = Random.Pick(frisbbeeColours);
        dog.Expect(randColour);
        dogPlayer.Take(randColour);
        After(NewFrisbeePause, PlayerHasFrisbee);
    }

    /// <summary>
    /// Also reached after a catch, without RandomFrisbeeColour, so a caught disc keeps its colour
    /// for the next round.
    /// </summary>
    void PlayerHasFrisbee()
    {
        dogPlayer.Play("PlayerIdle");
        playerhasFrisbee = true;
        askingCR = Start(DogLookingForSpotCR());
    }

    IEnumerable<Wait> DogLookingForSpotCR()
    {
        var dogSpot = new Vector2(Random.Range(Field.Min.X, Field.Max.X), Random.Range(Field.Min.Y, Field.Max.Y));
        yield return Wait.Seconds(WalkPause);
        using (Trace("While dog is approaching spot: ", "While dog is approaching spot slower: finished"))
            yield return Wait.For(dog.WalkTo(dogSpot, "Walk"));
        yield return Wait.For(Ask(warning: false));
        yield return Wait.For(Ask(warning: true));
        LostLife();
    }

    /// <summary>
    /// Taps count from 0.6 seconds, when the bubble is full. One call lasts 0.6 + 1 + 6 = 7.6
    /// seconds, so the two together give 15.2.
    /// </summary>
    IEnumerable<Wait> Ask(bool warning)
    {
        // Runs as its own sequence, so the bubble closes by itself even when a tap stops the
        // asking.
        Start(dog.SpeechBubble(warning));
        yield return Wait.Seconds(2 * Dog.BubbleStep);
        canClick = true;
        if (warning)
            Warn(iconVisible: true);
        yield return Wait.Seconds(Dog.BubbleSeconds + Patience);
    }

    void StopAsking()
    {
        canClick = false;
        askingCR?.Stop();
    }

    IEnumerable<Wait> Fly(Node frisbee)
    {
        var dogCatching = false;
        foreach (var place in new FrisbeeFlight(this, Time, frisbee.Position, frisbeeTarget).Path())
        {
            frisbee.Position = place;
            if (!dogCatching && IsInReach(place, frisbeeTarget) && IsInReach(place, dog.Mouth))
            {
                dogCatching = true;
                dog.JumpAt(frisbee);
            }
            yield return Wait.Frame;
        }
        // Once the leap has begun the Jump clip's cue settles the round, even if the disc lands
        // first.
        if (!dogCatching)
            LostLife();
    }

    static bool IsInReach(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= CatchReach;

    IEnumerable<Wait> ReturnFrisbeeToPlayer()
    {
        using (Trace("While dog is approaching player: ", "While dog is approaching player: finished"))
            yield return Wait.For(dog.WalkTo(returnPos, "WalkFrisbee"));
        PlayerHasFrisbee();
    }

    IEnumerable<Wait> MoveFrisbeeToTarget(Node frisbee)
    {
        frisbee.SetParent(livePositions.SlotLeaving(Lives));
        frisbee.Get<Animator>().Enabled = false;
        // Read after the change of parent, so it is measured from the slot, and shrinking it to
        // zero ends there. Halfway, the scale is 0.85.
        var from = frisbee.LocalPosition;
        using (Trace("While frisbee is near missed target "))
            yield return Wait.For(
                Over(
                    SecondsToSlot,
                    t =>
                        (frisbee.LocalPosition, frisbee.LocalScale) = (
                            from * (1 - t),
                            new(Blend.Lerp(1, SizeInSlot, t))
                        )
                )
            );
        if (Lives == 0)
            GL.GameOver();
        else
            RandomFrisbeeColour();
    }

    Node NewFrisbee(Vector2 position)
    {
        var frisbee = Node.Instantiate(FrisbeeTemplates.Disc, Node.ToLocal(position));
        frisbee.Find<Sprite>("Picture").Color = randColour;
        return frisbee;
    }
}
