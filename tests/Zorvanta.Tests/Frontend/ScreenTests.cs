namespace Zorvanta.Tests.Frontend;

/// <summary>A game for each test, and the paths that several of them press or read.</summary>
public abstract class ScreenTests : IDisposable
{
    protected const string Main = "Canvas/MainPage/";
    protected const string Shop = "Canvas/ShopPage/";
    protected const string Toolbar = "Canvas/ToolbarButtons/";
    protected const string Energy = Toolbar + "BarButtons/EnergyBar/";
    protected const string Coins = Toolbar + "BarButtons/CoinBar/MainText";
    protected const string EnergyShop = "PopupCanvas/EnergyShop/";
    protected const string Settings = "PopupCanvas/SettingsMenu/";

    /// <summary>The number of titles in the game table, which every count of titles shown is out of.</summary>
    protected static readonly int AllTitles = Utilities.overallGameInfo.Count;

    private protected static readonly Save Regular = Screens.Regular;

    private protected readonly HeadlessGame game = new();

    private protected FakeServices Services => game.Services;

    public void Dispose() => game.Dispose();

    /// <summary>Sends the game to the background for some seconds.</summary>
    protected void LeaveFor(double seconds)
    {
        game.Engine.SetPaused(true);
        game.Clock.Advance(seconds);
        game.Engine.SetPaused(false);
        game.Step();
    }
}
