namespace Zorvanta.Microgames.Puzzles;

/// <summary>
/// The soil rises towards a row of spikes, and a tap sends the digger one row down, after jewels and past enemies.
/// </summary>
sealed class Digger : Microgame
{
    // Rows last until no death fall can bring them back into view, and new ones begin just below the picture.
    const float Top = 5.25f;
    const float DiggerTop = 1.75f;
    const float WarningLine = 1.15f;
    const float LowestTap = -1.5f;
    const float LowestShown = -1.8f;
    const float levelMoveSpeed = 0.09f;
    const float FallSpeed = 3;
    const float FallTo = 0.1f;
    const float enemySpeed = 0.25f;
    const int EnemyRowInterval = 5;
    const int EnemyRowNoAfterExit = 3;
    const int JewelPoints = 100;
    const float JewelTextSeconds = 0.5f;

    Node view = null!;
    Soil soil = null!;
    DiggerScr digger = null!;
    Node refinery = null!;
    Patrol? enemyObj;
    DigTile? pickupTile;
    Sequence? deathFallCR;
    int enemyRowNo;
    bool diggerWarning;

    // Tries one tile a frame.
    protected override bool CanPlacePickup => (pickupTile = PickFreeTile()) is not null;

    // The warning comes when the digger is near the top.
    protected override Vector2 MainTextPosition => new(0, -0.5f);

    float DiggerHeight => soil.HeightOf(digger.Node);

    public override void Click(Vector2 pos)
    {
        if (DiggerHeight > LowestTap)
            digger.DigDown();
    }

    /// <summary>Awards whatever was buried in a tile that has just been dug.</summary>
    public void CheckJewels(DigTile diggingTile)
    {
        if (diggingTile.Jewel is { } jewel)
        {
            jewel.Destroy();
            PlaySound("gem");
            Score(JewelPoints, diggingTile.Node.Position, showTime: JewelTextSeconds);
        }
        CollectPickups(diggingTile.Node);
    }

    public void EnemyHit()
    {
        WreckEnemy();
        LostLife();
    }

    protected override void SetUp()
    {
        view = Node.Find("View");
        soil = Node.Find<Soil>("View/Tiles");
        digger = Node.Find<DiggerScr>("View/Tiles/Digger");
        refinery = Node.Find("View/Tiles/Refinery");
        ChangeText("快往下挖!");
    }

    protected override void StartLevel() { }

    protected override void PlacePickup(Pickup pickup) => pickup.RideOn(pickupTile!.Node);

    protected override void Update()
    {
        if (!gameStarted)
            return;
        CheckSoilLevel();
        digger.MoveDigger();
        if (refinery.Exists() && soil.HeightOf(refinery) > Top)
            refinery.Destroy();
        if (!deathFallCR.IsRunning())
        {
            soil.Node.LocalY += levelMoveSpeed * Time.Delta;
            CheckDiggerHeight();
        }
        CheckEnemyHeight();
        enemyObj?.Drive(enemySpeed);
        // A drop from just above the lowest tap ends below the picture, so the view follows it down.
        view.LocalY = MathF.Max(0, LowestShown - DiggerHeight);
    }

    DigTile? PickFreeTile()
    {
        var tile = soil[Random.Range(0, Soil.Columns), Math.Min(digger.diggerJ + Random.Range(1, 3), Soil.Rows - 1)];
        return tile.isDug || tile.Jewel is not null || CarriesPickup(tile.Node) ? null : tile;
    }

    void CheckSoilLevel()
    {
        if (soil.HeightOf(soil[0, 0].Node) <= Top)
            return;
        soil.ClearTopRow();
        if (enemyRowNo % EnemyRowInterval == 0 && enemyObj is null)
            enemyObj = soil.Node.Instantiate(DiggerTemplates.Enemy, soil.AddTunnel().Node.LocalPosition).Get<Patrol>();
        else
            soil.AddNewRow();
        enemyRowNo++;
    }

    void CheckDiggerHeight()
    {
        if (DiggerHeight > DiggerTop)
        {
            Explosion.SetOff(soil.Node, digger.Node.Position);
            LostLife();
            deathFallCR = Start(DeathFall());
        }
        var isHigh = DiggerHeight > WarningLine;
        if (isHigh && !diggerWarning)
            Warn(iconVisible: true);
        diggerWarning = isHigh;
    }

    IEnumerable<Wait> DeathFall()
    {
        using var trace = Trace(
            "While falling to death and moving down ",
            "While falling to death and moving down finished"
        );
        while (DiggerHeight > FallTo)
        {
            soil.Node.LocalY -= FallSpeed * Time.Delta;
            yield return Wait.Frame;
        }
    }

    void CheckEnemyHeight()
    {
        if (enemyObj is null || soil.HeightOf(enemyObj.Node) <= DiggerTop)
            return;
        WreckEnemy();
        enemyRowNo = EnemyRowNoAfterExit;
    }

    void WreckEnemy()
    {
        Explosion.SetOff(soil.Node, enemyObj!.Node.Position);
        enemyObj.Node.Destroy();
        enemyObj = null;
    }
}
