namespace Zorvanta.Platform;

/// <summary>A recipe and, once some thread has rendered it, its samples.</summary>
sealed class Sound(Recipe recipe)
{
    volatile short[]? samples;

    public short[]? Samples => samples;

    public void Render() => samples ??= Synthesiser.Render(recipe);
}
