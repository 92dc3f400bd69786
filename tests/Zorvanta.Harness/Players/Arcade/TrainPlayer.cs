using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Harness.Players;

/// <summary>Holds each train where it comes in until it can run right through behind those already let go.</summary>
[Plays("Train Conductor")]
sealed class TrainPlayer : ScriptedPlayer
{
    const float InSight = 0.6f;
    const float Clearance = 0.85f;

    readonly List<TrainScr> letGo = [];

    protected override void Look()
    {
        letGo.RemoveAll(train => !train.Exists());
        var trains = Screen.Children.Select(child => child.TryGet<TrainScr>()).OfType<TrainScr>();
        foreach (var train in trains.Where(train => train.Travelled > InSight).Except(letGo))
        {
            var isClear = !letGo.Any(other => WouldMeet(train, other));
            if (isClear)
                letGo.Add(train);
            if (isClear == train.isRunning)
                continue;
            Tap(Vector2.Clamp(PlaceOf(train.Locomotive), new(-4.1f), new(4.1f)));
            return;
        }
    }

    bool WouldMeet(TrainScr train, TrainScr other)
    {
        var lateStart = train.isRunning ? 0 : Lag * TrainScr.Speed;
        for (var run = 0f; run < train.Route.Length; run += 0.2f)
        {
            foreach (var (mine, theirs) in Point.Grid(train.Cars.Count, other.Cars.Count))
            {
                if (Vector2.Distance(CarAfter(train, mine, run - lateStart), CarAfter(other, theirs, run)) < Clearance)
                    return true;
            }
        }
        return false;
    }

    static Vector2 CarAfter(TrainScr train, int car, float run) =>
        train.Route.At(train.Travelled + run - car * TrainScr.CarSpacing, train.Direction);
}
