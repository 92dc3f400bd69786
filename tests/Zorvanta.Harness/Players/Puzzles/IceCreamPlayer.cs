using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Harness.Players;

/// <summary>Taps the lowest item of the bubble that is not on the counter yet.</summary>
[Plays("Ice Cream Van")]
sealed class IceCreamPlayer : ScriptedPlayer
{
    protected override void Look()
    {
        if (Screen.TryFind("Customer/Speech/IceCream") is not { IsShown: true } order)
            return;
        var built = Screen.Find("IceCream").Children.Length;
        if (order.Get<IceCream>().toppingList.ElementAtOrDefault(built) is { } next)
            Tap(Screen.Find(next));
    }
}
