/*
 * Checks the end of a run: the score and best, the coins counted up and paid into the wallet, and
 * the ways on to a new run or the menu. Finish plays a run to its end and stops on the first page
 * with nothing collected; Collect leads from there to the second page, with Play Again, Menu and
 * sharing. The save runs ahead of the coin texts, which move in steps, so tests look at both.
 * Regular doubles a run's coins, so sums count them twice unless doubleGameCoins is false.
 */
using Zorvanta.Frontend;
using Zorvanta.Microgames.Shared;

namespace Zorvanta.Tests.Frontend;

public sealed class GameOverTests : ScreenTests
{
    const string Over = "OverCanvas/GameOver/";
    const string Page1 = Over + "MainPage/Page1/";
    const string Page2 = Over + "MainPage/Page2/";
    const string Status = Page1 + "ScoreHolder/SubmittingScores";
    const string Found = Page1 + "CoinHolder/CoinAmount";

    /// <summary>
    /// A score must beat the best: 500 against 500 changes nothing, against 499 it is saved and
    /// marked. A status shows only if the player has also signed in, and a refused submission still
    /// keeps the new best in the save.
    /// </summary>
    [Theory]
    [InlineData(500, true, true, 500, null)]
    [InlineData(499, false, true, 500, null)]
    [InlineData(499, true, true, 500, "Score submitted")]
    [InlineData(499, true, false, 500, "Failed to submit")]
    [InlineData(900, true, true, 900, null)]
    public void OnlyANewBestIsSavedMarkedAndReported(int best, bool signedIn, bool accepted, int saved, string? status)
    {
        Services.GameServices.AcceptsScores = accepted;
        Finish(Regular with { highScore = best, hasSignedIn = signedIn }, score: 500);
        game.Step();

        Assert.Equal("分数: 500", game.Reads(Page1 + "ScoreText"));
        Assert.Equal(saved, game.Saved.highScore);
        Assert.Equal(best < 500, game.Shows(Page1 + "NewScore"));
        Assert.Equal(status, game.Shows(Status) ? game.Reads(Status) : null);
        Assert.Equal(status == "Score submitted" ? [500] : [], Services.GameServices.Scores);
    }

    [Fact]
    public void PointsStillCountingInWhenTheRunEndsAreAllInTheScoreShownAndSavedButLevelNothingUp()
    {
        game.OpenMenu(Regular);
        game.StartRun();
        var controller = game.Scene.Find<GL>("GL");
        var tv = controller.TVList[0];
        // Points are added through a microgame, so a known one is put in place and awaited until
        // it plays.
        controller.ReplaceGame(tv, "Platformer");
        game.RunUntil(() => tv.State == TvState.Playing, limit: 3);
        var platformer = (Microgame)tv.Game;

        // No step runs between adding the points and ending the run, so the 5000 are still to be
        // counted in when it ends.
        platformer.AddScore(5000);
        controller.GameOver();
        game.RunUntil(() => controller.isGameOver, limit: 2);
        game.Run(3);

        Assert.Equal(5000, controller.score);
        Assert.Equal("分数: 5000", game.Reads(Page1 + "ScoreText"));
        Assert.Equal(5000, game.Saved.highScore);
        // The points are past a level-up, but a run that is over does not level up.
        Assert.Equal(0, game.Audio.Count("levelup"));
    }

    [Fact]
    public void CollectingDuringTheCountUpPaysEverythingOnceAndAtOnce()
    {
        Finish(Regular with { coins = 7 }, coins: 50);
        game.Press(Page1 + "Collect");
        // The first press saves the whole sum, 7 + 2 × 50, while the bar is still on its way
        // there. The second press must pay nothing more.
        Assert.Equal(107, game.Saved.coins);
        Assert.NotEqual("107", game.Reads(Over + "BarButtons/CoinBar/MainText"));

        game.Press(Page1 + "Collect");
        game.RunUntil(() => game.Shows(Page2));
        Assert.Equal(("0", "107"), (game.Reads(Found), game.Reads(Over + "BarButtons/CoinBar/MainText")));
        Assert.Equal(107, game.Saved.coins);
    }

    [Fact]
    public void TheRunsCoinsCountDownUpAndIntoTheWalletInTheirOwnSteps()
    {
        const string display = "Canvas/CoinDisplay/CoinText";
        game.OpenMenu(Regular with { doubleGameCoins = false, coins = 10 });
        game.StartRun();
        var wallet = game.Scene.Find<Wallet>("GL");
        List<string> shown = [];
        List<string> found = [];
        List<int> inWallet = [];
        // Values are recorded only when they change, so the lists hold the order of numbers shown,
        // whatever the number of frames each one stays.
        game.Stepping += () =>
        {
            Record(shown, game.Reads(display));
            Record(found, game.Reads(Found));
            Record(inWallet, wallet.Shown);
            // The page pays into the wallet coin for coin.
            if (found.Count > 1 && found[^2] == "57")
                Assert.Equal(67, int.Parse(found[^1]) + inWallet[^1]);
        };

        game.EndRun(coins: 57);
        game.RunUntil(() => game.Reads(Found) == "57");
        game.CollectCoins();

        // 57, 52 and so on down to 2, then 0: the last step is shortened to land on the end value.
        // Counting up likewise goes from 55 to 57.
        int[] countDown = [.. Enumerable.Range(0, 12).Select(step => 57 - 5 * step), 0];
        // What the display showed before it reached 57 is dropped, since only the way down is
        // under test.
        Assert.Equal(countDown.Select(coins => $"{coins}"), shown.SkipWhile(coins => coins != "57"));
        int[] countUp = [0, .. Enumerable.Range(1, 11).Select(step => 5 * step), 57];
        // Paying out goes by 7: 50, 43 and so on down to 1, then 0. The wallet climbs to match,
        // from 10 by sevens to 66, then 67.
        int[] paidOut = [.. Enumerable.Range(1, 8).Select(step => 57 - 7 * step), 0];
        Assert.Equal(countUp.Concat(paidOut).Select(coins => $"{coins}"), found);
        Assert.Equal([.. Enumerable.Range(0, 9).Select(step => 10 + 7 * step), 67], inWallet);
        Assert.Equal(67, game.Saved.coins);

        static void Record<T>(List<T> values, T value)
        {
            if (values.Count == 0 || !Equals(values[^1], value))
                values.Add(value);
        }
    }

    [Fact]
    public void AFinishedAdvertDoublesThatRunsCoinsOnce()
    {
        Finish(Regular with { doubleGameCoins = false }, coins: 13);
        Services.Adverts.Outcome = AdvertStatus.Skipped;
        game.Go(Page1 + "AdButton");
        Assert.Equal("13", game.Reads(Found));

        Services.Adverts.Outcome = AdvertStatus.Finished;
        Services.HoldReplies = true;
        // Both presses come before the held reply is let go, yet the 13 coins double only once, to
        // 26.
        game.Go(Page1 + "AdButton", Page1 + "AdButton");
        Services.HoldReplies = false;
        game.Run(0.5);
        Assert.Equal(("26", "收集的金币 (x2 广告奖励)"), (game.Reads(Found), game.Reads(Page1 + "CoinFoundText")));

        game.CollectCoins();
        game.Press(Page2 + "PlayAgain");
        game.RunUntil(() => !game.Shows(Over));
        game.EndRun(score: 300, coins: 4);
        game.Run(0.5);
        // The doubling ended with the run it was earned in: 4 coins stay 4, and the advert is on
        // offer again. The 26 and these 4 make the 30 saved below.
        Assert.Equal(("4", "收集的金币"), (game.Reads(Found), game.Reads(Page1 + "CoinFoundText")));
        Assert.True(game.Offers(Page1 + "AdButton"));
        game.CollectCoins();
        Assert.Equal((30, 300), (game.Saved.coins, game.Saved.highScore));
    }

    /// <summary>
    /// The words in each moment choose the steps: "advert", "elsewhere", "collect" and "and
    /// collecting" are searched for in the text, so rewording a row can change what it tests.
    /// </summary>
    [Theory]
    [InlineData("as the screen appears")]
    [InlineData("while they count up")]
    [InlineData("once they have counted up")]
    [InlineData("after an advert doubled them")]
    [InlineData("while collecting")]
    [InlineData("after an advert and collecting")]
    [InlineData("after a visit elsewhere and collecting")]
    [InlineData("after playing again")]
    public void TheCoinsFoundAreInTheWalletOnceHoweverTheVisitEnds(string moment)
    {
        foreach (var killed in (bool[])[true, false])
        {
            // Doubled either by the save's own flag or by the advert.
            var advert = moment.Contains("advert");
            // Either way the 13 become 26, which with the 7 owned make the 33 expected at the end.
            Finish(Regular with { coins = 7, doubleGameCoins = !advert }, coins: 13);
            if (moment != "as the screen appears")
                game.Run(0.1);
            if (moment == "once they have counted up")
                game.RunUntil(() => game.Reads(Found) == "26");
            if (advert)
                game.Go(Page1 + "AdButton");
            if (moment.Contains("elsewhere"))
                LeaveFor(60);
            if (moment.Contains("collect"))
                game.Press(Page1 + "Collect");
            if (moment.Contains("and collecting"))
                game.RunUntil(() => game.Shows(Page2));
            if (moment == "after playing again")
                game.Go(Page1 + "Collect", Page2 + "PlayAgain");
            else if (!moment.Contains("collect"))
                Assert.Equal("7", game.Reads(Over + "BarButtons/CoinBar/MainText"));

            // Closing the window or a signal sends the game to the background first; a kill does not.
            if (!killed)
                game.Engine.SetPaused(true);
            game.Relaunch();
            Assert.Equal((33, "33"), (game.Saved.coins, game.Reads(Coins)));
            // Another launch must not pay the same coins again, whether the first found them
            // already in the wallet or still to be added.
            game.Relaunch();
            Assert.Equal(33, game.Saved.coins);
        }
    }

    [Fact]
    public void PlayAgainSpendsOnePointHoweverOftenItIsPressed()
    {
        Finish(Regular, score: 200);
        game.CollectCoins();
        // The run took energy from 5 to 4 and this press takes it to 3. The two presses after it
        // come while the screen is closing, and must neither spend a point nor lead to the menu.
        game.Press(Page2 + "PlayAgain");
        Assert.Equal(3, game.Saved.energy);
        game.Press(Page2 + "PlayAgain");
        game.Press(Page2 + "Menu");

        Assert.InRange(game.RunUntil(() => !game.Shows(Over)), 0.85, 1);
        Assert.Equal((3, 0), (game.Saved.energy, game.Scene.Find<GL>("GL").score));
    }

    [Fact]
    public void WithoutEnergyPlayAgainOpensTheShop()
    {
        // The run uses up the only point, so Play Again has none to spend. The advert gives two;
        // then the 80 coins buy a refill that CoinButton uses at once, which leaves 5/5 and no
        // coins.
        Finish(Regular with { energy = 1, energyTimer = 600, coins = 80 });
        game.CollectCoins();
        game.Go(Page2 + "PlayAgain", EnergyShop + "WatchOneRefill");
        Assert.Equal("2/5", game.Reads(Over + "BarButtons/EnergyBar/EnergyText"));

        game.Go(EnergyShop + "BuyOneRefill", EnergyShop + "CoinHorizontal/CoinButton", EnergyShop + "Close");
        Assert.False(game.Shows(Over + "BarButtons/EnergyBar/DropDown"));
        game.Go(Page2 + "Facebook", Page2 + "Twitter", Page2 + "Menu");
        Assert.Equal(["com.facebook.katana", "com.twitter.android"], Services.Share.Apps);
        Assert.Equal(("5/5", "0"), (game.Reads(Energy + "EnergyText"), game.Reads(Coins)));
    }

    [Fact]
    public void ARunThatHasEndedCannotBePausedSoItsBestAndCoinsAreKept()
    {
        Services.GameServices.AcceptsScores = true;
        game.OpenMenu(Regular with { coins = 7, highScore = 100, hasSignedIn = true });
        game.StartRun();
        var controller = game.Scene.Find<GL>("GL");
        var counting = controller.Start(controller.AddScore(500));
        // The 500 points are let in fully before the run ends, so the best saved below does not
        // depend on points still counting.
        game.RunUntil(() => !counting.IsRunning());
        for (var coin = 0; coin < 3; coin++)
            controller.FakeCollect();

        controller.GameOver();
        game.Run(0.3);
        // The press falls after GameOver is called but before isGameOver turns true. A pause in
        // that gap would offer the way to the menu before the score and coins are dealt with.
        game.Press("Canvas/PauseButton");
        Assert.False(controller.isPaused);
        Assert.False(game.Shows("OverCanvas/Pause"));
        game.RunUntil(() => controller.isGameOver, limit: 1);

        game.CollectCoins();
        // Three coins doubled and the 7 owned make 13.
        Assert.Equal((500, 13), (game.Saved.highScore, game.Saved.coins));
        Assert.Equal([500], Services.GameServices.Scores);
    }

    [Fact]
    public void ThePauseScreenSwitchesTheSoundAndLeadsToAMenuThatMoves()
    {
        const string pause = "OverCanvas/Pause/Holder/";
        game.OpenMenu();
        game.StartRun();
        game.Go("Canvas/PauseButton", pause + "BGMusic", pause + "Effects", pause + "Resume");
        Assert.Equal((false, false), (game.Saved.bgMusicBool, game.Saved.bgEffectsBool));

        // Forgets the sounds of the run, so that an empty list afterwards proves the menu silent
        // with both switches off. The shop opening there shows that the pause does not hold the
        // menu still.
        game.Audio.Played.Clear();
        game.Go("Canvas/PauseButton", pause + "Menu", Main + "ShopButton");
        Assert.True(game.Shows(Shop));
        Assert.Empty(game.Audio.Played);
        Assert.DoesNotContain(game.Audio.Loops, loop => loop.Playing);
    }

    /// <summary>
    /// Takes a save from the menu to the game-over page. The run costs a point, so the save needs
    /// at least one, and the page starts with one fewer than the caller gave. The coins may still
    /// be counting up on return.
    /// </summary>
    void Finish(Save save, int score = 0, int coins = 0)
    {
        game.OpenMenu(save);
        game.StartRun();
        game.EndRun(score, coins);
    }
}
