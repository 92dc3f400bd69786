namespace Zorvanta.Microgames.Shared;

// Coins and powerups. A title says when and where one appears, and when it is collected or missed.
abstract partial class Microgame
{
    readonly PickupSlot coin;
    readonly PickupSlot powerup;

    protected Microgame()
    {
        coin = new(this, "coinspawn", "While waiting to spawn coin in: ", PlaceWhenAllowed);
        powerup = new(this, "powerup", "While waiting to spawn powerup in: ", PlaceWhenAllowed);
    }

    /// <summary>The coin on show, real or from a bag.</summary>
    public Pickup? spawnedCoin => coin.OnShow;

    public Pickup? spawnedPower => powerup.OnShow;

    /// <summary>Which kinds this title has accepted, bag coins included, and not yet given up.</summary>
    public (bool Coin, bool Powerup) HeldPickups => (coin.IsHeld, powerup.IsHeld);

    /// <summary>Which reports the controller is waiting for from this title.</summary>
    public (bool Coin, bool Powerup) OwedReports => (coin.OwesReport, powerup.OwesReport);

    /// <summary>
    /// Whether a waiting pickup may appear now. It is asked once a frame, and only after play has begun.
    /// </summary>
    protected virtual bool CanPlacePickup => true;

    public sealed override bool SpawnCoin(bool fake) => coin.Request(Pickup.Coin, fake);

    public sealed override bool SpawnPowerup(string powerupName) => powerup.Request(powerupName, fake: false);

    /// <summary>Collects the pickups on show: all of them, or only those that ride on a host.</summary>
    public void CollectPickups(Node? host = null)
    {
        // Both are looked up first: a bag of coins brings a new coin, which has not been earned.
        var (shownCoin, shownPower) = (On(host, spawnedCoin), On(host, spawnedPower));
        shownCoin?.Collect();
        shownPower?.Collect();
    }

    /// <summary>
    /// Loses the pickups on show: all of them, or only those that ride on a host. Waiting ones go on waiting.
    /// </summary>
    public void MissPickups(Node? host = null)
    {
        On(host, spawnedCoin)?.Miss();
        On(host, spawnedPower)?.Miss();
    }

    public bool CarriesPickup(Node host) => (On(host, spawnedCoin) ?? On(host, spawnedPower)) is not null;

    /// <summary>
    /// Where one clear collects from several hosts, the coin's host goes first: a bag of coins asks this title
    /// for a new coin, which it turns down while the old one is still on show.
    /// </summary>
    protected bool CarriesCoin(Node host) => On(host, spawnedCoin) is not null;

    /// <summary>Puts a pickup that has just been created under the root in its place.</summary>
    protected abstract void PlacePickup(Pickup pickup);

    /// <summary>The powerup on show for a coin, and the coin on show for a powerup.</summary>
    protected Node? OtherPickup(Pickup pickup) => (pickup.IsCoin ? spawnedPower : spawnedCoin)?.Node;

    /// <summary>Where the coin and the powerup have the same parent, gives each its own local position.</summary>
    protected void SetPickupsApart(Vector2 coinAt, Vector2 powerupAt)
    {
        if (spawnedCoin is null || spawnedPower is null || spawnedCoin.Node.Parent != spawnedPower.Node.Parent)
            return;
        spawnedCoin.MoveTo(coinAt);
        spawnedPower.MoveTo(powerupAt);
    }

    static Pickup? On(Node? host, Pickup? pickup) => host is null || pickup?.Rides(host) == true ? pickup : null;

    IEnumerable<Wait> PlaceWhenAllowed(Func<Pickup> create)
    {
        while (!gameStarted || !CanPlacePickup)
            yield return Wait.Frame;
        PlacePickup(create());
    }
}
