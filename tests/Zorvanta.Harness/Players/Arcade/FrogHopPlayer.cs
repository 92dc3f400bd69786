namespace Zorvanta.Harness.Players;

/// <summary>
/// Waits for the next pad to drift into view, aims steeply over a fish, and stops the marker on the pad.
/// </summary>
[Plays("Hop To It")]
sealed class FrogHopPlayer : ScriptedPlayer
{
    const float InViewX = 4;
    const float ArrowSpeed = 90;

    float lastAngle;
    float lastRoot;
    double lastLook;

    protected override void Look()
    {
        var frog = Screen.Find("Frog");
        var pad = Tagged("Lilypad").Last();
        var angle = frog.Find("Angle/AngleArrow").LocalRotation;
        // The marker speeds up as it goes, but the root of its distance grows evenly.
        var root = MathF.Sqrt(MathF.Abs(frog.Find("JumpTarget").LocalX));

        if (frog.Find("Angle").Active && pad.LocalX < InViewX && angle > lastAngle)
        {
            var wanted = Tagged("Fish").Any(fish => fish.LocalX > frog.LocalX) ? 64 : 45;
            if (MathF.Abs(angle + ArrowSpeed * Lag - wanted) < 3)
                Tap();
        }
        else if (frog.Find("Power").Active)
        {
            var ahead = root + (root - lastRoot) / (float)(Now - lastLook) * Lag;
            if (MathF.Abs(frog.LocalX + ahead * MathF.Abs(ahead) - pad.LocalX) < 0.2f)
                Tap();
        }
        (lastAngle, lastRoot, lastLook) = (angle, root, Now);
    }
}
