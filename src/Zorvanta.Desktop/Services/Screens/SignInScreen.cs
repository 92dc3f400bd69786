/*
 * Builds the popup that asks the player to sign in and passes the answer to answered. Accept gives
 * true, while Refuse and the popup's own close action both give false, so leaving the question
 * counts as a refusal. LocalProfile stores that answer and closes the screen.
 */
using Zorvanta.Core;
using Zorvanta.Frontend;

namespace Zorvanta.Desktop;

/// <summary>Asks whether to use the profile on this computer.</summary>
static class SignInScreen
{
    public static Node Build(Action<bool> answered) =>
        Ui.Popup("SignIn", "本机档案", Palette.Teal, new(12.8f, 7.2f), _ => answered(false))
            .With(
                Ui.Picture("Mascot", "Sprites/Services/Mascot#Waving", new(-3.8f, 0.5f), scale: 0.8f),
                Ui.Text("Question", new(2.4f, 2), "登录这台电脑上的档案？", 0.54f, 6.6f),
                Benefit(0.95f, Icon.Trophy, "把最高分记入本机排行榜"),
                Benefit(0.1f, Icon.Upload, "备份进度，随时读取"),
                Ui.Text(
                    "Note",
                    new(2.4f, -0.85f),
                    "无需账号，不会联网，数据只保存在本机",
                    0.33f,
                    6.6f,
                    color: Palette.Lilac
                ),
                Ui.Button("Refuse", new(-2.2f, -2.4f), Icon.Close, "不用了", Palette.Violet, _ => answered(false)),
                Ui.Button("Accept", new(2.2f, -2.4f), Icon.Person, "登录", Palette.Good, _ => answered(true))
            );

    /// <summary>
    /// A line with its icon on the left, centred on the same x of 2.4 as the question and the note,
    /// so the column lines up beside the mascot.
    /// </summary>
    static Node Benefit(float y, Icon icon, string text) =>
        new("Benefit", new(2.4f, y))
        {
            Ui.Sign(icon, new(-2.55f, 0), 0.8f, Palette.Gold),
            Ui.Text("Text", new(0.6f, 0), text, 0.42f, 5.2f, align: TextAlign.Left),
        };
}
