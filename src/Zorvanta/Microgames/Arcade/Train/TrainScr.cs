/*
 * Moves a train by a single figure, Travelled, from which PlaceCars works out the position and
 * angle of each car. Awake must have collected the cars before Enter places them and starts the
 * DetectTrains loop. Update then advances the train and reports its score to the game, while the
 * loop reports warnings. A stopped train stands still, raises no warning and is ignored by the
 * rays of others.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>One train: it follows its route, stops and starts, and looks out for trains ahead.</summary>
sealed class TrainScr(TrainRoute route) : Behaviour
{
    public const float Speed = 0.55f;
    public const float CarSpacing = 0.74f;

    const float HalfWheelbase = 0.25f;
    const float LookInterval = 0.3f;
    const float LookAhead = 4;

    Train game = null!;
    Node[] cars = [];

    public TrainRoute Route => route;

    /// <summary>+1 from left to right, -1 from right to left.</summary>
    public int Direction { get; private set; }

    /// <summary>How far the engine has come along the rails.</summary>
    public float Travelled { get; private set; }

    public bool isRunning { get; private set; } = true;

    public IReadOnlyList<Node> Cars => cars;

    public Node Locomotive => cars[0];

    public Node Front => field ??= Locomotive.Find("Front");

    public void Enter(int direction)
    {
        Direction = direction;
        PlaceCars();
        Start(DetectTrains());
    }

    public void StartStopTrain()
    {
        isRunning = !isRunning;
        Locomotive.Get<Animator>().Play(isRunning ? "Running" : "Stopped");
    }

    protected override void Awake() => (game, cars) = (Node.Owner<Train>(), [.. Node.Children]);

    protected override void Update()
    {
        if (!isRunning)
            return;
        Travelled += Speed * Time.Delta;
        PlaceCars();
        // The engine must overshoot by the length of its tail: with three cars the last one
        // reaches the end at route.Length + 1.48.
        if (Travelled >= route.Length + (cars.Length - 1) * CarSpacing)
            game.TrainScore(this);
    }

    void PlaceCars()
    {
        for (var i = 0; i < cars.Length; i++)
        {
            // At Travelled 2 the cars stand at 2, 1.26 and 0.52. On entry the last is at -1.48, so
            // route.At has to accept distances below 0 and beyond the route's length.
            var distance = Travelled - i * CarSpacing;
            var front = route.At(distance + HalfWheelbase, Direction);
            var rear = route.At(distance - HalfWheelbase, Direction);
            (cars[i].LocalPosition, cars[i].LocalRotation) = ((front + rear) / 2, (front - rear).Angle());
        }
    }

    IEnumerable<Wait> DetectTrains()
    {
        using var trace = Trace("While detecting other trains ");
        while (true)
        {
            yield return Wait.Seconds(LookInterval);
            if (isRunning && CastEngineRay())
                game.TrainWarning();
        }
    }

    /// <summary>Whether another train is running straight ahead of the engine.</summary>
    bool CastEngineRay()
    {
        foreach (var hit in Physics.Raycast(Locomotive.Position, Front.Position - Locomotive.Position, LookAhead))
        {
            // The ray starts inside this engine, so its own hull has to be ruled out.
            if (
                hit.Collider.Tag == TrainPartScr.Tag
                && hit.Node.Owner<TrainScr>() is { isRunning: true } other
                && other != this
            )
                return true;
        }
        return false;
    }
}
