namespace Zorvanta.Microgames.Arcade;

/// <summary>A shot of either side. It flies straight until it meets the other side or a wall.</summary>
sealed class ShipBullet : Behaviour
{
    const float Speed = 1.5f;

    Vector2 bulletDir;
    string shooter = "";

    /// <param name="newDir">Where it flies.</param>
    /// <param name="shooterStr">"Player" or "Enemy".</param>
    public void SetDir(Vector2 newDir, string shooterStr)
    {
        (bulletDir, shooter) = (newDir, shooterStr);
        Node.Find<Sprite>("Picture").Show(InvadersTemplates.ShotOf(shooter));
    }

    protected override void Update() => Node.LocalPosition += bulletDir * Speed * Time.Delta;

    protected override void OnTrigger(Collider other)
    {
        switch (shooter, other.Tag)
        {
            case ("Player", "Enemy"):
                Node.Owner<Invaders>().ShotEnemy(other.Node);
                break;
            case ("Enemy", "Player"):
                Node.Owner<Invaders>().LostLife();
                break;
            case (_, not "Wall"):
                return;
        }
        Node.Destroy();
    }
}
