/*
 * Update slides the ship towards the last x picked and marches the wave, while two sequences fire
 * for the two sides on clocks of their own. A shot that lands comes back from ShipBullet as
 * ShotEnemy or LostLife. SetUp finds the nodes that the rest relies on, so it has to run before
 * StartLevel. When the last saucer falls, ResetLevel lines up a new wave and starts both sequences
 * afresh.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>
/// A ship that fires by itself slides under a marching wave of saucers, and out from under their shots.
/// </summary>
sealed class Invaders : Microgame
{
    public const float PlayerRow = -1.8f;
    public const float Reach = 3.6f;

    const float SlideSpeed = 2;
    const float ReloadSeconds = 6;
    const float EnemyFiringPeriod = 9;
    const float RayLength = 7;
    const float RayLean = 0.5f;
    const float SearchRetry = 1;
    const float WarningSeconds = 2;
    const int ShipPoints = 80;
    const int WavePoints = 1000;
    const float PickupScale = 0.75f;

    static readonly Vector2 PickupOffset = new(0.2f, 0);

    Node player = null!;
    Node muzzle = null!;
    Sprite powerBar = null!;
    EnemyWave wave = null!;
    Sequence? playerShootCR;
    Sequence? enemyShootCR;
    Sequence? reloadCR;
    float xTarget;

    protected override Vector2 MainTextPosition => new(0, -0.5f);

    protected override bool CanPlacePickup => wave.Ships.Count > 0;

    public override void Click(Vector2 pos)
    {
        if (gameStarted)
            xTarget = Math.Clamp(Node.ToLocal(pos).X, -Reach, Reach);
    }

    public void ShotEnemy(Node enemyShotObj)
    {
        // It leaves the wave first, so that the coin from a bag it carries goes to a ship that lives on.
        wave.Remove(enemyShotObj);
        CollectPickups(enemyShotObj);
        enemyShotObj.Destroy();
        Explosion.SetOff(Node, enemyShotObj.Position);
        PlaySound("shipexplode");
        // Counted after the removal, so the saucer that empties the wave earns 1000 points in
        // place of its 80.
        if (wave.Ships.Count > 0)
        {
            Score(ShipPoints, enemyShotObj.Position);
            return;
        }
        Score(WavePoints, Node.Position);
        ResetLevel();
    }

    protected override void SetUp()
    {
        player = Node.Find("Player");
        muzzle = player.Find("BulletPos");
        powerBar = Node.Find<Sprite>("PowerBarBG/Bar");
        wave = Node.Find<EnemyWave>("EnemyHolder");
        wave.InitEnemies();
    }

    protected override void StartLevel()
    {
        playerShootCR = Start(PlayerShootCR());
        enemyShootCR = Start(EnemyShootCR());
    }

    protected override void Update()
    {
        if (!gameStarted)
            return;
        player.MoveTowards(new(xTarget, PlayerRow), SlideSpeed * Time.Delta);
        wave.March(Time.Delta);
    }

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.Node.LocalScale = new(PickupScale);
        pickup.RideOn(Random.Pick(wave.Ships));
        SetPickupsApart(-PickupOffset, PickupOffset);
    }

    protected override void ShowLives()
    {
        var frames = Sprites.LoadAll(InvadersTemplates.PlayerShip);
        // With three lives and three frames, full lives give frame 0 and one life gives frame 2.
        // No lives would give 3, past the end, so the index is held to the last.
        player.Find<Sprite>("Picture/Hull").Picture = frames[Math.Min(MaxLives - Lives, frames.Count - 1)];
        player.Find("Picture/Smoke").Active = Lives < MaxLives;
    }

    protected override void OnLifeLost()
    {
        MissPickups();
        PlaySound("explode");
        Explosion.SetOff(Node, player.Position);
    }

    /// <summary>
    /// InitEnemies adds ships without clearing the list, so this has to run on an empty wave. Both
    /// sequences stop first, or StartLevel would leave two of each firing.
    /// </summary>
    void ResetLevel()
    {
        playerShootCR?.Stop();
        enemyShootCR?.Stop();
        wave.InitEnemies();
        StartLevel();
    }

    IEnumerable<Wait> PlayerShootCR()
    {
        using var trace = Trace("While player is shooting ");
        while (true)
        {
            Fire(player, Vector2.UnitY);
            // A wave cleared in mid-reload leaves the old timer running, and two timers would both
            // write the bar's Fill.
            reloadCR?.Stop();
            reloadCR = Start(ReloadTimer());
            yield return Wait.Seconds(ReloadSeconds);
        }
    }

    IEnumerable<Wait> ReloadTimer()
    {
        using (Trace("While reload bar is filling "))
            yield return Wait.For(Over(ReloadSeconds, t => powerBar.Fill = t));
    }

    IEnumerable<Wait> EnemyShootCR()
    {
        using var trace = Trace("While enemy is shooting ");
        while (true)
        {
            yield return Wait.Seconds(EnemyFiringPeriod);
            Node? gunner;
            using (Trace("While waiting for shooting ray to hit "))
            {
                while ((gunner = FindGunner()) is null)
                    yield return Wait.Seconds(SearchRetry);
            }
            Warn("Watch Out!");
            gunner.Get<Animator>().Play("Charge");
            yield return Wait.Seconds(WarningSeconds);
            // The gunner may be shot down during the warning, and then this turn passes without a
            // shot.
            if (gunner.Exists())
                Fire(gunner, -Vector2.UnitY);
        }
    }

    /// <summary>
    /// The lowest ship on a ray that leans against the march: one that is about to pass over the player.
    /// </summary>
    Node? FindGunner()
    {
        Node? lowest = null;
        // While the wave goes right the direction is (-0.5, 1), so a saucer 2 above the muzzle is
        // met 1 to its left. During a drop enemiesDir is (0, -1), which gives (0, 1.5), straight
        // up.
        foreach (var hit in Physics.Raycast(muzzle.Position, Vector2.UnitY - RayLean * wave.enemiesDir, RayLength))
        {
            if (hit.Collider.Tag == "Enemy" && (lowest is null || hit.Node.LocalY < lowest.LocalY))
                lowest = hit.Node;
        }
        return lowest;
    }

    void Fire(Node ship, Vector2 direction)
    {
        // The shot is made under the game and not under the ship, so the wave's march doesn't
        // carry it along. The muzzle's position is therefore turned into the game's own
        // coordinates.
        Node.Instantiate(InvadersTemplates.Bullet, Node.ToLocal(ship.Find("BulletPos").Position))
            .Get<ShipBullet>()
            .SetDir(direction, ship.Tag);
        ship.Get<Animator>().Play("Fire");
        PlaySound("shipbullet");
    }
}
