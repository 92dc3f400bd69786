namespace Zorvanta.Platform;

/// <summary>
/// Sums the playing sounds into one mono signal. The game plays into it while an audio thread drains it.
/// </summary>
public sealed class Mixer(SoundBank bank) : IAudioOutput
{
    /// <summary>With this many sounds going, one more one-shot would not be heard.</summary>
    const int MaxChannels = 48;

    /// <summary>The level up to which the sum passes unchanged. Above it, it bends towards full scale.</summary>
    const float Knee = 0.7f;

    /// <summary>
    /// How much the level of the whole mix moves in a sample while it is held or let go: 10 ms end to end.
    /// </summary>
    const float HoldStep = 1 / (0.01f * Synthesiser.SampleRate);

    readonly Lock gate = new();
    readonly List<MixerChannel> channels = [];
    volatile bool held;
    volatile bool isSilent;
    float level = 1;

    /// <summary>
    /// While held, the whole mix fades out at once and then stands still, each sound keeping its place; let go, it
    /// fades
    /// back in where it stopped. A device that stopped taking samples mid-wave would click.
    /// </summary>
    public bool Held
    {
        get => held;
        set => held = value;
    }

    /// <summary>
    /// Whether the mix is held and its fade has been handed out, so that stopping the device now cuts nothing.
    /// </summary>
    public bool IsSilent => isSilent;

    /// <summary>A sound that is not rendered yet is skipped: heard late, it would belong to nothing.</summary>
    public void PlayOnce(string path, float volume)
    {
        if (bank.Find(path) is not { Samples: not null } sound)
            return;

        lock (gate)
        {
            RemoveFinished();
            if (channels.Count < MaxChannels)
                channels.Add(MixerChannel.Once(sound, volume));
        }
    }

    /// <summary>A loop that is not rendered yet starts as soon as it is.</summary>
    public IAudioLoop OpenLoop(string path)
    {
        var channel = new MixerChannel(bank.Find(path), loops: true);
        lock (gate)
        {
            RemoveFinished();
            channels.Add(channel);
        }
        return channel;
    }

    /// <summary>Fills the buffer with the next samples, at <see cref="Synthesiser.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var target = held ? 0f : 1f;
        if (level == target && target == 0)
        {
            isSilent = true;
            return;
        }

        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            level = Math.Clamp(target, level - HoldStep, level + HoldStep);
            sample *= level;
        }
        isSilent = target == 0 && level == 0;
    }

    void RemoveFinished() => channels.RemoveAll(static channel => channel.Finished);
}
