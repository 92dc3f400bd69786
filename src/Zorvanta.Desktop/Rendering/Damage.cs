namespace Zorvanta.Desktop;

/// <summary>
/// The parts of the window in which a frame differs from the one on show, as a few rectangles of whole pixels.
/// </summary>
/// <remarks>
/// Each rectangle costs another pass over the list, so neighbours are joined: a little more area is cheaper than many
/// small passes.
/// </remarks>
sealed class Damage
{
    const int MostRectangles = 8;

    /// <summary>Rectangles closer than this many pixels are joined.</summary>
    const float Reach = 12;

    readonly List<Rect> rectangles = [];
    Rect screen;

    public IReadOnlyList<Rect> Rectangles => rectangles;

    public bool IsEmpty => rectangles.Count == 0;

    /// <summary>Starts afresh, with nothing damaged in a window of this many pixels.</summary>
    public void Clear(Vector2 screenSize)
    {
        rectangles.Clear();
        screen = new(Vector2.Zero, screenSize);
    }

    public void AddWhole() => Add(screen);

    /// <summary>Marks an area as changed, out to the whole pixels that it touches.</summary>
    public void Add(Rect area)
    {
        area = new Rect(Floor(area.Min), Ceiling(area.Max)).Intersect(screen);
        if (!area.HasArea())
            return;
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            var near = rectangles[i];
            if (!Grown(near).Overlaps(area))
                continue;
            // What is joined may now reach rectangles that were passed over, so they are looked at again.
            area = Union(area, near);
            rectangles.RemoveAt(i);
            i = rectangles.Count;
        }
        rectangles.Add(area);
        if (rectangles.Count > MostRectangles)
            JoinCheapestPair();
    }

    /// <summary>Joins the two rectangles whose union adds the least area to what they cover apart.</summary>
    void JoinCheapestPair()
    {
        var (cheapest, first, second) = (float.MaxValue, 0, 1);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var cost = AreaOf(Union(rectangles[i], rectangles[j])) - AreaOf(rectangles[i]) - AreaOf(rectangles[j]);
                if (cost < cheapest)
                    (cheapest, first, second) = (cost, i, j);
            }
        }
        var joined = Union(rectangles[first], rectangles[second]);
        rectangles.RemoveAt(second);
        rectangles.RemoveAt(first);
        Add(joined);
    }

    static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

    static Rect Grown(Rect area) => new(area.Min - new Vector2(Reach), area.Max + new Vector2(Reach));

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static float AreaOf(Rect area) => area.Size.X * area.Size.Y;
}
