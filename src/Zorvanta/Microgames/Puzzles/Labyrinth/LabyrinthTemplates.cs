namespace Zorvanta.Microgames.Puzzles;

/// <summary>A wooden labyrinth on a tea table, with its marble and its pad of four buttons.</summary>
static class LabyrinthTemplates
{
    const string Art = "Sprites/Labyrinth/Toy#";
    const string Picture = "Upright/Picture";
    const string Face = Picture + "/Face";
    const float Cell = Labyrinth.gridDist;
    const float WallThickness = 0.1f;
    const float WallPictureWidth = 0.22f;
    const float BallRadius = 0.16f;
    const float FaceScale = 1.3f;
    const float ButtonSpacing = 0.84f;

    // The ball drops once its middle is over the rim, and arrives when it touches the star, after a pickup lying on it.
    const float HoleRadius = 0.03f;
    const float GoalRadius = 0.15f;

    // A push carries the ball exactly one cell, so that a player can count the taps to a gap.
    const float BallDrag = 4;
    const float BallMass = Labyrinth.PushForce * GameTime.FixedDelta / (BallDrag * Cell);

    static readonly Vector2 BoardAt = new(-0.88f, 0);
    static readonly Vector2 PadAt = new(2.84f, -0.98f);

    static readonly Clip Appear = new("Appear", 0.35f, next: "Blink") { Track.Scale(Picture, 0.3f, 1.3f, 1) };

    static readonly Clip Blink = new("Blink", 2.6f, loop: true)
    {
        Track.Frames(Face, (0, Art + "Smile"), (0.94f, Art + "Asleep")),
    };

    static readonly Clip Drop = new("Drop", 0.9f)
    {
        Track.Frames(Face, Art + "Gasp"),
        Track.Scale(Picture, (0.15f, 1), (1, 0)),
        Track.Rotation(Picture, 0, 400),
        Track.Tint(Picture, (0.2f, Color.White), (1, Palette.Ink)),
    };

    static readonly Clip Cheer = new("Cheer", 1) { Track.Scale(Picture, 1, 1.7f, 1.1f, 1.7f, 1.1f) };

    static readonly Clip Doze = new("Doze", 1)
    {
        Track.Frames(Face, Art + "Asleep"),
        Track.Rotation(Picture, (0, 0), (0.4f, -35)),
    };

    // The cells leave no room for a larger marble, so a ring draws the eye to it.
    static readonly Clip Ripple = new("Ripple", 1.2f, loop: true)
    {
        Track.Scale("", 0.5f, 1).Linear(),
        Track.Alpha("", (0.45f, 1), (1, 0)),
    };

    static readonly Clip Twinkle = new("Twinkle", 1.4f, loop: true)
    {
        Track.Scale("Star", 1.1f, 1.3f, 1.1f),
        Track.Rotation("Star", -10, 10, -10),
    };

    static readonly Clip Rest = new("Rest", 1);

    static readonly Clip Press = new("Press", 0.22f, next: "Rest")
    {
        Track.Scale("Cap", 0.82f, 1),
        Track.Tint("Cap", Palette.Lilac, Color.White),
    };

    [Template("Prefabs/Games/Labyrinth")]
    public static Node Root() =>
        new("Labyrinth")
        {
            new Labyrinth(),
            new Sprite("Sprites/Labyrinth/Table"),
            new Node("Grid", BoardAt, order: 1)
            {
                new Tilt(eyeDistance: 20),
                new Sprite(Art + "Board"),
                Labyrinth.Arrows.Values.Select(Rim),
                new Node("FinishSquare", order: 1, tag: "Finish")
                {
                    new CircleCollider(GoalRadius) { IsTrigger = true },
                    new Animator(Twinkle),
                    new Node("Star") { new Sprite(Art + "Star") },
                },
                Ball(),
            },
            Labyrinth.Arrows.Select(arrow => Button(arrow.Key, arrow.Value)),
            Gauges.Dial(Gauges.TopLeft),
            Gauges.Hearts(Gauges.TopRight),
        };

    /// <summary>The walls and holes of a maze, to go on the board.</summary>
    public static Node Fittings(Maze maze) =>
        new("Maze", order: 1)
        {
            maze.Holes.Select(Hole),
            maze.Stretches().Select(stretch => Wall(stretch.First, stretch.Last, stretch.Side)),
        };

    static Node Ball() =>
        new("Ball", Labyrinth.BallStart, order: 5)
        {
            new LabyrinthBall(),
            new Body(BallMass) { GravityScale = 0, Drag = BallDrag },
            new CircleCollider(BallRadius) { Friction = 0 },
            new Animator(Appear, Blink, Drop, Cheer, Doze),
            new Node("Upright")
            {
                new Node("Picture")
                {
                    new Sprite(Art + "Marble"),
                    new Node("Halo", order: -1) { new Sprite(Art + "Halo"), new Animator(Ripple) },
                    new Node("Face", scale: FaceScale) { new Sprite(Art + "Smile") },
                },
            },
        };

    static Node Button(string name, Vector2 direction) =>
        new(name, PadAt + direction * ButtonSpacing, order: 10, tag: "Arrow")
        {
            new BoxCollider(ButtonSpacing, ButtonSpacing) { IsTrigger = true },
            new Animator(Rest, Press),
            new Node("Cap")
            {
                new Sprite(Art + "Button"),
                new Node("Sign", at: new(0, 0.03f), rotation: direction.Angle()) { new Sprite(Art + "Arrow") },
            },
        };

    static Node Rim(Vector2 side) =>
        new("Rim", side * ((Maze.Size * Cell - WallThickness + 1) / 2), tag: "Wall", rotation: side.Angle())
        {
            new BoxCollider(1, Maze.Size * Cell + 1),
        };

    static Node Hole(Point cell) =>
        new("Hole", Labyrinth.PlaceOf(cell), tag: "Hole")
        {
            new Sprite(Art + "Hole"),
            new CircleCollider(HoleRadius) { IsTrigger = true },
        };

    // Every outline lies under every top, so walls that meet look like one piece of wood.
    static Node Wall(Point first, Point last, Point side)
    {
        var (from, to) = (Labyrinth.PlaceOf(first), Labyrinth.PlaceOf(last));
        var length = Vector2.Distance(from, to) + Cell;
        var outwards = new Vector2(side.X, side.Y);
        var size = new Vector2(WallPictureWidth, length + WallPictureWidth);
        return new("Wall", (from + to + outwards * Cell) / 2, order: 1, tag: "Wall", rotation: outwards.Angle())
        {
            PointedBar(length),
            new Sprite(Art + "WallEdge") { Size = size },
            new Node("Top", order: 1) { new Sprite(Art + "WallTop") { Size = size } },
        };
    }

    // Pointed ends steer a ball that has stopped between two cells into a gap; a flat end would hold it there.
    static PolygonCollider PointedBar(float length)
    {
        var (x, tip, shoulder) = (WallThickness / 2, length / 2 + WallThickness / 2, length / 2 - WallThickness / 2);
        return new(
            new(0, tip),
            new(x, shoulder),
            new(x, -shoulder),
            new(0, -tip),
            new(-x, -shoulder),
            new(-x, shoulder)
        );
    }
}
