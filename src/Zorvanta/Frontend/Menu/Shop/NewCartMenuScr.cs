/*
 * Builds the popup that presents a newly won cartridge. Build leaves the cartridge sprite and the
 * title empty, and SetGameInfo fills both by node name, so it has to run for each win or the popup
 * shows blanks or the previous prize.
 */
namespace Zorvanta.Frontend;

/// <summary>Shows the cartridge that the claw has won.</summary>
sealed class NewCartMenuScr : Behaviour
{
    public static Node Build() =>
        Ui.Popup("NewCartMenu", "获得新游戏!", Palette.Amber, new(9, 8.6f), GameButton.CancelNewCart)
            .With(new NewCartMenuScr())
            .With(
                Motions.Rays(new(0, 1.1f), 0.78f),
                new Node("Cart", new(0, 1.2f), scale: 1.55f) { new Sprite(), Motions.Sway(4, 2.4f) },
                Ui.Text("TitleText", new(0, -1.55f), "", 0.8f, 7.6f),
                Ui.Button("Confirm", new(0, -3), Icon.Check, "太好了", Palette.Good, GameButton.CancelNewCart)
            );

    public void SetGameInfo(Utilities.GameInfo gameInfo)
    {
        Node.Find<Sprite>("Cart").Show(gameInfo.Cartridge);
        Node.Find<Label>("TitleText").Text = gameInfo.Title;
    }
}
