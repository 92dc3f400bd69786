/*
 * Builds the pill with its coin sign, and copies the wallet's Shown number into the label on show
 * and at each update, so the text follows coins while they are still being counted.
 */
namespace Zorvanta.Frontend;

/// <summary>Shows the wallet.</summary>
sealed class CoinBar : Behaviour
{
    public static Node Build(Vector2 at) =>
        new("CoinBar", at)
        {
            new Sprite("Sprites/Ui/Pill") { Size = new(2.9f, 0.96f) },
            new CoinBar(),
            Ui.Sign(Icon.Coin, new(-0.97f, 0), 0.95f),
            Ui.Text("MainText", new(0.33f, 0), "", 0.46f, 1.7f),
        };

    protected override void OnShow() => UpdateCoins();

    protected override void Update() => UpdateCoins();

    void UpdateCoins() => Node.Find<Label>("MainText").Show(this.Controller<Wallet>().Shown);
}
