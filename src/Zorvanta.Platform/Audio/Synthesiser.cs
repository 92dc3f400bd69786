namespace Zorvanta.Platform;

/// <summary>
/// Renders a recipe to mono 16-bit samples near full scale. The same recipe always gives the same sound.
/// </summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    const float Peak = 0.95f;
    const int EchoCount = 3;
    const float FadeOutSeconds = 0.005f;

    /// <summary>Anything slower than this is an offset, not a sound.</summary>
    const float LowestHertz = 20;

    public static short[] Render(Recipe recipe)
    {
        var strokes = recipe
            .Voices.SelectMany((voice, index) => Perform(voice, recipe.StepSeconds, (uint)index + 1))
            .ToList();
        var length = recipe.Loops
            ? SamplesIn(recipe.Steps * recipe.StepSeconds)
            : strokes.Max(stroke => stroke.Start + stroke.Samples.Length);

        var mix = new float[length];
        foreach (var stroke in strokes)
            Add(stroke, mix);

        RemoveOffset(mix, recipe.Loops);
        if (!recipe.Loops)
            FadeOut(mix);
        return Normalise(mix);
    }

    internal static int SamplesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    static IEnumerable<Stroke> Perform(Voice voice, float stepSeconds, uint seed)
    {
        // Music repeats a few dozen different notes a thousand times.
        var rendered = new Dictionary<(float?, float), float[]>();
        var echoes = voice.Echo.Depth > 0 ? EchoCount : 0;

        foreach (var note in voice.Notes.DefaultIfEmpty(new(Start: 0, Steps: 1, Hertz: null, Level: 1)))
        {
            var held = voice.Length ?? note.Steps * stepSeconds;
            if (!rendered.TryGetValue((note.Hertz, held), out var samples))
                rendered[(note.Hertz, held)] = samples = NoteRenderer.Render(voice, note.Hertz, held, seed);

            for (var echo = 0; echo <= echoes; echo++)
            {
                var start = voice.At + note.Start * stepSeconds + echo * voice.Echo.Rate;
                yield return new((int)(start * SampleRate), samples, note.Level * MathF.Pow(voice.Echo.Depth, echo));
            }
        }
    }

    /// <summary>What rings on past the end of a loop comes in at its start, so the seam cannot be heard.</summary>
    static void Add(Stroke stroke, float[] mix)
    {
        var at = stroke.Start % mix.Length;
        foreach (var sample in stroke.Samples)
        {
            mix[at] += sample * stroke.Level;
            if (++at == mix.Length)
                at = 0;
        }
    }

    static void RemoveOffset(float[] mix, bool loops)
    {
        const float Rate = MathF.Tau * LowestHertz / SampleRate;
        var offset = 0f;

        // A loop starts with the offset that its end leaves behind.
        if (loops)
            foreach (var sample in mix)
                offset += (sample - offset) * Rate;

        foreach (ref var sample in mix.AsSpan())
        {
            offset += (sample - offset) * Rate;
            sample -= offset;
        }
    }

    static void FadeOut(float[] mix)
    {
        var count = Math.Min(mix.Length, SamplesIn(FadeOutSeconds));
        for (var i = 0; i < count; i++)
            mix[^(i + 1)] *= (float)i / count;
    }

    static short[] Normalise(float[] mix)
    {
        var loudest = MathF.Max(mix.Max(), -mix.Min());
        var scale = loudest > 0 ? Peak * short.MaxValue / loudest : 0;
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)MathF.Round(mix[i] * scale);
        return samples;
    }

    /// <summary>A rendered note at its place in the sound.</summary>
    readonly record struct Stroke(int Start, float[] Samples, float Level);
}
