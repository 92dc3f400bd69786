namespace Zorvanta.Desktop;

/// <summary>Draws picture items: whole, resized inside their border, or partly filled.</summary>
sealed class PicturePainter(Batch batch, PictureCache cache)
{
    /// <summary>A texture's rows run down while an item's y runs up.</summary>
    static readonly Rect Texels = new(Vector2.UnitY, Vector2.UnitX);

    /// <summary>The best pixels that there are for an item now. Better ones are ordered.</summary>
    public Raster? RasterFor(in DrawItem item, in Placement place) =>
        cache.Get(item.Picture!, RasterSize.Of(item.Picture!, ScaleOf(item), place.PixelsPerUnit));

    /// <summary>How much an item enlarges its picture, whose pixels are this times the pixels of a world unit.</summary>
    public static Vector2 ScaleOf(in DrawItem item)
    {
        var scale = Placement.ScaleOf(item.Transform);
        return IsSliced(item) ? scale : scale * item.Area.Size / item.Picture!.Bounds.Size;
    }

    public void Draw(in DrawItem item, Placement place)
    {
        if (RasterFor(item, place) is not { } raster)
            return;
        var pixels = item.Area.Size * place.Scale * place.PixelsPerUnit;
        if (place.IsUpright && pixels.X * pixels.Y >= RasterSize.LargeArea)
            place.AlignToPixels(item.Area);

        var color = Vertex.Premultiplied(item.Color);
        var filled = Filled(item);
        var isSliced = IsSliced(item);
        // Slanted patches would leave cracks where their corners meet each other's sides.
        foreach (var patch in place.IsUpright ? raster.Patches : Coverage.Unknown)
        {
            batch.Use(raster.Texture, patch.IsOpaque && color.W >= 1);
            if (isSliced)
                DrawSlices(item, place, patch.Area, filled, color);
            else
                DrawPart(place, item.Area.Part(patch.Area), patch.Area, filled, color);
        }
        if (!place.IsUpright && !isSliced)
            place.DrawFringe(filled, Texels.Part(filled.FractionsOf(item.Area)), color);
    }

    static bool IsSliced(in DrawItem item) =>
        item.Picture!.Border > 0 && Vector2.Distance(item.Area.Size, item.Picture.Bounds.Size) > 1e-4f;

    static Rect Filled(in DrawItem item) =>
        item.FillMode switch
        {
            FillMode.Right => item.Area.Part(new(Vector2.Zero, new(item.Fill, 1))),
            FillMode.Up => item.Area.Part(new(Vector2.Zero, new(1, item.Fill))),
            _ => item.Area,
        };

    static void DrawSlices(in DrawItem item, in Placement place, Rect patch, Rect filled, Vector4 color)
    {
        var (area, picture) = (item.Area, item.Picture!);
        var border = Vector2.Min(new(picture.Border), area.Size / 2);
        // A picture that is all border still needs a sliver of middle to stretch.
        var share = Vector2.Min(new Vector2(picture.Border) / picture.Bounds.Size, new(0.499f));
        ReadOnlySpan<Vector2> targets = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            var source = Slice(sources, slice);
            var part = source.Intersect(patch);
            if (part.HasArea())
                DrawPart(place, Slice(targets, slice).Part(part.FractionsOf(source)), part, filled, color);
        }
    }

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    static void DrawPart(in Placement place, Rect target, Rect source, Rect filled, Vector4 color)
    {
        var shown = target.Intersect(filled);
        if (shown.HasArea())
            place.Draw(shown, Texels.Part(source.Part(shown.FractionsOf(target))), color);
    }
}
