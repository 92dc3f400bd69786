/*
 * Builds the pause screen as a hidden root around one frame. The controls hold no logic: each
 * passes on a GameButton value, and its handler decides what a press does.
 */
namespace Zorvanta.Frontend;

/// <summary>Covers a paused run: resume, the two sound switches, and the way back to the menu.</summary>
static class PauseScreen
{
    /// <summary>
    /// Activating the root is enough to show everything, as the frame is already marked as shown.
    /// The recess spans y from -1.7 to 1, so both switches, at 0.25 and -0.9, lie within it; move
    /// them together.
    /// </summary>
    public static Node Build() =>
        new("Pause", active: false)
        {
            Ui.Frame("Holder", "暂停", Palette.Teal, new(7.6f, 7.8f), shown: true)
                .With(
                    Ui.Button(
                        "Resume",
                        new(0, 2.1f),
                        Icon.Play,
                        "继续游戏",
                        Palette.Good,
                        GameButton.UnPauseGame,
                        5.8f,
                        1.55f
                    ),
                    Ui.Recess("Well", new(0, -0.35f), new(5.8f, 2.7f)),
                    Ui.Switch("BGMusic", new(0, 0.25f), Icon.Music, "音乐", GameButton.BGMusicBool),
                    Ui.Switch("Effects", new(0, -0.9f), Icon.Sound, "音效", GameButton.BGEffectBool),
                    Ui.Button(
                        "Menu",
                        new(0, -2.65f),
                        Icon.Home,
                        "返回主菜单",
                        Palette.Violet,
                        GameButton.PauseReturnToMenu,
                        4.6f
                    )
                ),
        };
}
