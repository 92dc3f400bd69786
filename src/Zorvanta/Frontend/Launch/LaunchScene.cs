/*
 * Builds the node tree of the launch scene: a controller node with the save and the launch logic,
 * the room behind, and a canvas with the logo and the prompt. The prompt's buttons only name their
 * GameButton actions; what follows an answer is decided in CheckLogic.
 */
namespace Zorvanta.Frontend;

/// <summary>The first scene: the logo over the sign-in prompt.</summary>
static class LaunchScene
{
    /// <summary>
    /// UserData and CheckLogic must share one node, because CheckLogic fetches the save from its
    /// own node.
    /// </summary>
    [Template("Scenes/" + ZorvantaGame.LaunchScene)]
    public static Node Build() =>
        new(ZorvantaGame.LaunchScene)
        {
            new Node(SceneControllers.Launch) { new UserData(), new CheckLogic() },
            Scenery.Room(),
            new Node("Canvas") { Scenery.Logo(new(0, 2.95f), 1.15f), Prompt() },
        };

    /// <summary>
    /// Starts inactive, so a player who has already answered does not see it. CheckLogic turns it
    /// on by the path Canvas/GooglePrompt, which ties it to this name and to its place under the
    /// canvas.
    /// </summary>
    static Node Prompt() =>
        new("GooglePrompt", new(0, -1.9f), active: false)
        {
            Scenery.Television("Archery", new(-7.2f, 1.15f), 0.36f, 4),
            Scenery.Television("Platformer", new(-7.3f, -1.15f), 0.42f),
            Scenery.Television("Fishing", new(7.2f, 1.15f), 0.36f, -4),
            Scenery.Television("Duel", new(7.3f, -1.15f), 0.42f),
            Ui.Panel("Panel", default, new(9.6f, 5.6f)),
            Ui.Text("Question", new(0, 1.7f), "要登录游戏服务吗?", 0.62f, 8),
            Ui.Sign(Icon.Trophy, new(-2.75f, 0.65f), 0.8f, Palette.Gold),
            Ui.Text(
                "Scores",
                new(0.7f, 0.65f),
                "把最高分记入排行榜",
                0.42f,
                5.6f,
                color: Palette.Paper,
                align: TextAlign.Left
            ),
            Ui.Sign(Icon.Upload, new(-2.75f, -0.2f), 0.8f, Palette.Teal),
            Ui.Text(
                "Saves",
                new(0.7f, -0.2f),
                "备份进度，随时读取存档",
                0.42f,
                5.6f,
                color: Palette.Paper,
                align: TextAlign.Left
            ),
            Ui.Button("Skip", new(-2.1f, -1.55f), Icon.Skip, "以后再说", Palette.Violet, GameButton.SkipToMainMenu),
            Ui.Button("SignIn", new(2.1f, -1.55f), Icon.Person, "登录", Palette.Good, GameButton.SignInGooglePlay),
            Ui.CaptionedButton("Quit", new(9.5f, 7.05f), Icon.Power, "退出", Palette.Coral, GameButton.QuitAtLaunch),
        };
}
