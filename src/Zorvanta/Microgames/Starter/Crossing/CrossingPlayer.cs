namespace Zorvanta.Microgames.Starter;

/// <summary>
/// The walker: his way up and down the crossing, the row he counts as being on, and what he picks up.
/// </summary>
sealed class CrossingPlayer : Behaviour
{
    public const string Tag = "Player";
    public const float Width = 0.26f;

    const float Speed = 1.5f;
    const float LaneReach = 0.1f;
    const float LaneSeconds = 0.1f;

    Sequence? offLaneCR;
    int targetRoadInt;
    int playerDir;
    bool playerMoving;

    /// <summary>The row he stands on or last passed.</summary>
    public int currRoadInt { get; private set; }

    /// <summary>Whether he is on the line of that row.</summary>
    public bool onLane { get; private set; }

    /// <summary>Puts him, whole and at rest, at a height of the crossing that belongs to a row.</summary>
    public void StandAt(float y, int row)
    {
        Road.Place(Node, new(0, y));
        (Node.Tint, Node.Active, Node.Get<Collider>().Enabled) = (Color.White, true, true);
        Arrive(row);
    }

    public void WalkTo(int row)
    {
        if (row != currRoadInt)
        {
            playerDir = Math.Sign(row - currRoadInt);
            WaitForOffLane();
        }
        else if (playerMoving || Node.LocalY != Road.Line(row))
        {
            playerDir = Node.LocalY < Road.Line(row) ? 1 : -1;
            onLane = false;
        }
        else
        {
            return;
        }
        (targetRoadInt, playerMoving) = (row, true);
        Node.Get<Animator>().Keep("Walking");
    }

    public void KnockDown()
    {
        (playerMoving, Node.Get<Collider>().Enabled) = (false, false);
        Node.Get<Animator>().Play("Hit");
    }

    protected override void Update()
    {
        if (!playerMoving)
            return;
        var line = Road.Line(targetRoadInt);
        Road.Place(Node, new(0, Blend.MoveTowards(Node.LocalY, line, Speed * Time.Delta)));
        CheckLane();
        if (Node.LocalY == line)
            Arrive(targetRoadInt);
    }

    protected override void OnTrigger(Collider other) => other.Node.TryGet<Pickup>()?.Collect();

    void CheckLane()
    {
        var next = Math.Clamp(currRoadInt + playerDir, 0, Road.Rows - 1);
        if (next == targetRoadInt || onLane || MathF.Abs(Node.LocalY - Road.Line(next)) > LaneReach)
            return;
        (currRoadInt, onLane) = (next, true);
        WaitForOffLane();
    }

    /// <summary>Takes him off the row he counts as being on a moment from now.</summary>
    void WaitForOffLane()
    {
        // Begun afresh each time: the timer of a tap must not cut short the moment on a row that he passes.
        offLaneCR?.Stop();
        offLaneCR = After(LaneSeconds, () => onLane = false);
    }

    void Arrive(int row)
    {
        // Left running, the timer of a last-moment tap would take him off the row he stands on, and end its warnings.
        offLaneCR?.Stop();
        (currRoadInt, onLane, playerMoving) = (row, true, false);
        Node.Get<Animator>().Play("Idle");
    }
}
