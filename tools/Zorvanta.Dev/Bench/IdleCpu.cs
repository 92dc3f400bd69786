using System.Diagnostics;
using Zorvanta.Desktop;

namespace Zorvanta.Dev;

/// <summary>The processor time that the game takes on a screen at rest, run by the window's own loop.</summary>
static class IdleCpu
{
    /// <summary>Long enough for a popup to have come in and every picture on the screen to have arrived.</summary>
    const double SettlingSeconds = 3;

    const double MeasuredSeconds = 10;

    /// <summary>Measures all the threads of this process, as the system counts them.</summary>
    /// <returns>The percent of one processor, and how many frames a second were shown meanwhile.</returns>
    public static (double Percent, double FramesPerSecond) Measure(DesktopGame game)
    {
        // As in the game itself.
        game.Window.VSync = true;
        RunFor(game, SettlingSeconds);
        var (start, processor, shown) = (
            Stopwatch.GetTimestamp(),
            Process.GetCurrentProcess().TotalProcessorTime,
            game.Window.FramesShown
        );
        RunFor(game, MeasuredSeconds);
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var used = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalSeconds;
        game.Window.VSync = false;
        return (100 * used / seconds, (game.Window.FramesShown - shown) / seconds);
    }

    static void RunFor(DesktopGame game, double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        game.Loop.Run(() => Stopwatch.GetElapsedTime(start).TotalSeconds >= seconds);
    }
}
