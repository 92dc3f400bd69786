namespace Zorvanta.Microgames.Puzzles;

/// <summary>Where Slider's eight tiles lie. Row 0 is the top; at home the tiles read 0 to 7, row by row.</summary>
sealed class SliderBoard
{
    public const int Size = 3;
    public const int Tiles = Size * Size - 1;

    const int Gap = -1;

    static readonly int[] completeGrid = [.. Enumerable.Range(0, Tiles), Gap];

    readonly int[] currGrid = [.. completeGrid];

    public bool IsComplete => currGrid.SequenceEqual(completeGrid);

    /// <summary>
    /// A deal with an odd number of inversions cannot be solved, and one that is complete is no puzzle.
    /// </summary>
    public bool IsPlayable => getInvCount() % 2 == 0 && !IsComplete;

    public Point GapCell => CellOf(Gap);

    public Point CellOf(int tile)
    {
        var (row, column) = Math.DivRem(Array.IndexOf(currGrid, tile), Size);
        return new(column, row);
    }

    /// <summary>Lays the tiles out in any order, with the gap at the bottom right.</summary>
    public void Deal(RandomSource random)
    {
        var bag = Enumerable.Range(0, Tiles).ToList();
        for (var place = 0; place < Tiles; place++)
        {
            currGrid[place] = random.Pick(bag);
            bag.Remove(currGrid[place]);
        }
        currGrid[Tiles] = Gap;
    }

    public bool CanSlide(int tile) => Point.Sides.Any(side => CellOf(tile) + side == GapCell);

    public void Slide(int tile)
    {
        var (from, to) = (Array.IndexOf(currGrid, tile), Array.IndexOf(currGrid, Gap));
        (currGrid[from], currGrid[to]) = (Gap, tile);
    }

    int getInvCount()
    {
        var tiles = currGrid.Where(tile => tile != Gap).ToList();
        return tiles.Select((tile, place) => tiles.Skip(place + 1).Count(later => later < tile)).Sum();
    }
}
