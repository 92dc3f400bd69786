/*
 * Lays out the shop page as a node tree that starts inactive: collection on the left, claw machine
 * in the middle, price and buy button on the right. Its ShopPageScr finds the button, text and
 * claw nodes by name, so a renamed node breaks those lookups. Unlocked and Hint start empty
 * because that script writes them from the player's data.
 */
namespace Zorvanta.Frontend;

/// <summary>The layout of the shop: the claw machine between its rules and its buy button.</summary>
static class ShopPage
{
    /// <summary>
    /// Panels 5.6 wide centred here span 3.95 to 9.55 on either side.
    /// </summary>
    const float Side = 6.75f;

    public static Node Build() =>
        new("ShopPage", active: false)
        {
            new ShopPageScr(),
            new Node("SlotMachine", new(0, -0.95f), scale: 1.27f) { ClawMachine.Parts() },
            Ui.Panel("Stock", new(-Side, 0.2f), new(5.6f, 5.6f))
                .With(
                    Scenery.Cartridge("Archery", new(-1.15f, 0.85f), 0.72f, 14),
                    Scenery.Cartridge("Duel", new(1.15f, 0.85f), 0.72f, -14),
                    Ui.Picture("Locked", Titles.LockedCartridge, new(0, 1.05f), 0.86f)
                ),
            Ui.Text("Unlocked", new(-Side, -1.05f), "", 0.56f, 4.6f, 1.7f),
            Ui.Panel("Price", new(Side, 0.2f), new(5.6f, 5.6f))
                .With(
                    Ui.Sign(Icon.Coin, new(-1.1f, 1.55f), 1.6f),
                    Ui.Text("Amount", new(0.75f, 1.55f), $"{ShopPageScr.Price}", 1, 2.2f)
                ),
            Ui.Text("Hint", new(Side, 0.3f), "", 0.38f, 4.6f, 1.2f, Palette.Paper),
            Ui.Button(
                "SpinButton",
                new(Side, -1.25f),
                Icon.Claw,
                "夹一次",
                Palette.Good,
                GameButton.BuyNewGame,
                4.4f,
                1.45f
            ),
            MenuScene.BackButton(),
        };
}
