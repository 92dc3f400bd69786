/*
 * Lays out the statistics popup and fills in the two figures when it is shown. The popup is named
 * QuitGame because MenuLogic.QuitGame opens it by that name, and the quit button is here. The
 * strip between figures and buttons is a GPSScript, which keeps its own sign-in state up to date.
 */
namespace Zorvanta.Frontend;

/// <summary>The statistics, with the buttons that submit the best score and quit the game.</summary>
sealed class StatsMenuScr : Behaviour
{
    const float Column = 2.45f;

    public static Node Build() =>
        Ui.Popup("QuitGame", "统计", Palette.Coral, new(11, 8.4f), GameButton.CancelQuit)
            .With(new StatsMenuScr())
            .With(
                Tile("BestTile", -Column, Icon.Trophy, Palette.Gold, "最高分"),
                Ui.Text("HighScoreText", new(-Column, 1.35f), "", 1, 4.1f),
                Tile("GamesTile", Column, Icon.Cartridge, Palette.Teal, "已解锁的游戏"),
                Ui.Text("GamesUnlockedText", new(Column, 1.35f), "", 1, 4.1f),
                GPSScript.Build(new(0, -0.45f)),
                Ui.Button(
                    "SubmitScore",
                    new(-Column, -2.6f),
                    Icon.Upload,
                    "提交分数",
                    Palette.Good,
                    GameButton.SubmitScore,
                    4.4f
                ),
                Ui.Button("Quit", new(Column, -2.6f), Icon.Power, "退出游戏", Palette.Bad, GameButton.ConfirmQuit, 4.4f)
            );

    protected override void OnShow()
    {
        // Read only on showing; unlike the strip, the figures do not follow changes while the
        // popup stays open.
        var data = this.Controller<UserData>();
        Node.Find<Label>("HighScoreText").Show(data.GetHighScore());
        Node.Find<Label>("GamesUnlockedText").Text = data.UnlockedOutOfAll();
    }

    /// <summary>
    /// Holds only the sign and the caption. The figure is a separate label beside the tile in the
    /// tree, where OnShow finds it by name.
    /// </summary>
    static Node Tile(string name, float x, Icon icon, Color color, string caption) =>
        Ui.Recess(name, new(x, 1.85f), new(4.6f, 2.7f))
            .With(
                Ui.Sign(icon, new(-1.5f, 0.7f), 0.95f, color),
                Ui.Text("Caption", new(0.55f, 0.7f), caption, 0.42f, 3, color: Palette.Lilac, align: TextAlign.Left)
            );
}
