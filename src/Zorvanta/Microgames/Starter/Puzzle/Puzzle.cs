namespace Zorvanta.Microgames.Starter;

/// <summary>
/// Colour Match: a tap clears a group of three or more squares of one colour, which is refilled in place.
/// </summary>
sealed class Puzzle() : BoardGame(timerMax: 15, warnAt: 5)
{
    const int SquarePoints = 6;
    const int Reshuffles = 20;

    // These three last the same real time at any speed.
    const float RefillPause = 0.25f;
    const float MessagePause = 2.5f;
    const float ReshufflePause = 0.05f;

    // A pickup is pinned to a corner of its square, where it leaves the mark of the colour in view.
    const float PickupScale = 0.78f;
    static readonly Vector2 PickupCorner = new(0.17f, 0.18f);

    static readonly Color Dimmed = new(0.5f, 0.5f, 0.58f);

    Node gridParent = null!;
    ColourBoard board = null!;
    Sequence? floodFillCR;
    Sequence? floodFillCheckCR;
    bool hasMove;
    bool isClearing;
    bool isResetting;

    Func<bool> FloodFillDone => field ??= () => !floodFillCR.IsRunning();

    protected override Vector2 MainTextPosition => new(-0.95f, 0);

    protected override bool CanPlacePickup => hasMove;

    protected override void SetUpBoard()
    {
        gridParent = Node.Find("Grid");
        board = new(gridParent);
        board.Fill(ColourBoard.Cells);
    }

    protected override void StartLevel() => AwaitMove();

    protected override void ClickGridSquare(Node square) => Start(FillInTurn(square.Get<PuzzleSquare>()));

    // The other pickup takes one square at most, so every group that can be cleared has a free one.
    protected override void PlacePickup(Pickup pickup)
    {
        var group = Random.Pick([.. board.Groups().Where(group => group.Count >= ColourBoard.SmallestGroup)]);
        var free = group.Select(cell => board[cell].Node).Where(square => !CarriesPickup(square));
        pickup.RideOn(Random.Pick([.. free]), PickupCorner);
        pickup.Node.LocalScale = new(PickupScale);
    }

    /// <summary>A clear and a reset can overlap; whichever ends last hands the board back to the player.</summary>
    void AwaitMove()
    {
        if (isClearing || isResetting)
            return;
        StartTimer();
        floodFillCheckCR = Start(FloodFillCheck());
    }

    IEnumerable<Wait> FillInTurn(PuzzleSquare square)
    {
        using (Trace("While waiting for previous flood fill to finish "))
            yield return Wait.Until(FloodFillDone);
        if (square.Exists())
            floodFillCR = Start(FloodFill(square.gridPos));
    }

    IEnumerable<Wait> FloodFill(Point start)
    {
        var finalStack = new List<Point>();
        using (Trace("While actually flood filling loop "))
            yield return Wait.For(board.Flood(start, finalStack));
        if (finalStack.Count < ColourBoard.SmallestGroup)
            yield break;

        (isClearing, hasMove) = (true, false);
        floodFillCheckCR?.Stop();
        MoveTimer.Stop();
        CutWarningShort();
        foreach (var cell in finalStack.OrderByDescending(cell => CarriesCoin(board[cell].Node)))
        {
            CollectPickups(board[cell].Node);
            board[cell].Burst();
        }
        PlaySound("basicclick");
        AddScore(SquarePoints * finalStack.Count);
        Cheer();

        yield return Wait.RealSeconds(RefillPause);
        board.Fill(finalStack);
        isClearing = false;
        AwaitMove();
    }

    /// <summary>
    /// Looks for a move, a square a frame. Colours change only in a clear or a reset, so once after each is enough.
    /// </summary>
    IEnumerable<Wait> FloodFillCheck()
    {
        using (Trace("While flood fill algorithm checking "))
        {
            foreach (var size in board.GroupSizes())
            {
                hasMove = size >= ColourBoard.SmallestGroup;
                if (hasMove)
                    yield break;
                for (var i = 0; i < size; i++)
                    yield return Wait.Frame;
            }
        }
        Start(ResetNoMoves());
    }

    IEnumerable<Wait> ResetNoMoves()
    {
        isResetting = true;
        MoveTimer.Stop();
        MissPickups();
        ChangeText("没有更多同颜色方块");
        SetMainTextVisible(true);
        gridParent.Tint = Dimmed;
        PlaySound("reset");

        yield return Wait.RealSeconds(MessagePause);
        SetMainTextVisible(false);
        gridParent.Tint = Color.White;
        for (var i = 0; i < Reshuffles; i++)
        {
            board.Reshuffle();
            yield return Wait.RealSeconds(ReshufflePause);
        }
        isResetting = false;
        AwaitMove();
    }
}
