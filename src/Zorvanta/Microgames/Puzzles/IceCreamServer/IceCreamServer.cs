/*
 * Runs an endless queue of customers as a chain of sequences: NewCustomer walks one in and takes
 * the order, CustomerTimer counts down beside it, and SatisfiedCustomer walks that customer out
 * and starts NewCustomer again. Click adds one piece to iceCream and has PerformComparison check
 * it against demand. A finished ice, a wrong piece and a spent timer all pass through CloseOrder,
 * which shuts off clicks and pickups before the verdict. The customer field holds one visitor at a
 * time, so the old one must be gone before the next is made.
 */
namespace Zorvanta.Microgames.Puzzles;

/// <summary>
/// Customers come to the van's hatch one by one, and the player builds each order from the bottom up.
/// </summary>
sealed class IceCreamServer : Microgame
{
    public const string ButtonTag = "Topping";

    const float PatienceSeconds = 30;
    /// <summary>
    /// Shorter than PatienceSeconds, so the fill starts at 30 / 25 = 1.2 and only drops below 1
    /// after five seconds.
    /// </summary>
    const float BarSeconds = 25;
    const float WarnAtFill = 0.33f;
    const float VerdictPause = 1;
    const int ItemPoints = 150;

    static readonly Vector2 Entrance = new(4.53f, 0.27f);
    static readonly Vector2 Hatch = new(-1.81f, 0.27f);
    static readonly Vector2 Exit = new(-3.86f, 0.27f);
    static readonly Vector2 PickupOffset = new(0.3f, 0);

    IceCream iceCream = null!;
    IceCream demand = null!;
    Customer customer = null!;
    Sequence? customerTimerCR;
    bool canClick;
    bool canSpawnPowerup;

    protected override bool CanPlacePickup => canSpawnPowerup;

    protected override Vector2 MainTextPosition => new(1.55f, 1.2f);

    public override void Click(Vector2 pos)
    {
        if (!canClick || Physics.At(pos, ButtonTag) is not { } button)
            return;
        button.Get<Animator>().Play("Press");
        if (IceCream.Containers.Contains(button.Name))
            iceCream.AddCone(button.Name);
        else
            iceCream.AddTopping(button.Name);
        PerformComparison();
    }

    protected override void SetUp()
    {
        iceCream = Node.Find<IceCream>("IceCream");
        ChangeText("快点!");
    }

    protected override void StartLevel() => Start(NewCustomer());

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(customer.Node.Find("PowerPos"));
        SetPickupsApart(-PickupOffset, PickupOffset);
    }

    IEnumerable<Wait> NewCustomer()
    {
        customer = Node.Instantiate(IceCreamTemplates.CustomerTemplate, Entrance).Get<Customer>();
        // Opened only once customer is set, because PlacePickup hangs the pickup on that
        // customer's PowerPos.
        canSpawnPowerup = true;
        using (Trace("While customer is not at the moved target "))
            yield return Wait.For(customer.WalkTo(Hatch));
        demand = customer.Order();
        canClick = true;
        customerTimerCR = Start(CustomerTimer());
    }

    IEnumerable<Wait> CustomerTimer()
    {
        // timerReset stays true until the first warning, so the warning comes once per customer:
        // at 0.33 of 25, with about 8.25 seconds left.
        var (bar, timerReset) = (customer.Node.Find<Sprite>("Timer/Ring"), true);
        using (Trace("While timer is waiting "))
        {
            for (var time = PatienceSeconds; time >= 0; time -= Time.Delta)
            {
                bar.Fill = time / BarSeconds;
                if (timerReset && bar.Fill <= WarnAtFill)
                {
                    (timerReset, bar.Color) = (false, Palette.Bad);
                    customer.Look("Worried");
                    Warn(iconVisible: true);
                }
                yield return Wait.Frame;
            }
        }
        CloseOrder(served: false);
        LostLife();
        Start(SatisfiedCustomer());
    }

    void PerformComparison()
    {
        // Only as many pieces as are built get compared. With two right pieces of three, Take(2)
        // matches and the counts differ, so neither branch runs and the player goes on. The built
        // list can't outgrow the order, as equal counts close it.
        var (built, ordered) = (iceCream.toppingList, demand.toppingList);
        if (!built.SequenceEqual(ordered.Take(built.Count)))
        {
            iceCream.MarkWrong();
            CloseOrder(served: false);
            After(VerdictPause, IncorrectIceCream);
        }
        else if (built.Count == ordered.Count)
        {
            CloseOrder(served: true);
            After(VerdictPause, ScoreIceCream);
        }
    }

    void CloseOrder(bool served)
    {
        // Closed first, so that the coin which a bag brings waits for the next customer.
        (canClick, canSpawnPowerup) = (false, false);
        customerTimerCR?.Stop();
        customer.React(served);
        if (served)
            CollectPickups();
        else
            MissPickups();
    }

    void ScoreIceCream()
    {
        // Longer orders pay more: four pieces give 150 * 4 = 600. The list is read here, before
        // SatisfiedCustomer clears it.
        Score(ItemPoints * iceCream.toppingList.Count, iceCream.Node.Position + Vector2.UnitY);
        PlaySound("lick");
        Start(SatisfiedCustomer());
    }

    void IncorrectIceCream()
    {
        LostLife();
        Start(SatisfiedCustomer());
    }

    /// <summary>
    /// Follows every verdict, good or bad. Clicks stay off from CloseOrder until the next order is
    /// taken, so the cleared ice stays empty meanwhile.
    /// </summary>
    IEnumerable<Wait> SatisfiedCustomer()
    {
        iceCream.ClearIceCream();
        using (Trace("While satisfied customer moving", "While satisfied customer moving finished "))
            yield return Wait.For(customer.WalkTo(Exit));
        customer.Node.Destroy();
        Start(NewCustomer());
    }
}
