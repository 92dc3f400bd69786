/*
 * Turns clicks into standing orders for the player's tank and keeps the enemies coming in pairs.
 * Click only stores where to drive or where to aim; Update carries out both orders a little each
 * frame and starts ShootAnim once the gun is on its target. Shells report their hits through
 * HitEnemy and PlayerHit. The list of living enemies decides when the next pair is due and whether
 * a pickup has a tank to ride on.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>A tank drives up and down between sandbags and duels with pairs of enemies, one on each side.</summary>
sealed class Tanks : Microgame
{
    const float StripHalfWidth = 1;
    const float DriveSpeed = 1;
    const float TurretSpeed = 90;
    const float PairDelay = 2;
    const float RestAfterPair = 3;
    const float WarningRest = 5;
    const float HealthPerLife = 0.34f;
    const float HealthBarY = 0.66f;
    /// <summary>
    /// The bar sits 0.66 above the tank, so it passes this height once the tank is above y = 1.64,
    /// and Update then moves it below.
    /// </summary>
    const float HighestHealthBar = 2.3f;
    const int EnemyPoints = 250;
    const float PickupScale = 0.75f;
    const float BlastSize = 1.3f;

    /// <summary>
    /// Multiplied by a side and an end of -1 or 1, this gives the four corners, such as (-3.4, 3).
    /// The patrol then draws the tank in to heights between -2 and 2.
    /// </summary>
    static readonly Vector2 EnemyEntry = new(3.4f, 3);
    static readonly Vector2 PickupOffset = new(0.2f, 0);

    readonly List<Node> spawnedEnemies = [];
    Node tank = null!;
    TankTurret tankTop = null!;
    Node barHolder = null!;
    float? playerYTarget;
    Vector2? playerShootTarget;
    Sequence? shootAnimCR;

    protected override bool CanPlacePickup => spawnedEnemies.Count > 0;

    public override void Click(Vector2 pos)
    {
        var point = Node.ToLocal(pos);
        // A click on the road is a place to drive to, of which only the height counts. Anywhere
        // else, from exactly 1 outwards, it is a target.
        if (MathF.Abs(point.X) < StripHalfWidth)
        {
            playerYTarget = point.Y;
            tank.Get<Animator>().Keep("Move");
        }
        else
        {
            playerShootTarget = point;
        }
    }

    public void HitEnemy(Node enemy)
    {
        // It leaves the list first, so that the coin from a bag it carries goes to a tank that lives on.
        spawnedEnemies.Remove(enemy);
        Score(EnemyPoints, enemy.Position);
        CollectPickups(enemy);
        PlaySound("explode");
        Explosion.SetOff(Node, enemy.Position, BlastSize);
        enemy.Destroy();
        // Only the second kill of a pair gets here with an empty list, and the next pair comes 3 +
        // 2 = 5 seconds later.
        if (spawnedEnemies.Count == 0)
            After(RestAfterPair + PairDelay, SpawnEnemies);
    }

    public void PlayerHit()
    {
        Explosion.SetOff(Node, tank.Position);
        LostLife();
        MissPickups();
    }

    public void BulletWarning() => WarnAndRest(WarningRest, iconVisible: true);

    protected override void SetUp()
    {
        tank = Node.Find("Tank");
        tankTop = tank.Find<TankTurret>("Top");
        barHolder = tank.Find("Health");
        ChangeText("Incoming!");
    }

    protected override void StartLevel() => After(PairDelay, SpawnEnemies);

    protected override void Update()
    {
        if (playerYTarget is { } y && tank.MoveTowards(new(0, y), DriveSpeed * Time.Delta))
        {
            playerYTarget = null;
            tank.Get<Animator>().Play("Idle");
        }
        // The turret turns before the test for a running shot, so it goes on following the target
        // during the recoil. The target stays set until ShootAnim ends, and without that test each
        // frame on target would fire again.
        if (playerShootTarget is { } target && tankTop.TurnTowards(target, TurretSpeed) && !shootAnimCR.IsRunning())
            shootAnimCR = Start(ShootAnim());
        // At the top of the road the bar would be out of the picture, so there it goes below the tank.
        barHolder.LocalY = tank.LocalY + HealthBarY > HighestHealthBar ? -HealthBarY : HealthBarY;
    }

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.Node.LocalScale = new(PickupScale);
        // The pick needs a living enemy, which CanPlacePickup requires.
        pickup.RideOn(Random.Pick(spawnedEnemies));
        SetPickupsApart(-PickupOffset, PickupOffset);
    }

    protected override void ShowLives()
    {
        // Once a life has been lost the bar stays, even when all lives are back. With two lives
        // missing the fill is 1 - 0.68 = 0.32.
        barHolder.Active |= Lives < MaxLives;
        barHolder.Find<Sprite>("Fill").Fill = 1 - HealthPerLife * (MaxLives - Lives);
    }

    void SpawnEnemies()
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var end = Random.Range(0, 2) == 0 ? -1 : 1;
            spawnedEnemies.Add(Node.Instantiate(TanksTemplates.Enemy, EnemyEntry * new Vector2(side, end)));
        }
    }

    IEnumerable<Wait> ShootAnim()
    {
        using (Trace("Tank top moving to tank top pos "))
            yield return Wait.For(tankTop.Fire());
        // This also drops an order given during the recoil.
        playerShootTarget = null;
    }
}
