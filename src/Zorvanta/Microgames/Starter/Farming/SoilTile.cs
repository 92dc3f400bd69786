namespace Zorvanta.Microgames.Starter;

/// <summary>One plot: its plant, the water that plant has left, and the pickup that hovers over it.</summary>
sealed class SoilTile : Behaviour
{
    const float totalTime = 40;

    static readonly Color indBlueCol = Color.Parse("#0084FF");
    static readonly Vector2 IndicatorCorner = new(-0.27329f, -0.27329f);

    Node? waterInd;
    Sequence? indicatorCR;
    Pickup? spawnedPowerObj;

    /// <summary>What grows here; nothing while the plot is empty.</summary>
    public Plant? Plant { get; private set; }

    public bool IsWatered => !waterInd.Exists();

    public bool HasPowerup => spawnedPowerObj.Exists();

    public void PlantSeed() => Plant = Node.Instantiate(FarmingTemplates.Turnip).Get<Plant>();

    /// <summary>Gives up its plant, which leaves the plot empty.</summary>
    public Plant Lift()
    {
        var lifted = Plant!;
        Plant = null;
        return lifted;
    }

    public void NeedsWatering(bool thirsty)
    {
        Node.Find("Flash").Active = thirsty;
        PauseInd();
        waterInd?.Destroy();
        if (!thirsty)
            return;
        waterInd = Node.Instantiate(FarmingTemplates.PlantInd, IndicatorCorner);
        indicatorCR = Start(ShowIndicator(waterInd.Find<Sprite>("Water")));
    }

    /// <summary>Stops the indicator where it is: a plant that has been ordered watered cannot die.</summary>
    public void PauseInd() => indicatorCR?.Stop();

    public void WaterTile() => Plant!.NextState();

    public void SetPowerup(Pickup pickup) => spawnedPowerObj = pickup;

    public void CollectPowerup() => spawnedPowerObj?.Collect();

    public void CancelPowerup() => spawnedPowerObj?.Miss();

    IEnumerable<Wait> ShowIndicator(Sprite water)
    {
        water.Color = indBlueCol;
        using (Trace("While showing the water indicator in: "))
        {
            for (var currTime = totalTime; currTime > 0; currTime -= Time.Delta)
            {
                water.Fill = currTime / totalTime;
                if (currTime < totalTime / 3 && water.Color != Color.Red)
                {
                    water.Color = Color.Red;
                    Node.Owner<Farming>().ShowTimerWarning();
                }
                yield return Wait.Frame;
            }
        }
        Plant!.KillPlant();
    }
}
