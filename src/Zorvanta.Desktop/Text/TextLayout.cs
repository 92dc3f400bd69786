using System.Text;

namespace Zorvanta.Desktop;

/// <summary>A run of a text that is shown as one line, with its width in font sizes.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Wraps a text into even lines and shrinks it until it fits a box. It makes no garbage, so it can run every frame.
/// </summary>
/// <param name="advance">A character's width in font sizes.</param>
sealed class TextLayout(Func<Rune, float> advance)
{
    const float ShrinkStep = 0.96f;
    const float Slack = 1.001f;
    const int MostShrinks = 100;
    const float NarrowingStep = 0.99f;

    /// <summary>How short a line may be beside the longest, for the sake of ending where a clause does.</summary>
    const float ShortestClause = 0.4f;

    const char FirstWideCharacter = '\u2E80';
    const string NeverFirst = "，。、；：？！）》」』】〉”’…—～·％,.;:?!)]}%";
    const string ClauseEnds = "，。、；：？！";
    const string NeverLast = "（《「『【〈“‘￥([{";

    /// <summary>The lines of the text that was last fitted.</summary>
    public List<TextLine> Lines { get; } = [];

    /// <summary>
    /// Fills <see cref="Lines"/> and returns the font size at which they fit, at most the one asked for.
    /// </summary>
    public float Fit(string text, float size, Vector2 box)
    {
        for (var shrinks = 0; shrinks < MostShrinks; shrinks++, size *= ShrinkStep)
        {
            var room = box / size * Slack;
            if (Wrap(text, room.X) <= room.X && Lines.Count * Label.LineSpacing <= room.Y)
                break;
        }
        return size;
    }

    /// <summary>Returns the width of the widest line, which is too wide if one word is.</summary>
    float Wrap(string text, float room)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length; )
        {
            var (width, byClause) = Balance(text, start, room);
            do
            {
                Lines.Add(TakeLine(text, start, width, byClause, out start));
                widest = MathF.Max(widest, Lines[^1].Width);
            } while (!IsPastParagraph(text, start));
        }
        return widest;
    }

    /// <summary>
    /// How to wrap a paragraph so that no word is left alone on its last line: after its clauses if that takes no more
    /// lines, otherwise in the narrowest room that takes no more.
    /// </summary>
    (float Room, bool ByClause) Balance(string text, int start, float room)
    {
        var best = Measure(text, start, room, byClause: false);
        if (best.Count == 1 || best.Widest > room)
            return (room, false);

        var clauses = Measure(text, start, room, byClause: true);
        if (
            clauses.Count == best.Count
            && clauses.Widest <= room
            && clauses.Narrowest >= ShortestClause * clauses.Widest
        )
            return (room, true);

        while (true)
        {
            var narrower = best.Widest * NarrowingStep;
            var tried = Measure(text, start, narrower, byClause: false);
            if (tried.Count > best.Count || tried.Widest >= best.Widest)
                return (room, false);
            (best, room) = (tried, narrower);
        }
    }

    (int Count, float Narrowest, float Widest) Measure(string text, int start, float room, bool byClause)
    {
        var (count, narrowest, widest) = (0, float.MaxValue, 0f);
        do
        {
            var width = TakeLine(text, start, room, byClause, out start).Width;
            (count, narrowest, widest) = (count + 1, MathF.Min(narrowest, width), MathF.Max(widest, width));
        } while (!IsPastParagraph(text, start));
        return (count, narrowest, widest);
    }

    static bool IsPastParagraph(string text, int next) => next > text.Length || text[next - 1] == '\n';

    TextLine TakeLine(string text, int start, float room, bool byClause, out int next)
    {
        var line = new TextLine(start, start, 0);
        var lastBreak = (Line: line, Next: start);
        var pen = 0f;
        var at = start;
        while (at < text.Length && text[at] != '\n')
        {
            if (
                line.End > start
                && CanBreakBetween(text[at - 1], text[at])
                && (!byClause || ClauseEnds.Contains(text[at - 1]))
            )
                lastBreak = (line, at);
            Rune.DecodeFromUtf16(text.AsSpan(at), out var character, out var length);
            pen += advance(character);
            at += length;
            if (Rune.IsWhiteSpace(character))
                continue;
            if (pen > room && lastBreak.Next > start)
            {
                next = lastBreak.Next;
                return lastBreak.Line;
            }
            line = new(start, at, pen);
        }
        next = at + 1;
        return line;
    }

    static bool CanBreakBetween(char before, char after) =>
        !(after == ' ' || char.IsLowSurrogate(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        && (before == ' ' || before >= FirstWideCharacter || after >= FirstWideCharacter);
}
