/*
 * Checks the menu scene: page changes, popups and their locking, the start speed, social links
 * with their bonus, and the review request. A test opens the menu, presses controls by path, and
 * compares what the screen reads with what was saved or what the fake services recorded. Press
 * leaves animations running, which the tests of overlapping input depend on, while Go is used
 * where the press should take its effect before the next step. Relaunch shows what was really
 * stored, as opposed to held by the scene.
 */
using Zorvanta.Frontend;

namespace Zorvanta.Tests.Frontend;

public sealed class MenuTests : ScreenTests
{
    const string Speed = "PopupCanvas/SpeedMenu/";
    const string Review = "ExtraCanvas/ReviewMenu/";

    [Fact]
    public void ASecondPageRequestDuringTheFadeIsDropped()
    {
        game.OpenMenu();
        game.Press(Main + "ShopButton");
        game.Go(Main + "PlayButt");
        // The first request wins: the shop is shown at full white, and energy is still 5 because
        // the dropped play request started no run.
        Assert.Equal((false, true), (game.Shows(Main), game.Shows(Shop)));
        Assert.Equal((Color.White, 5), (game.Scene.Find(Shop).Tint, game.Saved.energy));
    }

    [Fact]
    public void APopupLocksThePageAndOneOverAPopupLocksEverythingBelow()
    {
        string[] page = [Main + "PlayButt", Main + "ShopButton", Main + "Facebook"];
        string[] toolbar = [Toolbar + "Settings", Toolbar + "Tutorial", Energy + "Add"];
        string[] settings = [Settings + "ClearData", Settings + "MusicToggle", Settings + "Close"];
        string[] everything = [.. page, .. toolbar, .. settings];
        game.OpenMenu();

        game.Go(Toolbar + "Stats");
        // A popup on the popup canvas covers the page but leaves the toolbar in reach, which is
        // how Settings can be pressed next and take the place of the statistics.
        Assert.Equal(toolbar, WithinReach(everything));
        game.Go(Toolbar + "Settings");
        Assert.Equal([.. toolbar, .. settings], WithinReach(everything));
        Assert.False(game.Shows("PopupCanvas/QuitGame"));

        game.Go(Settings + "ClearData");
        // The confirmation sits on the extra canvas, above the popups, so even the toolbar is out
        // of reach until it is answered.
        Assert.Empty(WithinReach(everything));
        game.Go("ExtraCanvas/ClearDataCheck/Keep");
        Assert.Equal([.. toolbar, .. settings], WithinReach(everything));

        game.Go(Settings + "Close");
        Assert.Equal([.. page, .. toolbar], WithinReach(everything));
        game.Go(Main + "ShopButton");
        Assert.Equal([Shop + "BackButton"], WithinReach(Shop + "BackButton"));
    }

    [Theory]
    [InlineData(-1, "非常慢")]
    [InlineData(3, "快")]
    [InlineData(4, "非常快")]
    public void OnlyAConfirmedStartSpeedIsStored(int level, string label)
    {
        game.OpenMenu();
        Assert.Equal("开始速度:  中", game.Reads(Main + "SpeedButt/Text"));
        // Speed 5 is picked but the menu is closed without Confirm. On reopening, the slider must
        // be back at button 1, the level in force when nothing is stored.
        game.Go(Main + "SpeedButt", $"{Speed}SpeedButtons/5", Speed + "Close", Main + "SpeedButt");
        Assert.Equal(game.Scene.Find(Speed + "SpeedButtons/1").LocalX, game.Scene.Find(Speed + "Slider").LocalX);
        Assert.Null(game.Engine.Preferences.GetInt("LevelNo"));

        game.Go($"{Speed}SpeedButtons/{level}", Speed + "Confirm");
        game.Relaunch();
        Assert.Equal(
            (level, "开始速度:  " + label),
            (game.Engine.Preferences.GetInt("LevelNo"), game.Reads(Main + "SpeedButt/Text"))
        );
    }

    [Fact]
    public void EachStartSpeedButtonHasANameOfItsOwnFromSlowestToFastest()
    {
        game.OpenMenu();
        game.Go(Main + "SpeedButt");
        // Sorting by horizontal position ties the order seen on screen to the level numbers, so a
        // button placed out of order fails the test even if its name is right.
        var buttons = game.Scene.Find(Speed + "SpeedButtons").Children.OrderBy(button => button.LocalX).ToList();
        var names = buttons.Select(button => game.Reads(Speed + "SpeedButtons/" + button.Name + "/Text")).ToList();

        Assert.Equal(["-1", "0", "1", "2", "3", "4", "5"], buttons.Select(button => button.Name));
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void SigningInOrOutOnTheStatisticsIsRememberedForTheNextVisit()
    {
        const string profile = "PopupCanvas/QuitGame/Profile/";
        var profileService = Services.GameServices;
        game.OpenMenu();
        game.Go(Toolbar + "Stats", profile + "SignIn");
        Assert.Equal("已登录", game.Reads(profile + "State"));
        game.Relaunch();
        // The remembered sign-in makes the relaunch sign in silently once. After the sign-out
        // below, the count has to stay at 1, which shows that the next launch did not try.
        Assert.Equal(1, profileService.SilentSignIns);

        game.Go(Toolbar + "Stats", profile + "SignIn");
        Assert.Equal("未登录", game.Reads(profile + "State"));
        game.Relaunch();
        Assert.Equal((1, false), (profileService.SilentSignIns, profileService.IsSignedIn));
    }

    [Fact]
    public void ALinkFallsBackToTheWebUnlessItsAppOpensDuringThatPress()
    {
        var (facebook, twitter) = (Addresses.Facebook, Addresses.Twitter);
        game.OpenMenu();
        // This absence comes before the press and so must not count as the app having opened:
        // Facebook still falls back to its web page within the 1.5 s. Twitter's absence follows
        // its press, so no web page is opened for it.
        LeaveFor(5);
        game.Press(Main + "Facebook");
        game.Run(1.5);
        game.Press(Main + "Twitter");
        LeaveFor(5);
        game.Run(1.5);
        Assert.Equal([facebook.DeepLink, facebook.WebPage, twitter.DeepLink], Services.Links.Opened);
        // Both links pay their bonus of 50, whichever way they were opened.
        Assert.Equal("100", game.Reads(Coins));
    }

    [Fact]
    public void ASocialBonusIsSavedWholeAndPaidOnce()
    {
        game.OpenMenu();
        game.Press(Main + "Facebook");
        // Stops at the first change of the counter, while it is still rolling up. It reads 5, yet
        // the save already holds the full 50, so quitting now would lose nothing.
        game.RunUntil(() => game.Reads(Coins) != "0");
        Assert.Equal(("5", 50), (game.Reads(Coins), game.Saved.coins));

        game.Relaunch();
        game.Press(Main + "Facebook");
        game.Run(1.5);
        Assert.Equal("50", game.Reads(Coins));
    }

    [Fact]
    public void TheReviewIsAskedForOnTheThirdVisitOnly()
    {
        game.OpenMenu();
        game.StartRun();
        game.Go("Canvas/PauseButton", "OverCanvas/Pause/Holder/Menu");
        List<bool> asked = [game.Shows(Review)];
        // Opening the menu was visit 1, and the way through a run and back adds none. If it did,
        // the request would already come at the first relaunch.
        for (var visit = 2; visit <= 4; visit++)
        {
            game.Engine.SetPaused(true);
            game.Relaunch();
            asked.Add(game.Shows(Review));
            if (asked[^1])
                game.Go(Review + "Review");
        }
        Assert.Equal([false, false, true, false], asked);
        Assert.Equal([Addresses.StorePage], Services.Links.Opened);
    }

    [Fact]
    public void WithoutAStoreTheReviewPopupSaysSoAndCanBeClosed()
    {
        Services.Links.IsHandled = false;
        // With 2 visits on record, this opening is the third and brings up the popup. The count
        // ends at 4, past the visit that asks, even though no store could be opened.
        game.OpenMenu(Regular with { reviewCount = 2 });
        game.Go(Review + "Review");
        Assert.Contains("打不开应用商店", game.Reads(Review + "MessageText"));
        Assert.False(game.Shows(Review + "Review"));

        game.Go(Review + "Done");
        Assert.Equal((false, 4), (game.Shows(Review), game.Saved.reviewCount));
    }

    /// <summary>The controls, of those at the paths, that are shown and not covered.</summary>
    string[] WithinReach(params string[] paths) =>
        [
            .. from path in paths
            let control = game.Scene.Find<Control>(path)
            where control.Node.IsShown && game.Engine.ControlAt(control.Bounds.Centre) == control
            select path,
        ];
}
