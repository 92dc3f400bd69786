/*
 * Takes every shot of the screens, play and titles with a film that measures text instead of
 * saving pictures. Each Frame call draws the engine, fits each visible text as the window would
 * and notes those under the limit, and the test expects none.
 */
using Zorvanta.Desktop;
using Zorvanta.Harness;

namespace Zorvanta.Tests.Desktop;

public sealed class TextSizeTests
{
    const float SmallestPixels = 14;

    [Fact]
    public void NoTextOfAnyScreenOrTitleIsUnderFourteenPixelsInA1280By720Window()
    {
        using var font = new Font();
        var film = new SmallText(new TextLayout(font.Advance), new Camera { ScreenSize = new(1280, 720) });
        var sources = new IShotSource[] { new FrontendShots(), new PlayShots(), new TitleShots() };

        foreach (var shot in sources.SelectMany(source => source.Shots))
        {
            // Set before the shot is taken, since Frame puts this name in its findings.
            film.Shot = shot.Name;
            shot.Take(film);
        }

        // Without this the test would pass if no text had been drawn at all.
        Assert.NotEqual(0, film.Measured);
        Assert.Empty(film.Found);
    }

    /// <summary>
    /// Notes every text that is shown smaller than is legible, at the size it is fitted to in its box.
    /// </summary>
    sealed class SmallText(TextLayout layout, Camera camera) : IFilm
    {
        public string Shot { get; set; } = "";

        public List<string> Found { get; } = [];

        public int Measured { get; private set; }

        public void Frame(Engine engine, string caption = "", Rect? area = null)
        {
            var list = engine.Draw();
            for (var i = 0; i < list.Count; i++)
            {
                ref readonly var item = ref list[i];
                if (item.Kind != DrawKind.Text || item.Color.A <= 0 || string.IsNullOrWhiteSpace(item.Label!.Text))
                    continue;
                var size = layout.Fit(item.Label.Text, item.Label.Size, item.Area.Size);
                // The lengths of the two rows are the scales along x and y, which holds for
                // rotated items too; the smaller one decides. A fitted size of 0.5 at scale 0.9
                // and 30 pixels per unit gives 13.5 pixels and is noted.
                var scale = MathF.Min(
                    new Vector2(item.Transform.M11, item.Transform.M12).Length(),
                    new Vector2(item.Transform.M21, item.Transform.M22).Length()
                );
                var pixels = size * scale * camera.PixelsPerUnit;
                Measured++;
                if (pixels < SmallestPixels)
                    Found.Add($"{Shot} [{caption}] \"{item.Label.Text}\": {pixels:F1} px");
            }
        }
    }
}
