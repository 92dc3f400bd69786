namespace Zorvanta.Microgames.Puzzles;

/// <summary>In the order of the frames of the gems' sheet.</summary>
enum GemColour
{
    Green,
    Orange,
    Purple,
    Yellow,
}

/// <summary>One gem of Swapper's board. It wakes with a random colour.</summary>
sealed class SwapSquare : Behaviour
{
    const string Sheet = "Sprites/Swapper/Gems";
    const float FadeSeconds = 1f / 8;

    public Point loc { get; set; }

    public GemColour col { get; private set; }

    /// <summary>Set from the start of its fade, so that a second line through it does not clear it again.</summary>
    public bool IsClearing { get; set; }

    public bool IsSelected
    {
        get => Node.Find("Selected").Active;
        set => Node.Find("Selected").Active = value;
    }

    public void Paint(GemColour colour)
    {
        col = colour;
        Node.Find<Sprite>("Picture").Picture = Sprites.LoadAll(Sheet)[(int)colour];
    }

    /// <summary>Whether another gem is in one of the eight cells around this one.</summary>
    public bool Touches(SwapSquare other) => Math.Abs(loc.X - other.loc.X) <= 1 && Math.Abs(loc.Y - other.loc.Y) <= 1;

    public IEnumerable<Wait> Fade(Color from, Color to)
    {
        var picture = Node.Find("Picture");
        return Over(FadeSeconds, t => picture.Tint = Color.Lerp(from, to, t));
    }

    protected override void Awake() => Paint((GemColour)Random.Range(0, Sprites.LoadAll(Sheet).Count));
}
