/*
 * Builds the node tree of the menu scene: a controller node, the room, the canvas with the pages
 * and toolbar, and two canvases of popups. MenuLogic reaches popups by path, such as
 * PopupCanvas/SettingsMenu or ExtraCanvas/ReviewMenu, so a name changed here or in a popup's
 * builder must change there too. The orders 10 and 100 put ExtraCanvas over PopupCanvas.
 */
namespace Zorvanta.Frontend;

/// <summary>The menu: three pages under a toolbar, and the popups.</summary>
static class MenuScene
{
    /// <summary>
    /// MenuLogic.ClosePopups deactivates the direct children of PopupCanvas, so a node placed there
    /// disappears whenever another popup opens. A popup that must lie over an open one belongs in
    /// ExtraCanvas.
    /// </summary>
    [Template("Scenes/" + ZorvantaGame.MenuScene)]
    public static Node Build() =>
        new(ZorvantaGame.MenuScene)
        {
            new Node(SceneControllers.Menu)
            {
                // MenuLogic gets UserData and the AudioSource from its own node, already during
                // Awake, so both must stay beside it.
                new UserData(),
                new Wallet(),
                new EnergyKeeper(),
                new SocialLinks(),
                new AudioSource { Volume = Utilities.volFloat },
                new MenuLogic(),
            },
            Scenery.Room(),
            new Node("Canvas") { MainPage.Build(), ShopPage.Build(), CollectionPageScr.Build(), Toolbar() },
            new Node("PopupCanvas", order: 10)
            {
                StatsMenuScr.Build(),
                Questions.TutorialOption(),
                EnergyShopMenu.Build(back: GameButton.CancelEnergy),
                TutorialMenu.Build(),
                SettingsMenuScr.Build(),
                Questions.EnergyWarning(),
                NewCartMenuScr.Build(),
                SpeedMenuScr.Build(),
            },
            new Node("ExtraCanvas", order: 100)
            {
                Questions.ClearDataCheck(),
                Questions.ReviewMenu(),
                Questions.SubmittedMenu(),
                Questions.SignInWarningMenu(),
            },
        };

    /// <summary>The way back from the shop and from the collection.</summary>
    public static Node BackButton() =>
        Ui.Button(
            "BackButton",
            new(-8.4f, -4.9f),
            Icon.Back,
            "返回",
            Palette.Violet,
            GameButton.SwitchPage(MenuPage.Main),
            3.1f
        );

    /// <summary>
    /// The toolbar has an order of its own because it must stay usable while a popup in PopupCanvas
    /// blocks the page. The four captioned buttons stand 1.4 apart, at 5.3, 6.7, 8.1 and 9.5.
    /// </summary>
    static Node Toolbar() =>
        new("ToolbarButtons", order: BarButtons.Order)
        {
            BarButtons.Build(GameButton.EnergyMenu),
            Ui.CaptionedButton(
                "Leaderboard",
                new(5.3f, BarButtons.Height),
                Icon.Trophy,
                "排行榜",
                Palette.Amber,
                GameButton.ViewLeaderboard
            ),
            Ui.CaptionedButton(
                "Tutorial",
                new(6.7f, BarButtons.Height),
                Icon.Help,
                "教程",
                Palette.Teal,
                GameButton.ViewTutorial
            ),
            Ui.CaptionedButton(
                "Settings",
                new(8.1f, BarButtons.Height),
                Icon.Settings,
                "设置",
                Palette.Violet,
                GameButton.OpenSettings
            ),
            Ui.CaptionedButton(
                "Stats",
                new(9.5f, BarButtons.Height),
                Icon.Stats,
                "统计/退出",
                Palette.Coral,
                GameButton.ViewAchievements
            ),
        };
}
