using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>Runs an engine in the window: events in, sixty steps a second, frames out.</summary>
sealed unsafe class GameLoop(Engine engine, GameWindow window, SdlAudio audio)
{
    const int PausedTickMilliseconds = 250;

    readonly ClickEchoFilter echoes = new();
    readonly WindowState state = new();
    readonly StepPacer pacer = new();
    long lastTick = Stopwatch.GetTimestamp();
    bool needsShowing;

    /// <summary>Raised before each frame, and a few times a second while paused.</summary>
    public event Action? Ticked;

    /// <summary>
    /// Returns when the window is closed, the game quits or it is told to stop, with the game paused and so saved.
    /// </summary>
    /// <param name="stops">Asked before each frame whether to stop, as when a signal has come.</param>
    public void Run(Func<bool> stops)
    {
        while (!state.IsClosing && !engine.QuitRequested && !stops())
        {
            TakeEvents();
            Ticked?.Invoke();
            var elapsed = Stopwatch.GetElapsedTime(lastTick, lastTick = Stopwatch.GetTimestamp());
            if (engine.IsPaused)
                Rest();
            else if (pacer.StepsAfter(elapsed) is > 0 and var steps)
                Frame(steps);
            else
                SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
        }
        SetPaused(true);
    }

    /// <summary>Steps and shows the result at once, whatever the time.</summary>
    public void Frame(int steps = 1)
    {
        for (var step = 0; step < steps; step++)
            engine.Step();
        window.Show(engine);
    }

    void Rest()
    {
        if (needsShowing)
            window.Show(engine);
        needsShowing = false;
        SDL_WaitEventTimeout(null, PausedTickMilliseconds);
        lastTick = Stopwatch.GetTimestamp();
    }

    void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            state.Follow(e.Type);
            needsShowing |= e.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
            if (MayLoseThePicture(e.Type))
                window.Invalidate();
            if (state.IsInBackground)
                continue;
            SetPaused(false);
            if (e.Type == SDL_EventType.SDL_EVENT_MOUSE_WHEEL)
                engine.Input.PushWheel(e.wheel.y);
            else if (
                PointerTranslator.Translate(e, engine.Camera.ScreenSize, window.Density) is { } pointer
                && echoes.Passes(pointer, TimeSpan.FromMicroseconds(e.common.timestamp / 1000.0))
            )
                engine.Input.Push(pointer);
        }
        // Only now, because focus may go and come straight back while the window opens.
        SetPaused(state.IsInBackground);
    }

    /// <summary>
    /// Whether the window system or the renderer may have lost or changed what the window shows: after being covered,
    /// hidden, resized or moved to another display, or when the renderer's textures are reset.
    /// </summary>
    static bool MayLoseThePicture(SDL_EventType type) =>
        type
            is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST
                and <= SDL_EventType.SDL_EVENT_WINDOW_LAST
                or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET
                or SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET
                or SDL_EventType.SDL_EVENT_RENDER_DEVICE_LOST;

    void SetPaused(bool paused)
    {
        if (paused == engine.IsPaused)
            return;
        audio.Suspended = paused;
        engine.SetPaused(paused);
        needsShowing = true;
    }
}
