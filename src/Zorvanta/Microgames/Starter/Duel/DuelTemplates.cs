/*
 * Builds the duel's scene, bullet and dust, and the clips that move them. Stand, Pace and Aim are
 * chosen by the State number that DuelCowboy sets, while Steady, Recoil and Flinch play on layer 1
 * above them. Pace also drives the game, as its cues count the paces. Duel, DuelCowboy and the
 * clips find nodes by name or path, so a rename here has to be made there too.
 */
using static Zorvanta.Microgames.Shared.Figure;
using Pose = Zorvanta.Microgames.Starter.DuelCowboy.Pose;

namespace Zorvanta.Microgames.Starter;

/// <summary>A desert at sundown, its two cowboys and their bullets.</summary>
static class DuelTemplates
{
    public const string Bullet = "Prefabs/Duel/Bullet";
    public const string Dust = "Prefabs/Duel/Dust";

    const string Art = "Sprites/Duel/Desert#";
    const string Gun = NearElbow + "/Hand/Gun";
    const float FeetY = -0.9f;

    static readonly Clip Stand = new("Stand", 1.6f, loop: true, when: State(Pose.Standing)) { Standing() };

    // One pace a second, so the count reads as seconds.
    static readonly Clip Pace = new("Pace", 2, loop: true, when: State(Pose.Pacing))
    {
        Striding(0.45f),
        Cue.At<DuelCowboy>(0.5f, cowboy => cowboy.StepFinished()),
        Cue.AtEnd<DuelCowboy>(cowboy => cowboy.StepFinished()),
    };

    static readonly Clip Aim = new("Aim", 0.12f, when: State(Pose.Aiming))
    {
        Track.Visible(Gun, true),
        Track.Rotation(NearArm, 10, 90),
        Track.Rotation(FarArm, -45),
        Track.Rotation(FarElbow, 50),
        Track.Rotation(NearLeg, -16),
        Track.Rotation(NearKnee, 10),
        Track.Rotation(FarLeg, 22),
        Track.Rotation(FarKnee, -20),
    };

    /// <summary>
    /// Has no tracks, so that the pose beneath shows unaltered once Recoil or Flinch is over.
    /// </summary>
    static readonly Clip Steady = new("Steady", 1, layer: 1);

    static readonly Clip Recoil = new("Recoil", 0.2f, layer: 1, next: "Steady")
    {
        Track.Visible(Gun + "/Flash", (0, true), (0.45f, false)),
        Track.Rotation(NearElbow, (0.15f, 0), (0.5f, 28), (1, 0)),
        Track.Rotation(Chest, 0, 4, 0),
    };

    /// <summary>
    /// The near arm starts and ends at 90, where Aim leaves it, so it does not jump. At 1.8 seconds
    /// the clip is over before Duel's pause of 2 seconds ends in a Reset.
    /// </summary>
    static readonly Clip Flinch = new("Flinch", 1.8f, layer: 1, next: "Steady")
    {
        Track.Tint("Figure", (0, Palette.Bad), (0.3f, Color.White)),
        Track.Rotation(Chest, (0, 0), (0.06f, 28), (0.3f, -24), (0.85f, -20), (1, 0)),
        Track.Rotation(Head, (0, 0), (0.06f, 18), (0.3f, -12), (1, 0)),
        Track.Rotation(NearArm, (0, 90), (0.06f, 120), (0.3f, 35), (0.85f, 35), (1, 90)),
        Track.Visible("Stars", (0, true), (0.85f, false)),
        Track.Rotation("Stars", -14, 14, -14, 14, -14),
    };

    /// <summary>
    /// Times are shares of 1.95 seconds: the cloud is gone at 0.78 and the hat lands at about 1.07.
    /// The last cue destroys the node just before the 2-second pause is over and the enemy returns.
    /// </summary>
    static readonly Clip Settle = new("Settle", 1.95f)
    {
        Track.Scale("Cloud", (0, 0.7f), (0.08f, 1.05f), (0.4f, 1.25f)),
        Track.Alpha("Cloud", (0.12f, 1), (0.4f, 0)),
        Track.X("Hat", (0, 0), (0.55f, -0.6f)).Linear(),
        Track.Y("Hat", (0, 0.6f), (0.18f, 1.45f), (0.55f, FeetY + 0.03f)),
        Track.Rotation("Hat", (0, 0), (0.55f, 360)),
        new Cue(1, dust => dust.Destroy()),
    };

    /// <summary>
    /// Crosses in the first 0.6 of the clip, 8.4 seconds, and waits out the other 5.6 before
    /// starting again.
    /// </summary>
    static readonly Clip Tumble = new("Tumble", 14, loop: true)
    {
        Track.X("", (0, -4.7f), (0.6f, 4.7f)).Linear(),
        Track.Rotation("Ball", (0, 0), (0.6f, -2200)).Linear(),
    };

    /// <summary>
    /// Moves the ball's height alone, which Tumble leaves untouched, so the two clips can run
    /// together.
    /// </summary>
    static readonly Clip Bounce = new("Bounce", 0.9f, loop: true, layer: 1) { Track.Y("Ball", 0, 0.14f, 0) };

    /// <summary>
    /// The walls have their inner faces at 4.5 to the sides and 2.7 above and below, and overlap at
    /// the corners, so a missed bullet meets one.
    /// </summary>
    [Template("Prefabs/Games/Duel")]
    public static Node Root() =>
        new("Duel")
        {
            new Duel(),
            new Sprite(Art + "Scenery"),
            new Node("Tumbleweed", at: new(0, -1.2f))
            {
                new Animator(Tumble, Bounce),
                new Node("Ball") { new Sprite(Art + "Tumbleweed") },
            },
            Cowboy("Player", "Sprites/Duel/Sheriff", side: -1),
            Cowboy("Enemy", "Sprites/Duel/Bandit", side: 1),
            Wall(new(-5, 0), 1, 7),
            Wall(new(5, 0), 1, 7),
            Wall(new(0, -3.2f), 11, 1),
            Wall(new(0, 3.2f), 11, 1),
        };

    [Template(Bullet)]
    public static Node Slug() =>
        new("Bullet", order: 5)
        {
            new Bullet(),
            new Sprite(Art + "Bullet"),
            Body.Kinematic(),
            new CircleCollider(0.08f) { IsTrigger = true },
        };

    [Template(Dust)]
    public static Node DustCloud() =>
        new("Dust", order: 4)
        {
            new Animator(Settle),
            new Node("Cloud") { new Sprite(Art + "Dust") },
            new Node("Hat") { new Sprite(Art + "Hat") },
        };

    /// <summary>
    /// The player starts at -0.42, mirrored, and the enemy at 0.42, so they stand back to back.
    /// DuelCowboy takes the sign of the scale as the way to walk.
    /// </summary>
    static Node Cowboy(string name, string costume, int side) =>
        new(name, at: new(side * 0.42f, -0.8f), order: 2, tag: DuelCowboy.Tag, mirrored: side < 0)
        {
            new DuelCowboy(),
            new BoxCollider(0.56f, 1.8f),
            new Animator(Stand, Pace, Aim, Steady, Recoil, Flinch),
            new Node("Shadow", at: new(0, FeetY)) { new Sprite(Art + "Shadow") },
            Build(costume, feet: new(0, FeetY), scale: 1.04f, nearHand: Revolver()),
            new Node("Stars", at: new(0.15f, 0.85f), active: false) { new Sprite(Art + "Stars") },
            new Node("BulletSpawn", at: new(0.8f, 0.13f)),
            new Node("PowerPos", at: new(0, 1.26f)),
            Gauges.Bar("Health", default, new(0.94f, 0.2f), Palette.Good, Palette.Bad),
        };

    /// <summary>
    /// Both nodes start hidden: Aim shows the gun and Recoil the flash. The -90 offsets the 90 to
    /// which Aim raises the arm, and so levels the barrel.
    /// </summary>
    static Node Revolver() =>
        new("Gun", rotation: -90, active: false)
        {
            new Sprite(Art + "Gun"),
            new Node("Flash", at: new(0.42f, 0.09f), active: false) { new Sprite(Art + "Flash") },
        };

    static Node Wall(Vector2 at, float width, float height) =>
        new("Wall", at, tag: "Wall") { new BoxCollider(width, height) };

    /// <summary>
    /// The parameter and value that a clip waits for; the name must match the one in
    /// DuelCowboy.Strike.
    /// </summary>
    static (string, int) State(Pose pose) => ("State", (int)pose);
}
