namespace Zorvanta.Microgames.Shared;

/// <summary>A grid cell: column and row.</summary>
readonly record struct Point(int X, int Y)
{
    /// <summary>The steps to the four cells that share a side: right, left, up, down.</summary>
    public static readonly IReadOnlyList<Point> Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>Every cell of a grid, column by column.</summary>
    public static IEnumerable<Point> Grid(int columns, int rows) =>
        from x in Enumerable.Range(0, columns)
        from y in Enumerable.Range(0, rows)
        select new Point(x, y);

    public bool IsInside(int columns, int rows) => X >= 0 && X < columns && Y >= 0 && Y < rows;
}
