/*
 * Holds fixed settings and a lookup table, none of which change while the game runs. A microgame
 * is identified by its title: InfoOf turns a title into its row, the row derives its cartridge
 * path from it, and SaveRepair tests unlocked titles against the same table.
 */
namespace Zorvanta.Core;

/// <summary>The tuning constants of a run, and the table of all microgames.</summary>
static class Utilities
{
    /// <summary>The volume of the music and of the controller's own sounds.</summary>
    public const float volFloat = 0.06f;

    public const int tutTime = 10;
    public const int noGameTime = 5;
    public const int loadingTime = 15;
    /// <summary>
    /// Follows the two times above, 10 + 5 = 15, so a change to either carries through.
    /// TestUtilities adds one more to its own sum, 1 + 1 + 1 = 3.
    /// </summary>
    public const int staggerGameTime = tutTime + noGameTime;

    public const int switchGameReqInt = 5000;
    public const int switchGameIncInt = 4000;
    public const int levelUpReqInt = 4000;
    public const int levelUpIncInt = 1000;

    /// <summary>The preference that holds the start speed, a level from -1 to 5.</summary>
    public const string LevelKey = "LevelNo";

    public const string lightBlue = "#A8F6EF";

    public static readonly IReadOnlyList<string> tutorialScreenColors =
    [
        "#A79EB7",
        "#DBB0DD",
        "#DDDD80",
        "#F1B977",
        "#B8E5BC",
        "#F8F897",
        "#B3FBF8",
        "#FF7E7A",
    ];

    /// <summary>
    /// Titles must be unique, and they are also stored in saves: renaming or removing a row makes
    /// SaveRepair drop that title from a loaded save. Each of Save.StarterTitles needs a row too,
    /// because the repair adds those without checking them here.
    /// </summary>
    public static readonly IReadOnlyList<GameInfo> overallGameInfo =
    [
        new("Archery", "瞄准靶子点击屏幕开始射箭 "),
        new("Take Flight", "点击左右移动小鸟，避开云和鸭子"),
        new("Boxing", "点击左/右击和中击阻止攻击"),
        new("Breakout", "点击左右移动，打破屏幕上的方块。不要让球掉下来!"),
        new("Colour Match", "在计时器的时间到之前，点击3种或更多的颜色方块可得分"),
        new("Crossing", "点击躲避车道上的车辆。小心汽车和自行车!"),
        new("Excavator", "点击挖土收集珠宝，注意敌方挖土者"),
        new("Duel", "当倒计时结束时点击屏幕开枪。一定要比其他牛仔先开枪"),
        new("Earth Defence", "点击发射导弹（重新装弹时）以确保没有小行星到达地球"),
        new("Turnip Farmer", "当萝卜要没水的时候，点击给它们浇水，不要让它们变干"),
        new("Fishing", "在计时器的时间到之前点击鱼将鱼竿投掷出去，尽量不要把垃圾钓起来"),
        new("Hop To It", "点击设置青蛙跳跃的角度和力量。一定要避开鱼!"),
        new("Penalties", "点击以停止两个瞄准者，然后在计时器用完之前使用电源条进行惩罚"),
        new("Frisbee", "当狗还没吃饱就吠叫时，点击瞄准并扔飞盘"),
        new("Time To Skate", "当超过绿线时，点击以跳转。不要过早地点击或错过太多的连续跳跃"),
        new("Ice Cream Van", "点击此处可自下而上构建客户的冰淇淋。不要花太长时间!"),
        new("Invaders", "点击可左右移动。躲避敌人的进攻，打败侵略者!"),
        new("Labyrinth", "点击左/右/上/下倾斜以到达中心。小心那些洞!"),
        new("PaperBoy", "点击向等候的顾客投掷报纸。别错过了顾客!"),
        new("Platformer", "点击跳跃，注意地面上的洞"),
        new("Swordfight", "当箭头被设置时，点击高/低三次以快速防御来袭的攻击"),
        new("Pong", "点击上下移动以阻止球击中你的一侧"),
        new("Rugby", "点击闪避或传给队友击败防守队员"),
        new("Slider", "点击可将正方形移到空白区域。在计时器工作前完成拼图!"),
        new("Snake", "轻敲以转动蛇并进食。确保你不会撞到墙!"),
        new("Swapper", "点击两个相邻的方块交换它们以匹配三个或更多方块获得分数"),
        new("Train Conductor", "点击以停止并启动列车以确保它们不会相互碰撞!"),
        new("Tanks", "点击中间向上/向下移动，点击左/右射击敌方坦克"),
        new("Vaulter", "点击把你的杆子放在地上，然后点击让它飞过酒吧"),
        new("Volleyball", "点击左右移动击球，注意快速回击!"),
    ];

    /// <summary>
    /// Throws InvalidOperationException when no row, or more than one, has the title. The
    /// comparison is exact, so "PaperBoy" is found and "Paperboy" is not.
    /// </summary>
    public static GameInfo InfoOf(string title) => overallGameInfo.Single(info => info.Title == title);

    /// <summary>A row of the game table. The title is the key of everything that belongs to a microgame.</summary>
    public sealed record GameInfo(string Title, string Tutorial)
    {
        /// <summary>
        /// The title goes in unchanged, spaces included: "Take Flight" gives
        /// "Sprites/Cartridges/Take Flight".
        /// </summary>
        public string Cartridge => "Sprites/Cartridges/" + Title;
    }
}
