namespace Zorvanta.Microgames.Starter;

/// <summary>Drives along one row, scores once it is well past the walker, and runs over whatever it meets.</summary>
/// <param name="speed">Units per game second.</param>
/// <param name="scoreX">How far beyond the walker's column it scores.</param>
sealed class Vehicle(float speed, float scoreX) : Behaviour
{
    const int Points = 100;

    static readonly Color[] Paints = [Palette.Bad, Palette.Teal, Palette.Violet, Color.Parse("#5CC8EC")];

    Crossing game = null!;
    Vector2 driveTarget;
    int mainDir;
    bool scorePoints;

    public int currLane { get; private set; }

    /// <summary>The distance left to the walker's column; negative once it has passed.</summary>
    public float ToGo => Node.LocalX * mainDir;

    /// <summary>Whether any part of it is in the walker's column now, or will be within some seconds.</summary>
    public bool IsOnCrossingWithin(float seconds)
    {
        var hull = Node.Get<Collider>().Bounds;
        var ahead = game.Node.ToLocal(hull.Centre).X * mainDir;
        var reach = (hull.Size.X + CrossingPlayer.Width) / 2;
        return ahead >= -reach && ahead <= reach + speed * seconds;
    }

    /// <summary>Sets off from where it stands: on the right for a direction of 1, on the left for -1.</summary>
    public void SetDir(int dir, int row)
    {
        (mainDir, currLane) = (dir, row);
        Node.LocalScale = new(-dir, 1);
        driveTarget = new(-Node.LocalX, Node.LocalY);
    }

    protected override void Awake()
    {
        game = Node.Owner<Crossing>();
        Node.TryFind("Body/Paint")?.Tint = Random.Pick(Paints);
    }

    protected override void FixedUpdate()
    {
        if (Node.MoveTowards(driveTarget, speed * GameTime.FixedDelta))
        {
            game.RemoveVehicle(this);
        }
        else if (!scorePoints && ToGo < -scoreX)
        {
            scorePoints = true;
            game.Score(Points, Node.Find("Points").Position);
        }
    }

    protected override void OnTrigger(Collider other)
    {
        other.Node.TryGet<Pickup>()?.Miss();
        if (other.Tag != CrossingPlayer.Tag)
            return;
        game.PlayerHit();
        game.RemoveVehicle(this);
    }
}
