/*
 * Expands each word of a notes line and appends the resulting notes to a voice, whose step counter
 * doubles as the write position. Define stores a phrase already expanded, so a phrase can use only
 * phrases defined before it, and redefining one leaves earlier uses unchanged. Text that cannot be
 * read raises a FormatException, to which the recipe parser adds the line number.
 */
using System.Text.RegularExpressions;

namespace Zorvanta.Platform;

/// <summary>Turns the words of a recipe's "notes" lines into notes, spelling out its named phrases.</summary>
sealed partial class Notation
{
    const int BarSteps = 16;
    const float SoftHitLevel = 0.45f;

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    const string Scale = "C D EF G A B";

    readonly Dictionary<string, List<Word>> phrases = [];

    public void Define(string name, string[] words) => phrases[name] = [.. words.SelectMany(Expand)];

    public void Append(Voice voice, string[] words)
    {
        foreach (var word in words.SelectMany(Expand))
        {
            if (word.Name == "|")
            {
                // A bar line inside a phrase is checked where the phrase lands. At step 20 the
                // remainder is 4, so the message names bar 2.
                if (voice.Steps % BarSteps != 0)
                    throw new FormatException($"a bar line falls inside bar {(int)(voice.Steps / BarSteps) + 1}");
                continue;
            }

            if (word.Name is "x" or "o")
                voice.Notes.Add(new(voice.Steps, word.Steps, null, word.Name == "x" ? 1 : SoftHitLevel));
            else if (word.Name != ".")
                foreach (var name in word.Name.Split('+'))
                    voice.Notes.Add(new(voice.Steps, word.Steps, Hertz(name, word.Semitones), 1));
            // The notes of a chord share a start and the count moves on once: C4+E4:2 adds two
            // notes but 2 steps.
            voice.Steps += word.Steps;
        }
    }

    IEnumerable<Word> Expand(string text)
    {
        var parts = WordSyntax().Match(text).Groups;
        if (!parts[0].Success)
            throw new FormatException($"cannot read '{text}'");

        float Read(string part, float otherwise) =>
            parts[part].Success ? RecipeParser.Number(parts[part].Value) : otherwise;

        var name = parts["name"].Value;
        var words = phrases.GetValueOrDefault(name) ?? [new(name, Read("steps", 1), 0)];
        // Shifts of nested phrases add up: ^12 inside a phrase used with ^-5 gives 7.
        var shifted = words.Select(word => word with { Semitones = word.Semitones + Read("shift", 0) });
        return Enumerable.Repeat(shifted, (int)Read("times", 1)).SelectMany(turn => turn);
    }

    static float Hertz(string name, float semitones)
    {
        if (!NoteSyntax().IsMatch(name))
            throw new FormatException($"'{name}' is neither a note nor a phrase");

        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // C4 gives 0 + 0 - 9 + 0 = -9 semitones, and 440 * 2^(-9/12) is about 261.6 Hz.
        var aboveA4 = (name[^1] - '4') * 12 + Scale.IndexOf(name[0]) - Scale.IndexOf('A') + accidental;
        return 440 * MathF.Pow(2, (aboveA4 + semitones) / 12);
    }

    [GeneratedRegex(@"^(?<name>[^:^*]+)(:(?<steps>[\d.]+))?(\^(?<shift>-?\d+))?(\*(?<times>\d+))?$")]
    private static partial Regex WordSyntax();

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteSyntax();

    /// <summary>A note, chord, hit, rest or bar line, and how far its phrase has been transposed.</summary>
    readonly record struct Word(string Name, float Steps, float Semitones);
}
