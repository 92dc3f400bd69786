/*
 * Drives one enemy by two independent routines: Update moves it between random heights and turns
 * the turret every frame, while ShootAnim fires and reloads. They share canShoot, which holds fire
 * for the first 2 seconds and during each reload.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>An enemy tank: it patrols its side, keeps its gun on the player and fires when it has reloaded.</summary>
sealed class TankScr : Behaviour
{
    const float PatrolSpeed = 0.45f;
    const float PatrolReach = 2;
    const float TurretSpeed = 50;
    const float FirstShotDelay = 2;
    const float ReloadSeconds = 8;

    Node playerTarget = null!;
    TankTurret tankTop = null!;
    Vector2 moveTarget;
    bool canShoot;

    protected override void Awake()
    {
        playerTarget = Node.Parent!.Find("Tank");
        tankTop = Node.Find<TankTurret>("Top");
        PickPatrolPoint();
        After(FirstShotDelay, () => canShoot = true);
    }

    protected override void Update()
    {
        if (Node.MoveTowards(moveTarget, PatrolSpeed * Time.Delta))
            PickPatrolPoint();
        // Turning comes first in the condition, so the gun follows the player even while it cannot
        // fire.
        if (tankTop.TurnTowards(playerTarget.LocalPosition, TurretSpeed) && canShoot)
            Start(ShootAnim());
    }

    void PickPatrolPoint() => moveTarget = new(Node.LocalX, Random.Range(-PatrolReach, PatrolReach));

    IEnumerable<Wait> ShootAnim()
    {
        // Cleared before the first wait, so that Update does not start a second shot during the
        // recoil or the reload.
        canShoot = false;
        using (Trace("While tank top not at right pos "))
            yield return Wait.For(tankTop.Fire());
        yield return Wait.Seconds(ReloadSeconds);
        canShoot = true;
    }
}
