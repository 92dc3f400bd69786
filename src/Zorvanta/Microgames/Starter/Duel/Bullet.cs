/*
 * Carries a shot in a straight line once SetTarget has given it a direction; until then it stays
 * put. Walls destroy it, while a hit on the other cowboy goes to Duel.Hit, which clears the
 * bullets.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>Flies straight until it meets a wall or the other cowboy.</summary>
sealed class Bullet : Behaviour
{
    const float Speed = 3;

    DuelCowboy? shooter;
    Vector2 bulletDir;

    public void SetTarget(Vector2 worldPoint, DuelCowboy firedBy)
    {
        (shooter, bulletDir) = (firedBy, (worldPoint - Node.Position).Normalized());
        Node.LocalRotation = bulletDir.Angle();
    }

    protected override void Update() => Node.LocalPosition += bulletDir * Speed * Time.Delta;

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == "Wall")
            Node.Destroy();
        else if (other.Tag == DuelCowboy.Tag && other.Node != shooter?.Node)
            Node.Owner<Duel>().Hit(other.Node.Get<DuelCowboy>());
    }
}
