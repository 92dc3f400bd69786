/*
 * Runs the street and the cycle of customers. SetUp finds the nodes and lays the first houses,
 * StartLevel allows taps and starts SpawnPerson, and Update scrolls the street, the scenery and
 * the throw. A customer's turn ends in NextWaver, called by CheckWaver when the customer drifts
 * off at the left or by the throw sequence after a delivery, and that starts SpawnPerson again.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>A boy cycles down a street and throws a newspaper to each customer who waves from a door.</summary>
sealed partial class PaperBoy : Microgame
{
    const float levelSpeed = 1;
    const float ShortestGap = 1;
    const float LongestGap = 1.3f;
    const float WhistleDelay = 0.5f;
    const float WarningRest = 6.5f;
    const float LostAtX = -4.7f;

    static readonly Vector2 PickupApart = new(0.3f, 0);

    Street street = null!;
    Scroller[] scenery = [];
    House? targetHouse;
    Node? spawnedPerson;

    protected override bool CanPlacePickup => spawnedPerson is not null && !hasScored;

    protected override void SetUp()
    {
        street = Node.Find<Street>("Houses");
        paperBoy = Node.Find<PaperBoyScr>("PaperBoy");
        scenery = [.. Node.All<Scroller>()];
        using (Trace("While has not finished initialising houses: "))
            street.InitHouses();
        ChangeText("快送报纸");
    }

    protected override void StartLevel()
    {
        canClick = true;
        Start(SpawnPerson());
    }

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(spawnedPerson!.Find("PowerPos"));
        SetPickupsApart(-PickupApart, PickupApart);
    }

    protected override void Update()
    {
        if (!gameStarted)
            return;
        var step = levelSpeed * Time.Delta;
        street.MoveLevel(step);
        foreach (var layer in scenery)
            layer.Scroll(Time.Delta);
        if (spawnedPerson is not null && !hasScored)
            CheckWaver(Node.ToLocal(spawnedPerson.Position).X);
        // The throw moves by the same step as the houses, or it would slip against the door it was
        // aimed at.
        ScrollThrow(step);
    }

    void CheckWaver(float x)
    {
        // At speed 1 the way from 0 to -4.7 takes 4.7 s, less than the 6.5 given as the rest.
        if (x < 0)
            WarnAndRest(WarningRest, iconVisible: true);
        if (x >= LostAtX)
            return;
        // EndThrow also allows taps again. While the arm still swings there is no paper, and
        // calling it then would let a second tap move the target of the throw under way.
        if (newspaperObj is not null)
            EndThrow();
        LostLife();
        MissPickups();
        NextWaver();
    }

    void NextWaver()
    {
        spawnedPerson?.Destroy();
        (spawnedPerson, targetHouse, hasScored) = (null, null, false);
        Start(SpawnPerson());
    }

    IEnumerable<Wait> SpawnPerson()
    {
        yield return Wait.Seconds(Random.Range(ShortestGap, LongestGap));
        // FreshHouse is null unless the newest house stands at x 4.3 or beyond, so the customer
        // appears in a house that is just coming in.
        using (Trace("While waiting to pick person house: ", "While waiting to pick person house: finished"))
            yield return Wait.Until(() => street.FreshHouse is not null);
        targetHouse = street.FreshHouse!;
        spawnedPerson = targetHouse.LetWaverOut();
        yield return Wait.Seconds(WhistleDelay);
        PlaySound("attentionwhistle");
    }
}
