using Zorvanta.Frontend;

namespace Zorvanta.Harness;

/// <summary>
/// Plays the whole game for a long time as a restless owner of all titles would: menus, runs at every start speed,
/// switches, pauses, changes of focus and Play Again. After a fault it starts the program anew and goes on.
/// </summary>
sealed class Soak : IDisposable
{
    const int FramesPerMinute = 3600;
    const float TopSpeed = 3;
    const string PageTwo = "OverCanvas/GameOver/MainPage/Page2";

    static readonly Save Collector = Screens.Regular with
    {
        unlockedGames = [.. Utilities.overallGameInfo.Select(info => info.Title)],
        coins = 400,
    };

    readonly HeadlessGame game;
    readonly RandomSource random;
    readonly ButtonMasher masher;
    readonly RunWatch watch;
    readonly Dictionary<Tv, (Game Game, Action? Step)> players = [];
    long steps;
    long lastStep;
    bool isAttentive;

    public Soak(int seed)
    {
        game = new(seed);
        random = new(seed);
        masher = new(game, seed);
        watch = new(game);
        game.Stepping += BeforeStep;
    }

    public int Runs { get; private set; }

    /// <summary>How many different titles have been played.</summary>
    public int Titles => watch.TitlesPlayed.Count;

    public List<(long Step, string What)> Faults { get; } = [];

    GL GL => game.Scene.Find<GL>(SceneControllers.Play);

    bool IsInRun => game.Scene.Name == ZorvantaGame.PlayScene;

    bool HasTime => steps < lastStep;

    public void Play(double minutes)
    {
        lastStep = (long)(minutes * FramesPerMinute);
        while (HasTime)
        {
            try
            {
                game.OpenMenu(Collector);
                do VisitMenuAndPlay();
                while (HasTime && game.Saved.unlockedGames.Count == Collector.unlockedGames.Count);
            }
            catch (Exception error)
            {
                Faults.Add((steps++, error.Message));
                game.Log.Faults.Clear();
            }
        }
    }

    public void Dispose() => game.Dispose();

    void VisitMenuAndPlay()
    {
        isAttentive = false;
        for (var presses = random.Range(0, 25); presses > 0; presses--)
        {
            masher.PressOne();
            // Now and then the window loses its focus for a while, on whatever screen is up.
            if (random.Value < 0.05f)
                LeaveFor(random.Range(1, 3600));
        }
        masher.FindWayHome();
        game.Engine.Preferences.SetInt(Utilities.LevelKey, random.Range(-1, 6));
        SpendEnergy(game.StartRun);
        while (PlayRun() && HasTime && random.Value < 0.6f)
        {
            SpendEnergy(() =>
            {
                game.Press(PageTwo + "/PlayAgain");
                game.RunUntil(() => !GL.isGameOver, limit: 2);
            });
        }
        masher.FindWayHome();
    }

    void SpendEnergy(Action startRun)
    {
        if (Keeper().Energy == 0)
            LeaveFor(random.Range(1, 7) * UserData.energyTimeOverall);
        var (before, since) = (Charge(), game.Clock.Now);
        startRun();
        var regained = (game.Clock.Now - since).TotalSeconds / UserData.energyTimeOverall;
        if (Math.Abs(Charge() - (before - 1)) > regained + 1e-3)
            throw new SoakFault($"energy went from {before} to {Charge()}");

        EnergyKeeper Keeper() => game.Scene.All<EnergyKeeper>().Single();

        // Whole points, and how far the next one has come.
        double Charge() =>
            Keeper() is var keeper && keeper.CanRefill()
                ? keeper.Energy + 1 - keeper.Timer / UserData.energyTimeOverall
                : keeper.Energy;
    }

    /// <summary>Plays until the run is lost and its coins are collected (true), or is walked away from.</summary>
    bool PlayRun()
    {
        Runs++;
        watch.TappedAtRandom.Clear();
        game.Audio.Played.Clear();
        watch.CheckNothingPilesUp();
        isAttentive = true;
        for (var seconds = random.Range(20, 420); seconds > 0 && HasTime; seconds--)
        {
            game.Run(1);
            // A tap that was on its way as the run paused may have landed on the pause screen's way home.
            if (!IsInRun)
            {
                isAttentive = false;
                return false;
            }
            if (GL.Speed >= TopSpeed)
                break;
            if (!GL.HasEnded)
                Meddle();
        }
        isAttentive = false;
        if (!GL.HasEnded && (!HasTime || random.Value < 0.15f))
            return false;

        game.RunUntil(() => GL.HasEnded, limit: 1200, "the neglected run ends");
        var (wallet, rate) = (game.Saved.coins, game.Saved.doubleGameCoins ? 2 : 1);
        var found = 0;
        for (; !GL.isGameOver; game.Step())
            found = GL.coinAmount;
        game.Run(random.Range(0.3f, 2));
        game.CollectCoins();
        game.Run(1);
        if (game.Saved.coins != wallet + rate * found)
            throw new SoakFault($"{found} coins took the wallet from {wallet} to {game.Saved.coins}");
        return true;
    }

    void Meddle()
    {
        switch (random.Range(0, 100))
        {
            case < 2:
                GL.PauseGame();
                game.Run(random.Range(0.1f, 5));
                // Taps that were on their way may have resumed the run already, or left it.
                if (IsInRun && GL.isPaused)
                    GL.PauseGame();
                break;
            case < 4:
                LeaveFor(random.Range(1, 900));
                // Back at the window, the player finds the run paused and resumes it.
                if (IsInRun && GL.isPaused)
                    game.Press("OverCanvas/Pause/Holder/Resume");
                break;
            case < 6:
                // A windfall, so that level-ups and switches come often and on top of each other.
                GL.Start(
                    GL.AddScore((int)(random.Range(0.2f, 1) * Math.Min(GL.levelUpReqInt, 50_000) / GL.levelUpMult))
                );
                break;
            case < 16:
                game.QueueTap(game.Scene.Find("Canvas/CentreScreen/SwitchButton").Position);
                break;
        }
    }

    void LeaveFor(float seconds)
    {
        game.Engine.SetPaused(true);
        game.Clock.Advance(seconds);
        game.Engine.SetPaused(false);
    }

    void BeforeStep()
    {
        steps++;
        if (game.Scene.TryFind(SceneControllers.Play)?.Get<GL>() is not { } run)
        {
            players.Clear();
            return;
        }
        watch.Check(run);
        if (!isAttentive)
            return;
        foreach (var tv in run.TVList)
        {
            if (!players.TryGetValue(tv, out var player) || player.Game != tv.Game)
                players[tv] = player = (tv.Game, PlayerFor(tv));
            player.Step?.Invoke();
            tv.Game.ExtraLife();
        }
    }

    Action? PlayerFor(Tv tv)
    {
        if (random.Value < 0.35f)
        {
            watch.TappedAtRandom.Add(tv.Game);
            return new RandomTapper(game, tv, random.Range(0, int.MaxValue)).Step;
        }
        return tv.Game is Microgame title ? ScriptedPlayer.For(title).Step : null;
    }
}
