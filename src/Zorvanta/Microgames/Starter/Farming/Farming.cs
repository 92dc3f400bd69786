/*
 * Turns clicks into watering orders for the farmer, hangs pickups over the plots and shows the
 * lives as crates. A click travels from the colliders it hits to the SoilTile that owns them, then
 * to the farmer, who does the work. SetUp fills the fields that the other methods read, so nothing
 * else here may run before it.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>A farmer grows turnips by himself, and the player tells him which to water before they dry out.</summary>
sealed class Farming : Microgame
{
    public const string SoilTag = "Soil";
    public const string TurnipTag = "rt";

    const float WarningRest = 5;
    const float HoverHeight = 0.6f;
    const float HoverDip = 0.1f;
    const float HoverSpeed = 0.05f;
    const float HoverSnap = 0.01f;

    Farmer farmer = null!;
    LossSlots deadTargets = null!;

    public SoilTile[] soilTiles { get; private set; } = [];

    // High enough to clear the farmer's hat, low enough to keep the hurry icon in the picture.
    protected override Vector2 MainTextPosition => new(0, 1.62f);

    public Truck Truck { get; private set; } = null!;

    public override void Click(Vector2 pos)
    {
        // The last hit that belongs to a plot wins. A turnip with no plot above it yields null and
        // leaves an earlier find standing.
        SoilTile? plot = null;
        foreach (var hit in Physics.At(pos))
        {
            if (hit.Tag is SoilTag or TurnipTag)
                plot = hit.Node.TryOwner<SoilTile>() ?? plot;
        }
        // Rejects both a missing plot and one without an indicator, so an order is given only for
        // a thirsty plant.
        if (plot is not { IsWatered: false })
            return;
        farmer.WaterTile(plot);
        plot.PauseInd();
    }

    /// <summary>The slot for the next dead plant; there is none once the last life is lost.</summary>
    public Node? DeadTarget() => Lives > 0 ? deadTargets.SlotLeaving(Lives - 1) : null;

    public void ShowTimerWarning() => WarnAndRest(WarningRest, iconVisible: true);

    protected override void SetUp()
    {
        farmer = Node.Find<Farmer>("Farmer");
        Truck = Node.Find<Truck>("Truck");
        deadTargets = Node.Find<LossSlots>("Dead");
        soilTiles = [.. Node.All<SoilTile>()];
        ChangeText("快浇水");
    }

    protected override void StartLevel() => farmer.GameStarted();

    protected override void PlacePickup(Pickup pickup)
    {
        // Leaves out plots that already have a pickup, because a SoilTile holds one reference and
        // a second would overwrite it.
        var plot = Random.Pick([.. soilTiles.Where(tile => !tile.HasPowerup)]);
        plot.SetPowerup(pickup);
        pickup.Node.Position = plot.Node.Position + new Vector2(0, HoverHeight);
        // Hover takes its upper turning point from the current position, so the pickup must be
        // placed before this starts.
        pickup.Start(Hover(pickup.Node));
    }

    protected override void ShowLives()
    {
        deadTargets.Show(Lives);
        for (var life = 0; life < MaxLives; life++)
        {
            // Slots are counted as in DeadTarget: with 2 lives left, slots 0 and 1 hold whole
            // crates and the rest lost ones.
            var crate = deadTargets.SlotLeaving(life).Get<Sprite>();
            crate.Show(life < Lives ? FarmingTemplates.HeldCrate : FarmingTemplates.LostCrate);
        }
    }

    IEnumerable<Wait> Hover(Node pickup)
    {
        var top = pickup.LocalPosition;
        for (var down = true; ; down = !down)
        {
            var end = down ? top - new Vector2(0, HoverDip) : top;
            // The step carries the sign of the direction. A dip of 0.1 at 0.05 per second takes
            // about two seconds each way.
            while (!pickup.StepTowards(end, new(0, (down ? -HoverSpeed : HoverSpeed) * Time.Delta), HoverSnap))
                yield return Wait.Frame;
            // Lands exactly on the turning point, so that the snap distance doesn't add up to a
            // drift.
            pickup.LocalPosition = end;
            // Gives each leg at least one frame, so this endless loop hands back control even if a
            // leg ends on its first step.
            yield return Wait.Frame;
        }
    }
}
