using System.Text;
using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>The system's bold Simplified Chinese typeface, for any thread. All lengths are in font sizes.</summary>
sealed class Font : IDisposable
{
    /// <summary>How far the middle of a digit or a Chinese character is above the baseline.</summary>
    public const float Midline = 0.37f;

    const float MeasuringSize = 256;
    const char Sample = '戏';

    // By name first: asked for any face with a Chinese character, the system may offer the Japanese forms.
    static readonly string[] Families =
    [
        "Noto Sans CJK SC",
        "Microsoft YaHei",
        "PingFang SC",
        "Source Han Sans SC",
        "Noto Sans SC",
    ];

    readonly SKFont main;
    readonly Dictionary<Rune, (SKFont Font, ushort Glyph, float Advance)> glyphs = [];

    /// <exception cref="SetupException">No installed font has Chinese characters.</exception>
    public Font()
    {
        var fonts = SystemFonts();
        main = Sized(
            Families
                .Select(family => fonts.MatchFamily(family, SKFontStyle.Bold))
                .FirstOrDefault(face => face is not null)
                ?? AnyFaceWith(Sample)
                ?? throw new SetupException(
                    "No font with Chinese characters was found: install Noto Sans CJK "
                        + "(on Debian: sudo apt-get install fonts-noto-cjk)."
                )
        );
    }

    public SKTypeface Typeface => main.Typeface;

    public float Advance(Rune character) => Find(character).Advance;

    /// <summary>The character's outline at a size in pixels, about the start of its baseline and with y down.</summary>
    public SKPath Shape(Rune character, float size)
    {
        SKPath path;
        lock (glyphs)
        {
            var (font, glyph, _) = FindLocked(character);
            path = font.GetGlyphPath(glyph) ?? new();
        }
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }

    public void Dispose()
    {
        foreach (var font in glyphs.Values.Select(glyph => glyph.Font).Append(main).Distinct())
            font.Dispose();
    }

    (SKFont Font, ushort Glyph, float Advance) Find(Rune character)
    {
        lock (glyphs)
            return FindLocked(character);
    }

    (SKFont Font, ushort Glyph, float Advance) FindLocked(Rune character)
    {
        if (glyphs.TryGetValue(character, out var known))
            return known;
        var font =
            !main.ContainsGlyph(character.Value) && AnyFaceWith(character.Value) is { } face ? Sized(face) : main;
        // A gap is better than the box that stands for a missing glyph.
        var glyph = font.GetGlyph(font.ContainsGlyph(character.Value) ? character.Value : ' ');
        return glyphs[character] = (font, glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    static SKFontManager SystemFonts()
    {
        try
        {
            return SKFontManager.Default;
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new SetupException(
                "The font library could not be loaded (on Debian: sudo apt-get install libfontconfig1 fonts-noto-cjk)."
            );
        }
    }

    static SKTypeface? AnyFaceWith(int character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], character);

    static SKFont Sized(SKTypeface face) =>
        new(face, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
