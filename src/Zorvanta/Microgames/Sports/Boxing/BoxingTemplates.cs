/*
 * Builds the boxing scene: the ring, both boxers with their clips, and the gauges. Root is the
 * template; it gives each boxer an Animator, whose clip names are the states Boxing plays, and a
 * figure made by BoxerRig. The poses feed Move and MoveBoth, which turn them into arm tracks,
 * while Punch, WindUp and Swing make a clip for either side from one description. Clips on layer 1
 * show blows taken on top of those arm movements.
 */
using static Zorvanta.Microgames.Sports.BoxerRig;

namespace Zorvanta.Microgames.Sports;

/// <summary>A floodlit ring, seen over the shoulders of the player's boxer.</summary>
static class BoxingTemplates
{
    const string Art = "Sprites/Boxing/";
    const string Legs = BoxerRig.Root + "/Legs";
    const string Shield = "Shield";

    /// <summary>
    /// Shoulder and elbow add up: 70 + 125 = 195 degrees from hanging, so the forearm stands almost
    /// upright.
    /// </summary>
    static readonly Arm Ready = new(70, 125, 0.62f);
    static readonly Arm Guard = new(158, 58, 0.7f, 1.15f);
    static readonly Arm Jab = new(186, 12, 1.1f, 0.9f);

    /// <summary>
    /// A negative elbow folds the forearm inwards: 38 - 122 = -84 degrees, almost level across the
    /// body.
    /// </summary>
    static readonly Arm Open = new(38, -122, 0.4f);
    static readonly Arm Covered = new(-32, -146, 0.86f, 1.2f);
    static readonly Arm Cocked = new(100, 62, 0.66f, 1.25f);
    /// <summary>
    /// Seen head on: the forearm shrinks to 0.26 / 0.6, about 0.43 of its picture, while the glove
    /// doubles, so the fist seems to come at the viewer.
    /// </summary>
    static readonly Arm Haymaker = new(-42, -50, 0.26f, 2);
    static readonly Arm Raised = new(140, 28, 0.66f);

    // The second layer of both boxers: how a blow is taken, whatever the arms are doing.
    static readonly Clip Steady = new("Steady", 1, layer: 1);

    /// <summary>
    /// Key times are fractions of the clip, so the star goes out at 0.6 * 0.45 = 0.27 s.
    /// </summary>
    static readonly Clip Hurt = new("Hurt", 0.45f, layer: 1, next: "Steady")
    {
        Track.Visible(Ouch, true),
        Track.Rotation(Head, (0, 0), (0.2f, 20), (0.6f, -8), (1, 0)),
        Track.Tint(Trunk, Color.Parse("#FFC4BC"), Color.White),
        Track.Visible(Star, (0, true), (0.6f, false)),
        Track.Scale(Star, (0, 0.4f), (0.4f, 0.7f)),
    };

    static readonly Clip Absorb = new("Absorb", 0.35f, layer: 1, next: "Steady")
    {
        Track.Visible(Puff, true),
        Track.Scale(Puff, 0.6f, 1.3f),
        Track.Alpha(Puff, (0.5f, 1), (1, 0)),
    };

    static readonly Clip Idle = new("Idle", 0.8f, loop: true)
    {
        Track.Y(Trunk, 0, 0.07f, 0),
        MoveBoth((0, Ready), (0.5f, Ready with { Shoulder = 64 }), (1, Ready)),
    };

    /// <summary>
    /// Shield hangs beside the boxer's figure and not under it, so its path has no root prefix and
    /// it does not sink with the trunk.
    /// </summary>
    static readonly Clip Block = new("Block", 0.12f)
    {
        Track.Y(Trunk, 0, -0.1f),
        Track.Y(Head, 0.25f, 0.14f),
        Track.Visible(Shield, true),
        Track.Scale(Shield, 0.7f, 1),
        MoveBoth((0, Ready), (1, Guard)),
    };

    /// <summary>
    /// Two dips of the trunk go with one sway, and the legs turn against it. First and last keys
    /// match, so the loop shows no jump.
    /// </summary>
    static readonly Clip EnemyIdle = new("EnemyIdle", 0.9f, loop: true)
    {
        Track.Y(Trunk, 0, -0.07f, 0, -0.07f, 0),
        Track.Rotation(Trunk, -3, 3, -3),
        Track.Rotation(Legs, 2, -2, 2),
        MoveBoth((0, Open), (0.5f, Open with { Elbow = -110 }), (1, Open)),
    };

    static readonly Clip EnemyBlock = new("EnemyBlock", 0.1f)
    {
        Track.Y(Trunk, 0, -0.1f),
        Track.Y(Head, 0.25f, 0.1f),
        MoveBoth((0, Open), (1, Covered)),
    };

    /// <summary>
    /// The fall takes 0.8 s, inside the 1 s fade of KnockoutEnemy, so he is down before he
    /// vanishes.
    /// </summary>
    static readonly Clip EnemyDown = new("EnemyDown", 0.8f)
    {
        Track.Frames(Head, Art + "Enemy#Ouch"),
        Track.Rotation(BoxerRig.Root, 0, -55),
        Track.Position(BoxerRig.Root, Vector2.Zero, new Vector2(0.6f, 0.2f), new Vector2(1.1f, -0.6f)),
        MoveBoth((0, Open), (0.4f, Raised with { Shoulder = 100 })),
    };

    static readonly Clip EnemyCheer = new("EnemyCheer", 0.4f, loop: true)
    {
        Track.Y(BoxerRig.Root, 0, 0.15f, 0),
        MoveBoth((0, Raised)),
    };

    /// <summary>
    /// Boxing finds Player, Enemy, PowerPos and both health bars by these names, so a renamed node
    /// must be renamed there too.
    /// </summary>
    [Template("Prefabs/Games/Boxing")]
    public static Node Root() =>
        new("Boxing")
        {
            new Boxing(),
            new Sprite(Art + "Ring#Arena"),
            new Node("Enemy", at: new(Boxing.EnemyEntranceX, 0), order: 1)
            {
                new Animator(
                    EnemyIdle,
                    EnemyBlock,
                    WindUp("ShowLeft", Left, Right),
                    WindUp("ShowRight", Right, Left),
                    Swing("EnemyPunchL", Left, Right),
                    Swing("EnemyPunchR", Right, Left),
                    EnemyDown,
                    EnemyCheer,
                    Steady,
                    Hurt,
                    Absorb
                ),
                Opponent(),
                new Node("PowerPos", at: new(-1.5f, -0.55f)),
            },
            new Node("Player", at: new(0, -2.1f), order: 10)
            {
                new Animator(
                    Idle,
                    Block,
                    Punch("PunchLeft", Left, Right),
                    Punch("PunchRight", Right, Left),
                    Steady,
                    Hurt,
                    Absorb
                ),
                new Node(Shield, active: false) { new Sprite(Art + "Ring#Shield") },
                Build(Art + "Player", armOrder: -1, struckAt: new(0, 0.98f)),
            },
            Health("PlayerHealth", -3.75f, Palette.Good, "Player#Portrait"),
            Health("EnemyHealth", 3.75f, Palette.Amber, "Enemy#Head"),
            // The player's bar shows only the blows he has taken, and the clock can take a life too.
            Gauges.Hearts(Gauges.TopLeft),
            Gauges.Dial(Gauges.TopRight),
        };

    /// <summary>
    /// The legs go under the figure's root beside the trunk, so a leaning trunk leaves them alone,
    /// while EnemyDown, which turns the root, takes them along.
    /// </summary>
    static Node Opponent()
    {
        var boxer = Build(Art + "Enemy", armOrder: 1, struckAt: new(0, -0.02f));
        boxer.Add(new Node("Legs", at: new(0, -0.6f)) { new Sprite(Art + "Enemy#Legs") });
        return boxer;
    }

    /// <summary>
    /// The portrait is added to the bar's own node, so ShowEnemyHealth hides it together with the
    /// fill.
    /// </summary>
    static Node Health(string name, float x, Color filled, string portrait)
    {
        var bar = Gauges.Bar(name, new(x, -0.85f), new(0.32f, 2.1f), filled, Palette.Panel);
        bar.Add(new Node("Portrait", at: new(0, 1.07f), scale: 0.6f) { new Sprite(Art + portrait) });
        return bar;
    }

    /// <summary>
    /// Lasts as long as PunchTime. The trunk starts already raised and the jab is out at 0.12 * 0.5
    /// = 0.06 s, because CheckHit judges the blow as the clip begins.
    /// </summary>
    static Clip Punch(string name, string side, string other) =>
        new(name, 0.5f)
        {
            Track.Y(Trunk, (0, 0.3f), (0.12f, 0.62f), (0.45f, 0.58f), (1, 0)),
            Track.Rotation(Trunk, (0, 0), (0.12f, 8 * Sign(side)), (1, 0)),
            Move(side, (0, Guard), (0.12f, Jab), (0.45f, Jab), (1, Ready)),
            Move(other, (0, Ready)),
        };

    /// <summary>
    /// Loops every 0.4 s because the wind-up has no fixed length, only 3 to 5 s. The lean, the
    /// cocked arm and the glow share one side, which tells the player where the blow will come
    /// from.
    /// </summary>
    static Clip WindUp(string name, string side, string other) =>
        new(name, 0.4f, loop: true)
        {
            Track.Frames(Head, Art + "Enemy#Angry"),
            Track.Rotation(Trunk, 9 * Sign(side), 12 * Sign(side), 9 * Sign(side)),
            Track.Visible(side + Glove + "/Glow", true),
            Track.Rotation(side + Glove + "/Glow", 0, 45).Linear(),
            Move(side, (0, Cocked), (0.5f, Cocked with { Elbow = 46, Size = 1.35f }), (1, Cocked)),
            Move(other, (0, Open with { Elbow = -150 })),
        };

    // The blow is judged as the clip begins, so the glove is all but there in its first frame.
    static Clip Swing(string name, string side, string other) =>
        new(name, 0.5f)
        {
            Track.Frames(Head, Art + "Enemy#Angry"),
            Track.Y(Trunk, (0, -0.1f), (0.1f, -0.2f), (0.6f, -0.2f), (1, 0)),
            Track.Rotation(Trunk, (0, 0), (0.1f, -8 * Sign(side)), (1, 0)),
            Move(
                side,
                (0, Haymaker with { Shoulder = 30, Size = 1.6f }),
                (0.1f, Haymaker),
                (0.6f, Haymaker),
                (1, Open)
            ),
            Move(other, (0, Open with { Shoulder = 55 })),
        };

    /// <summary>
    /// Compares with the full path in Right, so a bare "Right" would count as left. Punch, for one,
    /// leans the trunk 8 degrees for Right and -8 for Left.
    /// </summary>
    static int Sign(string side) => side == Right ? 1 : -1;
}
