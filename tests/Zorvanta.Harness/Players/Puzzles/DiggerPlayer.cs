using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Harness.Players;

/// <summary>Digs down onto treasure, out of an enemy's tunnel, and whenever the spikes come near.</summary>
[Plays("Excavator")]
sealed class DiggerPlayer : ScriptedPlayer
{
    const float TooHigh = 0.9f;
    const float TooLow = -0.6f;
    const float EnemyRoom = 2.2f;

    protected override void Look()
    {
        var (soil, digger) = (Screen.Find<Soil>("View/Tiles"), Screen.Find("View/Tiles/Digger"));
        if (digger.Get<Animator>().Current() == "DigDown")
            return;
        var height = PlaceOf(digger).Y;
        var toEnemy = soil.Node.TryFind("EnemyDigger")?.LocalPosition - digger.LocalPosition;
        var isInTunnel = toEnemy is { Y: > -0.5f and < 0.5f };
        var isOverEnemy = toEnemy is { Y: > -2 and < -0.5f, X: > -EnemyRoom and < EnemyRoom };
        // The tile whose middle comes next once the tap has landed.
        var reach = new Vector2(digger.LocalScale.X * (Soil.TileSize / 2 + Lag * 0.55f), -1.1f);
        var isOverTreasure =
            soil.GetTouchedTile(digger.LocalPosition + reach) is { } tile
            && (tile.Jewel is not null || Pickups.Any(pickup => pickup.Parent == tile.Node));
        if (isInTunnel || (!isOverEnemy && (height > TooHigh || (isOverTreasure && height > TooLow))))
            Tap();
    }
}
