using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Harness.Players;

/// <summary>Reads the numbers on the tiles and takes the shortest way home, at a person's pace.</summary>
[Plays("Slider")]
sealed class SliderPlayer : ScriptedPlayer
{
    const double ThinkingTime = 0.8;
    const string Home = "12345678 ";

    /// <summary>For each layout that can be solved, read row by row, the place of the tile to slide next.</summary>
    static readonly Lazy<Dictionary<string, int>> NextSlide = new(SearchFromHome);

    protected override void Look()
    {
        if (!LooksAgain(ThinkingTime))
            return;
        var tiles = new Node?[Home.Length];
        foreach (var tile in Screen.Find("GridHolder").Children)
        {
            var cell = Vector2.Round(PlaceOf(tile) / SliderScr.gridVal);
            tiles[(int)(3 * (1 - cell.Y) + cell.X + 1)] = tile;
        }
        var layout = string.Concat(tiles.Select(tile => tile?.Find<Label>("Badge/Num").Text ?? " "));
        if (layout != Home && NextSlide.Value.TryGetValue(layout, out var place))
            Tap(tiles[place]!);
    }

    static Dictionary<string, int> SearchFromHome()
    {
        var ways = new Dictionary<string, int> { [Home] = 0 };
        var open = new Queue<string>([Home]);
        while (open.TryDequeue(out var layout))
        {
            var gap = layout.IndexOf(' ');
            foreach (var side in Point.Sides)
            {
                var cell = new Point(gap % 3, gap / 3) + side;
                if (!cell.IsInside(3, 3))
                    continue;
                var (slid, place) = (layout.ToCharArray(), 3 * cell.Y + cell.X);
                (slid[gap], slid[place]) = (slid[place], ' ');
                var next = new string(slid);
                if (ways.TryAdd(next, gap))
                    open.Enqueue(next);
            }
        }
        return ways;
    }
}
