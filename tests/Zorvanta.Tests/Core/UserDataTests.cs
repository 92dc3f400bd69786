/*
 * Drives the player's saved data inside a headless game and compares what the component answers
 * with what lies in the save file. xUnit makes a new instance for each test case, so each has a
 * HeadlessGame of its own, which Dispose ends. A test enters through EnterScene, which can put a
 * save on disk first, then changes the data or the file and reads the result back through OnDisk.
 * Tests advance the game's clock themselves, so energy and its timer come out at exact values.
 */
using static Zorvanta.Tests.Core.SaveFormatTests;

namespace Zorvanta.Tests.Core;

public sealed class UserDataTests : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// The clock starts at the very time stamped in TwelveTitles, so no time has passed for that
    /// save until a test advances the clock.
    /// </summary>
    public UserDataTests() => game.Clock.Now = TimeStamp.Parse(TwelveTitles.savedTimeStr)!.Value;

    string SavePath => Path.Combine(game.DataFolder, "gamesave.save");

    /// <summary>
    /// Reads the file afresh at each use, so a test sees what was really written and not what the
    /// component holds in memory.
    /// </summary>
    Save OnDisk => SaveReader.Read(File.ReadAllBytes(SavePath));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstStartWritesANewPlayer()
    {
        var data = EnterScene();
        Assert.Equal(Sample("new-player"), File.ReadAllBytes(SavePath));
        // The locked games are those of the whole list that a new player doesn't start with, and
        // the next check fixes their order as well.
        Assert.Equal(Utilities.overallGameInfo.Count - Save.StarterTitles.Count, data.GetLockedGames().Count);
        Assert.Equal(["Take Flight", "Boxing", "Breakout", "Excavator"], data.GetLockedGames().Take(4));
    }

    [Fact]
    public void EveryChangeIsWrittenAtOnce()
    {
        var data = EnterScene();
        // Each write stamps the save with the clock's time, which doesn't move here, so one stamp
        // fits all the steps below.
        var expected = Save.Starting with { savedTimeStr = TwelveTitles.savedTimeStr };
        (Action Do, Func<Save, Save> Effect)[] changes =
        [
            (() => data.SaveCoins(107), s => s with { coins = 107 }),
            (() => data.SaveCollection(["Pong"], newCoins: 7), s => s with { unlockedGames = ["Pong"], coins = 7 }),
            (() => data.SaveHighScore(900), s => s with { highScore = 900 }),
            (() => data.SaveRefills(3), s => s with { fullRefills = 3 }),
            (() => data.SaveEnergy(1, 60), s => s with { energy = 1, energyTimer = 60 }),
            (() => data.SaveSeenTutorial(true), s => s with { seenTutorial = true }),
            (() => data.SetBGMusicEnabled(false), s => s with { bgMusicBool = false }),
            (() => data.SetEffectsEnabled(false), s => s with { bgEffectsBool = false }),
            (() => data.SetNotificationsEnabled(false), s => s with { notificationsBool = false }),
            (() => data.SetNotificationId(4), s => s with { notificationSentId = 4 }),
            (data.CompletePerformChecks, s => s with { hasPerformedChecks = true }),
            (data.UserSignedIn, s => s with { hasSignedIn = true }),
            (data.UserSignedOut, s => s with { hasSignedIn = false }),
            (data.ReceivedFacebookBonus, s => s with { hasFacebookBonus = true }),
            (data.ReceivedTwitterBonus, s => s with { hasTwitterBonus = true }),
            (data.IncreaseReviewCount, s => s with { reviewCount = 1, reviewIncreased = true }),
            (data.ReviewCanIncrease, s => s with { reviewIncreased = false }),
        ];
        foreach (var (change, effect) in changes)
        {
            change();
            // The expectation builds up from step to step, so a change that wrote its own field
            // but lost an earlier one would fail here. It also means the steps depend on their
            // order: signing out, for example, undoes the sign-in before it.
            AssertSame(expected = effect(expected), OnDisk);
        }
    }

    /// <summary>
    /// The save holds 2 energy with 300 seconds to wait, and each further wait is 1200.5 seconds.
    /// After 301 seconds one energy is gained and 1200.5 - 1 = 1199.5 remain. After 3000, the fifth
    /// came at 300 + 2 * 1200.5 = 2701, and the timer runs on to 1200.5 - 299 = 901.5; by 6000 it
    /// has stopped at 0. A clock set back by 500 changes nothing. The second update must not credit
    /// the same time again.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 200)]
    [InlineData(301, 3, 1199.5)]
    [InlineData(3000, 5, 901.5)]
    [InlineData(6000, 5, 0)]
    [InlineData(-500, 2, 300)]
    public void TimeAwayIsCreditedOnce(double seconds, int energy, float timer)
    {
        game.Clock.Advance(seconds);
        var data = EnterScene(TwelveTitles);
        data.UpdateEnergy();
        data.UpdateEnergy();
        Assert.Equal((energy, timer), (data.GetEnergy(), data.GetTimer()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WritingSomethingElseLosesNoWaitingTime(bool caughtUpFirst)
    {
        game.Clock.Advance(400);
        var data = EnterScene(TwelveTitles);
        if (caughtUpFirst)
            data.UpdateEnergy();
        game.Clock.Advance(600);
        data.UserSignedIn();
        // Either way 1000 seconds have passed since the save: 300 - 1000 + 1200.5 = 500.5, with
        // one energy gained. The stamp must move along with the timer, or the next load would
        // credit the same time twice. The bytes made for elsewhere have to agree with the file.
        foreach (var save in new[] { OnDisk, SaveReader.Read(data.CurrSaveToBytes()) })
            Assert.Equal(
                (3, 500.5f, game.Clock.Now),
                (save.energy, save.energyTimer, TimeStamp.Parse(save.savedTimeStr))
            );

        // Setting the energy starts a new wait from this moment, so 20 seconds later a write of
        // the coins alone has to store 50 - 20 = 30.
        data.SaveEnergy(1, 50);
        game.Clock.Advance(20);
        data.SaveCoins(1);
        Assert.Equal((1, 30f), (OnDisk.energy, OnDisk.energyTimer));
    }

    [Fact]
    public void AChangeOfFocusReadsTheFileAgain()
    {
        var data = EnterScene();
        // The file changes without the component's knowledge, so the 137 coins can only come from
        // a reload set off by the pause.
        File.WriteAllBytes(SavePath, Sample("twelve-titles"));
        game.Engine.SetPaused(true);
        Assert.Equal(137, data.GetCoins());
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheNewData()
    {
        var data = EnterScene(TwelveTitles);
        // A directory where the temporary file should go makes the write fail before the real save
        // is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        data.ClearUserData();
        data.SaveCoins(500);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Could not write the save"));
        Assert.Equal(Sample("twelve-titles"), File.ReadAllBytes(SavePath));

        // A pause normally reads the file again, but here that would bring back the old save over
        // data not yet written.
        game.Engine.SetPaused(true);
        Assert.Equal(500, data.GetCoins());
        data.Node.Destroy();
        // The unwritten data has to outlive the component that held it: a new one gets the 500
        // coins although the file still has the old save.
        Assert.Equal(500, EnterScene().GetCoins());

        obstacle.Delete();
        // With the obstacle gone, the next change of focus writes what was held back, without any
        // new change to the data.
        game.Engine.SetPaused(false);
        Assert.Equal(500, OnDisk.coins);
    }

    [Fact]
    public void AnUnreadableSaveIsKeptBesideANewOne()
    {
        File.WriteAllText(SavePath, "first");
        var data = EnterScene();
        AssertSame(Save.Starting, OnDisk);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Could not read the save"));

        // Damage while the game is open costs nothing: the data is still in memory.
        data.SaveCoins(9);
        File.WriteAllText(SavePath, "second");
        data.ReloadData();
        Assert.Equal((9, 9), (data.GetCoins(), OnDisk.coins));
        // Each unreadable file is kept under a name of its own, so the second doesn't overwrite
        // the first.
        Assert.Equal("first", File.ReadAllText(SavePath + ".unreadable"));
        Assert.Equal("second", File.ReadAllText(SavePath + ".unreadable-2"));
    }

    [Fact]
    public void UnusableValuesAreRepairedAndTheRestKept()
    {
        // The clock stands at the stamp of this save, so a stamp replaced by the present time
        // gives the same save again. That is why the cases with an unusable or future stamp expect
        // it unchanged. Energy is held between 0 and 5, a timer that isn't finite or is far too
        // long becomes a full wait of 1200.5, and missing starter titles are added after the
        // player's own.
        var good = TwelveTitles;
        (Save Broken, Save Repaired)[] cases =
        [
            (good with { unlockedGames = [.. good.unlockedGames, "Snake", "snake", ""] }, good),
            (good with { unlockedGames = [] }, good with { unlockedGames = Save.StarterTitles }),
            (good with { unlockedGames = ["Pong"] }, good with { unlockedGames = ["Pong", .. Save.StarterTitles] }),
            (good with { energy = -3 }, good with { energy = 0 }),
            (good with { energy = 6 }, good with { energy = 5 }),
            (good with { energyTimer = float.NaN }, good with { energyTimer = 1200.5f }),
            (good with { energyTimer = float.PositiveInfinity }, good with { energyTimer = 1200.5f }),
            (good with { energyTimer = float.NegativeInfinity }, good with { energyTimer = 1200.5f }),
            (good with { energyTimer = 1e30f }, good with { energyTimer = 1200.5f }),
            (good with { savedTimeStr = TimeStamp.Of(DateTimeOffset.MaxValue) }, good),
            (good with { savedTimeStr = "yesterday" }, good),
            (good with { savedTimeStr = "" }, good),
            (good with { savedTimeStr = "-1" }, good),
            (good with { coins = -1, fullRefills = -1 }, good with { coins = 0, fullRefills = 0 }),
        ];
        var data = EnterScene();
        foreach (var (broken, repaired) in cases)
        {
            File.WriteAllBytes(SavePath, SaveWriter.ToBytes(broken));
            data.ReloadData();
            AssertSame(repaired, OnDisk);
            Assert.Equal(repaired.unlockedGames, data.GetUnlockedGames());

            // The same damage must be repaired when the save comes as bytes, and the result
            // written to the file too.
            Assert.True(data.LoadFromBytes(SaveWriter.ToBytes(broken)));
            AssertSame(repaired, OnDisk);
        }
    }

    [Fact]
    public void ClearingTakesProgressAndKeepsSettings()
    {
        var before = TwelveTitles with
        {
            hasSignedIn = true,
            hasFacebookBonus = true,
            bgEffectsBool = false,
            notificationsBool = false,
        };
        var data = EnterScene(before);
        int? coinsSeen = null;
        // Reading the coins inside the handler shows that the event comes after the data is
        // replaced: a listener must find 0, not the old amount.
        data.Replaced += () => coinsSeen = data.GetCoins();
        data.ClearUserData();
        Assert.Equal(0, coinsSeen);
        AssertSame(
            before with
            {
                unlockedGames = Save.StarterTitles,
                coins = 0,
                highScore = 0,
                energy = 5,
                energyTimer = 0,
                savedTimeStr = "",
                fullRefills = 0,
                doubleGameCoins = true,
                notificationSentId = -1,
            },
            OnDisk
        );
    }

    [Fact]
    public void OnlyAReadableCloudSaveReplacesTheData()
    {
        var data = EnterScene();
        var replacements = 0;
        data.Replaced += () => replacements++;

        // One byte short is enough to refuse the whole save: no event, no change in memory and
        // none on disk.
        Assert.False(data.LoadFromBytes(Sample("twelve-titles")[..^1]));
        Assert.Equal((0, 0), (replacements, data.GetCoins()));
        AssertSame(Save.Starting, OnDisk);

        // Time is credited from the loaded save's own stamp, so its timer of 300 seconds is 200
        // after these 100, and the stamp becomes the present.
        game.Clock.Advance(100);
        Assert.True(data.LoadFromBytes(Sample("twelve-titles")));
        Assert.Equal((1, 137), (replacements, data.GetCoins()));
        AssertSame(
            TwelveTitles with
            {
                doubleGameCoins = true,
                energyTimer = 200,
                savedTimeStr = TimeStamp.Of(game.Clock.Now),
            },
            OnDisk
        );
    }

    /// <summary>
    /// Without a save given, the file is left as it is, so a test can prepare its own or enter a
    /// second time. A given one is written before the component exists, so that the first load
    /// finds it. A fault logged on entry fails the test at once.
    /// </summary>
    UserData EnterScene(Save? onDisk = null)
    {
        if (onDisk is not null)
            File.WriteAllBytes(SavePath, SaveWriter.ToBytes(onDisk));
        var data = new UserData();
        game.Engine.Overlay.Add(new Node("Owner") { data });
        Assert.Empty(game.Log.Faults);
        return data;
    }
}
