namespace Zorvanta.Harness.Players;

/// <summary>Throws at each customer who has come well into view, and again if that one is still waving.</summary>
[Plays("PaperBoy")]
sealed class PaperBoyPlayer : ScriptedPlayer
{
    const float InViewX = 2.8f;
    const float Patience = 3.5f;

    double nextThrow;

    protected override void Look()
    {
        var waver = Screen
            .Find("Houses")
            .Children.Select(house => house.TryFind("Waver"))
            .OfType<Node>()
            .FirstOrDefault();
        if (waver is null || Now < nextThrow || MathF.Abs(PlaceOf(waver).X) > InViewX)
            return;
        nextThrow = Now + Patience;
        Tap(PlaceOf(waver) + new Vector2(-Lag, 0.7f));
    }
}
