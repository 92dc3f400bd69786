namespace Zorvanta.Desktop;

/// <summary>Takes rectangles of one item's own space to the screen, cut to its fill and its clip.</summary>
struct Placement
{
    /// <summary>Four corners, and one more for each of the six cuts, with room for rounding.</summary>
    const int MostCorners = 16;

    /// <summary>Textures are not drawn in perspective, so a tilted rectangle is drawn in pieces this long.</summary>
    const float TiltedPiece = 0.4f;

    readonly Batch batch;
    readonly Matrix3x2 worldToScreen;
    readonly Matrix3x2 toWorld;
    readonly Perspective perspective;
    readonly Rect clip;
    readonly Vector2 centre;
    readonly float sweep;
    Matrix3x2 toScreen;

    public Placement(Batch batch, Camera camera, in DrawItem item)
    {
        this.batch = batch;
        var pixels = camera.PixelsPerUnit;
        worldToScreen = new(pixels, 0, 0, -pixels, camera.ScreenSize.X / 2, camera.ScreenSize.Y / 2);
        (toWorld, perspective, centre) = (item.Transform, item.Perspective, item.Area.Centre);
        toScreen = toWorld * worldToScreen;
        clip = WholePixels(item.Clip.Transformed(worldToScreen));
        sweep = item is { Kind: DrawKind.Picture, FillMode: FillMode.Radial } ? item.Fill : 1;
        Scale = ScaleOf(toWorld);
        PixelsPerUnit = pixels;
    }

    /// <summary>How much the item is enlarged along its own axes.</summary>
    public Vector2 Scale { get; }

    /// <summary>How much a transform enlarges along its own axes.</summary>
    public static Vector2 ScaleOf(Matrix3x2 transform) =>
        new(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());

    public float PixelsPerUnit { get; }

    /// <summary>Whether its edges run along those of the screen.</summary>
    public readonly bool IsUpright => perspective.IsFlat && MathF.Abs(toWorld.M12) + MathF.Abs(toWorld.M21) < 1e-4f;

    /// <summary>Nudges an upright item so that the edges of this area fall between pixels.</summary>
    public void AlignToPixels(Rect area)
    {
        var min = Vector2.Round(Vector2.Transform(area.Min, toScreen));
        var max = Vector2.Round(Vector2.Transform(area.Max, toScreen));
        var scale = (max - min) / area.Size;
        toScreen = Matrix3x2.CreateScale(scale) with { Translation = min - area.Min * scale };
    }

    /// <summary>Draws an area with a part of the batch's texture, whose Min belongs to the area's Min.</summary>
    public readonly void Draw(Rect area, Rect texels, Vector4 color)
    {
        if (perspective.IsFlat)
        {
            DrawPiece(area, texels, color);
            return;
        }
        var wanted = area.Size * Scale / TiltedPiece;
        var pieces = Vector2.Clamp(new(MathF.Ceiling(wanted.X), MathF.Ceiling(wanted.Y)), Vector2.One, new(32));
        for (var row = 0; row < pieces.Y; row++)
        {
            for (var column = 0; column < pieces.X; column++)
            {
                var part = new Rect(new Vector2(column, row) / pieces, new Vector2(column + 1, row + 1) / pieces);
                DrawPiece(area.Part(part), texels.Part(part), color);
            }
        }
    }

    /// <summary>Draws a pixel-wide fade around an area, which smooths its edges when they are slanted.</summary>
    public readonly void DrawFringe(Rect area, Rect texels, Vector4 color)
    {
        var pixel = Vector2.One / (Scale * PixelsPerUnit);
        Span<Vertex> inner = stackalloc Vertex[4];
        Span<Vertex> outer = stackalloc Vertex[4];
        SetCorners(inner, area, texels, color);
        SetCorners(outer, new(area.Min - pixel, area.Max + pixel), texels, Vector4.Zero);
        for (var i = 0; i < 4; i++)
            DrawQuad([inner[i], inner[(i + 1) % 4], outer[(i + 1) % 4], outer[i]]);
    }

    readonly void DrawPiece(Rect area, Rect texels, Vector4 color)
    {
        Span<Vertex> quad = stackalloc Vertex[4];
        SetCorners(quad, area, texels, color);
        DrawQuad(quad);
    }

    readonly void DrawQuad(ReadOnlySpan<Vertex> quad)
    {
        if (sweep >= 1)
        {
            DrawSector(quad, 0, 1);
            return;
        }
        // A sector is convex only up to half a turn.
        DrawSector(quad, 0, MathF.Min(sweep, 0.5f));
        if (sweep > 0.5f)
            DrawSector(quad, 0.5f, sweep);
    }

    /// <summary>Draws what lies between two fractions of a turn, clockwise from the top.</summary>
    readonly void DrawSector(ReadOnlySpan<Vertex> quad, float from, float to)
    {
        Span<Vertex> polygon = stackalloc Vertex[MostCorners];
        quad.CopyTo(polygon);
        var count = quad.Length;
        if (to - from < 1)
        {
            var (ahead, behind) = (Clockwise(from), -Clockwise(to));
            count = Vertex.Cut(polygon, count, ahead, Vector2.Dot(ahead, centre));
            count = Vertex.Cut(polygon, count, behind, Vector2.Dot(behind, centre));
        }

        var isInside = true;
        foreach (ref var corner in polygon[..count])
        {
            corner.Position = ToScreen(corner.Position);
            isInside &= clip.Contains(corner.Position);
        }
        if (!isInside)
        {
            count = Vertex.Cut(polygon, count, Vector2.UnitX, clip.Min.X);
            count = Vertex.Cut(polygon, count, Vector2.UnitY, clip.Min.Y);
            count = Vertex.Cut(polygon, count, -Vector2.UnitX, -clip.Max.X);
            count = Vertex.Cut(polygon, count, -Vector2.UnitY, -clip.Max.Y);
        }
        batch.Add(polygon[..count]);
    }

    readonly Vector2 ToScreen(Vector2 point) =>
        perspective.IsFlat
            ? Vector2.Transform(point, toScreen)
            : Vector2.Transform(perspective.Project(Vector2.Transform(point, toWorld)), worldToScreen);

    static Vector2 Clockwise(float turn) => new(float.CosPi(2 * turn), -float.SinPi(2 * turn));

    static Rect WholePixels(Rect area) => new(Vector2.Round(area.Min), Vector2.Round(area.Max));

    static void SetCorners(Span<Vertex> quad, Rect area, Rect texels, Vector4 color)
    {
        quad[0] = new(area.Min, texels.Min, color);
        quad[1] = new(new(area.Max.X, area.Min.Y), new(texels.Max.X, texels.Min.Y), color);
        quad[2] = new(area.Max, texels.Max, color);
        quad[3] = new(new(area.Min.X, area.Max.Y), new(texels.Min.X, texels.Max.Y), color);
    }
}
