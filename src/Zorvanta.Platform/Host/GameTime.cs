namespace Zorvanta.Platform;

/// <summary>Game time, which runs at <see cref="Scale"/> times real time.</summary>
public sealed class GameTime
{
    /// <summary>The real seconds of one frame, whatever the monitor does.</summary>
    public const float RealDelta = 1f / 60;

    /// <summary>The game seconds of one physics step.</summary>
    public const float FixedDelta = 1f / 240;

    /// <summary>Takes effect from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game seconds of this frame.</summary>
    public float Delta { get; private set; } = RealDelta;

    /// <summary>Game seconds since the start.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    internal void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Now += Delta;
    }
}
