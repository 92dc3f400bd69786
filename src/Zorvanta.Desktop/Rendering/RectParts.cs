/*
 * Maps fractions to rectangles and back, so that one split can cut an area and its texels alike.
 */
namespace Zorvanta.Desktop;

/// <summary>Parts of rectangles, given in fractions from 0 to 1 of the whole.</summary>
static class RectParts
{
    public static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    public static Rect Part(this Rect whole, Rect fractions) =>
        new(Vector2.Lerp(whole.Min, whole.Max, fractions.Min), Vector2.Lerp(whole.Min, whole.Max, fractions.Max));

    /// <summary>
    /// Undoes Part: 2 to 4 within 0 to 8 gives 0.25 to 0.5. The whole needs a nonzero size.
    /// </summary>
    public static Rect FractionsOf(this Rect part, Rect whole) =>
        new((part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);

    public static bool HasArea(this Rect rect) => rect.Max.X > rect.Min.X && rect.Max.Y > rect.Min.Y;
}
