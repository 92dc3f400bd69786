using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Harness.Players;

/// <summary>
/// Waits where the falling ball will land, a little to one side, to send it up the column of a pickup.
/// </summary>
[Plays("Breakout")]
sealed class BreakoutPlayer : ScriptedPlayer
{
    const float ContactY = -1.58f;
    const float SafeOffset = 0.45f;
    const float BlockHalfWidth = 0.39f;

    Vector2 seenAt;
    double seenWhen;

    IEnumerable<Vector2> Blocks => Screen.Find("Grid").Children.Select(PlaceOf);

    protected override void Look()
    {
        var ball = Screen.Find("Ball").LocalPosition;
        var (heading, isFresh) = ((ball - seenAt).Normalized(), Now - seenWhen < Lag / 2);
        (seenAt, seenWhen) = (ball, Now);
        if (!isFresh || heading.Y >= 0 || ball.Y > 0 || !Blocks.Any())
            return;

        var edge = BreakoutTemplates.FieldCorner.X - BreakoutBall.Radius;
        var unfolded = ball.X + heading.X / heading.Y * MathF.Min(0, ContactY - ball.Y);
        var landing = Blend.PingPong(unfolded + edge, 2 * edge) - edge;
        var shot = Target() - new Vector2(landing, ContactY + 0.3f);
        var offset = Math.Clamp(shot.X / shot.Y * -heading.Y / 2, -SafeOffset, SafeOffset);
        var wanted = Math.Clamp(landing - offset, -3.6f, 3.6f);
        if (MathF.Abs(wanted - Screen.Find("Player").LocalX) > 0.03f)
            Tap(new Vector2(wanted, ContactY));
    }

    /// <summary>The lowest block under the pickup that is easiest to dig out, or else the lowest of all.</summary>
    Vector2 Target()
    {
        var column = Pickups.Select(PlaceOf).Select(Under).MinBy(blocks => blocks.Count());
        return (column ?? Blocks).MinBy(block => block.Y);
    }

    IEnumerable<Vector2> Under(Vector2 place) =>
        Blocks.Where(block => MathF.Abs(block.X - place.X) < BlockHalfWidth && block.Y < place.Y + 0.1f);
}
