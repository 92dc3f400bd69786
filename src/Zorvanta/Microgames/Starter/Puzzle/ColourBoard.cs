namespace Zorvanta.Microgames.Starter;

/// <summary>Colour Match's 7 by 5 squares, and the groups that they form.</summary>
sealed class ColourBoard(Node gridParent)
{
    public const int Columns = 7;
    public const int Rows = 5;
    public const int SmallestGroup = 3;
    public const float gridVal = 0.7814f;

    public static readonly IReadOnlyList<Point> Cells = [.. Point.Grid(Columns, Rows)];

    readonly PuzzleSquare[,] gridObjs = new PuzzleSquare[Columns, Rows];

    public PuzzleSquare this[Point cell] => gridObjs[cell.X, cell.Y];

    /// <summary>Puts a new square of a random colour in each of some cells.</summary>
    public void Fill(IEnumerable<Point> cells)
    {
        foreach (var cell in cells)
        {
            var at = gridVal * new Vector2(cell.X - 4, cell.Y - 2);
            var square = gridParent.Instantiate(PuzzleTemplates.SquareTemplate, at).Get<PuzzleSquare>();
            square.gridPos = cell;
            gridObjs[cell.X, cell.Y] = square;
        }
    }

    public void Reshuffle()
    {
        foreach (var square in gridObjs)
        {
            if (square.Exists())
                square.PaintAtRandom();
        }
    }

    /// <summary>Gathers the group of a cell, row by row, taking one point off its work queue in each frame.</summary>
    public IEnumerable<Wait> Flood(Point start, List<Point> group)
    {
        var targetCol = this[start].Colour;
        var gridPoints = new Queue<Point>();
        gridPoints.Enqueue(start);
        while (gridPoints.TryDequeue(out var point))
        {
            if (!group.Contains(point))
                AddRun(point);
            yield return Wait.Frame;
        }

        void AddRun(Point point)
        {
            var cell = point;
            while (Joins(cell with { X = cell.X - 1 }))
                cell = cell with { X = cell.X - 1 };
            for (; Joins(cell); cell = cell with { X = cell.X + 1 })
            {
                group.Add(cell);
                Follow(cell with { Y = cell.Y + 1 });
                Follow(cell with { Y = cell.Y - 1 });
            }
        }

        void Follow(Point cell)
        {
            if (Matches(cell))
                gridPoints.Enqueue(cell);
        }

        // A reshuffle can recolour cells in the middle of a fill, so a run may lead into
        // cells that are gathered already.
        bool Joins(Point cell) => Matches(cell) && !group.Contains(cell);

        bool Matches(Point cell) => cell.IsInside(Columns, Rows) && this[cell].Colour == targetCol;
    }

    /// <summary>
    /// The size of every group, however small, in the order of <see cref="Groups"/>; each found only when it is asked
    /// for, and without garbage.
    /// </summary>
    public IEnumerable<int> GroupSizes()
    {
        var gathered = 0UL;
        for (var i = 0; i < Cells.Count; i++)
        {
            if ((gathered & Bit(Cells[i])) == 0)
                yield return Gather(Cells[i], ref gathered);
        }
    }

    /// <summary>Every group, however small, each found only when it is asked for.</summary>
    public IEnumerable<List<Point>> Groups()
    {
        var pointsChecked = new HashSet<Point>();
        foreach (var cell in Cells)
        {
            if (pointsChecked.Contains(cell))
                continue;
            var group = new List<Point>();
            foreach (var _ in Flood(cell, group)) { }
            pointsChecked.UnionWith(group);
            yield return group;
        }
    }

    /// <summary>Marks the cells of a group among those gathered, and counts them.</summary>
    int Gather(Point start, ref ulong gathered)
    {
        Span<Point> waiting = stackalloc Point[Columns * Rows];
        var (colour, count, size) = (this[start].Colour, 1, 0);
        (waiting[0], gathered) = (start, gathered | Bit(start));
        while (count > 0)
        {
            var cell = waiting[--count];
            size++;
            for (var i = 0; i < Point.Sides.Count; i++)
            {
                var next = new Point(cell.X + Point.Sides[i].X, cell.Y + Point.Sides[i].Y);
                if (next.IsInside(Columns, Rows) && (gathered & Bit(next)) == 0 && this[next].Colour == colour)
                    (waiting[count++], gathered) = (next, gathered | Bit(next));
            }
        }
        return size;
    }

    /// <summary>Each cell's flag in a set of cells, which fits in one number: the board has fewer than 64.</summary>
    static ulong Bit(Point cell) => 1UL << (cell.X * Rows + cell.Y);
}
