using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Harness.Players;

/// <summary>Meets the ball off centre, to send it at a pickup or else too steeply for the enemy.</summary>
[Plays("Pong")]
sealed class PongPlayer : ScriptedPlayer
{
    const float ContactGap = 0.27f;
    const float SafeOffset = 0.42f;

    // The paddle stops about this far short of a tap.
    const float Shortfall = 0.12f;

    Vector2 seenAt;
    double seenWhen;

    protected override void Look()
    {
        // Between points the ball is out of sight.
        if (!Screen.Find("Ball").IsShown)
            return;
        var (ball, paddle) = (Screen.Find("Ball").LocalPosition, Screen.Find("Player").LocalPosition);
        var (heading, isFresh) = ((ball - seenAt).Normalized(), Now - seenWhen < Lag / 2);
        (seenAt, seenWhen) = (ball, Now);
        if (!isFresh || heading.X >= 0)
            return;

        var contactX = paddle.X + ContactGap;
        var unfolded = ball.Y + heading.Y / heading.X * MathF.Min(0, contactX - ball.X);
        var landing = Blend.PingPong(unfolded + PongBall.BounceY, 2 * PongBall.BounceY) - PongBall.BounceY;
        var offset = Pickups
            .Select(pickup => PlaceOf(pickup) - new Vector2(contactX, landing))
            .Select(shot => shot.Y / shot.X * -heading.X / 2)
            .FirstOrDefault(needed => MathF.Abs(needed) < SafeOffset, MathF.CopySign(SafeOffset, landing));
        var wanted = Math.Clamp(landing - offset, -Pong.bound, Pong.bound);
        if (MathF.Abs(wanted - paddle.Y) > 0.05f)
            Tap(new Vector2(0, wanted + MathF.CopySign(Shortfall, wanted - paddle.Y)));
    }
}
