/*
 * Reads a recipe line by line into one Recipe, while Notation keeps the phrases and turns words
 * into a voice's notes. Order matters where lines build on others: a phrase comes before its use,
 * and notes go to the voice declared last. Rules about the recipe as a whole are checked after the
 * last line. Both fields gather state, so an instance serves for one Parse call.
 */
using System.Globalization;

namespace Zorvanta.Platform;

/// <summary>Reads the recipe format that assets/Sounds/README.md describes.</summary>
sealed class RecipeParser
{
    readonly Recipe recipe = new();
    readonly Notation notation = new();

    public Recipe Parse(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            try
            {
                // Only a # that starts a word opens a comment, so C#4 stays whole.
                ReadLine([.. words.TakeWhile(word => word[0] != '#')]);
            }
            catch (FormatException mistake)
            {
                throw new FormatException($"line {index + 1}: {mistake.Message}");
            }
        }

        // This check comes first because Recipe.Steps takes a maximum, which throws on an empty
        // list.
        if (recipe.Voices.Count == 0)
            throw new FormatException("there is no voice");
        // A voice with a length but no notes is rendered as a single note at its own pitch.
        if (recipe.Voices.Any(voice => voice.Notes.Count == 0 && voice.Length is null))
            throw new FormatException("every voice needs notes or a length");
        // A loop's length comes from its longest voice, so a shorter one would run out of notes
        // before each turn ends.
        if (recipe.Loops && recipe.Voices.Any(voice => voice.Steps == 0 || voice.Steps != recipe.Steps))
        {
            var lengths = string.Join(", ", recipe.Voices.Select(voice => (int)voice.Steps));
            throw new FormatException($"the voices of a loop need notes of the same length, but have {lengths} steps");
        }
        return recipe;
    }

    /// <summary>
    /// The invariant culture reads 0.5 alike under any system language. The finite check refuses
    /// NaN and values such as 1e99, which parse to infinity.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");

    /// <summary>
    /// Zero is refused because rendering divides by values such as attack, release and resonance.
    /// </summary>
    public static float Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new FormatException($"'{word}' must be above 0");

    void ReadLine(string[] words)
    {
        // The patterns match the number of words too, so "loop" followed by another word ends in
        // the default case.
        switch (words)
        {
            case []:
                break;
            case ["loop"]:
                recipe.Loops = true;
                break;
            case ["step", var seconds]:
                recipe.StepSeconds = Positive(seconds);
                break;
            case ["phrase", var name, .. var notes]:
                notation.Define(name, notes);
                break;
            case ["voice", var waveform, .. var settings]:
                recipe.Voices.Add(ReadVoice(waveform, settings));
                break;
            case ["notes", .. var notes]:
                notation.Append(
                    recipe.Voices.LastOrDefault() ?? throw new FormatException("notes come after their voice"),
                    notes
                );
                break;
            default:
                throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    static Voice ReadVoice(string waveformName, string[] settings)
    {
        // TryParse also accepts numbers, so IsDefined is needed to refuse one such as 9.
        if (!Enum.TryParse(waveformName, ignoreCase: true, out Waveform waveform) || !Enum.IsDefined(waveform))
            throw new FormatException($"unknown waveform '{waveformName}'");

        var voice = new Voice(waveform);
        foreach (var setting in settings)
        {
            if (setting.Split('=') is not [var name, var value])
                throw new FormatException($"'{setting}' should be name=value");
            Set(voice, name, value);
        }
        return voice;
    }

    // csharpier-ignore
    static void Set(Voice voice, string name, string value)
    {
        // Pitch and filter points must be above 0, since they glide by ratios; bend and gain move
        // linearly and may be zero or negative. A setting given twice keeps its last value.
        switch (name)
        {
            case "at": voice.At = Positive(value); break;
            case "length": voice.Length = Positive(value); break;
            case "pitch": voice.Pitch = Glide(value, Positive); break;
            case "bend": voice.Bend = Glide(value, Number); break;
            case "gain": voice.Gain = Glide(value, Number); break;
            case "width": voice.Width = Positive(value); break;
            case "attack": voice.Attack = Positive(value); break;
            case "decay": voice.Decay = Positive(value); break;
            case "sustain": voice.Sustain = Number(value); break;
            case "release": voice.Release = Positive(value); break;
            case "lowpass": voice.Lowpass = Glide(value, Positive); break;
            case "highpass": voice.Highpass = Glide(value, Positive); break;
            case "bandpass": voice.Bandpass = Glide(value, Positive); break;
            case "resonance": voice.Resonance = Positive(value); break;
            case "drive": voice.Drive = Positive(value); break;
            case "vibrato": voice.Vibrato = Pair(value); break;
            case "tremolo": voice.Tremolo = Pair(value); break;
            case "fm": voice.Fm = Pair(value); break;
            case "echo": voice.Echo = Pair(value); break;
            default: throw new FormatException($"unknown setting '{name}'");
        }
    }

    /// <summary>
    /// 880&gt;440&gt;220 reaches 440 halfway through the note; a single number stays constant.
    /// </summary>
    static Contour Glide(string value, Func<string, float> read) => new([.. value.Split('>').Select(read)]);

    /// <summary>
    /// For example, echo=0.2,0.5 repeats a note after 0.2, 0.4 and 0.6 s at levels 0.5, 0.25 and
    /// 0.125.
    /// </summary>
    static Modulation Pair(string value) =>
        value.Split(',') is [var rate, var depth]
            ? new(Positive(rate), Positive(depth))
            : throw new FormatException($"'{value}' should be two numbers with a comma between them");
}
