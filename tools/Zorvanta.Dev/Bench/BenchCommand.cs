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
    const double FrameBudgetMs = 1000.0 / FramesPerSecond;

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
        var redraws = run.Surface.KeepsPixels ? "only where they change" : "whole";
        Note(
            $"{run.Surface.PixelSize.X}x{run.Surface.PixelSize.Y} pixels, drawn by {run.Surface.RendererName}, {redraws}"
        );
        if (run.Surface.PixelSize.X < windowSize.Width || run.Surface.PixelSize.Y < windowSize.Height)
            throw new SetupException($"The display has no room for a window of {windowSize.Width}x{windowSize.Height}");
        var titles = ScriptedPlayer.Titles.ToList();
        // This comes first, while none of the titles' code has run in this process; each title then opens once more.
        var (openings, dropped) = Openings(run, [.. titles, .. titles]);
        var costs = titles.Select(title => CostAlone(run, title)).ToList();
        foreach (var (index, (title, cost)) in titles.Zip(costs).Index())
        {
            var (first, later) = (openings[index], openings[titles.Count + index]);
            Note($"{title, -16} opens in {first, 5:F1} ms, later in {later, 5:F1} ms; alone: {cost}");
        }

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
        Console.WriteLine($"frames_dropped_opening: {dropped}");
        Console.WriteLine($"start_ratio: {startRatio:F2}");
        Console.WriteLine($"idle_cpu_percent: {paused.Percent:F1}");
        Console.WriteLine($"peak_rss_mb: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20}");
        return 0;
    }

    /// <summary>
    /// Has each title in turn stop a TV's spin beside the three before it, and follows it through its tutorial and a
    /// second of play. The next TV begins to spin once a title is on, so that spins and tutorials overlap as in a run.
    /// </summary>
    /// <returns>Each worst frame from the start of a spin, and the frames over budget among them all.</returns>
    static (List<double> Worst, int Dropped) Openings(WindowRun run, List<string> titles)
    {
        var worst = new double[titles.Count];
        var followed = new Dictionary<int, (int Title, int Played)>();
        var (next, spinning, dropped) = (0, -1, 0);
        while (next < titles.Count || followed.Count > 0)
        {
            if (spinning < 0 && next < titles.Count && !followed.ContainsKey(next % run.TvCount))
            {
                (spinning, next) = (next % run.TvCount, next + 1);
                run.Spin(spinning, titles[next - 1]);
                followed[spinning] = (next - 1, 0);
            }

            var cost = run.PacedFrame().Whole;
            dropped += cost > FrameBudgetMs ? 1 : 0;
            foreach (var (tv, (title, played)) in followed.ToList())
            {
                worst[title] = Math.Max(worst[title], cost);
                followed[tv] = (title, played + (run.IsOn(tv) ? 1 : 0));
                if (played >= FramesPerSecond)
                    followed.Remove(tv);
            }
            if (spinning >= 0 && run.HasOpened(spinning))
                spinning = -1;
        }
        return ([.. worst], dropped);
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
