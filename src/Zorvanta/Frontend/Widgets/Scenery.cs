namespace Zorvanta.Frontend;

/// <summary>The furniture of the arcade room.</summary>
static class Scenery
{
    public static Node Room() => Ui.Picture("Room", "Sprites/Menu/Room");

    public static Node Logo(Vector2 at, float scale) =>
        Ui.Picture("Logo", "Sprites/Menu/Logo", at, scale).With(Motions.Sway(0.8f, 5));

    /// <summary>A television with a still of Archery, Fishing, Platformer or Duel on it.</summary>
    public static Node Television(string title, Vector2 at, float scale, float rotation = 0) =>
        Ui.Picture(title, "Sprites/Menu/Televisions#" + title, at, scale, rotation);

    /// <summary>Four televisions as they stand in play, with a gap between the columns.</summary>
    public static Node FourTelevisions(Vector2 at, float scale, float gap = 0.2f)
    {
        var (x, y) = (4.45f + gap / 2, 2.9f);
        return new("Televisions", at, scale: scale)
        {
            Television("Platformer", new(-x, -y), 1),
            Television("Duel", new(x, -y), 1),
            Television("Archery", new(-x, y), 1),
            Television("Fishing", new(x, y), 1),
        };
    }

    public static Node Cartridge(string title, Vector2 at, float scale, float rotation = 0) =>
        Ui.Picture(title, Utilities.InfoOf(title).Cartridge, at, scale, rotation);
}
