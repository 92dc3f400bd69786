namespace Zorvanta.Harness.Players;

/// <summary>
/// Casts just ahead of a fish that is clear of rubbish, and reels in when the cast has come to nothing.
/// </summary>
[Plays("Fishing")]
sealed class FishingPlayer : ScriptedPlayer
{
    const float Lead = 0.75f;
    const float InView = 3.4f;
    const float SafeDistance = 1.3f;
    const float Patience = 2.5f;

    double castAt = double.MinValue;

    protected override void Look()
    {
        if (Now - castAt < Patience)
            return;
        if (Screen.Find("Player/Bobber").Active)
        {
            Tap(Vector2.UnitY);
            return;
        }
        foreach (var fish in Tagged("Fish").Where(fish => fish.LocalY < 0 && MathF.Abs(fish.LocalX) < InView))
        {
            var spot = fish.LocalPosition + new Vector2(fish.LocalScale.X * Lead, -0.2f);
            if (Tagged("Rubbish").Any(piece => Vector2.Distance(piece.LocalPosition, spot) < SafeDistance))
                continue;
            castAt = Now;
            Tap(spot);
            return;
        }
    }
}
