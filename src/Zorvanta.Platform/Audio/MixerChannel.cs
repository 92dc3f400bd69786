namespace Zorvanta.Platform;

/// <summary>
/// One sound on its way through the mixer. The game sets the properties and the audio thread reads each once a
/// buffer, so they need no lock.
/// </summary>
sealed class MixerChannel(Sound? sound, bool loops) : IAudioLoop
{
    /// <summary>The most that the gain moves in a sample: quiet music fades in 5 ms, an engine in 20.</summary>
    const float GainStep = 1 / (0.08f * Synthesiser.SampleRate);

    double position;
    float gain;
    bool ended;

    public bool Playing { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Whether it has ended and faded out, never to be heard again.</summary>
    public bool Finished => ended && gain == 0;

    /// <summary>A sound that plays once. It starts at its full volume, to keep its attack.</summary>
    public static MixerChannel Once(Sound sound, float volume) =>
        new(sound, loops: false)
        {
            Playing = true,
            Volume = volume,
            gain = volume,
        };

    public void Dispose() => ended = true;

    public void AddTo(Span<float> output)
    {
        if (sound?.Samples is not { } samples)
            return;

        var paused = !Playing || ended;
        var target = paused ? 0 : Volume;
        var rate = MathF.Max(0, Pitch);
        foreach (ref var sample in output)
        {
            if (paused && gain == 0)
                return;

            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            sample += gain * Interpolate(samples) / short.MaxValue;
            position += rate;
            if (position < samples.Length)
                continue;

            if (!loops)
            {
                (ended, gain) = (true, 0);
                return;
            }
            position %= samples.Length;
        }
    }

    /// <summary>The Catmull-Rom curve through the four samples around the position.</summary>
    float Interpolate(short[] samples)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        float At(int i) => samples[(i + samples.Length) % samples.Length];
    }
}
