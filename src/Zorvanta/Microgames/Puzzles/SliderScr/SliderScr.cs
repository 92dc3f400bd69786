/*
 * Plays a sliding picture puzzle in rounds. WaitAndRandomise shows the intro, deals until the
 * board is playable, then lets the player move and starts the timer. Each accepted click runs
 * SwapSquares, which moves the tile on screen first and then in Board, the record of where every
 * tile lies. Once Board is complete, PuzzleComplete scores, swaps the picture and calls StartLevel
 * for the next round.
 */
namespace Zorvanta.Microgames.Puzzles;

/// <summary>Slider: the eight tiles of a shuffled picture are slid home, one at a time, through the gap.</summary>
sealed class SliderScr() : BoardGame(timerMax: 140, warnAt: 30)
{
    public const float gridVal = 1.40627f;

    const float SlideSpeed = 9;
    const int PicturePoints = 2000;
    const float RedealPause = 0.5f;
    const float SlidePause = 1;
    const float PraisePause = 2.5f;
    const float NewPicturePause = 1;

    static readonly string[] Pictures = [.. Enumerable.Range(1, 4).Select(number => $"Sprites/Slider/Puzzle{number}")];
    static readonly Vector2 PointsOffset = new(0, -0.8f);
    static readonly Vector2 PickupOffset = new(0.3f, 0);

    static readonly (string Text, float Seconds)[] Intro =
    [
        ("Complete before the timer runs out!", 2),
        ("3", 1),
        ("2", 1),
        ("1", 1),
    ];

    SliderSquare[] tiles = [];
    string? picture;
    /// <summary>
    /// Kept so that PuzzleComplete can stop it, since the player may already move while its last
    /// text is showing.
    /// </summary>
    Sequence? introCR;
    bool canClick;
    bool canSpawnPowerup;

    public SliderBoard Board { get; } = new();

    protected override bool CanPlacePickup => canSpawnPowerup;

    protected override void SetUpBoard()
    {
        tiles = [.. Node.All<SliderSquare>()];
        LayTiles(showNumbers: false);
        LoadNewPuzz();
    }

    protected override void StartLevel() => introCR = Start(WaitAndRandomise());

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(Node.Find("PowerupPos"));
        SetPickupsApart(-PickupOffset, PickupOffset);
    }

    protected override void ClickGridSquare(Node square)
    {
        var tile = square.Get<SliderSquare>();
        if (canClick && Board.CanSlide(tile.Index))
            Start(SwapSquares(tile));
    }

    /// <summary>
    /// Column and row 1 are the middle, and y is flipped because row 0 is the top: cell (0, 0)
    /// lands at about (-1.41, 1.41) and cell (2, 2) at (1.41, -1.41).
    /// </summary>
    static Vector2 PlaceOf(Point cell) => gridVal * new Vector2(cell.X - 1, 1 - cell.Y);

    void LayTiles(bool showNumbers)
    {
        foreach (var tile in tiles)
        {
            tile.Node.LocalPosition = PlaceOf(Board.CellOf(tile.Index));
            tile.ShowNumber(showNumbers);
        }
    }

    void LoadNewPuzz()
    {
        // Leaves out the picture just played. At first picture is null, so all four can come up.
        picture = Random.Pick([.. Pictures.Where(other => other != picture)]);
        foreach (var tile in tiles)
            tile.ShowPart(Sprites.LoadAll(picture));
    }

    IEnumerable<Wait> WaitAndRandomise()
    {
        foreach (var (text, seconds) in Intro)
            yield return Wait.For(ShowTextFor(text, seconds));
        // Half of all orders have an odd number of inversions, so several deals may be seen, each
        // laid out for half a second. Swapping just 6 and 7, for example, makes one inversion and
        // forces a new deal.
        while (!RandomiseGrid())
            yield return Wait.Seconds(RedealPause);
        canClick = true;
        yield return Wait.For(ShowTextFor("Slide!", SlidePause));
        canSpawnPowerup = true;
        StartTimer();
    }

    bool RandomiseGrid()
    {
        Board.Deal(Random);
        LayTiles(showNumbers: true);
        return Board.IsPlayable;
    }

    IEnumerable<Wait> SwapSquares(SliderSquare tile)
    {
        // Blocks a second slide towards the same gap while this tile is still moving. After the
        // last move it stays false until the next deal is ready.
        canClick = false;
        // Read before Board.Slide, which moves the gap to the cell that the tile leaves.
        var gap = PlaceOf(Board.GapCell);
        using (Trace("While swapping squares in: "))
            yield return Wait.For(MoveAtSpeed(tile.Node, gap, SlideSpeed));
        Board.Slide(tile.Index);
        if (Board.IsComplete)
            yield return Wait.For(PuzzleComplete());
        else
            canClick = true;
    }

    IEnumerable<Wait> PuzzleComplete()
    {
        // Either of these, left running, would hide the praise, and the intro would start the timer as well.
        introCR?.Stop();
        CutWarningShort();

        RewindTimer();
        CollectPickups();
        canSpawnPowerup = false;
        LayTiles(showNumbers: false);
        Score(PicturePoints, Node.Find("GridHolder").Position + PointsOffset, showTime: PraisePause);
        Cheer();
        yield return Wait.For(ShowTextFor("Well done!", PraisePause));
        // The board is still in its finished order here, so the new picture is seen whole until
        // the intro ends and the tiles are dealt.
        LoadNewPuzz();
        yield return Wait.Seconds(NewPicturePause);
        StartLevel();
    }
}
