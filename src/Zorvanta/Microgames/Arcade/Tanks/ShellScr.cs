namespace Zorvanta.Microgames.Arcade;

/// <summary>
/// A shell of either side. An enemy's is slow and red, and raises the warning as it nears the player.
/// </summary>
sealed class ShellScr : Behaviour
{
    const float PlayerSpeed = 0.7f;
    const float EnemySpeed = 0.3f;
    const float LookPeriod = 0.1f;
    const float LookFrom = 0.2f;
    const float LookLength = 1.5f;
    const float PuffSize = 0.4f;

    Tanks game = null!;
    Vector2 moveDir;
    float shotSpeed = PlayerSpeed;
    string tankType = "Player";

    /// <param name="direction">Where it flies.</param>
    /// <param name="side">"Player" or "Enemy".</param>
    public void SetDir(Vector2 direction, string side)
    {
        (moveDir, tankType) = (direction.Normalized(), side);
        Node.LocalRotation = moveDir.Angle();
        if (side != "Enemy")
            return;
        shotSpeed = EnemySpeed;
        Node.Get<Sprite>().Show(TanksTemplates.SpikedShell);
        Node.Get<Sprite>().Color = Color.Red;
        Start(CheckNearPlayer());
    }

    protected override void Awake() => game = Node.Owner<Tanks>();

    protected override void Update() => Node.LocalPosition += moveDir * shotSpeed * Time.Delta;

    protected override void OnTrigger(Collider other)
    {
        switch (other.Tag)
        {
            case "Sandbag":
            case "Shell" when other.Node.Get<ShellScr>().tankType != tankType:
                game.PlaySound("baghit");
                Explosion.SetOff(game.Node, Node.Position, PuffSize);
                break;
            case "Enemy" when tankType == "Player":
                game.HitEnemy(other.Node);
                break;
            case "Player" when tankType == "Enemy":
                game.PlayerHit();
                break;
            case not "Wall":
                return;
        }
        Node.Destroy();
    }

    IEnumerable<Wait> CheckNearPlayer()
    {
        using var trace = Trace("While check bullet is near tank ");
        while (true)
        {
            if (DistanceAhead("Player") < DistanceAhead("Sandbag"))
                game.BulletWarning();
            yield return Wait.Seconds(LookPeriod);
        }
    }

    /// <summary>How far it is to the centre of a tagged thing close ahead; infinite when there is none.</summary>
    float DistanceAhead(string tag) =>
        Physics.Raycast(Node.Position + LookFrom * moveDir, moveDir, LookLength, tag) is { } hit
            ? Vector2.Distance(Node.Position, hit.Node.Position)
            : float.PositiveInfinity;
}
