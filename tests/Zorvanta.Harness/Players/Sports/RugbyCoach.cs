namespace Zorvanta.Harness.Players;

/// <summary>Once the defenders are near, works the ball towards the open lane.</summary>
[Plays("Rugby")]
sealed class RugbyCoach : ScriptedPlayer
{
    const float ActFromY = -1.2f;

    static readonly float[] Lanes = [-2.78f, 0, 2.78f];

    protected override void Look()
    {
        var carrier = Screen.Find("Player");
        var open = Lanes.First(x => Tagged("Enemy").All(enemy => enemy.LocalX != x));
        if (carrier.LocalY < ActFromY || carrier.TryFind("Ball") is null || carrier.LocalX == open)
            return;
        // The open lane is one tap away from the middle, or with the teammate in it.
        var isInReach = carrier.LocalX == 0 || Screen.Find("Teammate").LocalX == open;
        if (Lanes.Contains(carrier.LocalX))
            Tap(new Vector2(isInReach ? open : 0, 0));
    }
}
