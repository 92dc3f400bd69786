using Zorvanta.Harness;

namespace Zorvanta.Dev;

/// <summary>Plays the whole game headless for a long time, and lists what went wrong.</summary>
static class SoakCommand
{
    public static int Run(int seed, int minutes)
    {
        using var soak = new Soak(seed);
        soak.Play(minutes);
        foreach (var (step, what) in soak.Faults)
            Console.WriteLine($"seed {seed}, step {step}: {what}");
        Console.WriteLine($"soak: {soak.Runs} runs, {soak.Titles} titles, {soak.Faults.Count} faults");
        return soak.Faults.Count == 0 ? 0 : 1;
    }
}
