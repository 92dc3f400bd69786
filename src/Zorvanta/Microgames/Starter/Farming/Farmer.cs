namespace Zorvanta.Microgames.Starter;

/// <summary>Sows, clears and harvests the nearest plot, and puts that aside for the player's water orders.</summary>
sealed class Farmer : Behaviour
{
    const float farmerSpeed = 1.5f;
    const float Near = 0.1f;
    const float WorkPause = 0.5f;
    const float LiftPause = 0.05f;
    const int CarriedOrder = 6;
    const int LaidOrder = 10;

    readonly Queue<SoilTile> userTaskTiles = [];
    Farming game = null!;
    Animator anim = null!;
    Sequence? aiTaskCR;
    Sequence? collectTaskCR;
    Sequence? userTaskCR;
    bool gameStarted;

    public void GameStarted() => gameStarted = true;

    /// <summary>Orders a plot watered. He drops a task of his own at once, but finishes a carry first.</summary>
    public void WaterTile(SoilTile plot)
    {
        aiTaskCR?.Stop();
        if (!userTaskTiles.Contains(plot))
            userTaskTiles.Enqueue(plot);
    }

    protected override void Awake() => (game, anim) = (Node.Owner<Farming>(), Node.Get<Animator>());

    protected override void Update()
    {
        if (!gameStarted || aiTaskCR.IsRunning() || collectTaskCR.IsRunning() || userTaskCR.IsRunning())
            return;
        if (userTaskTiles.Count > 0)
            userTaskCR = Start(WaterPlant(userTaskTiles.Peek()));
        else if (GetTaskToPerform() is { } task)
            aiTaskCR = Start(task);
    }

    IEnumerable<Wait>? GetTaskToPerform() =>
        GetNearestTile() switch
        {
            null => Node.LocalX == 0 ? null : WalkTo(0),
            { Plant: null } plot => PlantSeed(plot),
            { Plant.isGrown: true } when game.Truck.truckFull => null,
            { Plant.isDead: true } when game.DeadTarget() is null => null,
            var plot => Fetch(plot),
        };

    SoilTile? GetNearestTile()
    {
        SoilTile? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var plot in game.soilTiles)
        {
            // Measured within the farm, so that ties do not depend on where the TV stands.
            var distance = MathF.Abs(plot.Node.LocalX - Node.LocalX);
            if (distance < best && plot.Plant is null or { isDead: true } or { isGrown: true })
                (nearest, best) = (plot, distance);
        }
        return nearest;
    }

    IEnumerable<Wait> PlantSeed(SoilTile plot)
    {
        yield return Wait.For(GoToTile(plot, "Sow"));
        plot.PlantSeed();
        yield return Wait.Seconds(WorkPause);
    }

    IEnumerable<Wait> WaterPlant(SoilTile plot)
    {
        yield return Wait.For(GoToTile(plot, "Water"));
        plot.WaterTile();
        game.PlaySound("waterplant");
        yield return Wait.Seconds(WorkPause);
        userTaskTiles.Dequeue();
    }

    IEnumerable<Wait> Fetch(SoilTile plot)
    {
        yield return Wait.For(GoToTile(plot, "Pull"));
        if ((plot.Plant!.isGrown ? game.Truck.Back : game.DeadTarget()) is { } destination)
            collectTaskCR = Start(PickupPlant(plot, destination));
    }

    IEnumerable<Wait> PickupPlant(SoilTile plot, Node destination)
    {
        var plant = plot.Lift();
        var isHarvest = plant.isGrown;
        if (isHarvest)
        {
            plot.CollectPowerup();
            plant.State = Plant.Stage.Held;
        }
        yield return Wait.Seconds(LiftPause);
        plant.LayOn(Node.Find("HoldPos"), CarriedOrder);
        yield return Wait.For(WalkTo(game.Node.ToLocal(destination.Position).X, arms: "Carry"));

        anim.Play("Free");
        if (isHarvest)
        {
            plant.LayOn(destination, LaidOrder);
            plant.State = Plant.Stage.Loaded;
            game.Truck.SortGrownPlants();
        }
        else
        {
            // The crate is asked for again, so that the full ones match the lost lives
            // even if one came back on the way.
            plant.LayOn(game.DeadTarget() ?? destination, LaidOrder);
            game.LostLife();
        }
    }

    /// <summary>Walks to a plot and gets as far with a clip of work as the moment at which it takes effect.</summary>
    IEnumerable<Wait> GoToTile(SoilTile plot, string work)
    {
        yield return Wait.For(WalkTo(plot.Node.LocalX));
        Node.LocalScale = Vector2.One;
        anim.Play(work);
        yield return Wait.Seconds(WorkPause);
    }

    IEnumerable<Wait> WalkTo(float x, string arms = "Free")
    {
        var target = Node.LocalPosition with { X = x };
        var direction = x < Node.LocalX ? -1 : 1;
        Node.LocalScale = new(direction, 1);
        anim.SetInteger("State", 1);
        anim.Play(arms);
        using (Trace("While walking in: "))
        {
            while (!Node.StepTowards(target, new(direction * farmerSpeed * Time.Delta, 0), Near))
                yield return Wait.Frame;
        }
        Node.LocalX = x;
        anim.SetInteger("State", 0);
    }
}
