namespace Zorvanta.Platform;

/// <summary>The raw wave of one note, a sample at a time.</summary>
struct Oscillator(Voice voice, uint seed)
{
    uint noise = seed * 2654435761 | 1;
    float phase;
    float modulatorPhase;

    /// <param name="stride">The part of a cycle that one sample takes.</param>
    /// <param name="envelope">The note's loudness. Frequency modulation follows it, so a bell mellows as it
    /// fades.</param>
    public float Next(float stride, float envelope)
    {
        var at = phase;
        phase = Wrap(phase + stride);
        if (voice.Fm.Depth > 0)
        {
            at = Wrap(at + voice.Fm.Depth * envelope * MathF.Sin(MathF.Tau * modulatorPhase) / MathF.Tau);
            modulatorPhase = Wrap(modulatorPhase + stride * voice.Fm.Rate);
        }

        return voice.Waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * at),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
            Waveform.Square => Saw(Wrap(at + voice.Width), stride) - Saw(at, stride),
            Waveform.Saw => Saw(Wrap(at + 0.5f), stride),
            _ => Noise(),
        };
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    /// <summary>A ramp whose drop is rounded over two samples (PolyBLEP), since a sheer drop aliases harshly.</summary>
    static float Saw(float at, float stride)
    {
        var after = MathF.Max(0, 1 - at / stride);
        var before = MathF.Max(0, 1 - (1 - at) / stride);
        return 2 * at - 1 + after * after - before * before;
    }

    float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
