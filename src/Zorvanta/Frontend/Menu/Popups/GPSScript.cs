namespace Zorvanta.Frontend;

/// <summary>A strip of the statistics that says whether the player is signed in, and signs in or out.</summary>
sealed class GPSScript : Behaviour
{
    IGameServices Profile => Engine.Host.Services.GameServices;

    public static Node Build(Vector2 at)
    {
        var script = new GPSScript();
        return Ui.Recess("Profile", at, new(9.5f, 1.5f))
            .With(script)
            .With(
                Ui.Text("State", new(-3.3f, 0), "", 0.42f, 2.2f, color: Palette.Lilac),
                Ui.Button("SignIn", new(-0.35f, 0), Icon.Person, "", Palette.Violet, _ => script.SignIn(), 3.3f, 1),
                Ui.Button(
                    "Leaderboard",
                    new(3, 0),
                    Icon.Trophy,
                    "排行榜",
                    Palette.Amber,
                    _ => script.ShowLeaderboard(),
                    3,
                    1
                )
            );
    }

    protected override void OnShow() => Update();

    protected override void Update()
    {
        Node.Find<Label>("State").Text = Profile.IsSignedIn ? "已登录" : "未登录";
        Node.Find<Label>("SignIn/Text").Text = Profile.IsSignedIn ? "退出登录" : "登录";
        Node.Find<Button>("Leaderboard").Interactable = Profile.IsSignedIn;
    }

    /// <summary>
    /// Goes through the menu, so that the next visit signs in silently only if this one ended signed in.
    /// </summary>
    void SignIn()
    {
        var menu = this.Controller<MenuLogic>();
        if (Profile.IsSignedIn)
            menu.SignOut();
        else
            Profile.SignIn(success =>
            {
                if (!menu.Exists())
                    return;
                if (success)
                    menu.UserSignedIn();
                else
                    menu.SignInRefused();
            });
    }

    void ShowLeaderboard() => Profile.ShowLeaderboard(Leaderboards.leaderboard_zorvanta_highscores);
}
