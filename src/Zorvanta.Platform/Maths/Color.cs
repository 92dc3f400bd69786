/*
 * Holds a colour as four floats, read from hex text or combined channel by channel. Lerp limits
 * its weight, but nothing clamps the channels themselves, so values outside 0 to 1 pass through.
 */
using System.Globalization;

namespace Zorvanta.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text)
    {
        // Both lengths count the '#'. Digits that are not hexadecimal also end in a
        // FormatException, thrown by byte.Parse.
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            throw new FormatException($"\"{text}\" is not a colour");
        // "#FF8000" gives R 255/255 = 1, G 128/255, about 0.502, B 0 and, with no fourth pair, A
        // 1.
        return new(Channel(1), Channel(3), Channel(5), text.Length == 9 ? Channel(7) : 1);

        float Channel(int at) =>
            byte.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }

    /// <summary>Blends channel by channel, with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(Blend.Lerp(a.R, b.R, t), Blend.Lerp(a.G, b.G, t), Blend.Lerp(a.B, b.B, t), Blend.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
