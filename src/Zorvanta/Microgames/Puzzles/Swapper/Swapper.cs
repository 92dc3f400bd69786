/*
 * Runs a board of gems on which the player swaps two neighbours, and lines of one colour clear and
 * refill. A tap reaches ClickGridSquare, which selects a gem or starts PerformSwap; that leads
 * into CheckAllMatches, which repeats RunMatches until no line is left. From the start of a swap
 * until that loop ends canClick is false, which holds off taps and new pickups. The array gridObjs
 * and each gem's loc describe the same seating, so Seat changes them together.
 */
namespace Zorvanta.Microgames.Puzzles;

/// <summary>
/// Neighbouring gems are swapped to make lines of three or four, which clear and are refilled in place.
/// </summary>
sealed class Swapper() : BoardGame(timerMax: 15, warnAt: 6)
{
    public const float gridVal = 1.016f;

    const float SwapSpeed = 4;
    const int PassingOrder = 3;
    const int GemPoints = 40;
    const float PointSeconds = 0.5f;
    const float VerdictPause = 0.25f;
    const float ClearPause = 0.5f;
    const float CascadePause = 0.1f;
    const float RefillPause = 0.5f;

    readonly SwapSquare[,] gridObjs = new SwapSquare[GemLines.Size, GemLines.Size];
    Node grid = null!;
    SwapSquare? selected;
    bool canClick;

    protected override Vector2 MainTextPosition => new(-0.3f, 0);

    protected override bool CanPlacePickup => canClick;

    protected override void SetUpBoard()
    {
        grid = Node.Find("Grid");
        foreach (var cell in Point.Grid(GemLines.Size, GemLines.Size))
            CreateGem(cell);
    }

    protected override void StartLevel() => Start(CheckAllMatches());

    protected override void PlacePickup(Pickup pickup)
    {
        var gem = Random.Pick([.. gridObjs.Cast<SwapSquare>().Where(gem => !CarriesPickup(gem.Node))]);
        pickup.RideOn(gem.Node.Find("Power"));
    }

    protected override void ClickGridSquare(Node square)
    {
        if (!canClick)
            return;
        var (gem, previous) = (square.Get<SwapSquare>(), selected);
        // The old selection is dropped before the cases are told apart: the same gem again is only
        // deselected, a gem in one of the eight cells around it is swapped, and one farther off
        // becomes the new selection.
        previous?.IsSelected = false;
        selected = null;
        if (gem == previous)
            return;
        if (previous is not null && previous.Touches(gem))
            Start(PerformSwap(previous, gem));
        else
            (selected, gem.IsSelected) = (gem, true);
    }

    /// <summary>
    /// Centres the board on the grid node: 1.5 is half the highest index, so cells 0 and 3 lie at
    /// -1.524 and 1.524.
    /// </summary>
    static Vector2 PlaceOf(Point cell) => gridVal * (new Vector2(cell.X, cell.Y) - new Vector2(1.5f));

    SwapSquare GemAt(Point cell) => gridObjs[cell.X, cell.Y];

    void Seat(SwapSquare gem, Point cell) => (gridObjs[cell.X, cell.Y], gem.loc) = (gem, cell);

    void CreateGem(Point cell) =>
        Seat(grid.Instantiate(SwapperTemplates.GemTemplate, PlaceOf(cell)).Get<SwapSquare>(), cell);

    IEnumerable<Wait> PerformSwap(SwapSquare gem, SwapSquare target)
    {
        canClick = false;
        (gem.Node.Order, target.Node.Order) = (PassingOrder, 0);
        var (from, to) = (gem.loc, target.loc);
        using (Trace("While gems are not swapped "))
        {
            for (var arrived = false; !arrived; )
            {
                arrived = gem.Node.MoveTowards(PlaceOf(to), SwapSpeed * Time.Delta);
                // The &= evaluates its right side even when the first gem has not arrived, so both
                // gems move in each frame.
                arrived &= target.Node.MoveTowards(PlaceOf(from), SwapSpeed * Time.Delta);
                yield return Wait.Frame;
            }
        }
        Seat(gem, to);
        Seat(target, from);
        // A swap that forms no line is not undone; the check then just hands the board back.
        yield return Wait.For(CheckAllMatches());
    }

    /// <summary>
    /// Clears lines, and the lines that their refills form, and then hands the board back to the player.
    /// </summary>
    IEnumerable<Wait> CheckAllMatches()
    {
        while (RunMatches())
        {
            yield return Wait.Seconds(VerdictPause);
            PlaySound("gem");
            Cheer();
            yield return Wait.Seconds(ClearPause);
            MoveTimer.Stop();
            // The three pauses add up to 0.85 s, while a refill is fully shown about 0.125 + 0.5 +
            // 0.125 = 0.75 s after its line is found. The total must stay the longer one, or
            // RunMatches would look at gems still being replaced.
            yield return Wait.Seconds(CascadePause);
        }
        yield return Wait.Seconds(VerdictPause);
        canClick = true;
        StartTimer();
    }

    bool RunMatches()
    {
        var lines = GemLines.Matching(cell => GemAt(cell).col).ToList();
        foreach (var line in lines)
            ClearMatchList([.. line.Select(GemAt)]);
        return lines.Count > 0;
    }

    void ClearMatchList(SwapSquare[] line)
    {
        // A three within a cleared four stops here and scores nothing. A line that shares only
        // some of its gems goes on and scores its full length, 120 points for three.
        if (line.All(gem => gem.IsClearing))
            return;
        // The fades end in the order they start, and each collects what rides on its gem.
        foreach (var gem in line.Where(gem => !gem.IsClearing).OrderByDescending(gem => CarriesCoin(gem.Node)))
            Start(FadeAndReplace(gem));
        var middle = (line[0].Node.Position + line[^1].Node.Position) / 2;
        Score(GemPoints * line.Length, middle, showTime: PointSeconds);
    }

    IEnumerable<Wait> FadeAndReplace(SwapSquare gem)
    {
        // Set before the first wait, because ClearMatchList reads it for the next line of the same
        // pass.
        gem.IsClearing = true;
        grid.Instantiate(SwapperTemplates.ShardsTemplate, gem.Node.LocalPosition);
        yield return Wait.For(gem.Fade(Color.White, Color.Clear));
        CollectPickups(gem.Node);
        yield return Wait.Seconds(RefillPause);
        gem.Node.Destroy();
        CreateGem(gem.loc);
        yield return Wait.For(GemAt(gem.loc).Fade(Color.Clear, Color.White));
    }
}
