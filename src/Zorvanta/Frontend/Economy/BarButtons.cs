namespace Zorvanta.Frontend;

/// <summary>The energy and the wallet, in the same corner of the menu and of the game-over screen.</summary>
static class BarButtons
{
    public const float Height = 5.15f;

    public static Node Build(Action<Button>? openEnergyShop = null) =>
        new("BarButtons", new(0, Height)) { EnergyBar.Build(new(-7.65f, 0), openEnergyShop), CoinBar.Build(new(-3.5f, 0)) };
}
