using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>A part of a picture, in fractions of it from the bottom left, that has something to draw.</summary>
readonly record struct Patch(Rect Area, bool IsOpaque);

/// <summary>Finds where a picture is clear or opaque. Without a graphics card every blended pixel costs.</summary>
static class Coverage
{
    const int Cell = 16;
    const uint Alpha = 0xFF000000;

    public static readonly Patch[] Unknown = [new(RectParts.Whole, IsOpaque: false)];

    enum Kind
    {
        Clear,
        Opaque,
        Mixed,
    }

    /// <summary>Patches that cover all that is not clear without overlapping, the opaque ones first.</summary>
    public static Patch[] Of(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var whole = bitmap.Info.Rect;
        List<(SKRectI Box, Kind Kind)> runs = [];
        var row = new Kind[(whole.Width + Cell - 1) / Cell];
        for (var top = 0; top < whole.Height; top += Cell)
        {
            for (var column = 0; column < row.Length; column++)
                row[column] = KindOf(pixels, whole, SKRectI.Create(column * Cell, top, Cell, Cell));
            for (int start = 0, end = 1; start < row.Length; end++)
            {
                if (end < row.Length && row[end] == row[start])
                    continue;
                if (row[start] != Kind.Clear)
                    Join(runs, SKRectI.Intersect(whole, new(start * Cell, top, end * Cell, top + Cell)), row[start]);
                start = end;
            }
        }

        var size = new Vector2(whole.Width, whole.Height);
        return [.. runs.OrderBy(run => run.Kind).Select(run => new Patch(Fractions(run.Box), run.Kind == Kind.Opaque))];

        Rect Fractions(SKRectI box) =>
            new(new Vector2(box.Left, size.Y - box.Bottom) / size, new Vector2(box.Right, size.Y - box.Top) / size);
    }

    static Kind KindOf(ReadOnlySpan<uint> pixels, SKRectI whole, SKRectI cell)
    {
        // Filtering reaches one pixel into the neighbours.
        cell = SKRectI.Intersect(whole, SKRectI.Inflate(cell, 1, 1));
        var (isClear, isOpaque) = (true, true);
        for (var y = cell.Top; y < cell.Bottom && (isClear || isOpaque); y++)
        {
            var line = pixels.Slice(y * whole.Width + cell.Left, cell.Width);
            isClear = isClear && !line.ContainsAnyExcept(0u);
            isOpaque = isOpaque && !line.ContainsAnyExceptInRange(Alpha, uint.MaxValue);
        }
        return isClear ? Kind.Clear
            : isOpaque ? Kind.Opaque
            : Kind.Mixed;
    }

    /// <summary>Adds a run, or lengthens the like one just above it.</summary>
    static void Join(List<(SKRectI Box, Kind Kind)> runs, SKRectI box, Kind kind)
    {
        var above = runs.FindLastIndex(run =>
            run.Kind == kind && (run.Box.Left, run.Box.Right, run.Box.Bottom) == (box.Left, box.Right, box.Top)
        );
        if (above < 0)
            runs.Add((box, kind));
        else
            runs[above] = (SKRectI.Union(runs[above].Box, box), kind);
    }
}
