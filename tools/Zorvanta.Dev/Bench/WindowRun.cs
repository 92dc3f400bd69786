using System.Diagnostics;
using SDL;
using Zorvanta.Core;
using Zorvanta.Desktop;
using Zorvanta.Frontend;
using Zorvanta.Harness;
using Zorvanta.Microgames.Shared;

namespace Zorvanta.Dev;

/// <summary>
/// A run in the real window that neither levels up nor ends, played by the scripted players and timed without them.
/// </summary>
sealed class WindowRun
{
    /// <summary>No title opens sooner after the start than the seven seconds in which the first TV spins.</summary>
    const int LeadInFrames = 7 * 60;

    readonly DesktopGame game;
    readonly Dictionary<Tv, (Microgame Game, ScriptedPlayer Player)> players = [];
    readonly GL? run;

    /// <summary>Waits in the menu, and starts a run. Its TVs are idle.</summary>
    public WindowRun(DesktopGame game)
    {
        this.game = game;
        game.Window.VSync = false;
        for (var frame = 0; frame < LeadInFrames; frame++)
            PacedFrame();
        TestMode.Load(game.Engine, "");
        game.Loop.Frame();
        run = game.Engine.Scene.Find<GL>(SceneControllers.Play);
        run.levelUpReqInt = int.MaxValue;
        // Test mode opens its title on the first TV at once, and that is left to the bench.
        while (Tvs[0].State != TvState.Opening)
            PacedFrame();
        Tvs[0].Clear();
    }

    public Surface Surface => game.Window.Surface;

    public int TvCount => Tvs.Count;

    public int Score => run!.score;

    /// <summary>Whether every title that has been opened is past its tutorial.</summary>
    public bool IsPlaying => Tvs.All(tv => tv.State == TvState.Idle || tv.Game is Microgame { gameStarted: true });

    IReadOnlyList<Tv> Tvs => run?.TVList ?? [];

    /// <summary>Shows the pause screen, which stands still from then on.</summary>
    public void Pause() => run!.PauseGame();

    /// <summary>Whether the title on a TV is on and past its tutorial.</summary>
    public bool IsOn(int tv) => Tvs[tv] is { State: TvState.Playing, Game: Microgame { gameStarted: true } };

    /// <summary>Whether a TV that has been set spinning has opened on its title.</summary>
    public bool HasOpened(int tv) => Tvs[tv].State == TvState.Playing;

    /// <summary>
    /// Sets a TV spinning as the game does after a switch, and has the spin stop at a title: the only one that the
    /// player owns and that no TV shows.
    /// </summary>
    public void Spin(int tv, string title)
    {
        Tvs[tv].Clear();
        run!.Node.Get<UserData>().SaveCollection([title]);
        Tvs[tv].BeginPicking().RandomGameChoice();
    }

    /// <summary>Opens a title at once, with no spin before it.</summary>
    public void Open(int tv, string title)
    {
        Tvs[tv].Clear();
        run!.ReplaceGame(Tvs[tv], title);
    }

    /// <summary>Leaves only these titles on the TVs, and returns when their play has begun.</summary>
    public void Play(List<string> titles)
    {
        foreach (var tv in Tvs)
            tv.Clear();
        foreach (var (tv, title) in titles.Index())
            Open(tv, title);
        while (!IsPlaying)
            Frame(draws: false);
    }

    public FrameCost Frame(bool draws = true)
    {
        SDL3.SDL_PumpEvents();
        foreach (var tv in Tvs)
            TakeTurn(tv);

        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Engine.Step();
        var stepped = Stopwatch.GetTimestamp();
        if (draws)
            game.Window.Show(game.Engine);
        var cost = new FrameCost(
            Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            draws ? Stopwatch.GetElapsedTime(stepped).TotalMilliseconds : 0,
            GC.GetAllocatedBytesForCurrentThread() - bytes
        );
        return run is { HasEnded: true } ? throw new InvalidOperationException("The run has ended") : cost;
    }

    /// <summary>
    /// A frame at the game's own pace, which leaves the other threads the time that they really have.
    /// </summary>
    public FrameCost PacedFrame()
    {
        var cost = Frame();
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000 * GameTime.RealDelta - cost.Whole)));
        return cost;
    }

    void TakeTurn(Tv tv)
    {
        if (tv.Game is not Microgame title)
            return;
        if (!players.TryGetValue(tv, out var seat) || seat.Game != title)
            players[tv] = seat = (title, ScriptedPlayer.For(title));
        seat.Player.Step();
        title.ExtraLife();
    }
}
