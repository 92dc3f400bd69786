/*
 * Covers the parts of the window that need no real window: pacing of steps, translation of SDL
 * pointer events, and whether the game counts as being in the background. Each is fed made-up
 * times or events and checked by its return value or state.
 */
using SDL;
using Zorvanta.Desktop;
using static SDL.SDL_EventType;

namespace Zorvanta.Tests.Desktop;

public sealed class WindowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void TheGameStepsSixtyTimesASecondOnAnyMonitor(double hertz)
    {
        var pacer = new StepPacer();

        // Whatever the rate, this is about 100 seconds of frames, so about 6000 steps. The range
        // leaves room for a remainder not yet stepped.
        var steps = Enumerable.Range(0, (int)(hertz * 100)).Sum(_ => pacer.StepsAfter(TimeSpan.FromSeconds(1 / hertz)));

        Assert.InRange(steps, 5998, 6001);
    }

    [Fact]
    public void JitterNeitherSkipsNorDoublesAStep()
    {
        var pacer = new StepPacer();

        // Frames alternate between about 14.7 and 18.7 ms. Merely counting whole sixtieths would
        // give 0 steps for the first, so the pacer has to tolerate small deviations.
        for (var frame = 0; frame < 600; frame++)
            Assert.Equal(1, pacer.StepsAfter(TimeSpan.FromSeconds(1 / 60.0 + (frame % 2 == 0 ? -0.002 : 0.002))));
    }

    [Fact]
    public void AStallIsOnlyPartlyCaughtUp()
    {
        var pacer = new StepPacer();

        // Five seconds would be 300 steps. The excess over MostSteps is dropped, not owed, as the
        // next call with no time passed shows.
        Assert.Equal(StepPacer.MostSteps, pacer.StepsAfter(TimeSpan.FromSeconds(5)));
        Assert.Equal(0, pacer.StepsAfter(TimeSpan.Zero));
    }

    [Fact]
    public void ClicksAndTouchesArriveInPixels()
    {
        // Mouse positions are in window units and are multiplied by the density of 2, while
        // touches are fractions of the 2000 by 1000 pixels: 0.25 and 0.5 give 500 and 500.
        Assert.Equal(new(PointerEvent.Mouse, PointerAction.Down, new(200, 100)), Translate(Click()));
        Assert.Equal(new(7, PointerAction.Down, new(500, 500)), Translate(Touch((SDL_TouchID)1)));
    }

    [Fact]
    public void CopiesOfAPressAndOtherButtonsAreIgnored()
    {
        // SDL can repeat a touch as a mouse event and the reverse, marked by these device ids.
        // Letting the copies through would press twice.
        SDL_Event[] events =
        [
            Click(SDL3.SDL_TOUCH_MOUSEID),
            Click(button: SDLButton.SDL_BUTTON_RIGHT),
            Touch(SDL3.SDL_MOUSE_TOUCHID),
            Touch(SDL3.SDL_PEN_TOUCHID),
        ];

        Assert.All(events, e => Assert.Null(Translate(e)));
    }

    [Theory]
    [InlineData(false, SDL_EVENT_WINDOW_SHOWN)]
    [InlineData(true, SDL_EVENT_WINDOW_FOCUS_GAINED, SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(true, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_FOCUS_GAINED)]
    [InlineData(true, SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_RESTORED)]
    [InlineData(false, SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_FOCUS_GAINED)]
    [InlineData(false, SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_MAXIMIZED)]
    public void TheWindowIsInTheBackgroundWhileUnfocusedOrMinimised(bool expected, params SDL_EventType[] events)
    {
        // Focus and minimising are followed separately: regaining focus does not undo minimising,
        // and restoring does not bring back focus. Maximising ends the minimised state as
        // restoring does.
        var state = new WindowState();

        Array.ForEach(events, state.Follow);

        Assert.Equal(expected, state.IsInBackground);
    }

    static PointerEvent? Translate(SDL_Event e) => PointerTranslator.Translate(e, new(2000, 1000), density: 2);

    static SDL_Event Click(SDL_MouseID mouse = default, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        new()
        {
            button = new()
            {
                type = SDL_EVENT_MOUSE_BUTTON_DOWN,
                which = mouse,
                button = (byte)button,
                x = 100,
                y = 50,
            },
        };

    /// <summary>
    /// SDL_Event is a union, so the type set inside this member is also the type of the whole
    /// event.
    /// </summary>
    static SDL_Event Touch(SDL_TouchID device) =>
        new()
        {
            tfinger = new()
            {
                type = SDL_EVENT_FINGER_DOWN,
                touchID = device,
                fingerID = (SDL_FingerID)7,
                x = 0.25f,
                y = 0.5f,
            },
        };
}
