/*
 * Runs attempts at a marble maze against a countdown. BeginAttempt puts the ball at its start and
 * opens the controls, and each click tips the board and pushes the ball. An attempt ends when
 * LabyrinthBall reports a hole through Fall or the star through LevelComplete, or when the
 * countdown calls TimeUp. All three go through ResetLevel, which pauses and begins again, with a
 * new maze only after a win.
 */
namespace Zorvanta.Microgames.Puzzles;

/// <summary>Four buttons tip a wooden board, to roll a marble past the holes to the star in the middle.</summary>
sealed class Labyrinth : Microgame
{
    public const float gridDist = 0.468764f;
    public const float PushForce = 50;

    /// <summary>
    /// Matches Maze.Start, cell (0, 8), which PlaceOf puts four cells from the goal at about
    /// (-1.875, 1.875). Maze checks for a way out from that cell, so the two must move together.
    /// </summary>
    public static readonly Vector2 BallStart = new(-1.878f, 1.878f);

    /// <summary>The buttons by name, and the way that each sends the ball.</summary>
    public static readonly IReadOnlyDictionary<string, Vector2> Arrows = new Dictionary<string, Vector2>
    {
        ["Right"] = Vector2.UnitX,
        ["Left"] = -Vector2.UnitX,
        ["Down"] = -Vector2.UnitY,
        ["Up"] = Vector2.UnitY,
    };

    const float TiltAngle = 30;
    const int countDownInt = 50;
    const int WarnAt = 18;
    const float ResetPause = 1;
    const float PickupScale = 0.75f;
    const int GoalPoints = 1000;

    Node grid = null!;
    Tilt tilt = null!;
    LabyrinthBall ballObj = null!;
    Countdown countdown = null!;
    Maze maze = null!;
    bool canClick;
    bool canSpawnPowerup;

    protected override Vector2 MainTextPosition => new(2.85f, 0.85f);

    protected override bool CanPlacePickup => canSpawnPowerup;

    /// <summary>Where a cell lies on the board.</summary>
    public static Vector2 PlaceOf(Point cell) => new Vector2(cell.X - Maze.Goal.X, cell.Y - Maze.Goal.Y) * gridDist;

    public override void Click(Vector2 pos)
    {
        if (!canClick || Physics.At(pos, "Arrow") is not { } arrow)
            return;
        arrow.Get<Animator>().Play("Press");
        TiltBoard(Arrows[arrow.Name]);
    }

    public void Fall()
    {
        canSpawnPowerup = false;
        LostLife();
        MissPickups();
        Start(ResetLevel(newMaze: false));
    }

    public void LevelComplete()
    {
        canSpawnPowerup = false;
        Score(GoalPoints, grid.Position);
        MissPickups();
        Start(ResetLevel(newMaze: true));
    }

    protected override void SetUp()
    {
        grid = Node.Find("Grid");
        tilt = grid.Get<Tilt>();
        ballObj = grid.Find<LabyrinthBall>("Ball");
        countdown = Node.Find<Countdown>("CountDown");
        ChangeText("快点!");
        SetupGrid();
    }

    protected override void StartLevel() => BeginAttempt();

    protected override void PlacePickup(Pickup pickup)
    {
        // The spot of the other kind of pickup, or null if there is none; null equals no place, so
        // then only holes are ruled out.
        var taken = (pickup.IsCoin ? spawnedPower : spawnedCoin)?.Node.LocalPosition;
        Point cell;
        do cell = new(Random.Range(1, Maze.Size - 1), Random.Range(1, Maze.Size - 1));
        while (maze.Holes.Contains(cell) || PlaceOf(cell) == taken);
        pickup.RideOn(grid, PlaceOf(cell));
        pickup.Node.LocalScale = new(PickupScale);
    }

    protected override void Update()
    {
        // Levels the board by a share of the remaining tilt each frame, so it eases off: at 60
        // frames a second, 30 degrees becomes 29.5 after one frame. StayRound comes second to use
        // the new angles.
        tilt.Angles = Blend.Lerp(tilt.Angles, Vector2.Zero, Time.Delta);
        ballObj.StayRound(tilt.Angles);
    }

    void SetupGrid()
    {
        maze = Maze.Draw(Random);
        // Finds nothing on the first call, from SetUp. Later the old fittings must go, or their
        // walls and holes would stay in play beside the new ones.
        grid.TryFind("Maze")?.Destroy();
        grid.Add(LabyrinthTemplates.Fittings(maze));
    }

    void TiltBoard(Vector2 direction)
    {
        // A push along one axis turns the board about the other: Right (1, 0) gives (0, -30) and
        // Up (0, 1) gives (30, 0). The clamp limits only the tilt; the ball gets its full push
        // even from a board already at 30.
        var tipped = tilt.Angles + new Vector2(direction.Y, -direction.X) * TiltAngle;
        tilt.Angles = Vector2.Clamp(tipped, new(-TiltAngle), new(TiltAngle));
        ballObj.Push(direction * PushForce);
    }

    void BeginAttempt()
    {
        canClick = canSpawnPowerup = true;
        ballObj.PutAt(BallStart);
        countdown.Begin(countDownInt, WarnAt, () => Warn(iconVisible: true), TimeUp);
    }

    void TimeUp()
    {
        ballObj.Halt("Doze");
        LostLife();
        Start(ResetLevel(newMaze: false));
    }

    IEnumerable<Wait> ResetLevel(bool newMaze)
    {
        canClick = false;
        tilt.Angles = Vector2.Zero;
        // Left running, the countdown could reach zero during the pause and cost another life.
        countdown.Stop();
        yield return Wait.Seconds(ResetPause);
        if (newMaze)
            SetupGrid();
        BeginAttempt();
    }
}
