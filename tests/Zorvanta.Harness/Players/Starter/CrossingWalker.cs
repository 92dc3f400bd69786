/*
 * Chooses a row only when the player has not moved since the last look. CanReach filters the rows
 * that can be walked to in time, and Worth ranks those left; both rest on ClearFor, which turns a
 * vehicle's distance from the crossing into seconds. The current row always counts as reachable,
 * so there is a choice even when traffic blocks the rest.
 */
using Zorvanta.Microgames.Starter;

namespace Zorvanta.Harness.Players;

/// <summary>Walks to the row that stays clear for longest, or to a pickup, whenever the way there is free.</summary>
[Plays("Crossing")]
sealed class CrossingWalker : ScriptedPlayer
{
    const float WalkSpeed = 1.5f;
    const float Foresight = 7;
    const float Margin = 0.8f;
    const float TimeToFetch = 4;

    static readonly Dictionary<string, float> Speeds = new()
    {
        ["Bike"] = 0.45f,
        ["Car"] = 0.6f,
        ["Lorry"] = 0.3f,
    };

    float lastY;

    protected override void Look()
    {
        var y = Screen.Find("Player").LocalY;
        var isStanding = y == lastY;
        lastY = y;
        if (!isStanding)
            return;
        var here = Road.RowAt(y + 0.05f);
        var best = Enumerable.Range(0, Road.Rows).Where(row => CanReach(here, row)).MaxBy(row => Worth(here, row));
        if (best != here)
            Tap(new Vector2(0, Road.Above(best)));
    }

    float Worth(int here, int row)
    {
        var clear = ClearFor(row);
        var hasPickup = clear > TimeToFetch && Pickups.Any(pickup => Road.RowAt(pickup.LocalY) == row);
        // The bonus equals the longest clear time, so a pickup that can be fetched outweighs a
        // clearer row nearby. The small cost per row settles ties in favour of the nearest.
        return clear + (hasPickup ? Foresight : 0) - 0.1f * Math.Abs(row - here);
    }

    /// <summary>
    /// Each row on the way must stay clear until the player gets there: one two rows off needs
    /// about 2.13 seconds plus Lag.
    /// </summary>
    bool CanReach(int here, int to) =>
        Enumerable
            .Range(Math.Min(here, to), Math.Abs(to - here) + 1)
            .All(row => row == here || ClearFor(row) > Lag + Margin + Math.Abs(row - here) / WalkSpeed);

    /// <summary>The seconds until something drives over a row of the crossing.</summary>
    float ClearFor(int row)
    {
        var vehicle = Screen.Children.FirstOrDefault(node =>
            Speeds.ContainsKey(node.Name) && node.LocalY == Road.Line(row)
        );
        if (vehicle is null)
            return Foresight;
        var drawn = vehicle.All<Sprite>().Where(sprite => sprite.Node.IsShown).Select(sprite => sprite.Bounds).ToList();
        var (left, right) = (drawn.Min(bounds => bounds.Min.X), drawn.Max(bounds => bounds.Max.X));
        // The sign of the x scale makes this positive while the vehicle is still approaching, from
        // either side.
        var ahead = (Screen.Position.X - (left + right) / 2) * vehicle.LocalScale.X;
        var reach = (right - left) / 2 + 0.15f;
        // A car 1 wide whose middle is 3 away has a reach of 0.65 and arrives in 2.35 / 0.6, about
        // 3.9 seconds. Once it is wholly past, the row counts as clear.
        return ahead < -reach ? Foresight : Math.Clamp((ahead - reach) / Speeds[vehicle.Name], 0, Foresight);
    }
}
