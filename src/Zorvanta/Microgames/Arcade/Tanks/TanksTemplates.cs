/*
 * Builds the battlefield, both kinds of tank and the shell. Both sides share one tank tree with a
 * TankTurret on top; the enemy's adds TankScr, which steers it, while the player's gets a health
 * bar and is steered by Tanks. Tags are the contract with ShellScr, which decides by "Wall",
 * "Sandbag", "Shell", "Player" and "Enemy" what a hit does. Names such as "Tank", "Top", "Health"
 * and "ShellPos" are looked up by the behaviours and must match.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>A desert road seen from above, its sandbags, the tanks and their shells.</summary>
static class TanksTemplates
{
    public const string Enemy = "Prefabs/Tanks/Enemy";
    public const string Shell = "Prefabs/Tanks/Shell";
    /// <summary>
    /// A picture and not a template: ShellScr shows it on an ordinary shell that an enemy has
    /// fired.
    /// </summary>
    public const string SpikedShell = Art + "SpikedShell";

    const string Art = "Sprites/Tanks/Armour#";
    const string Desert = "Sprites/Tanks/Desert#";

    static readonly Vector2 Field = new(4.45f, 2.7f);

    // The middle of the road is open to both sides. Further along, the bags shield about half of an enemy's patrol.
    static readonly Vector2[] Sandbags = [new(-1.2f, 1.15f), new(1.2f, 1.15f), new(-1.2f, -1.15f), new(1.2f, -1.15f)];

    static readonly Clip Idle = new("Idle", 0.5f, loop: true) { Track.Scale("Body", 1, 1.02f, 1) };

    static readonly Clip Move = new("Move", 0.24f, loop: true)
    {
        Track.Frames("Tracks", Art + "Tracks1", Art + "Tracks2", Art + "Tracks3"),
        Track.Rotation("Body", -1.5f, 1.5f, -1.5f),
    };

    /// <summary>
    /// It has no tracks and so moves nothing. Flash leads on to it, which gives the turret a state
    /// to rest in between shots.
    /// </summary>
    static readonly Clip Ready = new("Ready", 1);

    static readonly Clip Flash = new("Flash", 0.18f, next: "Ready")
    {
        Track.Visible("ShellPos/Flash", true),
        Track.Scale("ShellPos/Flash", 0.3f, 0.5f, 0.1f),
    };

    /// <summary>
    /// The faces run on layer 1, apart from Ready and Flash, so a shot can play "Flash" and "Shout"
    /// at the same time. The unequal periods of 2.8 and 3.6 seconds keep the two sides from
    /// blinking in step.
    /// </summary>
    static readonly Clip[] PlayerFaces = Faces("Player", 2.8f);
    static readonly Clip[] EnemyFaces = Faces("Enemy", 3.6f);

    [Template("Prefabs/Games/Tanks")]
    public static Node Root() =>
        new("Tanks")
        {
            new Tanks(),
            new Sprite(Desert + "Ground"),
            Fence.Around(Field, "Wall"),
            Sandbags.Select(at => new Node("Sandbag", at, order: 1, tag: "Sandbag")
            {
                new Sprite(Desert + "Sandbags"),
                new BoxCollider(0.34f, 0.56f),
            }),
            PlayerTank(),
        };

    [Template(Enemy)]
    public static Node EnemyTank()
    {
        // Move is the only clip, since an enemy picks a new patrol point as soon as it reaches the
        // last and so does not stand idle.
        var tank = Tank("Enemy", "Enemy", new Animator(Move));
        tank.Add(new TankScr());
        return tank;
    }

    /// <summary>
    /// One template serves both sides. It starts as the player's shell, and SetDir must be called
    /// after it is instantiated, because until then its direction is zero and it stays where it is.
    /// </summary>
    [Template(Shell)]
    public static Node Round() =>
        new("Shell", order: 3, tag: "Shell")
        {
            new ShellScr(),
            new Sprite(Art + "Shell"),
            Body.Kinematic(),
            new CircleCollider(0.1f) { IsTrigger = true },
        };

    static Node PlayerTank()
    {
        // Tanks switches between these two clips: "Move" when a drive is ordered and "Idle" on
        // arrival.
        var tank = Tank("Tank", "Player", new Animator(Idle, Move));
        var health = Gauges.Bar("Health", default, new(0.9f, 0.2f), Palette.Good, Palette.Bad);
        health.Add(new Node("Notches") { new Sprite(Art + "Notches") });
        // Hidden while no life is missing; ShowLives in Tanks turns it on.
        health.Active = false;
        tank.Add(health);
        return tank;
    }

    /// <summary>
    /// A commander looks out and now and then blinks, beside the turret's own clips, and shouts as it fires.
    /// </summary>
    static Clip[] Faces(string side, float blinkEvery) =>
        [
            new("Watch", blinkEvery, loop: true, layer: 1)
            {
                Track.Frames("Commander", (0, $"{Art}{side}Commander"), (0.95f, $"{Art}{side}CommanderBlink")),
            },
            new("Shout", 0.6f, layer: 1, next: "Watch") { Track.Frames("Commander", $"{Art}{side}CommanderShout") },
        ];

    /// <summary>A tank in the paint of a side, which is also its tag.</summary>
    static Node Tank(string name, string side, Animator animator) =>
        new(name, order: 2, tag: side)
        {
            animator,
            new BoxCollider(0.8f, 0.9f),
            new Node("Tracks") { new Sprite(Art + "Tracks1") },
            new Node("Body") { new Sprite($"{Art}{side}Hull") },
            new Node("Top", order: 2)
            {
                new TankTurret(),
                new Sprite($"{Art}{side}Turret"),
                new Animator([Ready, Flash, .. side == "Player" ? PlayerFaces : EnemyFaces]),
                new Node("Commander") { new Sprite($"{Art}{side}Commander") },
                new Node("ShellPos", at: new(0, 0.68f))
                {
                    new Node("Flash", active: false) { new Sprite("Sprites/Shared/Explosion#Fire") },
                },
            },
        };
}
