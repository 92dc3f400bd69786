namespace Zorvanta.Microgames.Arcade;

/// <summary>
/// Holds the saucers and moves them as one: along, down at a wall and back, faster with every drop and loss.
/// </summary>
sealed class EnemyWave : Behaviour
{
    const int Columns = 4;
    const int Rows = 3;
    const float StartSpeed = 0.1f;
    const float SpeedPerKill = 0.025f;
    const float SpeedPerDrop = 0.04f;
    const float DropDepth = 0.3f;

    static readonly Vector2 FirstShip = new(-3.3f, 1.7f);
    static readonly Vector2 Spacing = new(1, -0.6f);

    readonly List<Node> enemyObjs = [];
    Sequence? dropDownCR;

    public IReadOnlyList<Node> Ships => enemyObjs;

    public Vector2 enemiesDir { get; private set; }

    public float enemiesSpeed { get; private set; }

    /// <summary>Lines up a fresh wave at the top left.</summary>
    public void InitEnemies()
    {
        dropDownCR?.Stop();
        (Node.LocalPosition, enemiesDir, enemiesSpeed) = (Vector2.Zero, Vector2.UnitX, StartSpeed);
        foreach (var (column, row) in Point.Grid(Columns, Rows))
        {
            var ship = Node.Instantiate(InvadersTemplates.Enemy, FirstShip + Spacing * new Vector2(column, row));
            ship.Find<Sprite>("Picture/Pilot").Picture = Sprites.LoadAll(InvadersTemplates.Pilots)[row];
            ship.Find<Sprite>("Picture/Hull").Color = InvadersTemplates.HullColours[row];
            enemyObjs.Add(ship);
        }
    }

    public void March(float seconds) => Node.LocalPosition += enemiesDir * enemiesSpeed * seconds;

    public void Remove(Node ship)
    {
        enemyObjs.Remove(ship);
        enemiesSpeed += SpeedPerKill;
    }

    /// <summary>Starts a drop, unless another ship of the column has just done so.</summary>
    public void DropDownSwitchDir()
    {
        if (!dropDownCR.IsRunning())
            dropDownCR = Start(DropDownSwitchDirCR());
    }

    IEnumerable<Wait> DropDownSwitchDirCR()
    {
        var (nextDir, top) = (-enemiesDir, Node.LocalY);
        enemiesDir = -Vector2.UnitY;
        using (Node.Owner<Invaders>().Trace("While enemies are moving down "))
            yield return Wait.Until(() => top - Node.LocalY >= DropDepth);
        enemiesSpeed += SpeedPerDrop;
        enemiesDir = nextDir;
        if (enemyObjs.TrueForAll(ship => Node.LocalY + ship.LocalY < Invaders.PlayerRow))
            ReturnToTop();
    }

    // Below the player's row neither side can hit the other, so survivors that sank on would stall the game for good.
    void ReturnToTop()
    {
        Node.LocalY = 0;
        foreach (var ship in enemyObjs)
            ship.Get<Animator>().Play("Arrive");
    }
}
