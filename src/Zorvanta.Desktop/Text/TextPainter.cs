using System.Text;

namespace Zorvanta.Desktop;

/// <summary>Draws labels glyph by glyph, so that a changing text costs no more than a still one.</summary>
sealed class TextPainter(Surface surface, Batch batch, Font font, RasterWorker worker) : IDisposable
{
    const float SmallestSize = 12;
    const float LargestOversampledSize = 48;

    readonly TextLayout layout = new(font.Advance);
    GlyphAtlas atlas = new(surface, batch, font, worker, GlyphAtlas.SideFor(0));
    float pixelsPerUnit;

    public void BeginFrame(Camera camera)
    {
        pixelsPerUnit = camera.PixelsPerUnit;
        var side = GlyphAtlas.SideFor(camera.PixelsPerUnit);
        if (side != atlas.Texture.Size.Width)
        {
            atlas.Dispose();
            atlas = new(surface, batch, font, worker, side);
        }
        atlas.BeginFrame();
    }

    /// <summary>
    /// Has the glyphs that texts will need at the window's present size drawn on the worker, before they are shown.
    /// </summary>
    public void Foresee(IEnumerable<TextSample> samples) => atlas.Order(GlyphsOf(samples));

    IEnumerable<(Rune, float, bool)> GlyphsOf(IEnumerable<TextSample> samples)
    {
        foreach (var sample in samples)
        {
            var size = layout.Fit(sample.Text, sample.Size, sample.Area);
            var pixels = PixelsOf(size, Placement.ScaleOf(sample.Transform), pixelsPerUnit);
            foreach (var character in sample.Text.EnumerateRunes())
            {
                if (sample.HasOutline)
                    yield return (character, pixels, true);
                if (sample.HasFill)
                    yield return (character, pixels, false);
            }
        }
    }

    /// <summary>
    /// Puts every glyph that a list will draw into the atlas before anything is drawn: writing to the atlas once
    /// drawing has used it would make the renderer finish that drawing first.
    /// </summary>
    public void Prepare(DrawList list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Kind != DrawKind.Text || !Renderer.HasExtent(item))
                continue;
            var size = layout.Fit(item.Label!.Text, item.Label.Size, item.Area.Size);
            var pixels = PixelsOf(size, Placement.ScaleOf(item.Transform), pixelsPerUnit);
            foreach (var line in layout.Lines)
            {
                foreach (var character in item.Label.Text.AsSpan(line.Start..line.End).EnumerateRunes())
                {
                    if (item.Outline.A > 0)
                        atlas.Get(character, pixels, isOutline: true);
                    if (item.Color.A > 0)
                        atlas.Get(character, pixels, isOutline: false);
                }
            }
        }
        atlas.Upload();
    }

    public void Draw(in DrawItem item, in Placement place)
    {
        var size = layout.Fit(item.Label!.Text, item.Label.Size, item.Area.Size);
        var pixels = PixelsOf(size, place.Scale, place.PixelsPerUnit);

        batch.Use(atlas.Texture);
        if (item.Outline.A > 0)
            DrawLines(item, place, size, pixels, isOutline: true);
        if (item.Color.A > 0)
            DrawLines(item, place, size, pixels, isOutline: false);
    }

    public void Dispose() => atlas.Dispose();

    /// <summary>The font size in pixels at which a text's glyphs are drawn.</summary>
    static float PixelsOf(float size, Vector2 scale, float pixelsPerUnit)
    {
        var pixels = size * MathF.Max(scale.X, scale.Y) * pixelsPerUnit;
        if (pixels < LargestOversampledSize)
            pixels *= RasterSize.Oversampling;
        return Math.Clamp(RasterSize.Step(pixels), SmallestSize, GlyphAtlas.LargestSize);
    }

    void DrawLines(in DrawItem item, in Placement place, float size, float pixels, bool isOutline)
    {
        var color = Vertex.Premultiplied(isOutline ? item.Outline : item.Color);
        var baseline = item.Area.Centre.Y + ((layout.Lines.Count - 1) * Label.LineSpacing / 2 - Font.Midline) * size;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(LeftOf(item, line.Width * size), baseline);
            foreach (var character in item.Label!.Text.AsSpan(line.Start..line.End).EnumerateRunes())
            {
                var (area, texels) = atlas.Get(character, pixels, isOutline);
                if (area.HasArea())
                    place.Draw(new(pen + area.Min * size, pen + area.Max * size), texels, color);
                pen.X += font.Advance(character) * size;
            }
            baseline -= Label.LineSpacing * size;
        }
    }

    static float LeftOf(in DrawItem item, float width) =>
        item.Label!.Align switch
        {
            TextAlign.Left => item.Area.Min.X,
            TextAlign.Right => item.Area.Max.X - width,
            _ => item.Area.Centre.X - width / 2,
        };
}

/// <summary>A text as a title showed it: enough to tell which glyphs it takes, at any size of the window.</summary>
/// <param name="Text">What it read.</param>
/// <param name="Size">Its label's font size.</param>
/// <param name="Area">The box that it was fitted into.</param>
/// <param name="Transform">Where it stood in the world, of which only the scale counts.</param>
/// <param name="HasOutline">Whether its outline was drawn.</param>
/// <param name="HasFill">Whether its letters were.</param>
readonly record struct TextSample(
    string Text,
    float Size,
    Vector2 Area,
    Matrix3x2 Transform,
    bool HasOutline,
    bool HasFill
);
