namespace Zorvanta.Harness.Players;

/// <summary>Taps so that the tap lands while the skater climbs the green stretch of the ramp.</summary>
[Plays("Time To Skate")]
sealed class HalfpipePlayer : ScriptedPlayer
{
    const float GreenFromX = 1.5f;
    const float GreenToX = 1.9f;

    (float X, double At) seen;

    protected override void Look()
    {
        var x = Screen.Find("Pipe/Skater").LocalX;
        var speed = (x - seen.X) / (float)(Now - seen.At);
        seen = (x, Now);
        if ((x + speed * Lag) * MathF.CopySign(1, speed) is > GreenFromX and < GreenToX)
            Tap();
    }
}
