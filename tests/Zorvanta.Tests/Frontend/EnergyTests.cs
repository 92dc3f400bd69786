/*
 * Checks how energy is spent, comes back with time and is refilled, in the menu, in a run and in
 * the shop. A test typically opens the game on a save with a chosen energy and energyTimer, moves
 * the clock, and compares the texts shown, the save and the pending notification. A full wait is
 * 1200.5 seconds. Presses take game time too, so some expected countdowns are about two seconds
 * short of the plain sum.
 */
using Zorvanta.Frontend;

namespace Zorvanta.Tests.Frontend;

public sealed class EnergyTests : ScreenTests
{
    /// <summary>
    /// Seconds are cut, not rounded: rounding the 59.7 in 119.7 would give 01:60. Times below zero
    /// read 00:00.
    /// </summary>
    [Theory]
    [InlineData(1200.5f, "20:00")]
    [InlineData(119.7f, "01:59")]
    [InlineData(60.2f, "01:00")]
    [InlineData(0.3f, "00:00")]
    [InlineData(-0.4f, "00:00")]
    public void TheCountdownNeverShowsSixtySeconds(float seconds, string text) =>
        Assert.Equal(text, EnergyBar.Countdown(seconds));

    /// <summary>
    /// Both rows take 2.5 seconds: the timer's 2 and half a second at zero. The third point leaves
    /// the countdown running; the fifth fills the bar and hides it.
    /// </summary>
    [Theory]
    [InlineData(2, "3/5", true)]
    [InlineData(4, "5/5", false)]
    public void APointShowsHalfASecondAfterTheCountdownEnds(int energy, string after, bool countsOn)
    {
        game.OpenMenu(Regular with { energy = energy, energyTimer = 2 });
        Assert.Equal(2.5, game.RunUntil(() => game.Reads(Energy + "EnergyText") == after), tolerance: 0.1);
        Assert.Equal(countsOn, game.Shows(Energy + "DropDown"));
    }

    [Fact]
    public void TheNextPeriodStartsWhenThePointShows()
    {
        game.OpenMenu(Regular with { energy = 2, energyTimer = 2 });
        game.RunUntil(() => game.Reads(Energy + "EnergyText") == "3/5");
        Assert.Equal("20:00", game.Reads(Energy + "DropDown/TimeText"));

        // This leaves 0.1 of the 1200.5 seconds, so the text reads 00:00 while the point is still
        // missing. It comes 0.6 seconds later: the 0.1 left and the half second at zero.
        game.Clock.Advance(1200.5 - 0.1);
        game.Step();
        Assert.Equal(("3/5", "00:00"), (game.Reads(Energy + "EnergyText"), game.Reads(Energy + "DropDown/TimeText")));
        Assert.Equal(0.6, game.RunUntil(() => game.Reads(Energy + "EnergyText") == "4/5"), tolerance: 0.05);
    }

    [Fact]
    public void NoWaitingTimeIsLostToAWriteAPauseOrARestart()
    {
        // The 1000 seconds lose 600 before the toggle writes the save, 100 after it and 100 in the
        // background. That leaves 200, less the time of the presses: 198, or 03:18.
        game.OpenMenu(Regular with { energy = 1, energyTimer = 1000 });
        game.Clock.Advance(600);
        game.Go(Toolbar + "Settings", Settings + "MusicToggle");
        game.Clock.Advance(100);
        LeaveFor(100);
        Assert.Equal("03:18", game.Reads(Energy + "DropDown/TimeText"));

        // These 200 seconds outlast the wait that is left. The relaunch grants the point and takes
        // the surplus from the next period, hence 19:59 and not 20:00.
        game.Clock.Advance(200);
        game.Relaunch();
        Assert.Equal(("2/5", "19:59"), (game.Reads(Energy + "EnergyText"), game.Reads(Energy + "DropDown/TimeText")));
    }

    /// <summary>
    /// However far ahead the stamp lies, the 100 seconds stay 01:40. The last row has a present
    /// stamp but a timer longer than a period, which is cut to 20:00.
    /// </summary>
    [Theory]
    [InlineData(1, 100, "01:40")]
    [InlineData(300, 100, "01:40")]
    [InlineData(400, 100, "01:40")]
    [InlineData(0, 86500, "20:00")]
    public void AStampAheadOfTheClockCountsAsNow(int daysAhead, float timer, string countdown)
    {
        var stamp = game.Clock.Now.AddDays(daysAhead);
        SaveFile
            .Of(game.Engine)
            .Write(Regular with { energy = 2, energyTimer = timer, savedTimeStr = TimeStamp.Of(stamp) });
        game.Relaunch();
        Assert.Equal(countdown, game.Reads(Energy + "DropDown/TimeText"));

        game.Run(1);
        Assert.Equal(Seconds(countdown) - 1, Seconds(game.Reads(Energy + "DropDown/TimeText")));
        Assert.True(TimeStamp.Parse(game.Saved.savedTimeStr) <= game.Clock.Now);
    }

    [Fact]
    public void TheMenusCountdownHoldsWhenTheClockIsSetBack()
    {
        game.OpenMenu(Regular with { energy = 2, energyTimer = 600 });
        game.Clock.Advance(100);
        game.Step();
        Assert.Equal("08:20", game.Reads(Energy + "DropDown/TimeText"));

        // A step that finds the clock a day earlier neither adds nor removes waiting time, and the
        // next 10 seconds count as usual, to 08:10. LeaveFor repeats the jump across a pause.
        game.Clock.Advance(-TimeSpan.FromDays(1).TotalSeconds);
        game.Step();
        Assert.Equal("08:20", game.Reads(Energy + "DropDown/TimeText"));
        game.Run(10);
        Assert.Equal("08:10", game.Reads(Energy + "DropDown/TimeText"));
        LeaveFor(-TimeSpan.FromDays(1).TotalSeconds);
        Assert.Equal("08:10", game.Reads(Energy + "DropDown/TimeText"));

        game.Run(10);
        game.Relaunch();
        // Ten seconds after 08:10 leave 480. The relaunch may cost up to two more, but the day
        // taken from the clock must not show.
        Assert.InRange(Seconds(game.Reads(Energy + "DropDown/TimeText")), 478, 480);
    }

    [Fact]
    public void AnAdvertThatPaysAsTheClockIsSetBackKeepsTheWait()
    {
        game.OpenMenu(Regular with { energy = 1, energyTimer = 600 });
        Services.HoldReplies = true;
        game.Go(Energy + "Add", EnergyShop + "WatchOneRefill");
        game.Clock.Advance(100);
        // Counts the 100 seconds before the clock goes back. Without this step the game would meet
        // both moves as one backward jump, and the 100 would be lost.
        game.Step();
        game.Clock.Advance(-TimeSpan.FromDays(1).TotalSeconds);
        // The reply now arrives in the same step that first sees the earlier clock. The advert's
        // two points still come, from 1 to 3, and the wait keeps its 498 seconds.
        Services.HoldReplies = false;
        game.Step();
        Assert.Equal(("3/5", "08:18"), (game.Reads(Energy + "EnergyText"), game.Reads(Energy + "DropDown/TimeText")));
    }

    [Fact]
    public void TheCountdownOfARunHoldsWhenTheClockIsSetBack()
    {
        const string countdown = "OverCanvas/GameOver/BarButtons/EnergyBar/DropDown/TimeText";
        game.OpenMenu();
        game.StartRun();
        var spent = game.Clock.Now;
        game.Run(5);
        game.Clock.Advance(-TimeSpan.FromDays(300).TotalSeconds);
        game.Run(5);
        game.Clock.Advance(-TimeSpan.FromDays(1).TotalSeconds);
        game.EndRun();

        // Adding back the 301 days taken from the clock gives the seconds that really ran since
        // the point was spent.
        var passed = (game.Clock.Now - spent + TimeSpan.FromDays(301)).TotalSeconds;
        Assert.InRange(Seconds(game.Reads(countdown)), 1200.5 - passed - 1, 1200.5 - passed + 1);
        // A fire time left from the start of the run would now lie 301 days too late, so it must
        // have been set anew.
        var full = Assert.Single(Services.Notifications.Pending).FireTime;
        Assert.Equal(Seconds(game.Reads(countdown)), (full - game.Clock.Now).TotalSeconds, tolerance: 1);
    }

    /// <summary>
    /// The run takes its point first. From 5 that leaves one to regain, in 1200.5 seconds; from 3
    /// it leaves three: 300 for the one under way and 2 × 1200.5 for the others, together 2701.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1200.5)]
    [InlineData(3, 300, 2701)]
    public void ARunSpendsAPointAndSchedulesOneNotificationForWhenAllAreBack(int energy, float timer, double wait)
    {
        // The run must cancel this one, known to it by the id in the save, or two would be
        // pending.
        var earlier = Services.Notifications.Schedule(new("", "", game.Clock.Now.AddHours(1)));
        game.OpenMenu(Regular with { energy = energy, energyTimer = timer, notificationSentId = earlier });
        game.StartRun();

        var notification = Assert.Single(Services.Notifications.Pending);
        Assert.Equal("Your energy has been refilled", notification.Title);
        Assert.Equal(wait, (notification.FireTime - game.Clock.Now).TotalSeconds, tolerance: 0.5);
        Assert.Equal(energy - 1, game.Saved.energy);
        Assert.True(Services.Notifications.IsScheduled(game.Saved.notificationSentId));
    }

    /// <summary>
    /// The run costs a point before the road is taken; an advert then adds two and a stored refill
    /// fills up to five. An advert in play thus goes 1, 0, 2, and Play Again, which spends a second
    /// point, 5, 4, 3.
    /// </summary>
    [Theory]
    [InlineData("Play Again", 5, 3)]
    [InlineData("an advert in play", 1, 2)]
    [InlineData("a stored refill in play", 1, 5)]
    [InlineData("the refill clock in play", 4, 4)]
    [InlineData("an advert in the menu", 3, 4)]
    [InlineData("a stored refill in the menu", 3, 5)]
    [InlineData("the refill clock in the menu", 3, 3)]
    public void WhereverEnergyIsSpentOrGainedTheNotificationComesOnlyWhenItIsFull(string road, int energy, int after)
    {
        var byClock = road.StartsWith("the refill clock");
        var offer = road.StartsWith("an advert") ? "WatchOneRefill" : "CoinHorizontal/CoinButton";
        game.OpenMenu(Regular with { energy = energy, energyTimer = byClock ? 10 : 600, fullRefills = 1 });
        game.StartRun();
        if (road.EndsWith("in the menu"))
            game.Go("Canvas/PauseButton", "OverCanvas/Pause/Holder/Menu");
        // The clock roads wait in whichever scene they have reached, so they are sorted out first.
        // The 12 seconds cover the timer's 10 and the half second at zero.
        if (byClock)
            game.Run(12);
        else if (road.EndsWith("in the menu"))
            game.Go(Energy + "Add", EnergyShop + offer);
        else
        {
            game.EndRun();
            game.CollectCoins();
            game.Go("OverCanvas/GameOver/MainPage/Page2/PlayAgain");
            if (road != "Play Again")
                game.Go(EnergyShop + offer);
        }

        var keeper = Assert.Single(game.Scene.All<EnergyKeeper>());
        Assert.Equal(after, keeper.Energy);
        if (after == UserData.MaxEnergy)
        {
            Assert.Empty(Services.Notifications.Pending);
            return;
        }
        var notification = Assert.Single(Services.Notifications.Pending);
        // Energy must be short of full one second before the notification and full three seconds
        // after it, so the promised time agrees with the points handed out. The margin leaves room
        // for the half second at zero.
        game.Clock.Now = notification.FireTime.AddSeconds(-1);
        game.Step();
        Assert.NotEqual(UserData.MaxEnergy, keeper.Energy);
        game.Clock.Now = notification.FireTime.AddSeconds(3);
        game.Step();
        Assert.Equal(UserData.MaxEnergy, keeper.Energy);
        Assert.Empty(Services.Notifications.Pending);
    }

    [Fact]
    public void SwitchingNotificationsOffCancelsThePendingOneAndSchedulesNoMore()
    {
        game.OpenMenu();
        game.StartRun();
        game.Go("Canvas/PauseButton", "OverCanvas/Pause/Holder/Menu", Toolbar + "Settings");
        Assert.Single(Services.Notifications.Pending);

        game.Go(Settings + "NotificationToggle", Settings + "Close");
        Assert.Empty(Services.Notifications.Pending);
        game.StartRun();
        Assert.Empty(Services.Notifications.Pending);
    }

    /// <summary>
    /// A finished advert takes 0 to 2 and closes the warning; after the other outcomes it stays
    /// open. The wait runs on in each case: 302 seconds less the presses read 05:00.
    /// </summary>
    [Theory]
    [InlineData(AdvertStatus.Finished, "2/5")]
    [InlineData(AdvertStatus.Skipped, "0/5")]
    [InlineData(AdvertStatus.Error, "0/5")]
    public void OnlyAFinishedAdvertAnswersTheEnergyWarning(AdvertStatus outcome, string energy)
    {
        Services.Adverts.Outcome = outcome;
        game.OpenMenu(Regular with { energy = 0, energyTimer = 302 });
        game.Go(Main + "PlayButt", "PopupCanvas/EnergyWarning/Watch");

        Assert.Equal((energy, "05:00"), (game.Reads(Energy + "EnergyText"), game.Reads(Energy + "DropDown/TimeText")));
        Assert.Equal(outcome != AdvertStatus.Finished, game.Shows("PopupCanvas/EnergyWarning"));
        Assert.Equal(outcome == AdvertStatus.Error, game.Log.Lines.Contains(FakeAdverts.ErrorMessage));
    }

    /// <summary>
    /// CoinButton spends the stored refill, not coins, so the count falls from 1 to 0. The advert
    /// leaves it alone and adds two points.
    /// </summary>
    [Theory]
    [InlineData("CoinHorizontal/CoinButton", 0, "5/5", 0)]
    [InlineData("WatchOneRefill", 3, "5/5", 1)]
    [InlineData("WatchOneRefill", 1, "3/5", 1)]
    public void TheShopRefillsTheMenusEnergy(string offer, int energy, string after, int refillsLeft)
    {
        game.OpenMenu(Regular with { energy = energy, energyTimer = 302, fullRefills = 1 });
        game.Go(Energy + "Add", EnergyShop + offer);

        var full = after == "5/5";
        Assert.Equal(
            (after, $"{refillsLeft}", !full),
            (
                game.Reads(Energy + "EnergyText"),
                game.Reads(EnergyShop + "CoinHorizontal/RefillAmount"),
                game.Shows(Energy + "DropDown")
            )
        );
        Assert.Equal(refillsLeft, game.Saved.fullRefills);
        // Full energy has nothing to wait for and saves a timer of 0; otherwise the 302 seconds
        // simply run on.
        Assert.Equal(full ? 0 : 300, game.Saved.energyTimer, tolerance: 3);
        Assert.Equal(!full, game.Offers(EnergyShop + "WatchOneRefill"));
    }

    /// <summary>
    /// A refill costs 80 coins, so 79 do not get the offer. At full energy using one or watching
    /// gains nothing, but buying one for later is still offered.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 80, true, true, true)]
    [InlineData(4, 0, 79, false, false, true)]
    [InlineData(5, 1, 80, false, true, false)]
    public void TheShopOffersOnlyWhatHelpsAndCanBePaidFor(
        int energy,
        int refills,
        int coins,
        bool use,
        bool buy,
        bool watch
    )
    {
        game.OpenMenu(Regular with { energy = energy, energyTimer = 500, fullRefills = refills, coins = coins });
        game.Go(Energy + "Add");
        Assert.Equal(
            [use, buy, watch],
            new[] { "CoinHorizontal/CoinButton", "BuyOneRefill", "WatchOneRefill" }.Select(path =>
                game.Offers(EnergyShop + path)
            )
        );
    }

    /// <summary>
    /// Folds minutes into seconds: 08:18 becomes 8 × 60 + 18 = 498.
    /// </summary>
    static int Seconds(string countdown) => countdown.Split(':').Select(int.Parse).Aggregate((m, s) => m * 60 + s);
}
