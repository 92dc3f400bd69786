namespace Zorvanta.Frontend;

/// <summary>What one card of the collection says. Cards are numbered from 1.</summary>
sealed record Example02CellDto(string Title, string Body, bool Locked, int Index);

/// <summary>One card object of the carousel, which shows whichever record it is given.</summary>
sealed class Example02ScrollViewCell : Component
{
    /// <summary>The distance from one card to the next.</summary>
    public const float Spacing = 4.45f;

    const float SideScale = 0.8f;
    static readonly Vector2 Size = new(4.6f, 6.9f);
    static readonly Color Background = Color.White with { A = 77 / 255f };
    static readonly Color SideTint = new(0.8f, 0.78f, 0.88f);

    public static Node Build() =>
        new("Cell")
        {
            new Example02ScrollViewCell(),
            new Sprite("Sprites/Menu/Card") { Size = Size, Color = Background },
            new Node("Cartridge", new(0, 1.4f), scale: 1.3f) { new Sprite() },
            Ui.Text("Index", new(-1.82f, 3), "", 0.4f, 0.7f),
            Ui.Text("Title", new(0, -0.7f), "", 0.52f, 4.2f),
            Ui.Recess("Well", new(0, -2.2f), new(4.15f, 2.05f)),
            Ui.Text("Body", new(0, -2.17f), "", 0.36f, 3.8f, 1.9f, Palette.Paper),
        };

    public void UpdateContent(Example02CellDto card)
    {
        Node.Find<Sprite>("Cartridge")
            .Show(card.Locked ? Titles.LockedCartridge : Utilities.InfoOf(card.Title).Cartridge);
        Node.Find<Label>("Title").Text = card.Title;
        Node.Find<Label>("Body").Text = card.Body;
        Node.Find<Label>("Index").Show(card.Index);
    }

    /// <summary>
    /// Places the card so many cards right of the middle. Off the middle it shrinks, still standing on the shelf.
    /// </summary>
    public void UpdatePosition(float offset)
    {
        var aside = Blend.Smooth(MathF.Min(MathF.Abs(offset), 1));
        var scale = float.Lerp(1, SideScale, aside);
        Node.LocalScale = new(scale);
        Node.LocalPosition = new(offset * Spacing, (scale - 1) * Size.Y / 2);
        Node.Tint = Color.Lerp(Color.White, SideTint, aside);
    }
}
