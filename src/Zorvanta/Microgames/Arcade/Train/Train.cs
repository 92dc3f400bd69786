namespace Zorvanta.Microgames.Arcade;

/// <summary>Waves of three trains run over crossing tracks, and a tap stops one or sets it going again.</summary>
sealed class Train : Microgame
{
    public const string ClickTag = "TrainClick";

    const int TrainsPerWave = 3;
    const float ShortestDelay = 1;
    const float LongestDelay = 3;
    const float AlertLead = 2;
    const float WavePause = 49 * 0.75f;
    const float CrashPause = 4;
    const float WarningPause = 5;
    const float AlertX = 3.91f;
    const float AlertReach = 0.5f;
    const float ImpactBlast = 1.8f;
    const float WreckBlast = 0.6f;
    const int TrainPoints = 200;

    static readonly Vector2 PickupSeat = new(0.2f, 0);

    readonly List<TrainScr> spawnedTrains = [];
    Sequence? waitForTrainsCR;
    bool isColliding;

    protected override bool CanPlacePickup => spawnedTrains.Count > 0;

    // No tracks cross in this corner.
    protected override Vector2 MainTextPosition => new(2.2f, 1.2f);

    public override void Click(Vector2 pos) => Physics.At(pos, ClickTag)?.Owner<TrainScr>().StartStopTrain();

    public void TrainScore(TrainScr train)
    {
        // It leaves the list first, so that the coin from a bag that it delivers boards another train.
        spawnedTrains.Remove(train);
        CollectPickups(train.Node);
        Score(TrainPoints, train.Cars[^1].Position);
        if (spawnedTrains.Count == 0)
            StopLoop();
        train.Node.Destroy();
    }

    public void TrainWarning() => WarnAndRest(WarningPause, iconVisible: true);

    /// <summary>
    /// Two trains have touched at a world position. All are wrecked; the largest blast shows where it began.
    /// </summary>
    public void TrainCollision(Vector2 impact)
    {
        if (isColliding)
            return;
        isColliding = true;
        waitForTrainsCR?.Stop();
        MissPickups();
        foreach (var train in spawnedTrains)
        {
            foreach (var car in train.Cars)
                Explosion.SetOff(Node, car.Position, WreckBlast);
            train.Node.Destroy();
        }
        spawnedTrains.Clear();
        Explosion.SetOff(Node, impact, ImpactBlast);
        StopLoop();
        After(CrashPause, NewSpawns);
        LostLife();
    }

    protected override void SetUp() => ChangeText("Watch out!");

    protected override void StartLevel() => SpawnTrains();

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(Random.Pick(spawnedTrains).Locomotive);
        SetPickupsApart(-PickupSeat, PickupSeat);
    }

    protected override void Update()
    {
        KeepUpright(spawnedCoin);
        KeepUpright(spawnedPower);
    }

    static void KeepUpright(Pickup? pickup) => pickup?.Node.LocalRotation = -pickup.Node.Parent!.LocalRotation;

    void NewSpawns()
    {
        SpawnTrains();
        isColliding = false;
    }

    void SpawnTrains()
    {
        List<TrainRoute> routes = [.. TrainRoute.All];
        var (total, forwardDraws) = (0f, 0);
        for (var j = 0; j < TrainsPerWave; j++)
        {
            var route = Random.Pick(routes);
            routes.Remove(route);
            var draw = Random.Range(0, 2) * 2 - 1;
            forwardDraws += draw > 0 ? 1 : 0;
            // Two like draws send this train the other way, so a wave always comes from both sides.
            var direction = (Forwards: forwardDraws, Backwards: j + 1 - forwardDraws) switch
            {
                { Backwards: 2 } => 1,
                { Forwards: 2 } => -1,
                _ => draw,
            };
            // Nobody could part two trains that meet head-on, so on a track still in use it follows the earlier one.
            direction = spawnedTrains.Find(train => train.Route == route)?.Direction ?? direction;
            var delay = Random.Value * j + Random.Range(ShortestDelay, LongestDelay);
            Start(SpawnTrain(route, direction, delay));
            total += delay;
        }
        if (!IsLooping)
            PlayLoop("trainchug");
        waitForTrainsCR = After(total + Time.Scale * WavePause, SpawnTrains);
    }

    IEnumerable<Wait> SpawnTrain(TrainRoute route, int trainDir, float waitTime)
    {
        var alert = Node.Instantiate(Gauges.AlertTemplate, route.At(0, trainDir) with { X = trainDir * -AlertX });
        yield return Wait.Seconds(waitTime + AlertLead);

        var train = Node.Instantiate(TrainTemplates.Of(route)).Get<TrainScr>();
        train.Enter(trainDir);
        spawnedTrains.Add(train);
        var gap = new Approach.Gap(() => new(alert.Position.X - train.Front.Position.X, 0), AlertReach);
        using (Trace("While waiting for alert to be destroyed "))
            yield return Wait.Until(() => !train.Exists() || gap.HasClosed());
        alert.Destroy();
    }
}
