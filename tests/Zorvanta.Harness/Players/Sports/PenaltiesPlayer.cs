/*
 * Times the tap by the marker's speed between two looks, judging it by where the marker will be
 * after Lag.
 */
namespace Zorvanta.Harness.Players;

/// <summary>Shoots hard at a pickup, or else at the top right corner.</summary>
[Plays("Penalties")]
sealed class PenaltiesPlayer : ScriptedPlayer
{
    const float CloseEnough = 0.1f;
    const float HardShot = 0.7f;

    static readonly Vector2 Corner = new(2.5f, 1.3f);

    Vector2 lastAim;
    double lastLook;

    protected override void Look()
    {
        var marker = Screen.Find("ShotInd");
        var (aim, elapsed) = (marker.LocalPosition, (float)(Now - lastLook));
        var moved = aim - lastAim;
        (lastAim, lastLook) = (aim, Now);
        if (!marker.Active || elapsed > Lag / 2)
            return;
        var off = aim + moved / elapsed * Lag - (Pickups.FirstOrDefault()?.LocalPosition ?? Corner);
        // An axis counts only while the marker moves along it, so being level with the target on
        // the other axis does not trigger a tap. A bar above 0.7 does so wherever the marker is.
        if (
            (moved.X != 0 && MathF.Abs(off.X) < CloseEnough)
            || (moved.Y != 0 && MathF.Abs(off.Y) < CloseEnough)
            || Screen.Find<Sprite>("PowerBar/Fill").Fill > HardShot
        )
            Tap();
    }
}
