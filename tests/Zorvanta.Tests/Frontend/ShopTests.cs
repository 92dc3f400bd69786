/*
 * Tests the shop, where a go of the claw costs 100 coins and wins a title not yet owned. Payment
 * and title are saved as soon as the button is pressed, while the claw, the coin counter and the
 * popup with the title follow over the next seconds. The tests therefore press other controls,
 * relaunch or clear the data inside that gap, and then compare the screen with the save. OpenShop
 * brings the game from a given save to the shop page.
 */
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
        // There are coins for two goes, so what stops the second press is the go already under
        // way, not the price: 250 becomes 150, not 50.
        game.Press(Buy);
        // The count on the page still says 8 although the title is already saved, so that the win
        // is not given away before the popup shows it.
        Assert.Equal($"已解锁的游戏:\n8/{AllTitles}", game.Reads(Shop + "Unlocked"));
        game.RunUntil(() => game.Shows(Won), limit: 3);

        Assert.Equal([.. Save.StarterTitles, game.Reads(Won + "TitleText")], game.Saved.unlockedGames);
        Assert.Equal(("150", 150), (game.Reads(Coins), game.Saved.coins));
        Assert.Equal($"已解锁的游戏:\n9/{AllTitles}", game.Reads(Shop + "Unlocked"));
        game.Go(Won + "Confirm", Shop + "BackButton");
        Assert.Equal($"已解锁的游戏: 9/{AllTitles}", game.Reads(Main + "CollectButton/UnlockedText"));
    }

    [Fact]
    public void ClosingTheWindowRightAfterPayingKeepsTheTitle()
    {
        OpenShop(Regular with { coins = 200 });
        game.Press(Buy);
        // The relaunch comes before the claw has finished, so both the payment and the title must
        // already be in the save.
        game.Relaunch();
        Assert.Equal((100, 9), (game.Saved.coins, game.Saved.unlockedGames.Count));
    }

    /// <summary>
    /// Holds coins, titles owned before, titles owned after and the hint. With 99 no go is
    /// possible, with 100 exactly one, and with 500 the last missing title is won and 400 coins
    /// remain, so the hint speaks of the full collection and not of coins.
    /// </summary>
    public static TheoryData<int, int, int, string> RunsOut =>
        new()
        {
            { 99, 8, 8, "金币不够\n去游戏里收集吧" },
            { 100, 8, 9, "金币不够\n去游戏里收集吧" },
            { 500, AllTitles - 1, AllTitles, "全部游戏都已集齐!" },
        };

    [Theory, MemberData(nameof(RunsOut))]
    public void TheClawStopsWhenCoinsOrTitlesRunOut(int coins, int owned, int ownedAfter, string hint)
    {
        // Union keeps the starter titles first and drops their repeats from the game table, so
        // taking the first 8 gives exactly the starters and a larger number adds distinct titles.
        var titles = Save.StarterTitles.Union(Utilities.overallGameInfo.Select(info => info.Title));
        OpenShop(Regular with { coins = coins, unlockedGames = [.. titles.Take(owned)] });
        // The second round tries to buy after coins or titles have run out and must change
        // nothing.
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
        Assert.Equal(
            ($"已解锁的游戏:\n{ownedAfter}/{AllTitles}", hint),
            (game.Reads(Shop + "Unlocked"), game.Reads(Shop + "Hint"))
        );
    }

    [Fact]
    public void QuickPurchasesCannotSpendCoinsThatAreStillBeingCountedDown()
    {
        // The go leaves 90 and the first refill, at 80, leaves 10, so the second refill must be
        // refused. The counter on screen still shows more than 10 at that moment, which is why
        // purchases have to be checked against the saved balance.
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
    public void AGoIsNeitherLeftHalfWayNorStartedOnTheWayOut()
    {
        OpenShop(Regular with { coins = 200 });
        game.Press(Buy);
        // Leaving is ignored while the claw moves, so the shop is still there when the title is
        // announced.
        game.Press(Shop + "BackButton");
        game.RunUntil(() => game.Shows(Won), limit: 3);
        Assert.True(game.Shows(Shop));
        game.Go(Won + "Confirm");

        game.Press(Shop + "BackButton");
        // The 100 coins left would pay for another go, but the page is already fading out, so the
        // press must not spend them.
        game.Press(Buy);
        game.Run(0.8);
        Assert.True(game.Shows(Main));
        Assert.Equal((100, 9), (game.Saved.coins, game.Saved.unlockedGames.Count));
    }

    [Fact]
    public void TheWonTitleTakesItsPlaceAmongTheOwnedCardsOfTheCollection()
    {
        const string page = "Canvas/CollectionPage/";
        game.OpenMenu(Regular with { coins = 100 });
        // Visiting the collection before buying makes the page exist with 8 cards, so the later
        // visit shows whether it takes up the new title.
        game.Go(Main + "CollectButton", page + "BackButton", Main + "ShopButton", Buy);
        game.RunUntil(() => game.Shows(Won), limit: 3);
        var won = game.Reads(Won + "TitleText");
        game.Go(Won + "Confirm", Shop + "BackButton", Main + "CollectButton");

        Assert.Equal($"9 / {AllTitles}", game.Reads(page + "Unlocked"));
        // Owned cards are expected in alphabetical order without regard to case, not in the order
        // in which they were won.
        var owned = Save.StarterTitles.Append(won).Order(StringComparer.OrdinalIgnoreCase).ToList();
        game.Mouse(PointerAction.Move, default);
        // One notch of the wheel moves the list by one card, so turning it by the title's index
        // brings that card to the middle, where its horizontal position is about 0.
        game.Engine.Input.PushWheel(-owned.IndexOf(won));
        game.Run(0.5);
        var middle = game
            .Scene.Find(page + "ScrollView")
            .Children.Single(cell => cell.IsShown && MathF.Abs(cell.LocalX) < 0.001f);
        Assert.Equal(
            ($"{owned.IndexOf(won) + 1}", won, Utilities.InfoOf(won).Cartridge),
            (
                middle.Find<Label>("Index").Text,
                middle.Find<Label>("Title").Text,
                middle.Find<Sprite>("Cartridge").Picture!.Path
            )
        );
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
        // Waits until the claw would have finished. The go was paid from data that no longer
        // exists, so no title may be announced or added, and the back button must work again.
        game.Run(3);
        Assert.False(game.Shows(Won));
        Assert.Equal(("0", $"已解锁的游戏:\n8/{AllTitles}"), (game.Reads(Coins), game.Reads(Shop + "Unlocked")));
        Assert.True(game.Offers(Shop + "BackButton"));
    }

    void OpenShop(Save save)
    {
        game.OpenMenu(save);
        game.Go(Main + "ShopButton");
    }
}
