/*
 * Builds four shots of service screens: sign-in, leaderboard, saved games and advert. Taking a
 * shot starts its own headless game, attaches desktop services to that game's engine and hands
 * both, with the film, to one scene method. The scene calls a service to open a screen, runs the
 * game on and frames the engine. Where a scene needs more than one screen, it presses a button to
 * get past the current one.
 */
using Zorvanta.Desktop;
using Zorvanta.Frontend;
using Zorvanta.Harness;

namespace Zorvanta.Dev;

/// <summary>The screens of the desktop's services, which the harness cannot see.</summary>
sealed class ServiceShots : IShotSource
{
    const string Board = Leaderboards.leaderboard_zorvanta_highscores;

    public IEnumerable<Shot> Shots =>
        [Of("SignIn", SignIn), Of("Leaderboard", Leaderboard), Of("SavedGames", SavedGames), Of("Advert", Advert)];

    /// <summary>
    /// Nothing starts until the shot is taken: the lambda creates the game then, and disposes it
    /// once the scene returns, so a scene must finish its framing before it ends.
    /// </summary>
    static Shot Of(string name, Action<HeadlessGame, Services, IFilm> take) =>
        new(
            "Services-" + name,
            film =>
            {
                using var game = new HeadlessGame();
                var services = new DesktopServices(
                    game.DataFolder,
                    game.DataFolder,
                    new SystemApps(),
                    game.Clock,
                    game.Log
                );
                game.Engine.Overlay.Add(Ui.Picture("Room", "Sprites/Menu/Room"));
                services.Attach(game.Engine);
                take(game, services.All, film);
            }
        );

    static void SignIn(HeadlessGame game, Services services, IFilm film)
    {
        // The request is left unanswered, so the frame shows the sign-in screen still open.
        services.GameServices.SignIn(_ => { });
        game.Run(0.2);
        film.Frame(game.Engine);
    }

    static void Leaderboard(HeadlessGame game, Services services, IFilm film)
    {
        Accept(game, services);
        Show("no scores");
        foreach (var score in new[] { 1250, 6480, 18900, 104350 })
        {
            // Moving the clock first gives each score a different time from the one before.
            game.Clock.Advance(100_000);
            services.GameServices.ReportScore(Board, score, _ => { });
        }
        Show("four scores");

        // Closes the board after the frame, so the next call opens it afresh, with the scores
        // reported in between.
        void Show(string caption)
        {
            services.GameServices.ShowLeaderboard(Board);
            FrameAndPress(game, film, caption, "Leaderboard/Close");
        }
    }

    static void SavedGames(HeadlessGame game, Services services, IFilm film)
    {
        var loading = new SavedGameChoice("Select saved game to load", 4);
        Accept(game, services);
        Show(loading, "none yet");
        Commit(12);
        Show(loading, "one to load");
        // Together with the 12 above, this makes four saves with distinct names: save12, save17,
        // save22 and save30.
        foreach (var titles in new[] { 17, 22, 30 })
            Commit(titles);
        Show(new("Save game progress", 4, CanCreate: true, CanDelete: true), "saving");

        void Commit(int titles)
        {
            // For 12 titles this reads 12/30 and a highscore of 12 * 375 = 4500.
            var description = $"Games unlocked - {titles}/30\nHighscore - {titles * 375}";
            game.Clock.Advance(100_000);
            services.SavedGames.Open($"save{titles}", (_, opened) => opened!.Commit(description, [], _ => { }));
            game.Step();
        }

        void Show(SavedGameChoice choice, string caption)
        {
            services.SavedGames.Select(choice, (_, _) => { });
            FrameAndPress(game, film, caption, "SavedGames/Close");
        }
    }

    static void Advert(HeadlessGame game, Services services, IFilm film)
    {
        services.Adverts.Show(IRewardedAdverts.RewardedVideo, game.Engine.Overlay, _ => { });
        for (var frame = 1; frame <= 6; frame++)
        {
            game.Run(0.8);
            // The caption is the time run since the advert was shown: frame 3 gives 3 * 0.8, "2.4
            // s". The invariant format keeps the decimal point on every system language.
            film.Frame(game.Engine, FormattableString.Invariant($"{frame * 0.8:0.0} s"));
        }
    }

    static void Accept(HeadlessGame game, Services services)
    {
        services.GameServices.SignIn(_ => { });
        Press(game, "SignIn/Accept");
    }

    /// <summary>
    /// Presses only after framing, since the press may take away the screen that the picture is
    /// meant to show.
    /// </summary>
    static void FrameAndPress(HeadlessGame game, IFilm film, string caption, string path)
    {
        game.Run(0.2);
        film.Frame(game.Engine, caption);
        Press(game, path);
    }

    /// <summary>
    /// Paths are relative to the services' own node in the overlay, and the control is looked up at
    /// the moment of the press, so its screen must be open by then.
    /// </summary>
    static void Press(HeadlessGame game, string path) =>
        game.Press(game.Engine.Overlay.Find<Control>($"{ServiceDesk.NodeName}/{path}"));
}
