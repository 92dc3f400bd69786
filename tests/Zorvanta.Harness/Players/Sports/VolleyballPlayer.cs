namespace Zorvanta.Harness.Players;

/// <summary>Walks to the marker when it is on his half, and back to the middle when it is not.</summary>
[Plays("Volleyball")]
sealed class VolleyballPlayer : ScriptedPlayer
{
    const float MiddleX = -2.4f;

    float sentTo;

    protected override void Look()
    {
        var x = Screen.TryFind("BallHighlight") is { LocalX: < 0 } marker ? marker.LocalX : MiddleX;
        if (x != sentTo)
            Tap(new Vector2(sentTo = x, -1));
    }
}
