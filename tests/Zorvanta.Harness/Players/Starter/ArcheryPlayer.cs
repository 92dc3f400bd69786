/*
 * Projects the moving aim ahead by Lag from its speed between two looks, adds the wind's drift,
 * and taps if the result falls near enough to the target.
 */
using System.Globalization;

namespace Zorvanta.Harness.Players;

/// <summary>Allows for the wind on the flag and waits for a good shot, less choosy as the dial runs down.</summary>
[Plays("Archery")]
sealed class ArcheryPlayer : ScriptedPlayer
{
    const float DriftPerWindPoint = 0.1f;

    (Vector2 At, double Time) lastSeen;

    protected override void Look()
    {
        var aim = Screen.Find("Aim");
        var (before, elapsed) = (lastSeen.At, (float)(Now - lastSeen.Time));
        lastSeen = (aim.LocalPosition, Now);
        // A gap of zero would spoil the division below, and a long one gives a stale speed.
        if (!aim.Active || elapsed <= 0 || elapsed > Lag / 2)
            return;

        // The flag's x scale gives the wind its direction: wind 5 with a scale of -1 shifts the
        // landing by -0.5.
        var drift = Number("WindVal") * Screen.Find("Flag").LocalScale.X * DriftPerWindPoint;
        var landing = aim.LocalPosition + (aim.LocalPosition - before) / elapsed * Lag + new Vector2(drift, 0);
        var goodEnough = Number("CountDown/Count") > 10 ? 0.35f : 0.9f;
        if (Vector2.Distance(landing, Screen.Find("Target").LocalPosition) < goodEnough)
            Tap();
    }

    int Number(string path) => int.Parse(Screen.Find<Label>(path).Text, CultureInfo.InvariantCulture);
}
