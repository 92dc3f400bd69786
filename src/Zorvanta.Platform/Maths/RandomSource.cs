namespace Zorvanta.Platform;

/// <summary>The game's only source of chance, so that a seed decides a whole run.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A real number from 0 to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number below <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public int Range(int start, int end) => end > start ? random.Next(start, end) : start;

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
