/*
 * Runs the block-breaking game around one serve sequence. SetUp builds the wall, and StartLevel, a
 * lost ball and a cleared wall each go through Interrupt, which stops the ball and replaces the
 * running sequence with a new one that ends in a serve. Between serves, clicks set paddleTarget
 * and Update walks the crew towards it. Lost balls come in through HitBottom and broken blocks
 * through ScoreBlock, which watches blockObjs for the end of the wall.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>Two builders carry a paddle under a ball that knocks a wall down, block by block.</summary>
sealed class Breakout : Microgame
{
    public static readonly Vector2 PaddleStart = new(0.3f, -1.83f);
    public static readonly Vector2 BallStart = new(0, -0.45f);

    const int Columns = 9;
    const int Rows = 5;
    const float OneHitShare = 0.7f;
    const float PaddleLimit = 3.6f;
    const float PaddleSpeed = 5;
    const float CountdownStep = 1;
    const float ClearPause = 2;
    const float PickupScale = 0.75f;
    const int WallPoints = 1000;

    static readonly Vector2 FirstBlock = new(-3.1251f, 1.56333f);
    /// <summary>
    /// The negative y makes rows run downwards: column 8, row 4 lies at about (3.13, 0.31).
    /// </summary>
    static readonly Vector2 BlockSpacing = new(0.7817f, -0.31257f);
    static readonly Vector2 WallPointsAt = new(0, -0.6f);

    static readonly (Color Cover, Color Text)[] colorList =
    [
        (Color.Parse("#5CCB6E"), Color.Parse("#9CFF9C")),
        (Color.Parse("#FFC84F"), Color.Parse("#FFF79D")),
        (Color.Parse("#6D8CF0"), Color.Parse("#9C9CFF")),
        (Color.Parse("#F2705F"), Color.Parse("#E78484")),
    ];

    static readonly (string Text, string Sound)[] ServeCalls =
    [
        ("3", "blip"),
        ("2", "blip"),
        ("1", "blip"),
        ("Breakout!", "go"),
    ];

    /// <summary>
    /// The blocks still standing. An empty list means a cleared wall, and pickups are hidden only
    /// in blocks from this list.
    /// </summary>
    readonly List<Node> blockObjs = [];
    BreakoutBall ball = null!;
    Node player = null!;
    Animator crew = null!;
    Vector2 paddleTarget = PaddleStart;
    Sequence? serveCR;
    bool canClick;

    protected override Vector2 MainTextPosition => new(0, -1.17f);

    // Of two blocks, one is always free of the other pickup.
    protected override bool CanPlacePickup => ball.isMoving && blockObjs.Count >= 2;

    public override void Click(Vector2 pos)
    {
        if (canClick)
            paddleTarget.X = Math.Clamp(Node.ToLocal(pos).X, -PaddleLimit, PaddleLimit);
    }

    public void HitBottom()
    {
        // The dust takes the ball's position before the new sequence moves the ball back to its
        // start.
        Node.Instantiate(BreakoutTemplates.Dust, ball.Node.LocalPosition);
        Interrupt(InitLevelText());
        crew.Play("Slump");
        LostLife();
    }

    public void ScoreBlock(Node blockObj, int score, Color scoreCol)
    {
        Score(score, blockObj.Position, scoreCol);
        // It leaves the wall first, so that the coin from a bag in it cannot land in it.
        blockObjs.Remove(blockObj);
        // Pickups ride on the block, so they are collected before it is destroyed.
        CollectPickups(blockObj);
        blockObj.Destroy();
        if (blockObjs.Count > 0)
            return;
        Score(WallPoints, Node.Position + WallPointsAt);
        Interrupt(ClearLevelText());
    }

    protected override void SetUp()
    {
        ball = Node.Find<BreakoutBall>("Ball");
        player = Node.Find("Player");
        crew = player.Get<Animator>();
        InitGrid();
    }

    protected override void StartLevel() => Interrupt(InitLevelText());

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.Node.LocalScale = new(PickupScale);
        // Relies on CanPlacePickup: if the only block left carried the other pickup, there would
        // be nothing to pick from.
        pickup.RideOn(Random.Pick(blockObjs.FindAll(block => !CarriesPickup(block))));
    }

    protected override void Update()
    {
        // The paddle walks even while the ball rests, but the crew's animation is then left alone,
        // so that "Slump" and "Cheer" are not replaced by "Stand" or "Run".
        var hasArrived = player.MoveTowards(paddleTarget, PaddleSpeed * Time.Delta);
        if (ball.isMoving)
            crew.Keep(hasArrived ? "Stand" : "Run");
    }

    /// <summary>
    /// Adds 45 blocks without emptying the list, so it must run only when no block is left: at
    /// set-up and after a cleared wall. About three blocks in ten take two hits.
    /// </summary>
    void InitGrid()
    {
        var gridHolder = Node.Find("Grid");
        foreach (var (column, row) in Point.Grid(Columns, Rows))
        {
            var at = FirstBlock + BlockSpacing * new Vector2(column, row);
            var block = gridHolder.Instantiate(BreakoutTemplates.Block, at);
            var isTwoHit = Random.Value > OneHitShare;
            var (cover, text) = Random.Pick(colorList);
            block.Get<BreakoutBlock>().SetInfo(isTwoHit, cover, text);
            blockObjs.Add(block);
        }
    }

    // The ball can be lost while the last block fades: the later event then takes over the one serve.
    void Interrupt(IEnumerable<Wait> untilServe)
    {
        ball.Stop();
        StopTimerWarning();
        serveCR?.Stop();
        serveCR = Start(untilServe);
    }

    IEnumerable<Wait> InitLevelText()
    {
        // Clicks are shut out until the serve, so none can change the target during the countdown.
        // The target is reset along with the paddle, or Update would walk the crew off to the old
        // one.
        canClick = false;
        ball.Node.LocalPosition = BallStart;
        player.LocalPosition = paddleTarget = PaddleStart;
        foreach (var (text, sound) in ServeCalls)
        {
            PlaySound(sound);
            yield return Wait.For(ShowTextFor(text, CountdownStep));
        }
        ChangeText("");
        canClick = true;
        // Straight down, towards the paddle.
        ball.Serve(-Vector2.UnitY);
    }

    IEnumerable<Wait> ClearLevelText()
    {
        ChangeText("Level clear!");
        PlaySound("levelclear");
        SetMainTextVisible(true);
        crew.Play("Cheer");
        yield return Wait.Seconds(ClearPause);
        // The new wall has to stand before the countdown, because the serve at its end sets the
        // ball moving again.
        InitGrid();
        yield return Wait.For(InitLevelText());
    }
}
