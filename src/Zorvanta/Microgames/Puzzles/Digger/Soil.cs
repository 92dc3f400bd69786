using static Zorvanta.Microgames.Puzzles.DigTile;

namespace Zorvanta.Microgames.Puzzles;

/// <summary>
/// The six rows of tiles in play. Whatever stands in or on the soil is a child of its node, and rises with it.
/// </summary>
sealed class Soil : Behaviour
{
    public const int Columns = 6;
    public const int Rows = 6;
    public const float TileSize = 1.4063108f;

    const float FossilShare = 0.3f;

    static readonly Vector2 FirstTile = new(-3.515777f, -1.2502136f);

    readonly List<DigTile[]> digTiles = [];
    readonly Queue<Node> strata = [];
    int rowNumber;

    /// <summary>The tile of a column and a row index; the top row in play is 0.</summary>
    public DigTile this[int column, int row] => digTiles[row][column];

    /// <summary>How high a child stands in the picture, while the view is at rest.</summary>
    public float HeightOf(Node child) => Node.LocalY + child.LocalY;

    public int RowOf(DigTile tile) => LocationOf(tile.Node.LocalPosition).Y;

    /// <summary>The tile at a point of this node's space, if there is one.</summary>
    public DigTile? GetTouchedTile(Vector2 point) =>
        LocationOf(point) is var at && at.IsInside(Columns, digTiles.Count) ? this[at.X, at.Y] : null;

    /// <summary>Opens a tile, and the one that the drill came from, towards each other.</summary>
    public void Join(DigTile tile, Vector2 heading)
    {
        tile.SetSideDug(SideFacing(-heading));
        SetNeighbourDug(tile, heading);
    }

    /// <summary>Opens only the tile that the drill comes from, if there is one.</summary>
    public void SetNeighbourDug(DigTile tile, Vector2 heading) =>
        GetTouchedTile(tile.Node.LocalPosition - heading * TileSize)?.SetSideDug(SideFacing(heading));

    public void AddNewRow()
    {
        var jewelColumn = Random.Range(0, Columns);
        foreach (var (column, tile) in AddRow().Index())
        {
            if (column == jewelColumn)
                tile.Node.Add(SoilTemplates.Jewel(Random));
            else if (Random.Value < FossilShare)
                tile.Node.Add(SoilTemplates.Fossil(Random));
        }
    }

    /// <summary>Adds a row that is one open tunnel, and gives a random tile of it.</summary>
    public DigTile AddTunnel()
    {
        var row = AddRow();
        foreach (var tile in row.Skip(1))
            Join(tile, Vector2.UnitX);
        return Random.Pick(row);
    }

    /// <summary>Removes the top row with everything on it; a pickup there counts as missed.</summary>
    public void ClearTopRow()
    {
        foreach (var tile in digTiles[0])
            tile.Node.Destroy();
        digTiles.RemoveAt(0);
        strata.Dequeue().Destroy();
    }

    protected override void Awake()
    {
        for (var row = 0; row < Rows; row++)
            AddNewRow();
        foreach (var tile in digTiles[0])
            tile.Node.Add(SoilTemplates.Turf());
    }

    static Sides SideFacing(Vector2 heading) =>
        heading switch
        {
            { X: > 0 } => Sides.Right,
            { X: < 0 } => Sides.Left,
            { Y: > 0 } => Sides.Up,
            _ => Sides.Down,
        };

    Point LocationOf(Vector2 point)
    {
        var cell = Vector2.Round((point - FirstTile) / TileSize);
        return new((int)cell.X, -(int)cell.Y - (rowNumber - digTiles.Count));
    }

    DigTile[] AddRow()
    {
        var stratum = SoilTemplates.Stratum(rowNumber, FirstTile.Y - rowNumber * TileSize);
        Node.Add(stratum);
        strata.Enqueue(stratum);
        var row = new DigTile[Columns];
        for (var column = 0; column < Columns; column++)
            row[column] = Node.Instantiate(SoilTemplates.Tile, FirstTile + new Vector2(column, -rowNumber) * TileSize)
                .Get<DigTile>();
        digTiles.Add(row);
        rowNumber++;
        return row;
    }
}
