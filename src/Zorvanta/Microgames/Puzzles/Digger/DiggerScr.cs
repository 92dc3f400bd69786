namespace Zorvanta.Microgames.Puzzles;

/// <summary>
/// The player's digger: it drives by itself, digs through what lies ahead, and digs down when told to.
/// </summary>
sealed class DiggerScr : Behaviour
{
    public const string EnemyTag = "Enemy";

    /// <summary>How far below the middle of its tile the digger rides.</summary>
    public const float Sink = 0.15f;

    const float initDiggerSpeed = 0.55f;
    const float SideProbe = 1.5f;
    const float SideStop = 1.3f;
    const float DownProbe = 1.1f;
    const float DownStop = 0.3f;
    const float DropSpeed = 3;
    const float DropWithin = 0.05f;

    Digger game = null!;
    Soil soil = null!;
    Patrol patrol = null!;
    Animator anim = null!;
    Sequence? horDigCR;
    DigTile? sideDigTile;
    DigTile? tileToDig;
    float diggerSpeed = initDiggerSpeed;

    /// <summary>The row index that the tile last entered had at that time.</summary>
    public int diggerJ { get; private set; }

    Vector2 Heading => new(patrol.Direction, 0);

    DigTile? TileBelow => soil.GetTouchedTile(Node.LocalPosition - new Vector2(0, DownProbe));

    /// <summary>
    /// Drives on for a frame. The way ahead is checked every frame, so no turn or drop leaves a blind spell.
    /// </summary>
    public void MoveDigger()
    {
        patrol.Drive(diggerSpeed);
        if (diggerSpeed == 0 || horDigCR.IsRunning())
            return;
        if (soil.GetTouchedTile(Node.LocalPosition + Heading * SideProbe) is { isDug: false } ahead)
            horDigCR = Start(CheckDigHorizontal(ahead));
    }

    /// <summary>Digs down at the next chance, unless it is about to already or there is nothing below.</summary>
    public void DigDown()
    {
        if (tileToDig is not null || TileBelow is not { } below)
            return;
        tileToDig = below;
        Start(WaitForDig(below));
    }

    public void FinishedSideDig()
    {
        BreakInto(sideDigTile!, Heading);
        KeepDriving(sideDigTile!);
    }

    public void StartDiggingTile() => Drill(tileToDig!, -Vector2.UnitY);

    public void FinishedDig()
    {
        BreakInto(tileToDig!, -Vector2.UnitY);
        Start(DropDownCR(tileToDig!));
    }

    protected override void Awake() =>
        (game, soil, patrol, anim) = (
            Node.Owner<Digger>(),
            Node.Owner<Soil>(),
            Node.Get<Patrol>(),
            Node.Get<Animator>()
        );

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == EnemyTag)
            game.EnemyHit();
    }

    /// <summary>How far the middle of a tile lies ahead; it is negative once passed.</summary>
    float Ahead(DigTile tile) => (tile.Node.LocalX - Node.LocalX) * patrol.Direction;

    IEnumerable<Wait> CheckDigHorizontal(DigTile tile)
    {
        using (game.Trace("While waiting for horizontal dig pos ", "While waiting for horizontal dig pos finished"))
            yield return Wait.Until(() => Ahead(tile) <= SideStop);
        (diggerSpeed, sideDigTile) = (0, tile);
        anim.Play("DigSide");
        Drill(tile, Heading);
    }

    IEnumerable<Wait> WaitForDig(DigTile first)
    {
        if (Ahead(first) <= 0)
        {
            using (game.Trace("While waiting for digging next tile "))
                yield return Wait.Until(() => (tileToDig = TileBelow ?? first) != first);
        }
        var gap = new Approach.Gap(() => new(tileToDig!.Node.LocalX - Node.LocalX, 0), DownStop);
        using (game.Trace("While waiting for dig down pos "))
            yield return Wait.Until(gap.HasClosed);
        horDigCR?.Stop();
        diggerSpeed = 0;
        anim.Play("DigDown");
    }

    IEnumerable<Wait> DropDownCR(DigTile tile)
    {
        var target = new Vector2(Node.LocalX, tile.Node.LocalY - Sink);
        using (game.Trace("While digger is dropping down a level "))
        {
            while (!Node.StepTowards(target, new(0, -DropSpeed * Time.Delta), DropWithin))
                yield return Wait.Frame;
        }
        Node.LocalPosition = target;
        tileToDig = null;
        KeepDriving(tile);
    }

    void Drill(DigTile tile, Vector2 heading)
    {
        // The near wall goes first, so that the growing hole joins the tunnel.
        soil.SetNeighbourDug(tile, heading);
        tile.DigUp(heading);
        game.PlaySound("newdrill");
    }

    void BreakInto(DigTile tile, Vector2 heading)
    {
        soil.Join(tile, heading);
        game.CheckJewels(tile);
    }

    void KeepDriving(DigTile entered)
    {
        (diggerSpeed, diggerJ) = (initDiggerSpeed, soil.RowOf(entered));
        anim.Play("IdleDrive");
    }
}
