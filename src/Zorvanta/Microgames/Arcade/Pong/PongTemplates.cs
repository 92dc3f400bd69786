/*
 * Builds the pool, paddles, ball, serve arrow and lost-point markers, with the clips that move
 * them. Root puts the scene together with the help of Goal, Paddle and PointsLost, while Ring and
 * Spray are made during play and end themselves through Spread. The colliders of paddles and ball
 * sit on the outer nodes and the clips move the pictures inside, so animation doesn't alter a
 * contact. Pong and PongBall rely on the names and tags given here.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>
/// A lido seen from above, with a goal at each end, two swimmers behind their floats, and a beach ball.
/// </summary>
static class PongTemplates
{
    public const string Ripple = "Prefabs/Pong/Ripple";
    public const string Splash = "Prefabs/Pong/Splash";

    const string Art = "Sprites/Pong/Swimmers#";
    const float PaddleX = 3.1f;
    const float GoalX = 4.05f;

    // The enemy trails a steep ball by up to 0.67. A paddle any longer could hardly be passed.
    const float PaddleLength = 0.8f;

    static readonly Color redCol = Color.Parse("#FF6161");

    static readonly Clip Tread = new("Tread", 0.7f, loop: true)
    {
        Track.Rotation("Swimmer/TopLeg", -28, 4, -28),
        Track.Rotation("Swimmer/BottomLeg", -4, 28, -4),
        Track.Scale("Wake", 0.94f, 1.06f, 0.94f),
    };

    static readonly Clip Calm = new("Calm", 2, loop: true, layer: 1) { Track.Rotation("Swimmer/Head", -6, 6, -6) };

    /// <summary>
    /// Paired keys run from 0 to 1 over the clip, so the lunge peaks at 0.3 * 0.35, about 0.1
    /// seconds.
    /// </summary>
    static readonly Clip Shove = new("Shove", 0.35f, layer: 1, next: "Calm")
    {
        Track.X("Swimmer", (0, 0), (0.3f, 0.08f), (1, 0)),
        Track.ScaleX("Float", 0.7f, 1.15f, 1),
    };

    /// <summary>
    /// It lasts as long as Pong's pause after the player's goal, 1.5 seconds, and so does Sulk, so
    /// both swimmers are calm for the next serve.
    /// </summary>
    static readonly Clip Cheer = new("Cheer", 1.5f, layer: 1, next: "Calm")
    {
        Track.Frames("Swimmer/Head/Face", Art + "Laugh"),
        Track.Scale("Swimmer/Head", 1, 1.3f, 1.05f, 1.3f, 1.05f, 1.3f, 1),
    };

    static readonly Clip Sulk = new("Sulk", 1.5f, layer: 1, next: "Calm")
    {
        Track.Frames("Swimmer/Head/Face", Art + "Frown"),
        Track.Rotation("Swimmer/Head", 0, -20, 20, -20, 20, 0),
    };

    /// <summary>
    /// The picture turns alone, so the shadow on the ball's own node keeps still.
    /// </summary>
    static readonly Clip Spin = new("Spin", 3, loop: true) { Track.Rotation("Picture", 0, 360).Linear() };

    /// <summary>
    /// The ring stays solid for the first 0.27 seconds and then fades. The cue at the end destroys
    /// the node, so whoever made it needn't keep track of it.
    /// </summary>
    static readonly Clip Spread = new("Spread", 0.9f)
    {
        Track.Scale("", (0, 0.5f), (0.3f, 1), (1, 1.25f)).Linear(),
        Track.Alpha("", (0.3f, 1), (1, 0)),
        new Cue(1, ring => ring.Destroy()),
    };

    /// <summary>
    /// The arrow starts at the angle where PongArrow's sweep begins, so the first serve opens
    /// without a jump.
    /// </summary>
    [Template("Prefabs/Games/Pong")]
    public static Node Root() =>
        new("Pong")
        {
            new Pong(),
            new Sprite("Sprites/Pong/Lido"),
            Goal("PlayerGoal", -1, RallyBall.LosingTag),
            Goal("EnemyGoal", 1, PongBall.WinningTag),
            Paddle("Player", -PaddleX),
            Paddle("Enemy", PaddleX, new PongEnemy()),
            new Node("Arrow", order: 4, rotation: -PongArrow.WidestAngle)
            {
                new PongArrow(),
                new Sprite(Art + "Arrow"),
                new Node("End", at: new(-1.1f, 0)),
            },
            new Node("Ball", order: 5)
            {
                new PongBall(),
                Body.Kinematic(),
                new CircleCollider(PongBall.Radius) { IsTrigger = true },
                new Animator(Spin),
                new Sprite(Art + "BallShadow"),
                new Node("Picture") { new Sprite(Art + "Ball") },
            },
            PointsLost(),
        };

    /// <summary>
    /// "EPoints/1" to "EPoints/3" in the top left corner. They count the enemy's points, so they turn red from the
    /// first, which stands at the left.
    /// </summary>
    static Node PointsLost()
    {
        var row = Gauges.CrossedOut(new(-3.55f, 2.19f), Art + "Lifebuoy", "EPoints", redCol);
        // ToList fixes the places before the loop moves a marker; read lazily, later ones would
        // come from markers already moved. With three lives the first child becomes "3" in the
        // last one's place, and the last becomes "1" in the first one's.
        var places = row.Children.Select(marker => marker.LocalPosition).Reverse().ToList();
        foreach (var (index, marker) in row.Children.Index())
            (marker.Name, marker.LocalPosition) = ($"{Game.MaxLives - index}", places[index]);
        return row;
    }

    [Template(Ripple)]
    public static Node Ring() => new("Ripple", order: 1) { new Sprite(Art + "Ripple"), new Animator(Spread) };

    [Template(Splash)]
    public static Node Spray() => new("Splash", order: 6) { new Sprite(Art + "Splash"), new Animator(Spread) };

    /// <summary>
    /// Half the box's width is added to GoalX, so its inner edge stands at 4.05 and a ball of
    /// radius 0.15 touches it at 3.9.
    /// </summary>
    static Node Goal(string name, int side, string tag) =>
        new(name, at: new(side * (GoalX + 0.5f), 0), tag: tag) { new BoxCollider(1, 7) { IsTrigger = true } };

    /// <summary>
    /// The name also picks the sprites, and PongBall compares it with "Player" to tell whose return
    /// it was. One set of offsets serves both sides, since a paddle on the right is mirrored. The
    /// player's paddle gets no mind, because Pong moves it.
    /// </summary>
    static Node Paddle(string name, float x, Behaviour? mind = null)
    {
        var paddle = new Node(name, at: new(x, 0), order: 2, tag: RallyBall.PaddleTag, mirrored: x > 0)
        {
            new BoxCollider(0.24f, PaddleLength) { IsTrigger = true },
            new Animator(Tread, Calm, Shove, Cheer, Sulk),
            new Node("Wake") { new Sprite(Art + "Wake") },
            new Node("Swimmer")
            {
                new Node("TopLeg", at: new(-0.58f, 0.06f)) { new Sprite(Art + "Leg") },
                new Node("BottomLeg", at: new(-0.58f, -0.06f)) { new Sprite(Art + "Leg") },
                new Node("Arms") { new Sprite(Art + name + "Arms") },
                new Node("Head", at: new(-0.38f, 0), order: 1)
                {
                    new Sprite(Art + name + "Head"),
                    new Node("Face") { new Sprite(Art + "Smile") },
                },
            },
            new Node("Float") { new Sprite(Art + name + "Float") },
        };
        if (mind is not null)
            paddle.Add(mind);
        return paddle;
    }
}
