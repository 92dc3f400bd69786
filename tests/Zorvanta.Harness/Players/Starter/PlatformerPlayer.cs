namespace Zorvanta.Harness.Players;

/// <summary>Jumps so that the top of the jump is over the hole, and for pickups when no hole is near.</summary>
[Plays("Platformer")]
sealed class PlatformerPlayer : ScriptedPlayer
{
    // The world slides by at one unit a second, so distances ahead are also seconds.
    const float HalfJump = 0.8f;
    const float RoomToJumpAgain = 2.6f;

    protected override void Look()
    {
        var hole = Tagged("Hole").Select(Ahead).FirstOrDefault(ahead => ahead > 0, float.MaxValue);
        if (hole < HalfJump || (hole > RoomToJumpAgain && Pickups.Any(pickup => Ahead(pickup) is > 0 and < HalfJump)))
            Tap();
    }

    float Ahead(Node node) => node.LocalX - Lag - Screen.Find("Player").LocalX;
}
