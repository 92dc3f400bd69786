namespace Zorvanta.Desktop;

/// <summary>Turns the real time between frames into sixty steps a second, whatever the monitor's rate.</summary>
sealed class StepPacer
{
    /// <summary>After a longer stall the rest is forgotten: the player could not have reacted to it.</summary>
    public const int MostSteps = 4;

    const double StepsPerSecond = 60;

    /// <summary>
    /// A step may run this much of itself early, so that jitter at 60 Hz does not skip and double steps.
    /// </summary>
    const double Lead = 0.25;

    double owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / StepsPerSecond);

    public int StepsAfter(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * StepsPerSecond, MostSteps);
        var steps = owed < 1 - Lead ? 0 : Math.Max(1, (int)owed);
        owed -= steps;
        return steps;
    }
}
