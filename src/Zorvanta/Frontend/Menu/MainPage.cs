/*
 * Builds the main page and keeps its changing parts current. The claw machine and the shelf are
 * buttons too, and lead to the same pages as the labelled buttons below them. Update polls the
 * start speed and the two social bonuses, while the shelf and the unlocked count are redrawn only
 * on show and when the save is replaced. Both routes find their nodes by the names given in Build.
 */
namespace Zorvanta.Frontend;

/// <summary>
/// The first page: Play under four televisions, between the claw machine and the shelf of cartridges.
/// </summary>
sealed class MainPage : Behaviour
{
    /// <summary>
    /// The machine and its button stand at minus this distance, the shelf and its button at plus,
    /// which keeps the page symmetrical.
    /// </summary>
    const float Side = 6.9f;
    const float ButtonRow = -3.95f;
    const int ShelfRows = 3;
    const int ShelfColumns = 3;

    /// <summary>
    /// The start speed last written to the button. It is null at first, which no number equals, so
    /// the button's empty text is filled on the first pass.
    /// </summary>
    int? shownLevel;

    UserData UserData => this.Controller<UserData>();

    public static Node Build() =>
        new("MainPage")
        {
            new MainPage(),
            Scenery.Logo(new(0, 3.05f), 0.83f),
            Scenery.FourTelevisions(new(0, -0.2f), 0.335f),
            new Node("Machine", new(-Side, -0.65f), scale: 0.72f)
            {
                new Button(new(5, 7.6f), Ui.Clicking(GameButton.SwitchPage(MenuPage.Shop))),
                ClawMachine.Parts(),
            },
            Shelf(new(Side, -0.5f)),
            Ui.Button(
                    "ShopButton",
                    new(-Side, ButtonRow),
                    Icon.Claw,
                    "商店",
                    Palette.Coral,
                    GameButton.SwitchPage(MenuPage.Shop)
                )
                .With(Ui.Text("Hint", new(0, -0.95f), "用金币夹取新游戏", 0.34f, 4.6f, color: Palette.Lilac)),
            Ui.Button(
                    "CollectButton",
                    new(Side, ButtonRow),
                    Icon.Cartridge,
                    "收藏",
                    Palette.Teal,
                    GameButton.SwitchPage(MenuPage.Collection)
                )
                .With(Ui.Text("UnlockedText", new(0, -0.95f), "", 0.34f, 4.6f, color: Palette.Lilac)),
            Ui.Button(
                    "PlayButt",
                    new(0, -3.35f),
                    Icon.Play,
                    "开始游戏",
                    Palette.Good,
                    GameButton.SwitchPage(MenuPage.Play),
                    6.2f,
                    1.75f
                )
                .With(Motions.Pulse()),
            Ui.Button(
                "SpeedButt",
                new(0, -4.95f),
                Icon.Speed,
                "",
                Palette.Violet,
                GameButton.OpenChangeSpeed,
                4.8f,
                0.95f
            ),
            Social(Addresses.Facebook, 1.9f, GameButton.OpenFacebookPage),
            Social(Addresses.Twitter, 3.5f, GameButton.OpenTwitterPage),
        };

    /// <summary>
    /// The save can be replaced while this page is already on show, when OnShow would not run
    /// again.
    /// </summary>
    protected override void Awake() => UserData.Replaced += ShowCollection;

    protected override void OnShow()
    {
        ShowCollection();
        // Called directly so that the speed and the bonus badges are already right when the page
        // appears.
        Update();
    }

    protected override void Update()
    {
        // The label is rebuilt only when the level differs from the last one shown; the badges
        // below are set each time, and disappear once the save records the bonus as received.
        var level = StartSpeed.Stored(Engine);
        if (level != shownLevel)
            Node.Find<Label>("SpeedButt/Text").Text = "开始速度:  " + StartSpeed.LabelOf(level);
        shownLevel = level;
        Node.Find("Facebook/Bonus").Active = !UserData.HasFacebookBonus();
        Node.Find("Twitter/Bonus").Active = !UserData.HasTwitterBonus();
    }

    /// <summary>
    /// Slots are created row by row from the top left: the first lies at (-1.2, 1.45), the ninth at
    /// (1.2, -1.79). ShowCollection treats the shelf's child nodes as slots in this order, and
    /// expects a Sprite on each.
    /// </summary>
    static Node Shelf(Vector2 at) =>
        new("Shelf", at, scale: 0.9f)
        {
            new Sprite("Sprites/Menu/Shelf"),
            new Button(new(4.5f, 5.6f), Ui.Clicking(GameButton.SwitchPage(MenuPage.Collection))),
            from row in Enumerable.Range(0, ShelfRows)
            from column in Enumerable.Range(0, ShelfColumns)
            select new Node("Slot", new((column - 1) * 1.2f, 1.45f - row * 1.62f), scale: 0.52f) { new Sprite() },
        };

    /// <summary>
    /// Update switches the badge through the path that ends in Bonus, so the badge must keep that
    /// name.
    /// </summary>
    static Node Social(Network network, float x, Action<Button> open) =>
        network
            .Button(new(x, BarButtons.Height), open)
            .With(
                new Node("Bonus", new(0.42f, 0.36f))
                {
                    Ui.Sign(Icon.Coin, default, 0.75f),
                    Ui.Text("Amount", default, $"+{SocialLinks.Bonus}", 0.26f, 0.7f),
                }
            );

    /// <summary>The shelf holds the titles that were won last.</summary>
    void ShowCollection()
    {
        Node.Find<Label>("CollectButton/UnlockedText").Text = "已解锁的游戏: " + UserData.UnlockedOutOfAll();
        var slots = Node.Find("Shelf").Children;
        // The slots set how many titles fit. With nine slots, twelve titles show the fourth to the
        // twelfth; four titles fill the first four slots and leave the locked cartridge in the
        // other five.
        var titles = UserData.GetUnlockedGames().TakeLast(slots.Length).ToList();
        foreach (var (index, slot) in slots.Index())
            slot.Get<Sprite>()
                .Show(index < titles.Count ? Utilities.InfoOf(titles[index]).Cartridge : Titles.LockedCartridge);
    }
}
