/*
 * Builds the question popups for MenuScene, all from one frame: a title, a swaying sign, a message
 * and a close action, to which each method adds its answer buttons. The nodes hold no logic of
 * their own; the buttons carry GameButton actions, and MenuLogic shows, hides and rewrites the
 * popups by name. TutorialOption and EnergyWarning go into PopupCanvas, the others into
 * ExtraCanvas, where they can lie over an open popup.
 */
namespace Zorvanta.Frontend;

/// <summary>The popups that are a picture, a message and one or two answers.</summary>
static class Questions
{
    static readonly Vector2 Size = new(10.4f, 6.2f);
    /// <summary>
    /// Right and Middle are derived from this field, and static initialisers run in the order they
    /// are written, so it must stay above them. Right comes out at X = 2.25, which leaves 4.5 - 4.1
    /// = 0.4 between two buttons of the common width.
    /// </summary>
    static readonly Vector2 Left = new(-2.25f, -1.8f);
    static readonly Vector2 Right = Left with { X = -Left.X };
    static readonly Vector2 Middle = Left with { X = 0 };
    const float Width = 4.1f;

    /// <summary>
    /// MenuLogic saves the tutorial as seen when it is viewed, closed or skipped, so the offer is
    /// settled by each of these.
    /// </summary>
    public static Node TutorialOption() =>
        Question(
                "TutorialOption",
                "第一次玩?",
                Palette.Teal,
                Icon.Help,
                "要先看看教程，了解怎样同时玩四款游戏吗?",
                GameButton.CloseTutorialOption
            )
            .With(
                Ui.Button("Skip", Left, Icon.Skip, "直接开始", Palette.Violet, GameButton.SkipTutorial, Width),
                Ui.Button("View", Right, Icon.Help, "查看教程", Palette.Good, GameButton.ViewTutorial, Width)
            );

    /// <summary>
    /// The advert button takes its number from EnergyKeeper.AdvertReward, so the label follows a
    /// change of the reward; the one point per run is plain text and does not.
    /// </summary>
    public static Node EnergyWarning() =>
        Question(
                "EnergyWarning",
                "能量不足",
                Palette.Amber,
                Icon.Bolt,
                "每局游戏需要 1 点能量。\n稍等片刻，或者现在补充。",
                GameButton.CloseEnergyWarning
            )
            .With(
                Ui.Button("Shop", Left, Icon.Battery, "能量商店", Palette.Violet, GameButton.EnergyMenu, Width),
                Ui.Button(
                    "Watch",
                    Right,
                    Icon.Advert,
                    $"看广告 +{EnergyKeeper.AdvertReward}",
                    Palette.Good,
                    GameButton.WatchAdForEnergy,
                    Width
                )
            );

    public static Node ClearDataCheck() =>
        Question(
                "ClearDataCheck",
                "清除数据?",
                Palette.Bad,
                Icon.Trash,
                "赢得的游戏、金币、电池和\n最高分都会消失，无法撤销。",
                GameButton.CloseClearDataCheck
            )
            .With(
                Ui.Button("Clear", Left, Icon.Trash, "清除", Palette.Bad, GameButton.ClearUserData, Width),
                Ui.Button("Keep", Right, Icon.Back, "保留", Palette.Good, GameButton.CloseClearDataCheck, Width)
            );

    /// <summary>
    /// Done starts hidden. When no store can be opened, MenuLogic.OpenReviewPage finds the three
    /// buttons by name, hides Review and Cancel, and shows Done in the middle as the only answer.
    /// </summary>
    public static Node ReviewMenu() =>
        Question(
                "ReviewMenu",
                "玩得开心吗?",
                Palette.Amber,
                Icon.Star,
                "喜欢 Zorvanta 的话，\n请给我们留个评价吧!",
                GameButton.CancelReview
            )
            .With(
                Ui.Button("Cancel", Left, Icon.Close, "不了，谢谢", Palette.Violet, GameButton.CancelReview, Width),
                Ui.Button("Review", Right, Icon.Star, "去评价", Palette.Good, GameButton.OpenReviewPage, Width),
                Ui.Button("Done", Middle, Icon.Check, "好的", Palette.Good, GameButton.CancelReview, Width).Hidden()
            );

    /// <summary>
    /// The message is empty because MenuLogic.ShowMessage fills it just before showing the popup.
    /// View can be pressed only after a successful submission.
    /// </summary>
    public static Node SubmittedMenu() =>
        Question("SubmittedMenu", "排行榜", Palette.Amber, Icon.Trophy, "", GameButton.CloseSubmitCheck)
            .With(
                Ui.Button("View", Middle, Icon.Trophy, "查看排行榜", Palette.Good, GameButton.ViewLeaderboard, Width)
            );

    /// <summary>
    /// One popup serves three messages: sign in to submit, sign in to view, and a sign-in that
    /// failed. MenuLogic supplies the text each time.
    /// </summary>
    public static Node SignInWarningMenu() =>
        Question("SignInWarningMenu", "需要登录", Palette.Teal, Icon.Person, "", GameButton.CloseSignInWarning)
            .With(Ui.Button("SignIn", Middle, Icon.Person, "登录", Palette.Good, GameButton.SettingsSignIn, Width));

    /// <summary>
    /// MenuLogic.ShowMessage looks for the label directly under the popup as MessageText, so it
    /// must keep that name and must not move into the well.
    /// </summary>
    static Node Question(string name, string title, Color color, Icon icon, string message, Action<Button> close) =>
        Ui.Popup(name, title, color, Size, close)
            .With(
                Ui.Recess("Well", new(0, 0.7f), new(9.1f, 2.8f)),
                Ui.Sign(icon, new(-3.25f, 0.7f), 2.2f, color).With(Motions.Sway(5, 2.4f)),
                Ui.Text("MessageText", new(1.05f, 0.7f), message, 0.46f, 6.2f, 2.3f, Palette.Paper)
            );
}
