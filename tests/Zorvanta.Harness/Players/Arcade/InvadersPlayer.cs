/*
 * Steers the player under the place where a saucer is predicted to be once the next shot has
 * loaded and flown. Each look measures the wave's drift since the last one, has Lead project the
 * ships that are still high enough, and picks one that can be reached in time. Falling shots then
 * override that choice, and a tap goes out only when the goal has moved noticeably.
 */
namespace Zorvanta.Harness.Players;

/// <summary>
/// Waits where a saucer will be when the next shot gets there, and keeps out from under falling shots.
/// </summary>
[Plays("Invaders")]
sealed class InvadersPlayer : ScriptedPlayer
{
    const float ReloadSeconds = 6;
    const float ShotSpeed = 1.5f;
    const float SlideSpeed = 2;
    const float MuzzleY = -1.1f;
    const float Reach = 3.6f;
    const float Clearance = 0.65f;

    Vector2 waveWasAt;
    double lastLook;
    float goal;

    protected override void Look()
    {
        var (wave, x) = (Screen.Find("EnemyHolder"), Screen.Find("Player").LocalX);
        var drift = (wave.LocalX - waveWasAt.X) / (float)(Now - lastLook);
        (waveWasAt, lastLook) = (wave.LocalPosition, Now);

        var untilShot = ReloadSeconds * (1 - Screen.Find<Sprite>("PowerBarBG/Bar").Fill);
        // At half a bar 3 seconds remain, so ships up to 6.2 units away count. With none in reach,
        // the player's own x keeps it in place.
        var wanted = wave
            .Children.Where(ship => PlaceOf(ship).Y > MuzzleY - 0.4f)
            .Select(ship => (ship, X: Lead(ship, wave, drift, untilShot)))
            .Where(aim => MathF.Abs(aim.X - x) <= SlideSpeed * untilShot + 0.2f)
            .OrderByDescending(aim => Pickups.Any(pickup => pickup.Parent == aim.ship))
            .ThenBy(aim => MathF.Abs(aim.X - x))
            .Select(aim => aim.X)
            .FirstOrDefault(x);

        foreach (var shot in Screen.Children.Where(IsFalling))
        {
            // Near a wall the dodge goes inwards, as there is no room outside: a shot at 3.2 caps
            // the goal at 2.55.
            var side = MathF.Abs(shot.LocalX) > Reach - Clearance ? -shot.LocalX : x - shot.LocalX;
            wanted = side < 0 ? MathF.Min(wanted, shot.LocalX - Clearance) : MathF.Max(wanted, shot.LocalX + Clearance);
        }
        if (MathF.Abs(wanted - goal) > 0.1f)
            Tap(new Vector2(goal = wanted, -1.8f));
    }

    static bool IsFalling(Node node) =>
        node is { Name: "ShipBullet", LocalY: > -2.2f }
        && node.Find<Sprite>("Picture").Picture!.Path.EndsWith("EnemyShot", StringComparison.Ordinal);

    /// <summary>
    /// Where a ship will be when the shot reaches its row, given that the wave halts at a wall to drop.
    /// </summary>
    float Lead(Node ship, Node wave, float drift, float untilShot)
    {
        var at = PlaceOf(ship);
        // The foremost ship in the direction of drift sets the room for the whole wave.
        var room = Reach - wave.Children.Max(other => PlaceOf(other).X * MathF.Sign(drift));
        var travel = MathF.Abs(drift) * (untilShot + (at.Y - MuzzleY) / ShotSpeed);
        // Travel left over at the wall becomes the way back, less 0.3 for the halt: with room 1
        // and travel 2 the ship goes 1 out and 0.7 back, a net 0.3.
        var back = MathF.Max(0, travel - room - 0.3f);
        return Math.Clamp(at.X + MathF.Sign(drift) * (MathF.Min(travel, room) - back), -Reach, Reach);
    }
}
