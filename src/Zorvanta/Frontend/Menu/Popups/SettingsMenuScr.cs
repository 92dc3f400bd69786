/*
 * Lays out the settings popup and keeps its controls in step with the saved settings and the
 * sign-in state. Build puts this behaviour and CloudSave on the same popup node, and both find
 * their controls by path below it. The controls are rewritten from UserData and the game services
 * on showing and on every update, so nothing has to notify the popup of a change. Pressing a
 * control runs its GameButton action; this class changes no setting itself.
 */
namespace Zorvanta.Frontend;

/// <summary>The settings: three switches, clearing the data, and the profile with its cloud save.</summary>
sealed class SettingsMenuScr : Behaviour
{
    /// <summary>
    /// The two columns are centred at -3 and 3. With wells 5.6 wide they reach from -5.8 to -0.2
    /// and from 0.2 to 5.8, inside the popup's width of 13.
    /// </summary>
    const float Column = 3;
    /// <summary>
    /// Shared by the heading and the buttons; it leaves 0.45 on either side within a well of 5.6.
    /// </summary>
    const float Width = 4.7f;

    /// <summary>
    /// The names of the switches, of GPHolder and of the buttons in it are lookup paths for
    /// UpdateSettingsButtons, and CloudSave writes its news to GPHolder/Heading, so renaming or
    /// moving a node here breaks those lookups. The heading starts empty because CloudSave fills it
    /// when the popup is shown.
    /// </summary>
    public static Node Build() =>
        Ui.Popup("SettingsMenu", "设置", Palette.Violet, new(13, 8.2f), GameButton.CloseSettings)
            .With(new SettingsMenuScr(), new CloudSave())
            .With(
                Ui.Recess("Well", new(-Column, 0.85f), new(5.6f, 4.5f)),
                Ui.Switch("MusicToggle", new(-Column, 2.2f), Icon.Music, "音乐", GameButton.MenuBGMusicBool),
                Ui.Switch("EffectsToggle", new(-Column, 0.85f), Icon.Sound, "音效", GameButton.MenuEffectsBool),
                Ui.Switch(
                    "NotificationToggle",
                    new(-Column, -0.5f),
                    Icon.Bell,
                    "通知",
                    GameButton.MenuNotificationsBool
                ),
                Ui.Button(
                    "ClearData",
                    new(-Column, -2.45f),
                    Icon.Trash,
                    "清除数据",
                    Palette.Bad,
                    GameButton.SettingsCheckClearData,
                    Width
                ),
                Ui.Recess("GPHolder", new(Column, -0.15f), new(5.6f, 6.5f))
                    .With(
                        Ui.Text("Heading", new(0, 2.65f), "", 0.42f, Width, color: Palette.Lilac),
                        Ui.Button(
                            "SignInButton",
                            new(0, 1.6f),
                            Icon.Person,
                            "登录",
                            Palette.Good,
                            GameButton.SettingsSignIn,
                            Width
                        ),
                        Ui.Button(
                            "CloudSave",
                            new(0, 0.3f),
                            Icon.Upload,
                            "保存到云端",
                            Palette.Teal,
                            GameButton.SaveGameToCloud,
                            Width
                        ),
                        Ui.Button(
                            "LoadSave",
                            new(0, -1),
                            Icon.Download,
                            "从云端读取",
                            Palette.Teal,
                            GameButton.ShowSaveUI,
                            Width
                        ),
                        Ui.Button(
                            "SignOutButton",
                            new(0, -2.3f),
                            Icon.SignOut,
                            "退出登录",
                            Palette.Violet,
                            GameButton.SettingsSignOut,
                            Width
                        )
                    )
            );

    /// <summary>
    /// Sets the controls at the moment of opening rather than leaving them as they were until the
    /// next update.
    /// </summary>
    protected override void OnShow() => UpdateSettingsButtons();

    // A sign-in or a cloud load can change any of this while the popup is open.
    protected override void Update() => UpdateSettingsButtons();

    void UpdateSettingsButtons()
    {
        var data = this.Controller<UserData>();
        Node.Find<Toggle>("MusicToggle").IsOn = data.IsBGMusicEnabled();
        Node.Find<Toggle>("EffectsToggle").IsOn = data.IsEffectsEnabled();
        Node.Find<Toggle>("NotificationToggle").IsOn = data.IsNotificationsEnabled();

        // Read once for all four buttons, so signing in is offered exactly when signing out,
        // saving and loading are not.
        var signedIn = Engine.Host.Services.GameServices.IsSignedIn;
        Node.Find<Button>("GPHolder/SignInButton").Interactable = !signedIn;
        Node.Find<Button>("GPHolder/CloudSave").Interactable = signedIn;
        Node.Find<Button>("GPHolder/LoadSave").Interactable = signedIn;
        Node.Find<Button>("GPHolder/SignOutButton").Interactable = signedIn;
    }
}
