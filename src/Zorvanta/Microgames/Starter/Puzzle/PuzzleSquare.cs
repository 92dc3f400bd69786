/*
 * Gives one board cell its colour, entrance and end. Waking picks a random colour and starts the
 * growth; Puzzle later floods from gridPos and calls Burst on each cleared cell. Burst needs a
 * parent that has a Splashes child.
 */
namespace Zorvanta.Microgames.Starter;

enum SquareColour
{
    Blue,
    Red,
    Yellow,
    Green,
}

/// <summary>One square of Colour Match's board. Each colour has a mark of its own as well.</summary>
sealed class PuzzleSquare : Behaviour
{
    const float GrowSeconds = 0.12f;

    /// <summary>
    /// Indexed by the SquareColour value, so the order must match the enum: Yellow is 2, the
    /// Diamond.
    /// </summary>
    static readonly (Color Tint, string Mark)[] Looks =
    [
        (Color.Parse("#5665FF"), PuzzleTemplates.Art + "Drop"),
        (Color.Parse("#FF4237"), PuzzleTemplates.Art + "Heart"),
        (Color.Parse("#FFFE67"), PuzzleTemplates.Art + "Diamond"),
        (Color.Parse("#78FF77"), PuzzleTemplates.Art + "Peak"),
    ];

    public Point gridPos { get; set; }

    public SquareColour Colour { get; private set; }

    public void Paint(SquareColour colour)
    {
        Colour = colour;
        Node.Find<Sprite>("Picture").Color = Looks[(int)colour].Tint;
        Node.Find<Sprite>("Picture/Mark").Show(Looks[(int)colour].Mark);
    }

    public void PaintAtRandom() => Paint((SquareColour)Random.Range(0, Looks.Length));

    /// <summary>Removes the square and leaves a splash of its colour.</summary>
    public void Burst()
    {
        // Hung from Splashes and not from this square, so the splash outlives the Destroy below.
        var splash = Node.Parent!.Find("Splashes").Instantiate(PuzzleTemplates.SplashTemplate, Node.LocalPosition);
        splash.Get<Sprite>().Color = Looks[(int)Colour].Tint;
        // The turn depends on the cell: (2, 1) gives 50 * 2 + 110 * 1 = 210.
        splash.LocalRotation = 50 * gridPos.X + 110 * gridPos.Y;
        Node.Destroy();
    }

    protected override void Awake()
    {
        PaintAtRandom();
        var picture = Node.Find("Picture");
        Start(Over(GrowSeconds, t => picture.LocalScale = new(Blend.Lerp(0.5f, 1, t))));
    }
}
