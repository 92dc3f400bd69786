/*
 * Holds the tutorial's texts and builds the picture for each page. All pairs each text with a
 * builder method, and TutorialMenu calls the builders when it creates its popup, then picks pages
 * by their index in All. The page builders compose scenery shared with other screens and the small
 * helpers at the end, which draw the column, switch button, hearts, plates, arrows and tapping
 * hand. The pictures are illustrations with fixed values; they do not read the state of a run.
 */
namespace Zorvanta.Frontend;

/// <summary>A page of the tutorial, with the sound that it teaches, if any.</summary>
sealed record TutorialPage(string Text, Func<Node> Picture, string? Sound = null);

/// <summary>The pages of the tutorial. Their pictures are put together from the game's own sprites.</summary>
static class TutorialPages
{
    /// <summary>
    /// This path and the two below end in "#" and are completed with a frame name, as in Pickups +
    /// "Coin".
    /// </summary>
    const string Centre = "Sprites/Play/Centre#";
    const string Pickups = "Sprites/Powerups/Pickups#";
    const string Pointers = "Sprites/Menu/Pointers#";

    /// <summary>
    /// In each one-second loop the scale is 1 at 0.5, dips to 0.82 at 0.65 and is back at 1 by
    /// 0.85, which reads as a press.
    /// </summary>
    static readonly Clip Tap = new("Tap", 1, loop: true) { Track.Scale("", (0.5f, 1), (0.65f, 0.82f), (0.85f, 1)) };
    /// <summary>
    /// Starts and ends at full alpha, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Flash = new("Flash", 1, loop: true) { Track.Alpha("", 1, 0.5f, 1) };

    /// <summary>
    /// The order here is the order of the pages, and the length sets the page count and the last
    /// page. Pictures are stored as methods rather than nodes, so each build of the popup gets
    /// nodes of its own and nothing is built when this array is initialised.
    /// </summary>
    public static readonly TutorialPage[] All =
    [
        new("欢迎来到Zorvanta，在这里你将同时进行四款游戏!", FourAtOnce),
        new("当游戏首次加载时，请阅读有关何时/何处点击的说明", Instructions),
        new("在每一场比赛中，你有三条命可以使用，在任何一场比赛中失去所有的三条命则比赛结束.", Lives),
        new("每个游戏都可以获得分数，注意出现红色警告时需快速点击-以获得更多的分数和能量来激活切换开关", Warning),
        new("使用切换开关可以将你选择的游戏切换成新游戏。试着切换一个快要结束的游戏.", Switching),
        new("当黄色的能量条集满时将会加速游戏，并且你的分数值也会提高", LevelUp),
        new("当你听到这个声音时，随机的游戏中出现一个增益效果，收集他们来激活此效果", Boosts, "powerup"),
        new("这个声音意味着已经生产了一枚金币，收集金币可在商店购买游戏机解锁新游戏.", Coins, "coinspawn"),
    ];

    /// <summary>
    /// The column is drawn at 0.42, the same scale as the televisions around it, and passes no
    /// score, so its caption is left blank.
    /// </summary>
    static Node FourAtOnce() =>
        new("FourAtOnce")
        {
            Scenery.FourTelevisions(new(0, 0.1f), 0.42f, gap: 2.8f),
            Column(default, 0.42f, level: 0.6f, charge: 0.4f, score: null),
            Scenery.Cartridge("Archery", new(-5.75f, 1.1f), 0.7f, 10),
            Scenery.Cartridge("Platformer", new(-5.75f, -1.15f), 0.7f, -6),
            Scenery.Cartridge("Fishing", new(5.75f, 1.1f), 0.7f, -10),
            Scenery.Cartridge("Duel", new(5.75f, -1.15f), 0.7f, 6),
        };

    /// <summary>
    /// Imitates the instruction card of a real game. Title and text come from the game's own info,
    /// so they follow any change made there.
    /// </summary>
    static Node Instructions()
    {
        var info = Utilities.InfoOf("Platformer");
        return new("Instructions")
        {
            new Node("Loading", new(-3.8f, 0.15f), scale: 0.66f)
            {
                new Sprite("Sprites/Shared/Tutorial#Background")
                {
                    // Needs at least five entries in the colour list, as index 4 is read directly.
                    Color = Color.Parse(Utilities.tutorialScreenColors[4]),
                },
                Scenery.Cartridge(info.Title, new(-2.65f, 0.55f), 1, 5),
                Ui.Picture("Card", "Sprites/Shared/Tutorial#Card", new(1.35f, 0.55f)),
                Ui.Text("Title", new(1.35f, 1.48f), info.Title, 0.56f, 4.5f),
                Ui.Text("Text", new(1.35f, 0.1f), info.Tutorial, 0.5f, 4.4f, 1.7f),
                Ui.Text("Count", new(0, -1.68f), "3", 0.85f, 3),
                Ui.Picture("Cabinet", "Sprites/Play/Cabinets#Cabinet3"),
            },
            Arrow(new(0, 0.1f)),
            Scenery.Television(info.Title, new(3.8f, 0.15f), 0.66f).With(Hand(new(0, 0.4f), 1.4f)),
        };
    }

    /// <summary>
    /// The television has two hearts left. The rows beside it show three, one and none, and the
    /// empty row stands right above the game-over plate.
    /// </summary>
    static Node Lives() =>
        new("Lives")
        {
            Scenery.Television("Platformer", new(-2.9f, 0.2f), 0.8f).With(Hearts(new(-3.1f, 1.85f), 1.2f, held: 2)),
            Hearts(new(3.9f, 1.75f), 1.6f, held: 3),
            Hearts(new(3.9f, 0.65f), 1.6f, held: 1),
            Hearts(new(3.9f, -0.45f), 1.6f, held: 0),
            Plate(new(3.9f, -1.7f), "游戏结束", Palette.Coral),
        };

    /// <summary>
    /// A flashing red rim, the hurry sign and "+100" on the television are paired with a column
    /// whose switch is 70% charged, to link quick taps with score and charge.
    /// </summary>
    static Node Warning() =>
        new("Warning")
        {
            Scenery
                .Television("Archery", new(-2.3f, 0.2f), 0.8f)
                .With(
                    new Node("Warning")
                    {
                        new Sprite("Sprites/Play/Tv#WideRim")
                        {
                            // Fits the rim to the television's picture area, so it follows if that
                            // size changes.
                            Size = Tv.PictureSize,
                            Color = Color.Red with { A = 0.8f },
                        },
                        new Animator(Flash),
                    },
                    Ui.Picture("Hurry", "Sprites/Shared/Gauges#Hurry", new(-2.4f, 1.1f), 1.9f)
                        .With(Motions.Sway(10, 0.4f)),
                    Ui.Text("Points", new(2.4f, 1.55f), "+100", 0.8f, 2.4f),
                    Hand(new(0, 0.55f), 1.3f)
                ),
            Arrow(new(2.5f, 0.1f)),
            Column(new(4.7f, 0.02f), 0.88f, level: 0.45f, charge: 0.7f, score: "3100"),
        };

    /// <summary>
    /// Reads from left to right: a fully charged switch being tapped, a television with one life
    /// left being chosen, and the new cartridge that replaces it.
    /// </summary>
    static Node Switching() =>
        new("Switching")
        {
            SwitchButton(new(-5.4f, 0.1f), charge: 1)
                .With(Ui.Picture("Rim", Centre + "SwitchRim"), Hand(new(0.4f, -0.45f), 1)),
            Arrow(new(-3.55f, 0.1f)),
            Scenery
                .Television("Duel", new(0, 0.15f), 0.6f)
                .With(
                    new Node("Highlight")
                    {
                        new Sprite("Sprites/Play/Tv#NarrowRim") { Size = Tv.PictureSize, Color = Palette.Gold },
                        new Animator(Flash),
                    },
                    Hearts(new(-2.8f, 1.75f), 1.5f, held: 1),
                    Hand(new(0, -0.3f), 1.6f)
                ),
            Arrow(new(3.55f, 0.1f)),
            Motions.Rays(new(5.45f, 0.1f), 0.42f),
            Scenery.Cartridge("Crossing", new(5.45f, 0.1f), 0.85f, -6),
        };

    /// <summary>
    /// The level bar is full here (level 1), with a flashing arrow beside it, and the three plates
    /// name what follows.
    /// </summary>
    static Node LevelUp() =>
        new("LevelUp")
        {
            Column(new(-3.3f, 0.02f), 0.88f, level: 1, charge: 0.3f, score: "4000"),
            Arrow(new(-5.3f, 0.45f)).With(new Animator(Flash)),
            Motions.Rays(new(2.4f, 0), 0.64f),
            Plate(new(2.4f, 1.45f), "升级!", Palette.Amber),
            Plate(new(2.4f, 0), "加速!", Palette.Teal),
            Plate(new(2.4f, -1.45f), "倍率提升!", Palette.Coral),
        };

    /// <summary>
    /// The first argument serves as both the node's name and the frame in the pickups sheet, so it
    /// must match a frame. The four stand 3.4 apart, centred on zero.
    /// </summary>
    static Node Boosts() =>
        new("Boosts")
        {
            Boost("Life", -5.1f, "多一条命"),
            Boost("Slow", -1.7f, "慢动作"),
            Boost("Points", 1.7f, "双倍分数"),
            Boost("CoinBag", 5.1f, "一袋金币"),
        };

    /// <summary>
    /// Uses the same claw machine parts as the shop. The number of games in the text is read from
    /// the game list, so adding a game needs no edit here.
    /// </summary>
    static Node Coins() =>
        new("Coins")
        {
            Motions.Rays(new(-4.9f, 0), 0.5f),
            Ui.Picture("Coin", Pickups + "Coin", new(-4.9f, 0), 4.2f).With(Motions.Sway(8, 2)),
            Arrow(new(-2.45f, 0)),
            new Node("SlotMachine", new(0, -0.22f), scale: 0.63f) { ClawMachine.Parts() },
            Ui.Text(
                "FinalText",
                new(4.4f, 0),
                $"集齐全部\n{Utilities.overallGameInfo.Count} 款游戏!",
                0.7f,
                4.6f,
                2.2f,
                Palette.Gold
            ),
        };

    /// <summary>
    /// The name and the x position vary; the rays, picture and caption sit at fixed offsets below
    /// the node, so a boost moves as one piece.
    /// </summary>
    static Node Boost(string frame, float x, string effect) =>
        new(frame, new(x, 0.45f))
        {
            Motions.Rays(default, 0.44f),
            Ui.Picture("Picture", Pickups + frame, scale: 3).With(Motions.Sway(6, 2)),
            Ui.Text("Effect", new(0, -1.9f), effect, 0.52f, 3),
        };

    /// <summary>The column between the TVs. Without a score it is too small for words.</summary>
    static Node Column(Vector2 at, float scale, float level, float charge, string? score) =>
        Ui.Picture("Column", Centre + "Panel", at, scale)
            .With(
                Ui.Text("Caption", new(0, 2.13f), score is null ? "" : "分数", 0.32f, 1.85f, color: Palette.Lilac),
                Ui.Text(
                    "Score",
                    new(0, score is null ? 1.72f : 1.48f),
                    score ?? "6480",
                    0.62f,
                    1.85f,
                    color: Color.White
                ),
                new Node("LevelBar", new(0, 0.49f)) { new Sprite(Centre + "LevelFill") { Fill = level } },
                SwitchButton(new(0, -1.28f), charge)
            );

    /// <summary>
    /// The layers are listed from back to front: well, fill, arrow. The charge runs from 0 to 1 and
    /// fills upwards, so 0.7 covers the lower 70% of the fill sprite.
    /// </summary>
    static Node SwitchButton(Vector2 at, float charge) =>
        new("SwitchButton", at)
        {
            new Sprite(Centre + "SwitchWell"),
            new Sprite(Centre + "SwitchFill") { FillMode = FillMode.Up, Fill = charge },
            new Sprite(Centre + "SwitchArrow"),
        };

    /// <summary>
    /// Draws one heart per possible life and colours the first held ones as alive. With three lives
    /// the offsets are -0.58, 0 and 0.58; the i - 1 centres the row for three, so another maximum
    /// would shift it off centre.
    /// </summary>
    static Node Hearts(Vector2 at, float scale, int held) =>
        new("Hearts", at, scale: scale)
        {
            from i in Enumerable.Range(0, Game.MaxLives)
            select new Node("Heart", new((i - 1) * 0.58f, 0))
            {
                new Sprite("Sprites/Shared/Gauges#Heart")
                {
                    // With held at 2, hearts 0 and 1 get the live colour and heart 2 the lost one.
                    // Zero greys out the whole row.
                    Color = i < held ? Palette.heartCol : Palette.heartGoneCol,
                },
            },
        };

    /// <summary>
    /// The size is fixed and the text is limited to a width of 3.3, so the words have to stay
    /// short.
    /// </summary>
    static Node Plate(Vector2 at, string words, Color color) =>
        Ui.Slab("Plate", at, new(3.8f, 1.1f), color).With(Ui.Text("Text", new(0, 0.05f), words, 0.54f, 3.3f));

    static Node Arrow(Vector2 at) => Ui.Picture("Arrow", Pointers + "Arrow", at, 0.9f);

    /// <summary>
    /// The outer node carries the position and scale while the animator sits on the inner picture.
    /// The tap therefore scales the picture relative to the given size instead of overwriting it.
    /// </summary>
    static Node Hand(Vector2 at, float scale) =>
        new("Hand", at, scale: scale) { Ui.Picture("Picture", Pointers + "Hand").With(new Animator(Tap)) };
}
