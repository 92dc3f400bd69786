namespace Zorvanta.Harness.Players;

/// <summary>Taps each plot once when a water indicator appears on it.</summary>
[Plays("Turnip Farmer")]
sealed class FarmingPlayer : ScriptedPlayer
{
    readonly HashSet<Node> ordered = [];

    protected override void Look()
    {
        foreach (var plot in Screen.Find("Tiles").Children)
        {
            if (plot.TryFind("PlantInd") is { } indicator && ordered.Add(indicator))
            {
                Tap(plot);
                return;
            }
        }
    }
}
