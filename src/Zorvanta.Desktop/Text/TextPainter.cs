namespace Zorvanta.Desktop;

/// <summary>Draws labels glyph by glyph, so that a changing text costs no more than a still one.</summary>
sealed class TextPainter(Surface surface, Batch batch, Font font) : IDisposable
{
    const float SmallestSize = 12;
    const float LargestOversampledSize = 48;

    readonly TextLayout layout = new(font.Advance);
    GlyphAtlas atlas = new(surface, batch, font, GlyphAtlas.SideFor(0));

    public void BeginFrame(Camera camera)
    {
        var side = GlyphAtlas.SideFor(camera.PixelsPerUnit);
        if (side == atlas.Texture.Size.Width)
            return;
        atlas.Dispose();
        atlas = new(surface, batch, font, side);
    }

    public void Draw(in DrawItem item, in Placement place)
    {
        var size = layout.Fit(item.Label!.Text, item.Label.Size, item.Area.Size);
        var pixels = size * MathF.Max(place.Scale.X, place.Scale.Y) * place.PixelsPerUnit;
        if (pixels < LargestOversampledSize)
            pixels *= RasterSize.Oversampling;
        pixels = Math.Clamp(RasterSize.Step(pixels), SmallestSize, GlyphAtlas.LargestSize);

        batch.Use(atlas.Texture);
        if (item.Outline.A > 0)
            DrawLines(item, place, size, pixels, isOutline: true);
        if (item.Color.A > 0)
            DrawLines(item, place, size, pixels, isOutline: false);
    }

    public void Dispose() => atlas.Dispose();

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
