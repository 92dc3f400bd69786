using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Harness.Players;

/// <summary>
/// Takes the shortest safe way a cell at a time, by way of the pickups while there is time to spare. It tips the board
/// only when the marble has come to rest, since the cell that a rolling marble is in is not where it will stop.
/// </summary>
[Plays("Labyrinth")]
sealed class LabyrinthPlayer : ScriptedPlayer
{
    const double RollSeconds = 0.4;
    const int SpareSeconds = 25;

    // Slower than this, in cells a second, the marble has all but stopped.
    const float RestingSpeed = 0.5f;

    Vector2 lastSeen;
    double lastSeenAt;

    Node Board => Screen.Find("Grid");

    protected override void Look()
    {
        var marble = Board.Find("Ball");
        if (IsRolling(marble) || !LooksAgain(Lag + RollSeconds))
            return;
        var ball = CellOf(marble);
        var hasTime = Screen.Find<Countdown>("CountDown").Shown > SpareSeconds;
        var firstSteps = FirstSteps(ball);
        var target = Pickups.Select(CellOf).FirstOrDefault(cell => hasTime && firstSteps.ContainsKey(cell), Maze.Goal);
        if (firstSteps.TryGetValue(target, out var step))
            Tap(Screen.Find(Labyrinth.Arrows.First(arrow => arrow.Value == new Vector2(step.X, step.Y)).Key));
    }

    /// <summary>Whether the marble has moved since the last frame, or was not watched then.</summary>
    bool IsRolling(Node marble)
    {
        var (at, frame) = (Board.ToLocal(marble.Position) / Labyrinth.gridDist, Screen.Engine.Time.Delta);
        var isRolling = Now - lastSeenAt > 1.5 * frame || Vector2.Distance(at, lastSeen) > RestingSpeed * frame;
        (lastSeen, lastSeenAt) = (at, Now);
        return isRolling;
    }

    /// <summary>For each cell that the ball can reach, the first step of the shortest way there.</summary>
    Dictionary<Point, Point> FirstSteps(Point ball)
    {
        var firstSteps = new Dictionary<Point, Point>();
        var closed = Board.Find("Maze").Children.Where(node => node.Tag == "Hole").Select(CellOf).ToHashSet();
        Queue<Point> open = new([ball]);
        closed.Add(ball);
        while (open.TryDequeue(out var cell))
        {
            foreach (var side in Point.Sides.Where(side => cell != Maze.Goal && IsOpen(cell, side)))
            {
                if (!closed.Add(cell + side))
                    continue;
                firstSteps[cell + side] = firstSteps.GetValueOrDefault(cell, side);
                open.Enqueue(cell + side);
            }
        }
        return firstSteps;
    }

    bool IsOpen(Point cell, Point side) =>
        Board.Physics.Raycast(Board.ToWorld(Labyrinth.PlaceOf(cell)), new(side.X, side.Y), Labyrinth.gridDist, "Wall")
            is null;

    Point CellOf(Node node)
    {
        var cells = Vector2.Round(Board.ToLocal(node.Position) / Labyrinth.gridDist);
        return Maze.Goal + new Point((int)cells.X, (int)cells.Y);
    }
}
