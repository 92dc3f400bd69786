namespace Zorvanta.Microgames.Puzzles;

/// <summary>Three square walls about a goal, each with two gaps and one hole. Rows count from the bottom.</summary>
sealed class Maze
{
    public const int Size = 9;

    public static readonly Point Start = new(0, Size - 1);
    public static readonly Point Goal = new(Size / 2, Size / 2);

    const int Rings = 3;

    readonly HashSet<(Point Cell, Point Side)> walls = [];
    readonly List<Point> holes = [];

    Maze(RandomSource random)
    {
        for (var ring = 1; ring <= Rings; ring++)
        {
            foreach (var side in Point.Sides)
                walls.UnionWith(CellsAlong(ring, side).Select(cell => (cell, side)));
            RemoveTwoHoles(ring, random);
            holes.Add(random.Pick(CellsAlong(ring, random.Pick(Point.Sides))));
        }
    }

    public IReadOnlyList<Point> Holes => holes;

    /// <summary>A random maze that can be solved, since the player keeps it until it is.</summary>
    public static Maze Draw(RandomSource random)
    {
        Maze maze;
        do maze = new(random);
        while (!maze.CanBeSolved());
        return maze;
    }

    /// <summary>Each unbroken length of wall, as the cells that it runs along and their side that it is on.</summary>
    public IEnumerable<(Point First, Point Last, Point Side)> Stretches()
    {
        foreach (var (first, side) in walls)
        {
            var along = new Point(Math.Abs(side.Y), Math.Abs(side.X));
            if (walls.Contains((first + Reverse(along), side)))
                continue;
            var last = first;
            while (walls.Contains((last + along, side)))
                last += along;
            yield return (first, last, side);
        }
    }

    static Point Reverse(Point step) => new(-step.X, -step.Y);

    static Point[] CellsAlong(int ring, Point side)
    {
        var (low, high) = (ring, Size - 1 - ring);
        var edge = side.X + side.Y > 0 ? high : low;
        return [.. Enumerable.Range(low, high - low + 1).Select(b => side.X == 0 ? new Point(b, edge) : new(edge, b))];
    }

    // A corner has two pieces and either may go, so its gap may face the next side.
    void RemoveTwoHoles(int ring, RandomSource random)
    {
        var first = random.Pick(Point.Sides);
        var second = random.Pick([.. Point.Sides.Where(side => side != first)]);
        foreach (var side in new[] { first, second })
        {
            var cell = random.Pick(CellsAlong(ring, side));
            walls.Remove(random.Pick([.. walls.Where(wall => wall.Cell == cell)]));
        }
    }

    bool CanBeSolved()
    {
        HashSet<Point> reached = [Start];
        Queue<Point> open = new(reached);
        while (open.TryDequeue(out var cell))
        {
            foreach (var side in Point.Sides)
            {
                var next = cell + side;
                var isWalled = walls.Contains((cell, side)) || walls.Contains((next, Reverse(side)));
                if (next.IsInside(Size, Size) && !isWalled && !holes.Contains(next) && reached.Add(next))
                    open.Enqueue(next);
            }
        }
        return reached.Contains(Goal);
    }
}
