namespace Zorvanta.Platform;

/// <summary>The description of one sound, from which the synthesiser renders it.</summary>
public sealed class Recipe
{
    /// <summary>Whether the sound is made to repeat, so that its end runs on into its start.</summary>
    public bool Loops { get; internal set; }

    internal float StepSeconds { get; set; } = 0.1f;

    internal List<Voice> Voices { get; } = [];

    /// <summary>The length of the longest voice's notes and rests, which is one turn of a loop.</summary>
    internal float Steps => Voices.Max(voice => voice.Steps);

    /// <exception cref="FormatException">The text is no recipe. The message names the line and the mistake.</exception>
    public static Recipe Parse(string text) => new RecipeParser().Parse(text);
}
