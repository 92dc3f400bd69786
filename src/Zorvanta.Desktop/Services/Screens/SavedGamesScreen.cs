/*
 * Builds the popup that lists saved games, sized to fit its rows, and reports what the player does
 * through the three callbacks. It neither deletes anything nor closes itself: the caller does
 * both, and builds a new screen to show a changed list.
 */
using Zorvanta.Core;
using Zorvanta.Frontend;

namespace Zorvanta.Desktop;

/// <summary>Lets the player choose a saved game, and where offered start a new one or delete one.</summary>
static class SavedGamesScreen
{
    const float RowStep = 1.5f;
    const float ButtonHeight = 0.95f;
    const float EmptyHeight = 4.8f;
    const float Header = 0.85f;
    const float Footer = 1.05f;

    /// <summary>A new saved game is chosen as "".</summary>
    public static Node Build(
        SavedGameChoice choice,
        IReadOnlyList<SavedGame> games,
        Action<string> chosen,
        Action<string> deleted,
        Action closed
    )
    {
        // The popup grows by 1.5 for each game and does not scroll, so the caller must limit how
        // many it passes.
        var listHeight = games.Count == 0 ? EmptyHeight : games.Count * RowStep;
        var size = new Vector2(
            choice.CanDelete ? 16.2f : 13.6f,
            Header + listHeight + (choice.CanCreate ? 1.2f : 0) + Footer
        );
        // The upper edge of the list, from which the rows and the Create button are placed. Three
        // games with CanCreate give a height of 0.85 + 4.5 + 1.2 + 1.05 = 7.6, so top is 2.95, the
        // first row is centred at 2.2 and the button at -2.17.
        var top = size.Y / 2 - Header;
        var screen = Ui.Popup("SavedGames", choice.Title, Palette.Violet, size, _ => closed())
            .With(ListParts.Footnote(size, "存档只保存在这台电脑上"));
        if (games.Count == 0)
            screen.Add(ListParts.Empty(new(0, top - EmptyHeight / 2), "还没有存档"));
        else
            screen.Add(new Node("Rows", new(0, top - RowStep / 2)) { games.Select(Row) });
        if (choice.CanCreate)
            screen.Add(
                Ui.Button(
                    "Create",
                    new(0, top - listHeight - 0.62f),
                    Icon.Plus,
                    "新建存档",
                    Palette.Teal,
                    _ => chosen(""),
                    height: ButtonHeight
                )
            );
        return screen;

        Node Row(SavedGame game, int index)
        {
            var width = size.X - 1.2f;
            // Columns are measured from the row's left edge, so they stay put when the popup is
            // wider. With CanDelete the row is 15 wide and the Delete button is centred at -7.5 +
            // 13.55 = 6.05, inside the edge at 7.5.
            var left = -width / 2;
            var row = Ui.Recess($"{index + 1}", new(0, -index * RowStep), new(width, RowStep - 0.1f))
                .With(
                    Ui.Sign(Icon.Cartridge, new(left + 0.8f, 0), 1.1f, Palette.Gold),
                    Ui.Text(
                        "Description",
                        new(left + 4, 0),
                        game.Description,
                        0.38f,
                        4.9f,
                        1.1f,
                        Palette.Paper,
                        TextAlign.Left
                    ),
                    ListParts.Date(new(left + 8.05f, 0), game.SavedAt),
                    RowButton("Choose", left + 10.95f, Icon.Check, "选择", Palette.Good, _ => chosen(game.Name))
                );
            if (choice.CanDelete)
                row.Add(DeleteButton(left + 13.55f, () => deleted(game.Name)));
            return row;
        }
    }

    // Deleting cannot be undone, so the first press only asks.
    static Node DeleteButton(float x, Action delete)
    {
        // Held separately for each button, so a press on one row does not arm another. Nothing
        // sets it back while the screen stands.
        var hasAsked = false;
        return RowButton("Delete", x, Icon.Trash, "删除", Palette.Bad, Press);

        void Press(Button button)
        {
            // The label changes before delete is called, because that call may close the screen
            // the button is on.
            button.Node.Find<Label>("Text").Text = "确定？";
            if (hasAsked)
                delete();
            hasAsked = true;
        }
    }

    static Node RowButton(string name, float x, Icon icon, string label, Color color, Action<Button> clicked) =>
        Ui.Button(name, new(x, 0), icon, label, color, clicked, 2.4f, ButtonHeight);
}
