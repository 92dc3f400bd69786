using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Harness.Players;

/// <summary>
/// Finds the lowest item of the bubble that is not on the counter yet, and taps the button that shows it.
/// </summary>
[Plays("Ice Cream Van")]
sealed class IceCreamPlayer : ScriptedPlayer
{
    protected override void Look()
    {
        if (Screen.TryFind("Customer/Speech/IceCream") is not { IsShown: true } order)
            return;
        var built = Screen.Find("IceCream").Children.Length;
        if (order.Children.ElementAtOrDefault(built) is not { } next)
            return;
        // The item on each button is drawn with the same picture as in the bubble.
        Tap(
            Tagged(IceCreamServer.ButtonTag)
                .First(button => PictureOf(button.Find("Key/Picture/Item")) == PictureOf(next))
        );
    }

    static string? PictureOf(Node item) => item.Get<Sprite>().Picture?.Path;
}
