namespace Zorvanta.Tests.Frontend;

public sealed class ShopTests : ScreenTests
{
    const string Buy = Shop + "SpinButton";
    const string Won = "PopupCanvas/NewCartMenu/";

    [Fact]
    public void AGoCostsOneHundredOnceAndShowsTheTitleThatItSaved()
    {
        OpenShop(Regular with { coins = 250 });
        game.Press(Buy);
        game.Press(Buy);
        Assert.Equal("已解锁的游戏:\n8/30", game.Reads(Shop + "Unlocked"));
        game.RunUntil(() => game.Shows(Won), limit: 3);

        Assert.Equal([.. Save.StarterTitles, game.Reads(Won + "TitleText")], game.Saved.unlockedGames);
        Assert.Equal(("150", 150), (game.Reads(Coins), game.Saved.coins));
        Assert.Equal("已解锁的游戏:\n9/30", game.Reads(Shop + "Unlocked"));
        game.Go(Won + "Confirm", Shop + "BackButton");
        Assert.Equal("已解锁的游戏: 9/30", game.Reads(Main + "CollectButton/UnlockedText"));
    }

    [Fact]
    public void ClosingTheWindowRightAfterPayingKeepsTheTitle()
    {
        OpenShop(Regular with { coins = 200 });
        game.Press(Buy);
        game.Relaunch();
        Assert.Equal((100, 9), (game.Saved.coins, game.Saved.unlockedGames.Count));
    }

    [Theory]
    [InlineData(99, 8, 8)]
    [InlineData(100, 8, 9)]
    [InlineData(500, 29, 30)]
    public void TheClawStopsWhenCoinsOrTitlesRunOut(int coins, int owned, int ownedAfter)
    {
        var titles = Save.StarterTitles.Union(Utilities.overallGameInfo.Select(info => info.Title));
        OpenShop(Regular with { coins = coins, unlockedGames = [.. titles.Take(owned)] });
        for (var go = 0; go < 2; go++)
        {
            game.Press(Buy);
            game.Run(2.5);
            if (game.Shows(Won))
                game.Go(Won + "Close");
        }
        Assert.False(game.Offers(Buy));
        Assert.Equal(
            (coins - 100 * (ownedAfter - owned), ownedAfter),
            (game.Saved.coins, game.Saved.unlockedGames.Count)
        );
    }

    [Fact]
    public void QuickPurchasesCannotSpendCoinsThatAreStillBeingCountedDown()
    {
        OpenShop(Regular with { coins = 190 });
        game.Press(Buy);
        game.Press(Energy + "Add");
        game.Press(EnergyShop + "BuyOneRefill");
        game.Press(EnergyShop + "BuyOneRefill");
        Assert.NotEqual("10", game.Reads(Coins));
        Assert.Equal((10, 1, 9), (game.Saved.coins, game.Saved.fullRefills, game.Saved.unlockedGames.Count));
        game.Run(0.3);
        Assert.Equal("10", game.Reads(Coins));
    }

    [Fact]
    public void ClearingTheDataWhileTheClawMovesAnnouncesNothingAndJamsNothing()
    {
        OpenShop(Regular with { coins = 100 });
        foreach (
            var path in (string[])
                [
                    Buy,
                    Toolbar + "Settings",
                    Settings + "ClearData",
                    "ExtraCanvas/ClearDataCheck/Clear",
                    Settings + "Close",
                ]
        )
            game.Press(path);
        game.Run(3);
        Assert.False(game.Shows(Won));
        Assert.Equal(("0", "已解锁的游戏:\n8/30"), (game.Reads(Coins), game.Reads(Shop + "Unlocked")));
        Assert.True(game.Offers(Shop + "BackButton"));
    }

    void OpenShop(Save save)
    {
        game.OpenMenu(save);
        game.Go(Main + "ShopButton");
    }
}
