/*
 * Runs the game on a grid of 13 by 7 cells, where the head moves one cell per beat and a click
 * turns it. MoveSnake is the clock: each beat calls Step, which moves the head, hands its new cell
 * to the body and allows the next click, until a cell beyond the wall costs a life. OnLifeLost
 * then puts ResetSnake in its place, which lays the snake out again and ends in a new MoveSnake.
 * Fruit is asked for by a flag, which FruitCollect sets and Update answers.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>
/// A snake that can only turn left hunts fruit on a walled lawn. Its body is as long as it has lives.
/// </summary>
sealed class Snake : Microgame
{
    public const float bodyDist = 0.625f;

    const float moveTime = 1.25f;
    const float CrashPause = 1;
    const float RestartPause = 1;
    const int LastColumn = 6;
    const int LastRow = 3;
    const float Clearance = 2;
    const int FruitPoints = 150;

    static readonly Vector2 Left = -Vector2.UnitX;

    SnakeScr snake = null!;
    SnakeBody body = null!;
    Node? spawnedFruit;
    Sequence? moveCR;
    Vector2 moveDir;
    int prevFruit;
    bool canClick;
    bool canSpawnPowerup;
    bool spawningFruit;

    protected override bool CanPlacePickup => canSpawnPowerup;

    Vector2 NextCell => snake.Node.LocalPosition + moveDir * bodyDist;

    public static bool IsOnField(Vector2 cell) =>
        MathF.Abs(cell.X) <= LastColumn * bodyDist && MathF.Abs(cell.Y) <= LastRow * bodyDist;

    public override void Click(Vector2 pos)
    {
        if (!canClick)
            return;
        // One turn per beat, until Step allows the next. Two turns within a beat would point the
        // head back at its own first section.
        canClick = false;
        // A quarter turn anticlockwise: left (-1, 0) becomes down (0, -1), and down becomes right
        // (1, 0).
        ChangeDir(new(-moveDir.Y, moveDir.X));
    }

    public void FruitCollect(Vector2 fruitPos)
    {
        Score(FruitPoints, fruitPos);
        spawningFruit = true;
        PlaySound("gulp");
    }

    protected override void SetUp()
    {
        snake = Node.Find<SnakeScr>("Snake");
        body = Node.Find<SnakeBody>("Body");
        LayOut();
    }

    protected override void StartLevel()
    {
        canClick = true;
        moveCR = Start(MoveSnake());
    }

    protected override void PlacePickup(Pickup pickup) => pickup.MoveTo(FreeCell(spawnedFruit, OtherPickup(pickup)));

    protected override void OnLifeLost()
    {
        // The old sequence has to stop first, or two of them would step the same head.
        moveCR?.Stop();
        moveCR = Start(ResetSnake());
    }

    protected override void OnLifeGained() => body.GrowTo(Lives);

    protected override void Update()
    {
        if (spawningFruit)
            SpawnFruit();
    }

    IEnumerable<Wait> MoveSnake()
    {
        (spawningFruit, canSpawnPowerup) = (true, true);
        using var trace = Trace("While snake is moving ");
        do
        {
            yield return Wait.Seconds(moveTime);
            Step();
        } while (IsOnField(snake.Node.LocalPosition));
        LostLife();
    }

    void Step()
    {
        snake.StepTo(NextCell);
        body.MoveBody(snake.Node.LocalPosition);
        canClick = IsOnField(snake.Node.LocalPosition);
        // Straight to the left from the middle, the sixth step reaches x = -3.75, the last column,
        // and warns. One beat is left to turn before the seventh lands on -4.375.
        if (canClick && !IsOnField(NextCell))
            Warn("Watch out!", iconVisible: true);
    }

    void ChangeDir(Vector2 heading)
    {
        moveDir = heading;
        snake.UpdateHeadRot(heading);
    }

    IEnumerable<Wait> ResetSnake()
    {
        (canSpawnPowerup, spawningFruit, prevFruit) = (false, false, 0);
        spawnedFruit?.Destroy();
        MissPickups();
        snake.Crash();
        yield return Wait.Seconds(CrashPause);
        LayOut();
        // The beat it crashed on carries it one more cell; then it rests and takes up a new one.
        yield return Wait.Seconds(moveTime - CrashPause);
        Step();
        // 1 + 1 - 1.25 leaves 0.75 seconds, so the crash and the restart take 2 seconds together
        // before a full beat begins.
        yield return Wait.Seconds(CrashPause + RestartPause - moveTime);
        yield return Wait.For(MoveSnake());
    }

    void LayOut()
    {
        canClick = false;
        snake.StepTo(Vector2.Zero);
        // The body is laid out to the right of the middle, so the head has to set off to the left.
        ChangeDir(Left);
        body.LayOut(Lives);
    }

    void SpawnFruit()
    {
        spawningFruit = false;
        Vector2 cell;
        using (Trace("While coin/power/snake not too near to fruit "))
            cell = FreeCell(spawnedCoin?.Node, spawnedPower?.Node);
        var kinds = SnakeTemplates.fruitPrefs;
        // Adding 1 or 2 modulo 3 never gives the same kind twice running: after 2 comes 0 or 1.
        prevFruit = (prevFruit + Random.Range(1, kinds.Count)) % kinds.Count;
        spawnedFruit = Node.Instantiate(kinds[prevFruit], cell);
    }

    /// <summary>A cell clear of the head and of two other things. Three such discs never cover the field.</summary>
    Vector2 FreeCell(Node? one, Node? another)
    {
        Vector2 cell;
        do
        {
            cell = new(Random.Range(-LastColumn, LastColumn + 1), Random.Range(-LastRow, LastRow + 1));
            cell *= bodyDist;
        } while (IsNear(snake.Node) || IsNear(one) || IsNear(another));
        return cell;

        bool IsNear(Node? thing) => thing.Exists() && Vector2.Distance(thing.LocalPosition, cell) < Clearance;
    }
}
