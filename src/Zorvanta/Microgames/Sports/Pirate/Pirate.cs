/*
 * Runs the rounds of the sword fight and takes the player's taps. NewRound makes a fresh
 * PirateRound and starts RandomArrows, which lets the arrows flicker, settles them one by one,
 * counts down and hands over to StartFighting, and that leads back to NewRound. Taps reach the
 * round through UserClick only while canClick is set, from the first settled arrow to the end of
 * the count. Arrows, flags and answers share one index, from 0 to PirateRound.Exchanges - 1.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>Three arrows foretell a pirate's thrusts, and the player taps high or low to parry each.</summary>
sealed partial class Pirate : Microgame
{
    public const string upSprite = "Sprites/Pirate/Up";

    const string downSprite = "Sprites/Pirate/Down";
    const float StartPause = 1;
    const float FlickerTime = 0.05f;
    const float SettleTime = 0.2f;
    const int CountFrom = 8;
    const int HurryAt = 4;
    const int LastPickupsAt = 2;

    /// <summary>
    /// One pause per arrow. Each must outlast SettleTime, since Settle appends to the round and a
    /// late arrow would take another's index.
    /// </summary>
    static readonly float[] PausesAfterArrow = [1, 1, 0.5f];
    static readonly Vector2 PickupOffset = new(0.25f, 0);
    static readonly Color greyArrow = Color.Parse("#B3A8A8A8");
    static readonly Color correct = Color.Parse("#84FF8A80");
    static readonly Color incorrect = Color.Parse("#FF838D80");

    /// <summary>
    /// An arrow flickers for as long as its flag is true; ArrowAssign clears it to end the loop in
    /// ArrowFlash.
    /// </summary>
    readonly bool[] arrowBools = new bool[PirateRound.Exchanges];
    PirateRound round = new();
    Sprite[] arrows = [];
    Label countText = null!;
    bool canClick;
    bool canSpawnPower;

    /// <summary>
    /// True from NewRound until the count shows 2, and then false until the next round.
    /// </summary>
    protected override bool CanPlacePickup => canSpawnPower;

    protected override Vector2 MainTextPosition => new(-2.8f, 1.55f);

    public override void Click(Vector2 pos)
    {
        // The height of the Walls node divides the picture, and a tap exactly on it counts as
        // high.
        if (canClick)
            UserClick(pos.Y >= Node.Find("Walls").Position.Y ? SwordHeight.Up : SwordHeight.Down);
    }

    protected override void SetUp()
    {
        arrows = [.. Node.Find("Arrows").Children.Select(arrow => arrow.Get<Sprite>())];
        countText = Node.Find<Label>("Count");
        GreyArrows();
    }

    protected override void StartLevel() => After(StartPause, NewRound);

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(enemy!.Node.Find("PowerPos"));
        SetPickupsApart(PickupOffset, -PickupOffset);
    }

    void NewRound()
    {
        (round, canSpawnPower) = (new(), true);
        GreyArrows();
        Start(RandomArrows());
        player ??= SpawnPirate("Player", PlayerPlace);
        // A foe who won the last round is still there and stays; only a killed one is replaced.
        if (!enemy.Exists())
            SpawnNewEnemy();
    }

    IEnumerable<Wait> RandomArrows()
    {
        for (var index = 0; index < arrows.Length; index++)
            Start(ArrowFlash(index));
        yield return Wait.Seconds(1);
        for (var index = 0; index < arrows.Length; index++)
        {
            Start(ArrowAssign(index));
            yield return Wait.Seconds(PausesAfterArrow[index]);
        }
        for (var count = CountFrom; count > 0; count--)
        {
            // The count starts at 8 and drops once a second, so this comes after 4 seconds if an
            // answer is still missing.
            if (count == HurryAt && !round.IsAnswered)
                Warn("Hurry!", iconVisible: true);
            if (count == LastPickupsAt)
                canSpawnPower = false;
            countText.Show(count);
            yield return Wait.Seconds(1);
        }
        (countText.Text, canClick) = ("", false);
        Start(StartFighting());
    }

    IEnumerable<Wait> ArrowFlash(int arrIndex)
    {
        using var trace = Trace("While arrows are flashing: ");
        arrowBools[arrIndex] = true;
        for (var isUp = true; arrowBools[arrIndex]; isUp = !isUp)
        {
            arrows[arrIndex].Show(isUp ? upSprite : downSprite);
            yield return Wait.Seconds(FlickerTime);
        }
    }

    IEnumerable<Wait> ArrowAssign(int arrIndex)
    {
        arrowBools[arrIndex] = false;
        Highlight(arrIndex, Color.Clear);
        var isUp = Random.Value >= 0.5f;
        // The wait is longer than FlickerTime, so the flicker has stopped before the final picture
        // is shown and can't overwrite it.
        yield return Wait.Seconds(SettleTime);
        arrows[arrIndex].Show(isUp ? upSprite : downSprite);
        round.Settle(isUp ? SwordHeight.Up : SwordHeight.Down);
        if (arrIndex > 0)
            yield break;
        canClick = true;
        PlaySound("arr");
        Warn("Defend", playSound: false);
    }

    void UserClick(SwordHeight dir)
    {
        // Answer gives nothing when the taps have caught up with the settled arrows, and such a
        // tap is ignored.
        if (round.Answer(dir) is { } index)
            Highlight(index, round.IsParried(index) == true ? correct : incorrect);
    }

    void GreyArrows()
    {
        for (var index = 0; index < arrows.Length; index++)
            Highlight(index, greyArrow);
    }

    void Highlight(int index, Color colour)
    {
        var arrow = arrows[index].Node;
        arrow.Find<Sprite>("Click").Color = colour;
        // The colour doubles as the verdict: grey or clear hides both marks, which is how
        // GreyArrows wipes the last round's.
        arrow.Find("Tick").Active = colour == correct;
        arrow.Find("Cross").Active = colour == incorrect;
    }
}
