/*
 * Runs the fishing round: it spawns fish and rubbish on separate timers, turns clicks into casts
 * or pulls, and sends rubbish to the hook when the countdown ends. Fish report back through
 * FishCaught and FishEscaped, which strike them from spawnedFishes. A catch or a lost life
 * restarts the countdown. SetUp has to find the fisher and the slots before StartLevel starts the
 * spawners, because each fish reads Fisher in its Update.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>A fisherman casts at passing fish against the clock, and must not hook the rubbish among them.</summary>
sealed class Fishing : Microgame
{
    const int CountDownSeconds = 20;
    const int WarnAt = 8;
    const int CatchPoints = 100;
    const int ShortestGap = 10;
    const int LongestFishGap = 13;
    const int LongestRubbishGap = 11;
    const float FirstRubbishDelay = 2;

    static readonly Color textOrange = Color.Parse("#FFBF5F");
    static readonly Vector2 BesideAnchor = new(0.3f, 0);
    static readonly string[] rubbishPrefs = [FishingTemplates.Boot, FishingTemplates.Can, FishingTemplates.Bottle];

    /// <summary>
    /// Holds the fish still swimming free; new pickups choose their carrier from it.
    /// </summary>
    readonly List<Node> spawnedFishes = [];
    LossSlots slots = null!;

    public Fisher Fisher { get; private set; } = null!;

    /// <summary>
    /// Keeps PlacePickup from drawing out of an empty list.
    /// </summary>
    protected override bool CanPlacePickup => spawnedFishes.Count > 0;

    protected override Vector2 MainTextPosition => new(0.85f, 1.05f);

    public override void Click(Vector2 pos)
    {
        // With the hook bobbing, a click anywhere reels it in. Otherwise only a click at or below
        // the waterline casts, and Cast ignores it while the line is out.
        if (Fisher.IsBobbing)
            Fisher.PullInFish();
        else if (pos.Y <= Node.Find("YPos").Position.Y)
            Fisher.Cast(pos);
    }

    public void FishCaught(Node fish)
    {
        Fisher.PullInFish();
        // Done at once, though the fish's node lives on until it has faded, so that no new pickup
        // lands on a caught fish.
        spawnedFishes.Remove(fish);
        PlaySound("splash");
        ResetCountdown();
        Score(CatchPoints, fish.Position, textOrange);
        // A fish with one pickup also wins the one that rides another fish.
        if (CarriesPickup(fish))
            CollectPickups();
    }

    public void FishEscaped(Node fish)
    {
        spawnedFishes.Remove(fish);
        // Has to come before the fish is destroyed, as the pickups are found by the fish that
        // carries them.
        MissPickups(fish);
        fish.Destroy();
    }

    /// <summary>The slot for the rubbish of the next loss.</summary>
    public Node RubbishTarget() => slots.SlotLeaving(Lives - 1);

    protected override void SetUp()
    {
        Fisher = Node.Find<Fisher>("Player");
        slots = Node.Find<LossSlots>("Lives");
        ChangeText("快钓鱼");
    }

    protected override void StartLevel()
    {
        ResetCountdown();
        Start(SpawnFishes());
        Start(SpawnRubbishes());
    }

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(Random.Pick(spawnedFishes).Find("PowerupPos"));
        // Sets pickups 0.3 to either side of the anchor, so that two on one fish don't cover each
        // other.
        SetPickupsApart(-BesideAnchor, BesideAnchor);
    }

    protected override void ShowLives() => slots.Show(Lives);

    protected override void OnLifeLost() => ResetCountdown();

    void ResetCountdown() =>
        Node.Find<Countdown>("CountDown").Begin(CountDownSeconds, WarnAt, () => Warn(iconVisible: true), CatchRubbish);

    IEnumerable<Wait> SpawnFishes()
    {
        using var trace = Trace("While spawning fishes - wait to spawn more fish: ");
        while (true)
        {
            spawnedFishes.Add(Node.Instantiate(FishingTemplates.Fish));
            // The upper bound is excluded, hence the + 1: the gap is 10, 11, 12 or 13 whole
            // seconds.
            yield return Wait.Seconds(Random.Range(ShortestGap, LongestFishGap + 1));
        }
    }

    IEnumerable<Wait> SpawnRubbishes()
    {
        using var trace = Trace("While spawning rubbish - wait to spawn more rubbish: ");
        // Holds back only the first piece; the first fish comes without a wait.
        yield return Wait.Seconds(FirstRubbishDelay);
        while (true)
        {
            SpawnRubbish();
            yield return Wait.Seconds(Random.Range(ShortestGap, LongestRubbishGap + 1));
        }
    }

    Rubbish SpawnRubbish() => Node.Instantiate(Random.Pick(rubbishPrefs)).Get<Rubbish>();

    /// <summary>
    /// Spawns a piece outside the timer's rhythm. The countdown isn't restarted here but in
    /// OnLifeLost.
    /// </summary>
    void CatchRubbish() => SpawnRubbish().QuickCatch();
}
