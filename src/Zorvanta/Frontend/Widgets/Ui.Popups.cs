namespace Zorvanta.Frontend;

// The frame of a popup.
static partial class Ui
{
    /// <summary>Popups sit a little low, clear of the bars along the top of the screen.</summary>
    static readonly Vector2 PopupCentre = new(0, -0.55f);

    static readonly Color Shade = Palette.Recess with { A = 0.78f };

    /// <summary>
    /// A hidden popup that dims and blocks all that is under it: a panel, a title plate on its top edge and a child
    /// "Close". Its content goes in by <c>With</c>, placed about the centre of the panel and 0.9 below its top.
    /// </summary>
    public static Node Popup(string name, string title, Color color, Vector2 size, Action<Button> close) =>
        Frame(name, title, color, size)
            .With(RoundButton("Close", size / 2 - new Vector2(0.25f), Icon.Close, Palette.Bad, close));

    /// <summary>A popup without the close button, for one that is left through its own buttons.</summary>
    public static Node Frame(string name, string title, Color color, Vector2 size, bool shown = false)
    {
        var plate = new Vector2(MathF.Min(size.X - 2.6f, 5.4f), 1.15f);
        return new(name, PopupCentre, active: shown)
        {
            new Blocker(),
            new Box(Camera.Stage.Size * 2, Shade),
            new Sprite(Art + "Panel") { Size = size },
            new PopIn(),
            Slab("Title", new(0, size.Y / 2 - 0.08f), plate, color)
                .With(Text("Text", new(0, 0.06f), title, 0.56f, plate.X - 0.6f)),
        };
    }
}
