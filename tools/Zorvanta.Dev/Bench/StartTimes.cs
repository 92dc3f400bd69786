/*
 * Compares how long the game takes to reach its menu with how long a bare window takes to appear.
 * `Ratio` launches this same program again with one of the two mode names, `Program` routes that
 * to `ShowMenu` or `ShowEmptyWindow`, and the child prints `Shown` for `Time` to read.
 */
using System.Diagnostics;
using SDL;
using Zorvanta.Desktop;

namespace Zorvanta.Dev;

/// <summary>
/// Times fresh processes of this program, from their launch to the line they print after a first frame.
/// </summary>
static class StartTimes
{
    public const string ToMenu = "start-to-menu";
    public const string ToEmptyWindow = "start-to-empty-window";

    const int Starts = 5;
    const string Shown = "shown";

    public static double Ratio(string dataFolder)
    {
        // The two kinds take turns, so that a slow spell of the machine falls on both; the medians
        // then drop the odd outlier.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Time(ToMenu, dataFolder), Time(ToEmptyWindow))).ToList();
        var (menu, empty) = (
            starts.Select(it => it.Item1).Percentile(50),
            starts.Select(it => it.Item2).Percentile(50)
        );
        Console.Error.WriteLine($"start to the menu {menu:F0} ms, to an empty window {empty:F0} ms");
        return menu / empty;
    }

    public static int ShowMenu(string dataFolder)
    {
        using var game = new DesktopGame(dataFolder);
        // Frames are run until the menu is the current scene, so whatever comes before it counts
        // towards the start.
        while (game.Engine.Scene.Name != ZorvantaGame.MenuScene)
            game.Loop.Frame();
        Console.WriteLine(Shown);
        return 0;
    }

    public static int ShowEmptyWindow()
    {
        using var surface = new Surface(ZorvantaGame.Name, GameWindow.FirstSize, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        surface.Show();
        Console.WriteLine(Shown);
        return 0;
    }

    static double Time(params string[] command)
    {
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(StartTimes).Assembly.Location, .. command])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Blocks until the child prints, and gives null if it exits without a line, which ends in
        // the exception below. The clock is read before `WaitForExit`, so closing down is not
        // counted.
        var line = process.StandardOutput.ReadLine();
        var elapsed = Stopwatch.GetElapsedTime(start);
        process.WaitForExit();
        return line == Shown ? elapsed.TotalMilliseconds : throw new SetupException($"{command[0]} showed nothing.");
    }
}
