namespace Zorvanta.Frontend;

/// <summary>The energy and the wallet, in the same corner of the menu and of the game-over screen.</summary>
static class BarButtons
{
    public const float Height = 5.15f;

    /// <summary>Above the popups of a screen, so that a purchase in one can be watched.</summary>
    public const int Order = 20;

    public static Node Build(Action<Button>? openEnergyShop = null) =>
        new("BarButtons", new(0, Height), Order)
        {
            EnergyBar.Build(new(-7.65f, 0), openEnergyShop),
            CoinBar.Build(new(-3.5f, 0)),
        };
}
