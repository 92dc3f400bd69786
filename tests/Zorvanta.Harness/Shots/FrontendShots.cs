/*
 * Describes the pictures of the menus, popups, pause and game-over screens as named recipes. Each
 * recipe starts a game of its own, loads a save, presses buttons by their scene path and hands
 * frames to the film. Menu builds on Still, which builds on Sheet, so a plain menu picture needs
 * only a save and the presses that lead to it. Screens that need several frames or special steps
 * have their own methods.
 */
namespace Zorvanta.Harness;

/// <summary>Every screen and popup around a run.</summary>
sealed class FrontendShots : IShotSource
{
    const string Main = "Canvas/MainPage/";
    const string Toolbar = "Canvas/ToolbarButtons/";
    const string Over = "OverCanvas/GameOver/MainPage/";

    /// <summary>
    /// The base for most shots; records are varied with "with", so a change here shows in every
    /// picture derived from it.
    /// </summary>
    static readonly Save Veteran = Screens.Regular with
    {
        unlockedGames = [.. Save.StarterTitles, "Boxing", "Ice Cream Van", "Snake"],
        coins = 245,
        highScore = 18450,
        energy = 3,
        energyTimer = 754,
        fullRefills = 2,
    };

    /// <summary>
    /// With no energy left, pressing play brings up the warning instead of a run.
    /// </summary>
    static readonly Save Exhausted = Veteran with { energy = 0 };

    public IEnumerable<Shot> Shots =>
        [
            Still("Launch", game => game.Launch()),
            Menu("Main", Screens.Regular),
            Menu("Shop", Veteran, Main + "ShopButton"),
            Menu("Collection", Veteran, Main + "CollectButton"),
            Menu("Statistics", Veteran, Toolbar + "Stats"),
            Menu("Settings", Veteran, Toolbar + "Settings"),
            Menu("ClearData", Veteran, Toolbar + "Settings", "PopupCanvas/SettingsMenu/ClearData"),
            Menu("Speed", Veteran, Main + "SpeedButt"),
            Menu("EnergyShop", Veteran, Toolbar + "BarButtons/EnergyBar/Add"),
            Menu("EnergyWarning", Exhausted, Main + "PlayButt"),
            Menu("TutorialOffer", Veteran with { seenTutorial = false }, Main + "PlayButt"),
            Menu("Review", Veteran with { reviewCount = 2 }),
            Still("Menu-NoStore", NoStore),
            Menu("SignInWarning", Veteran, Toolbar + "Leaderboard"),
            Menu(
                "Submitted",
                Veteran with
                {
                    hasSignedIn = true,
                },
                Toolbar + "Stats",
                "PopupCanvas/QuitGame/SubmitScore"
            ),
            Sheet("Menu-Claw", Claw),
            Sheet("Menu-Carousel", Carousel),
            Sheet("Menu-Tutorial", Tutorial),
            Still("Pause", Pause),
            Sheet("GameOver", GameOver),
        ];

    /// <summary>
    /// The game is created when the shot is taken, not when it is listed, and disposed afterwards,
    /// so no shot inherits state from another.
    /// </summary>
    static Shot Sheet(string name, Action<HeadlessGame, IFilm> take) =>
        new(
            name,
            film =>
            {
                using var game = new HeadlessGame();
                take(game, film);
            }
        );

    static Shot Still(string name, Action<HeadlessGame> reach) =>
        Sheet(
            name,
            (game, film) =>
            {
                reach(game);
                // Gives the screen 0.3 s to settle after the last step before its only frame.
                game.Run(0.3);
                film.Frame(game.Engine);
            }
        );

    /// <summary>
    /// The presses are followed in order; with none, the picture shows what the save itself brings
    /// up, as the review popup does for a reviewCount of 2.
    /// </summary>
    static Shot Menu(string name, Save save, params string[] presses) =>
        Still(
            "Menu-" + name,
            game =>
            {
                game.OpenMenu(save);
                game.Go(presses);
            }
        );

    static void NoStore(HeadlessGame game)
    {
        // Set before the press, so that opening the review address reports failure and the menu
        // has to show its answer to that.
        game.Services.Links.IsHandled = false;
        game.OpenMenu(Veteran with { reviewCount = 2 });
        game.Go("ExtraCanvas/ReviewMenu/Review");
    }

    static void Claw(HeadlessGame game, IFilm film)
    {
        game.OpenMenu(Veteran);
        game.Go(Main + "ShopButton");
        game.Press("Canvas/ShopPage/SpinButton");
        // Waiting for the cartridge rather than a fixed time ties the frames below to the grip,
        // however long the claw takes to get there.
        game.RunUntil(() => game.Shows("Canvas/ShopPage/SlotMachine/Claw/WonCartridge"));
        // The seconds are waits between frames, not moments: the four frames fall at 0, 0.35, 0.77
        // and 1.37 s after the cartridge appears.
        foreach (var (caption, seconds) in new[] { ("grip", 0), ("carry", 0.35), ("drop", 0.42), ("won", 0.6) })
        {
            game.Run(seconds);
            film.Frame(game.Engine, caption);
        }
    }

    static void Carousel(HeadlessGame game, IFilm film)
    {
        game.OpenMenu(Veteran);
        game.Go(Main + "CollectButton");
        game.Mouse(PointerAction.Move, default);
        // The wheel steps add up: the second frame comes after 5 + 6 = 11 of them.
        foreach (var (caption, cards) in new[] { ("owned", 5), ("first locked", 6) })
        {
            game.Engine.Input.PushWheel(-cards);
            game.Run(0.5);
            film.Frame(game.Engine, caption);
        }
    }

    static void Tutorial(HeadlessGame game, IFilm film)
    {
        const string next = "PopupCanvas/TutorialMenu/NextButton";
        game.OpenMenu();
        game.Go(Toolbar + "Tutorial");
        film.Frame(game.Engine);
        // The first page is already on film, so n further pages give n + 1 frames; the loop ends
        // at the page that no longer offers the button.
        while (game.Offers(next))
        {
            game.Go(next);
            film.Frame(game.Engine);
        }
    }

    static void Pause(HeadlessGame game)
    {
        game.OpenMenu();
        game.StartRun();
        game.Run(2);
        game.Press("Canvas/PauseButton");
    }

    static void GameOver(HeadlessGame game, IFilm film)
    {
        // One energy is spent by starting the run, which leaves none for Play Again at the end,
        // and 900 is low enough for 2450 to be a new best.
        game.OpenMenu(Veteran with { energy = 1, highScore = 900, hasSignedIn = true });
        game.StartRun();
        game.EndRun(score: 2450, coins: 13);
        game.Run(1);
        film.Frame(game.Engine, "a new best");
        game.CollectCoins();
        game.Run(0.6);
        film.Frame(game.Engine, "collected");
        game.Go(Over + "Page2/PlayAgain");
        film.Frame(game.Engine, "out of energy");
    }
}
