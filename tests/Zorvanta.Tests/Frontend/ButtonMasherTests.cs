/*
 * Plays many short sittings of random button presses while services fail, stall and runs end
 * early, to show that no screen breaks and that each can be reached. A sitting writes a random
 * save, launches, presses, and must then find its way back home. Game, masher and chance share the
 * seed.
 */
namespace Zorvanta.Tests.Frontend;

public sealed class ButtonMasherTests
{
    const int PressesPerSitting = 60;
    const int FewestSittings = 40;
    const int MostSittings = 600;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPressesReachEveryScreenAndBreakNone(int seed)
    {
        using var game = new HeadlessGame(seed);
        var masher = new ButtonMasher(game, seed);
        var chance = new RandomSource(seed);
        var unseen = EveryScreen();
        // The limit is worked out anew each time: if all screens are seen by sitting 10 it goes on
        // to 40, while if the last is seen at 100 it stops there.
        for (var sitting = 0; sitting < (unseen.Count > 0 ? MostSittings : FewestSittings); sitting++)
        {
            BeginAnew(game, chance);
            for (var press = 0; press < PressesPerSitting; press++)
            {
                Meddle(game, chance);
                masher.PressOne();
            }
            // Meddle may have left replies held back, so they are released before looking for the
            // way home.
            game.Services.HoldReplies = false;
            masher.FindWayHome();
            // A screen counts as reached once a button somewhere beneath it was pressed, not
            // merely when it was shown.
            unseen.RemoveAll(screen => masher.Pressed.Any(path => path.Contains($"/{screen}/")));
        }
        Assert.Empty(unseen);
    }

    /// <summary>
    /// The menu's screens are read from its template, so one added there is demanded too. The four
    /// names at the end are listed by hand.
    /// </summary>
    static List<string> EveryScreen() =>
        [
            .. from canvas in ZorvantaGame.Templates.Build("Scenes/MainMenu").Children
            from screen in canvas.Children
            select screen.Name,
            "GooglePrompt",
            "Pause",
            "Page1",
            "Page2",
        ];

    /// <summary>Makes the services fail and dawdle, and ends runs sooner than the titles would.</summary>
    static void Meddle(HeadlessGame game, RandomSource chance)
    {
        game.Services.Adverts.Outcome = chance.Pick([AdvertStatus.Finished, AdvertStatus.Skipped, AdvertStatus.Error]);
        game.Services.GameServices.AcceptsSignIn = chance.Value < 0.7f;
        game.Services.HoldReplies = chance.Value < 0.2f;
        // Only a run that is neither paused nor over can be ended here.
        if (game.Scene.TryFind("GL")?.Get<GL>() is { isPaused: false, HasEnded: false } && chance.Value < 0.3f)
            game.EndRun(score: chance.Range(0, 3) * 100, coins: chance.Range(0, 30));
    }

    static void BeginAnew(HeadlessGame game, RandomSource chance)
    {
        var save = Save.Starting with
        {
            coins = chance.Range(0, 500),
            energy = chance.Range(0, 3),
            energyTimer = chance.Range(0, 600),
            reviewCount = chance.Range(0, 3),
            doubleGameCoins = chance.Value < 0.5f,
        };
        // Written before Launch, so that the game starts from this save.
        SaveFile.Of(game.Engine).Write(save);
        game.Services.SavedGames.Pick = "savedGameFilename001";
        game.Launch();
    }
}
