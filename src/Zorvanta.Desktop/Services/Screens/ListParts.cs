using System.Globalization;
using Zorvanta.Core;
using Zorvanta.Frontend;

namespace Zorvanta.Desktop;

/// <summary>What the leaderboard and the list of saved games both show.</summary>
static class ListParts
{
    public static Node Date(Vector2 at, DateTimeOffset time) =>
        Ui.Text(
            "Date",
            at,
            time.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
            0.32f,
            3,
            color: Palette.Lilac
        );

    /// <summary>Stands in for a list that has no rows.</summary>
    public static Node Empty(Vector2 at, string text) =>
        new("Empty", at)
        {
            Ui.Picture("Mascot", "Sprites/Services/Mascot#Asleep", new(0, 0.6f), scale: 0.8f),
            Ui.Text("Text", new(0, -1.8f), text, 0.46f, 9),
        };

    /// <summary>A line of small print along the foot of a popup.</summary>
    public static Node Footnote(Vector2 popupSize, string text) =>
        Ui.Text("Note", new(0, 0.65f - popupSize.Y / 2), text, 0.32f, popupSize.X - 1, color: Palette.Lilac);
}
