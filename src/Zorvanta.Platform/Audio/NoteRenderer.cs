/*
 * Runs a sample loop in which the oscillator's wave passes through whichever filters the voice
 * sets, then envelope and tremolo, drive and gain. Pitch and filter frequencies are refreshed at
 * intervals, the first time at sample 0, so that nothing runs untuned. The synthesiser reuses the
 * returned array for repeated notes, so it must not be changed afterwards.
 */
namespace Zorvanta.Platform;

/// <summary>Renders one note of a voice: oscillator, filters, envelope, drive.</summary>
static class NoteRenderer
{
    /// <summary>Pitch and filter frequencies move once in this many samples.</summary>
    const int TuningInterval = 16;

    /// <param name="hertz">The note's frequency, or null for the voice's own pitch.</param>
    /// <param name="held">The seconds until the release begins.</param>
    public static float[] Render(Voice voice, float? hertz, float held, uint seed)
    {
        var samples = new float[Synthesiser.SamplesIn(held + voice.Release)];
        var oscillator = new Oscillator(voice, seed);
        ResonantFilter lowpass = new(voice.Resonance),
            highpass = new(voice.Resonance),
            bandpass = new(voice.Resonance);
        var stride = 0f;

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Synthesiser.SampleRate;
            // This passes 1 during the release, where the contours clamp it and hold their last
            // point.
            var progress = time / held;
            if (i % TuningInterval == 0)
            {
                var semitones =
                    voice.Bend.Linear(progress)
                    + voice.Vibrato.Depth * MathF.Sin(MathF.Tau * voice.Vibrato.Rate * time);
                var pitch = (hertz ?? voice.Pitch.Geometric(progress)) * MathF.Pow(2, semitones / 12);
                // The stride is in cycles per sample: 441 Hz gives 0.01.
                stride = pitch / Synthesiser.SampleRate;
                lowpass.Tune(voice.Lowpass?.Geometric(progress) ?? 0);
                highpass.Tune(voice.Highpass?.Geometric(progress) ?? 0);
                bandpass.Tune(voice.Bandpass?.Geometric(progress) ?? 0);
            }

            var envelope = Envelope(voice, time, held);
            var sample = oscillator.Next(stride, envelope);
            if (voice.Lowpass is not null)
                sample = lowpass.Next(sample).Low;
            if (voice.Highpass is not null)
                sample = highpass.Next(sample).High;
            if (voice.Bandpass is not null)
                sample = bandpass.Next(sample).Band;

            // Drive follows the envelope, so loud parts distort more than the tail. Gain comes
            // last and leaves the distortion as it is.
            sample *= envelope * Tremolo(voice.Tremolo, time);
            if (voice.Drive > 0)
                sample = MathF.Tanh(sample * voice.Drive);
            samples[i] = sample * voice.Gain.Linear(progress);
        }
        return samples;
    }

    static float Envelope(Voice voice, float time, float held)
    {
        var attack = MathF.Min(1, time / voice.Attack);
        // With the default infinite decay the exponential stays 1, and sustain has no effect.
        var decay = float.Lerp(voice.Sustain, 1, MathF.Exp(-MathF.Max(0, time - voice.Attack) / voice.Decay));
        // With 0.2 s held and a release of 0.1, this is 0.5 at 0.25 s, squared below to 0.25.
        var release = Math.Clamp(1 - (time - held) / voice.Release, 0, 1);
        return attack * decay * release * release;
    }

    static float Tremolo(Modulation tremolo, float time) =>
        tremolo.Depth > 0 ? 1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2 : 1;
}
