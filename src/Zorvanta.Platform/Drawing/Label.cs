using System.Globalization;

namespace Zorvanta.Platform;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>A text over its outline twin. It wraps and shrinks to fit a box about the node.</summary>
/// <param name="text">What it reads at first.</param>
/// <param name="size">The font size in world units; 0.23 is the smallest that is comfortable to read.</param>
/// <param name="width">The width of the box.</param>
/// <param name="height">The height of the box; one line when left out.</param>
public sealed class Label(string text, float size, float width, float height = 0) : Visual
{
    /// <summary>The distance between lines, in font sizes.</summary>
    public const float LineSpacing = 1.3f;

    public static readonly Color DefaultOutline = Color.Parse("#535353");

    public string Text { get; set; } = text;

    public float Size { get; } = size;

    public Vector2 Box { get; } = new(width, MathF.Max(height, size * LineSpacing));

    public TextAlign Align { get; init; }

    /// <summary>The colour of the letters.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of the twin behind the letters; clear for none.</summary>
    public Color Outline { get; set; } = DefaultOutline;

    /// <summary>Shows a number in plain digits. Showing the same one again makes no garbage.</summary>
    public void Show(int number)
    {
        Span<char> digits = stackalloc char["-2147483648".Length];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(Text))
            Text = new(digits[..length]);
    }

    internal override void Paint(in DrawItem state, DrawList list)
    {
        if (Text.Length == 0)
            return;
        list.Add(
            state.Unmirrored() with
            {
                Kind = DrawKind.Text,
                Label = this,
                Area = Rect.Around(Vector2.Zero, Box),
                Color = state.Color * Color,
                Outline = state.Color * Outline,
            }
        );
    }
}
