using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Harness.Players;

/// <summary>Holds each train where it comes in until it can run right through behind those already let go.</summary>
[Plays("Train Conductor")]
sealed class TrainPlayer : ScriptedPlayer
{
    const float InSight = 0.6f;
    const float Clearance = 0.85f;
    const float Lookup = 0.02f;

    readonly List<Node> letGo = [];

    protected override void Look()
    {
        letGo.RemoveAll(train => !train.Exists());
        var trains = Screen.Children.Select(Seen).OfType<SeenTrain>().ToList();
        var released = trains.Where(train => letGo.Contains(train.Node)).ToList();
        foreach (var train in trains.Where(train => train.Travelled > InSight && !letGo.Contains(train.Node)))
        {
            var isClear = !released.Any(other => WouldMeet(train, other));
            if (isClear)
            {
                letGo.Add(train.Node);
                released.Add(train);
            }
            if (isClear == train.IsRunning)
                continue;
            Tap(Vector2.Clamp(PlaceOf(train.Node.Find("Engine")), new(-4.1f), new(4.1f)));
            return;
        }
    }

    /// <summary>
    /// A train as it looks: its colour tells its track, its engine which way it faces and how far along the track it
    /// is, and the stop sign over the engine whether it is held.
    /// </summary>
    SeenTrain? Seen(Node node)
    {
        var route = TrainRoute.All.FirstOrDefault(route => node.Name == route.Colour + "Train");
        if (route is null || !node.IsShown)
            return null;
        var engine = node.Find("Engine");
        var direction = MathF.Cos(float.DegreesToRadians(engine.LocalRotation)) > 0 ? 1 : -1;
        var at = PlaceOf(engine);
        var travelled = 0f;
        for (
            var (distance, nearest) = (-TrainScr.CarSpacing, float.MaxValue);
            distance < route.Length;
            distance += Lookup
        )
        {
            var gap = Vector2.Distance(route.At(distance, direction), at);
            if (gap < nearest)
                (nearest, travelled) = (gap, distance);
        }
        return new(node, route, direction, travelled, !engine.Find("Signal").Active, node.Children.Length);
    }

    bool WouldMeet(SeenTrain train, SeenTrain other)
    {
        var lateStart = train.IsRunning ? 0 : Lag * TrainScr.Speed;
        for (var run = 0f; run < train.Route.Length; run += 0.2f)
        {
            foreach (var (mine, theirs) in Point.Grid(train.Cars, other.Cars))
            {
                if (Vector2.Distance(train.CarAfter(mine, run - lateStart), other.CarAfter(theirs, run)) < Clearance)
                    return true;
            }
        }
        return false;
    }

    sealed record SeenTrain(Node Node, TrainRoute Route, int Direction, float Travelled, bool IsRunning, int Cars)
    {
        public Vector2 CarAfter(int car, float run) => Route.At(Travelled + run - car * TrainScr.CarSpacing, Direction);
    }
}
