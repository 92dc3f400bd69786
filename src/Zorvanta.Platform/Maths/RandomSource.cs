namespace Zorvanta.Platform;

/// <summary>The game's only source of chance, so that a seed decides a whole run.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    const int Steps = 1 << 24;

    /// <summary>A real number from 0 to 1, both ends included.</summary>
    public float Value => random.Next(Steps + 1) / (float)Steps;

    /// <summary>A whole number below <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public int Range(int start, int end) => end > start ? random.Next(start, end) : start;

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
