using System.Diagnostics;
using Zorvanta.Core;
using Zorvanta.Desktop;
using Zorvanta.Harness;

namespace Zorvanta.Dev;

/// <summary>
/// Measures the game in a real window. The figures go to standard output, and what lies behind them to standard error.
/// </summary>
static class BenchCommand
{
    const int FramesPerSecond = 60;
    const int SecondsPerTitle = 20;
    const int WarmUpSeconds = 10;
    const int MeasuredSeconds = 60;

    /// <param name="arguments">What follows "bench": the window's size in the desktop's points, if not the usual.</param>
    public static int Run(string[] arguments)
    {
        var rest = arguments.ToList();
        var windowSize = ShotsCommand.TakeSize(rest) ?? GameWindow.FirstSize;
        if (rest.Count > 0 || windowSize.Width <= 0 || windowSize.Height <= 0)
            throw new UsageException("usage: ./dev bench [--size WxH], such as --size 2560x1440");
        using var data = new ScratchData(Screens.Regular);
        var startRatio = StartTimes.Ratio(data.Folder);

        using var game = new DesktopGame(data.Folder, windowSize);
        var run = new WindowRun(game);
        Note($"{run.Surface.PixelSize.X}x{run.Surface.PixelSize.Y} pixels, drawn by {run.Surface.RendererName}");
        if (run.Surface.PixelSize.X < windowSize.Width || run.Surface.PixelSize.Y < windowSize.Height)
            throw new SetupException($"The display has no room for a window of {windowSize.Width}x{windowSize.Height}");
        var titles = ScriptedPlayer.Titles.ToList();
        // This comes first, while none of the titles' code has run in this process.
        var openings = titles.Select((title, index) => WorstOpeningFrame(run, title, index)).ToList();
        var costs = titles.Select(title => CostAlone(run, title)).ToList();
        foreach (var (title, opening, cost) in titles.Zip(openings, costs))
            Note($"{title, -16} opens in {opening, 5:F1} ms; alone: {cost}");

        var busiest = titles
            .Zip(costs)
            .OrderByDescending(it => it.Second.Whole)
            .Take(4)
            .Select(it => it.First)
            .ToList();
        var shownBefore = game.Window.FramesShown;
        var (frames, plainFrame) = PlayTogether(run, busiest);
        var mean = FrameCost.Mean(frames);
        Note($"{string.Join(", ", busiest)} together: {mean}; one texture {plainFrame:F2} ms");
        var shows = WarmUpSeconds * FramesPerSecond + frames.Count;
        Note($"{game.Window.FramesShown - shownBefore} of their {shows} frames were drawn, the rest being the same");
        run.Pause();
        var paused = IdleCpu.Measure(game);
        game.Engine.LoadScene(ZorvantaGame.MenuScene);
        var menu = IdleCpu.Measure(game);
        Note(
            $"At rest, the pause screen takes {paused.Percent:F1}% of a processor and shows {paused.FramesPerSecond:F1} "
                + $"frames a second; the menu {menu.Percent:F1}% and {menu.FramesPerSecond:F1}"
        );

        Console.WriteLine($"step_ms: {mean.Step:F3}");
        Console.WriteLine($"alloc_bytes_per_frame: {mean.Bytes:F0}");
        Console.WriteLine($"frame_ratio: {mean.Whole / plainFrame:F2}");
        Console.WriteLine($"frame_p99_ms: {frames.Select(frame => frame.Whole).Percentile(99):F1}");
        Console.WriteLine($"open_worst_ms: {openings.Max():F1}");
        Console.WriteLine($"start_ratio: {startRatio:F2}");
        Console.WriteLine($"idle_cpu_percent: {paused.Percent:F1}");
        Console.WriteLine($"peak_rss_mb: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20}");
        return 0;
    }

    /// <summary>
    /// Opens a title beside the three before it, and follows it through its tutorial and a second of play.
    /// </summary>
    static double WorstOpeningFrame(WindowRun run, string title, int index)
    {
        run.Open(index % run.TvCount, title);
        var worst = 0.0;
        for (var played = 0; played < FramesPerSecond; played += run.IsPlaying ? 1 : 0)
            worst = Math.Max(worst, run.PacedFrame().Whole);
        return worst;
    }

    static FrameCost CostAlone(WindowRun run, string title)
    {
        const int stepsPerDrawing = 10;
        run.Play([title]);
        var frames = Enumerable
            .Range(0, SecondsPerTitle * FramesPerSecond)
            .Select(frame => run.Frame(draws: frame % stepsPerDrawing == 0))
            .ToList();
        // The median keeps a stall of the machine from deciding which titles are the busiest.
        return FrameCost.Mean(frames) with
        {
            Draw = frames.Select(frame => frame.Draw).Where(ms => ms > 0).Percentile(50),
        };
    }

    /// <summary>
    /// Seconds of play take turns with plain frames, so that both meet the machine in the same state.
    /// </summary>
    static (List<FrameCost> Frames, double PlainFrame) PlayTogether(WindowRun run, List<string> titles)
    {
        run.Play(titles);
        for (var frame = 0; frame < WarmUpSeconds * FramesPerSecond; frame++)
            run.Frame();

        using var plain = new PlainFrame(run.Surface);
        var (frames, plainFrames, scoreBefore) = (new List<FrameCost>(), new List<double>(), run.Score);
        for (var second = 0; second < MeasuredSeconds; second++)
        {
            frames.AddRange(Enumerable.Range(0, FramesPerSecond).Select(_ => run.Frame()));
            plainFrames.AddRange(Enumerable.Range(0, FramesPerSecond / 2).Select(_ => plain.Show()));
        }
        if (run.Score == scoreBefore)
            throw new InvalidOperationException("Nothing was scored, so the titles were not being played");
        return (frames, plainFrames.Average());
    }

    static void Note(string line) => Console.Error.WriteLine(line);
}
