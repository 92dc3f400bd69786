namespace Zorvanta.Harness.Players;

/// <summary>
/// Waits for the next pad to drift into view, aims steeply over a fish, and stops the marker on the pad. When the power
/// arrow has turned back and the marker never came near the pad, the aim was too flat or too steep to get there: it
/// stops the arrow where it started, at its lowest, for a little hop on the spot, and aims anew.
/// </summary>
[Plays("Hop To It")]
sealed class FrogHopPlayer : ScriptedPlayer
{
    const float InViewX = 4;
    const float ArrowSpeed = 90;
    const float Aim = 0.2f;
    const float ArrowTurn = 0.05f;

    float lastAngle;
    float lastRoot;
    float lastPower;
    double lastLook;
    float farthest;
    float highestPower;
    float lowestPower;

    protected override void Look()
    {
        var frog = Screen.Find("Frog");
        var pad = Tagged("Lilypad").Last();
        var angle = frog.Find("Angle/AngleArrow").LocalRotation;
        // The marker speeds up as it goes, but the root of its distance grows evenly.
        var root = MathF.Sqrt(MathF.Abs(frog.Find("JumpTarget").LocalX));
        var gauge = frog.Find("Power");
        var power = gauge.Find("PowerArrow").LocalY;

        if (frog.Find("Angle").Active && pad.LocalX < InViewX && angle > lastAngle)
        {
            var wanted = Tagged("Fish").Any(fish => fish.LocalX > frog.LocalX) ? 64 : 45;
            if (MathF.Abs(angle + ArrowSpeed * Lag - wanted) < 3)
                Tap();
        }
        else if (gauge.Active)
        {
            var ahead = root + (root - lastRoot) / (float)(Now - lastLook) * Lag;
            var powerAhead = power + (power - lastPower) / (float)(Now - lastLook) * Lag;
            var isOutOfReach = power < highestPower - ArrowTurn && frog.LocalX + farthest < pad.LocalX - Aim;
            var isLowest = powerAhead < lowestPower + ArrowTurn;
            if (MathF.Abs(frog.LocalX + ahead * MathF.Abs(ahead) - pad.LocalX) < Aim || isOutOfReach && isLowest)
                Tap();
        }
        (farthest, highestPower, lowestPower) = gauge.Active
            ? (MathF.Max(farthest, root * root), MathF.Max(highestPower, power), MathF.Min(lowestPower, power))
            : (0, float.MinValue, float.MaxValue);
        (lastAngle, lastRoot, lastPower, lastLook) = (angle, root, power, Now);
    }
}
