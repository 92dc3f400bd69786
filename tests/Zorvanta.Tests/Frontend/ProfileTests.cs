/*
 * Covers the player's profile: score submission, the leaderboard, signing in and out, and saving
 * to and loading from the cloud. The tests set how the fake services will answer, press the
 * controls, and compare messages, offered buttons and the local save. The cloud tests also move
 * the clock, because a loaded save must be credited with the time since it was made. Stored cloud
 * games are keyed by name, and Pick chooses the one that the selection returns.
 */
namespace Zorvanta.Tests.Frontend;

public sealed class ProfileTests : ScreenTests
{
    const string Stats = "PopupCanvas/QuitGame/";
    const string Submitted = "ExtraCanvas/SubmittedMenu/";
    const string Warning = "ExtraCanvas/SignInWarningMenu/";
    const string Cloud = Settings + "GPHolder/";

    /// <summary>
    /// Its values differ from those of cleared data, so a screen still showing the old state is
    /// noticed. The 8 starter titles and Pong make the 9 that the tests expect.
    /// </summary>
    static readonly Save Rich = Regular with
    {
        hasSignedIn = true,
        unlockedGames = [.. Save.StarterTitles, "Pong"],
        coins = 300,
        highScore = 4500,
        energy = 2,
        energyTimer = 900,
        fullRefills = 3,
    };

    [Theory]
    [InlineData(true, "Submitted successfully to leaderboard")]
    [InlineData(false, "Can't submit to leaderboard right now")]
    public void SubmittingReportsTheBestScoreAndTellsHowThatWent(bool accepted, string message)
    {
        Services.GameServices.AcceptsScores = accepted;
        game.OpenMenu(Rich);
        game.Go(Toolbar + "Stats", Stats + "SubmitScore");
        // A refused submission must leave no score behind, and the View button is offered only
        // after an accepted one.
        Assert.Equal(accepted ? [4500] : [], Services.GameServices.Scores);
        Assert.Equal((message, accepted), (game.Reads(Submitted + "MessageText"), game.Offers(Submitted + "View")));

        game.Go(Submitted + "Close", Stats + "Quit");
        Assert.Equal(
            ("4500", $"9/{AllTitles}"),
            (game.Reads(Stats + "HighScoreText"), game.Reads(Stats + "GamesUnlockedText"))
        );
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void SignedOutTheLeaderboardAsksForASignIn()
    {
        Services.GameServices.AcceptsSignIn = false;
        game.OpenMenu();
        // The same warning popup serves two requests with different texts, so its message is read
        // after submitting and again after asking for the leaderboard.
        game.Go(Toolbar + "Stats", Stats + "SubmitScore");
        Assert.Equal("请登录google play服务以提交到排行榜", game.Reads(Warning + "MessageText"));
        game.Go(Warning + "Close", Stats + "Close", Toolbar + "Leaderboard");
        Assert.Equal("请登录google play服务查看排行榜", game.Reads(Warning + "MessageText"));
        game.Go(Warning + "SignIn");
        Assert.Equal("无法登录。再试一次?", game.Reads(Warning + "MessageText"));

        Services.GameServices.AcceptsSignIn = true;
        // The popup is still open after the failed try, so signing in can be repeated from it. The
        // leaderboard then opens without a further question.
        game.Go(Warning + "SignIn", Toolbar + "Leaderboard");
        Assert.Equal((1, true), (Services.GameServices.LeaderboardViews, game.Saved.hasSignedIn));
        game.Go(Toolbar + "Settings");
        Assert.Equal([false, true, true, true], CloudButtons());
        game.Go(Cloud + "SignOutButton");
        Assert.Equal([true, false, false, false], CloudButtons());
        Assert.False(game.Saved.hasSignedIn);

        // Gives the buttons in the order sign in, cloud save, load, sign out. Signed in, the first
        // is withheld and the other three are offered; signed out, it is the reverse.
        IEnumerable<bool> CloudButtons() =>
            new[] { "SignInButton", "CloudSave", "LoadSave", "SignOutButton" }.Select(name =>
                game.Offers(Cloud + name)
            );
    }

    [Fact]
    public void TheStatisticsStripSignsInAndOutForTheNextLaunchToo()
    {
        const string Strip = Stats + "Profile/SignIn";
        game.OpenMenu();
        game.Go(Toolbar + "Stats", Strip);
        Assert.Equal(("已登录", true), (game.Reads(Stats + "Profile/State"), game.Saved.hasSignedIn));

        game.Go(Strip);
        Assert.Equal(("未登录", false), (game.Reads(Stats + "Profile/State"), game.Saved.hasSignedIn));
    }

    [Fact]
    public void AfterClearingOrLoadingEveryScreenShowsAndSpendsTheNewData()
    {
        game.OpenMenu(Rich);
        // The energy shop is opened before the settings so that its refill count exists on screen
        // before the data is replaced and must be refreshed later.
        game.Go(Energy + "Add", Toolbar + "Settings", Cloud + "CloudSave");
        Assert.Equal(
            $"Games unlocked - 9/{AllTitles}\nHighscore - 4500",
            Services.SavedGames.Stored["savedGameFilename001"].Description
        );

        // Music is switched off after the clearing, so that loading the cloud save has a setting
        // to turn back on as well as numbers to replace.
        game.Go(Settings + "ClearData", "ExtraCanvas/ClearDataCheck/Clear", Settings + "MusicToggle", Energy + "Add");
        Assert.Equal(["0", "5/5", "0", $"已解锁的游戏: 8/{AllTitles}"], Shown());

        // The countdown goes on from the cloud save, whenever that was made.
        LeaveFor(600);
        Services.SavedGames.Pick = "savedGameFilename001";
        game.Go(Toolbar + "Settings", Cloud + "LoadSave");
        Assert.True(game.Scene.Find<Toggle>(Settings + "MusicToggle").IsOn && game.Audio.Loops.Single().Playing);
        // The save had 900 s left and 600 s have passed, which leaves 300 s. The short time spent
        // in the menus takes that just under 05:00.
        Assert.StartsWith("04:", game.Reads(Energy + "DropDown/TimeText"));
        game.Go(Energy + "Add");
        Assert.Equal(["300", "2/5", "3", $"已解锁的游戏: 9/{AllTitles}"], Shown());

        game.Go(EnergyShop + "BuyOneRefill", EnergyShop + "Back");
        game.StartRun();
        LeaveFor(1);
        // The refill costs 80, so 300 coins become 220 and 3 refills become 4, and the run takes
        // one of the 2 energy points. These sums come out only if the shop and the run work on the
        // loaded data and not on a copy from before it.
        Assert.Equal((220, 1, 4), (game.Saved.coins, game.Saved.energy, game.Saved.fullRefills));

        IEnumerable<string> Shown() =>
            new[]
            {
                Coins,
                Energy + "EnergyText",
                EnergyShop + "CoinHorizontal/RefillAmount",
                Main + "CollectButton/UnlockedText",
            }.Select(game.Reads);
    }

    [Fact]
    public void ALoadedSaveHasTheEnergyThatCameBackSinceItWasMade()
    {
        Services.SavedGames.Pick = "older";
        game.OpenMenu(Regular with { hasSignedIn = true });
        game.Go(Toolbar + "Settings");
        var madeAt = TimeStamp.Of(game.Clock.Now.AddSeconds(-1500));
        var older = Rich with { energy = 1, energyTimer = 400, savedTimeStr = madeAt };
        Services.SavedGames.Stored["older"] = ("", SaveWriter.ToBytes(older));

        // 400 s bring the first point, and 1100 of the next period's 1200.5 have gone.
        game.Go(Cloud + "LoadSave");
        // Of the 1500 s since the save, 400 complete the running countdown and raise energy from 1
        // to 2. The other 1100 come off the next period of 1200.5, leaving 100.5 s, shown as
        // 01:40.
        Assert.Equal(("2/5", "01:40"), (game.Reads(Energy + "EnergyText"), game.Reads(Energy + "DropDown/TimeText")));
        var full = Assert.Single(Services.Notifications.Pending).FireTime;
        // From 2 of 5, three points are missing: the first comes in about 100 s and the other two
        // take a whole period each, so the single notification is due in about 2501 s.
        Assert.Equal(100 + 2 * 1200.5, (full - game.Clock.Now).TotalSeconds, tolerance: 1);
    }

    [Fact]
    public void CloudFailuresAreLoggedAndChangeNothing()
    {
        var cloud = Services.SavedGames;
        cloud.Stored["other"] = ("", SaveWriter.ToBytes(Regular));
        game.OpenMenu(Rich);
        // No saved game has been picked yet, so this load ends as a selection closed by the user.
        // The later steps make reading, committing and opening fail in turn, and the log keeps
        // that order.
        game.Go(Toolbar + "Settings", Cloud + "LoadSave");
        (cloud.Pick, cloud.ReadStatus, cloud.CommitStatus) = (
            "other",
            SavedGameStatus.InternalError,
            SavedGameStatus.BadInputError
        );
        game.Go(Cloud + "LoadSave", Cloud + "CloudSave");
        cloud.OpenStatus = SavedGameStatus.InternalError;
        game.Go(Cloud + "LoadSave");

        Assert.Equal(
            [
                "Error selecting save game: UserClosedUI",
                "Error reading game: InternalError",
                "Error saving game: BadInputError",
                "Error opening game: InternalError",
            ],
            game.Log.Lines
        );
        // The game stored as "other" holds different data, so 300 coins show that a failed load
        // replaced nothing.
        Assert.Equal(300, game.Saved.coins);
    }

    [Fact]
    public void ASaveGoesToTheSavedGameThatWasLoadedLast()
    {
        Services.SavedGames.Stored["other"] = ("", SaveWriter.ToBytes(Rich));
        Services.SavedGames.Pick = "other";
        game.OpenMenu(Regular with { hasSignedIn = true });
        game.Go(Toolbar + "Settings", Cloud + "LoadSave", Cloud + "CloudSave");
        // There is still one stored game, so the save overwrote "other" and did not create one
        // under the default name. The 4500 is the high score that came in with the load.
        Assert.EndsWith("4500", Assert.Single(Services.SavedGames.Stored).Value.Description);
    }

    [Fact]
    public void ASignInThatAnswersAfterTheMenuHasGoneWritesNoOldData()
    {
        // A save with hasSignedIn set signs in during launch. Holding the reply until the run is
        // over and its coins are collected makes it arrive when the menu that asked is gone. Had
        // it written that menu's data, the balance would be back at 300.
        Services.HoldReplies = true;
        game.OpenMenu(Rich);
        game.StartRun();
        game.EndRun(coins: 5);
        game.CollectCoins();
        Services.HoldReplies = false;
        game.Step();
        Assert.Equal(310, game.Saved.coins);
    }
}
