namespace Zorvanta.Microgames.Arcade;

/// <summary>A saucer, which turns its wave round when it touches a wall.</summary>
sealed class EnemyShip : Behaviour
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == "Wall")
            Node.Owner<EnemyWave>().DropDownSwitchDir();
    }
}
