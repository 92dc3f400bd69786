/*
 * Builds the game-over screen, hidden at first, as one frame with two pages that take turns. Page
 * one shows the score and the coins to collect, and page two offers another run, the menu and
 * sharing. EnergyBG switches the pages and fills the empty texts, finding nodes by paths such as
 * MainPage/Page1 and CoinHolder/CoinAmount, so names and nesting here are part of its contract.
 */
namespace Zorvanta.Frontend;

/// <summary>The layout of the game-over screen: the score and the coins found, then what to do next.</summary>
static class GameOverScreen
{
    /// <summary>
    /// Distance of the paired buttons from the centre. Two buttons 4.4 wide at -2.45 and 2.45 leave
    /// a gap of 0.5 between them.
    /// </summary>
    const float Column = 2.45f;
    const float Width = 9.5f;

    /// <summary>
    /// Fades to clear and back within a second, and ends on the colour it starts with so that the
    /// loop is seamless.
    /// </summary>
    static readonly Clip Blink = new("Blink", 1, loop: true)
    {
        Track.Tint("", Color.White, Color.Clear, Color.White).Linear(),
    };

    /// <summary>
    /// The frame is marked as shown although the root is inactive, so activating the root is enough
    /// to bring up the whole screen. The bar buttons sit beside the frame and stay when the pages
    /// change.
    /// </summary>
    public static Node Build() =>
        new("GameOver", active: false)
        {
            Ui.Frame("MainPage", "游戏结束", Palette.Coral, new(11, 8.8f), shown: true).With(Page1(), Page2()),
            BarButtons.Build(),
        };

    /// <summary>
    /// CoinFoundText is a child of the page, not of CoinHolder, though it lies inside that recess,
    /// which spans y from -2.1 to 0.3. The badge, both buttons and the texts are looked up by name
    /// to match the score and coin state.
    /// </summary>
    static Node Page1() =>
        new("Page1")
        {
            Score(),
            new Node("ScoreHolder", new(0, 0.62f))
            {
                Ui.Text("SubmittingScores", default, "", 0.32f, 6, color: Palette.Lilac),
            },
            Ui.Slab("NewScore", new(-4.5f, 3.65f), new(2.7f, 0.95f), Palette.Amber)
                .With(new Animator(Blink))
                .With(Ui.Text("Text", new(0, 0.05f), "新纪录!", 0.48f, 2.3f)),
            Ui.Recess("CoinHolder", new(0, -0.9f), new(Width, 2.4f))
                .With(
                    Ui.Sign(Icon.Coin, new(-1.35f, -0.3f), 1.6f),
                    Ui.Text("CoinAmount", new(1.3f, -0.3f), "0", 1, 3.4f, align: TextAlign.Left)
                ),
            Ui.Text("CoinFoundText", new(0, -0.15f), "", 0.4f, 8.5f, color: Palette.Lilac),
            Ui.Button(
                "AdButton",
                new(-Column, -3),
                Icon.Advert,
                "看广告翻倍",
                Palette.Violet,
                GameButton.WatchAdDoubleCoins,
                4.4f
            ),
            Ui.Button(
                    "Collect",
                    new(Column, -3),
                    Icon.Coin,
                    "领取",
                    Palette.Good,
                    GameButton.CollectGameCoins,
                    4.4f,
                    1.3f
                )
                .With(Motions.Pulse()),
        };

    /// <summary>
    /// Starts hidden and is faded in after the coins are collected. While a new run is being
    /// started, all buttons below this page are disabled together, so a button added here is
    /// covered too. The "-1" beside PlayAgain is fixed text and does not follow the actual energy
    /// cost.
    /// </summary>
    static Node Page2() =>
        new("Page2", active: false)
        {
            Score(),
            Ui.Button(
                    "PlayAgain",
                    new(0, -0.4f),
                    Icon.Again,
                    "再玩一次",
                    Palette.Good,
                    GameButton.PlayAgain,
                    6.2f,
                    1.7f
                )
                .With(Motions.Pulse()),
            Ui.Sign(Icon.Bolt, new(3.65f, -0.35f), 0.8f, Palette.Gold),
            Ui.Text("Cost", new(4.25f, -0.35f), "-1", 0.46f, 0.8f),
            Ui.Button(
                "Menu",
                new(-Column, -2.6f),
                Icon.Home,
                "主菜单",
                Palette.Violet,
                GameButton.GameReturnToMenu,
                4.2f
            ),
            Ui.Text("Share", new(1.05f, -2.5f), "分享到", 0.38f, 1.5f, color: Palette.Lilac),
            Addresses.Facebook.Button(new(2.5f, -2.45f), GameButton.GameFacebookShare),
            Addresses.Twitter.Button(new(4.05f, -2.45f), GameButton.GameTwitterShare),
        };

    // Both pages show it, so that it is in a shared screenshot too.
    static Node[] Score() =>
        [
            Ui.Recess("Well", new(0, 2.25f), new(Width, 2.5f)),
            Ui.Text("ScoreText", new(0, 2.6f), "", 1.05f, 8.6f),
            Ui.Text("BestText", new(0, 1.55f), "", 0.42f, 8.6f, color: Palette.Gold),
        ];
}
