namespace Zorvanta.Microgames.Puzzles;

/// <summary>The straight lines of three and four cells on Swapper's board.</summary>
static class GemLines
{
    public const int Size = 4;

    // Fours come first, so that the threes within one find their gems already taken.
    static readonly Point[][] All = [.. Rows(4), .. Columns(4), .. Rows(3), .. Columns(3)];

    /// <summary>The lines whose cells are all of one colour, in the order in which they are cleared.</summary>
    public static IEnumerable<Point[]> Matching(Func<Point, GemColour> colourAt) =>
        All.Where(line => IsOneColour(line, colourAt));

    static bool IsOneColour(Point[] line, Func<Point, GemColour> colourAt)
    {
        foreach (var cell in line)
        {
            if (colourAt(cell) != colourAt(line[0]))
                return false;
        }
        return true;
    }

    static IEnumerable<Point[]> Rows(int length) =>
        from y in Enumerable.Range(0, Size)
        from first in Enumerable.Range(0, Size - length + 1)
        select Enumerable.Range(first, length).Select(x => new Point(x, y)).ToArray();

    static IEnumerable<Point[]> Columns(int length) =>
        Rows(length).Select(row => row.Select(cell => new Point(cell.Y, cell.X)).ToArray());
}
