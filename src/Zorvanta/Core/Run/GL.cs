namespace Zorvanta.Core;

/// <summary>
/// The controller of the play scene. This file sets a run up; each of its other duties has a file of its own.
/// </summary>
sealed partial class GL : Behaviour
{
    readonly List<Sequence> runSequences = [];
    UserData userData = null!;
    CentreScreen centreScreen = null!;

    /// <summary>Test mode: short timings, and the first TV opens <see cref="debugGame"/> without a spin.</summary>
    public bool debugBool { get; set; }

    public string debugGame { get; set; } = "";

    /// <summary>Whether TVs 2 to 4 are started at all.</summary>
    public bool debugStagger { get; set; } = true;

    /// <summary>In test mode, the powerup that is always offered.</summary>
    public string debugPowerup { get; set; } = "";

    protected override void Awake()
    {
        var scene = Engine.Scene;
        userData = Node.Get<UserData>();
        touch = Node.Get<Gestures>();
        bgMusic = Node.Get<AudioSource>();
        centreScreen = new(scene.Find("Canvas"));
        pauseScreenObj = scene.Find("OverCanvas/Pause");
        gameOverObj = scene.Find("OverCanvas/GameOver");
        TVList = [.. scene.All<Tv>()];
        levelInt = StartSpeed.Stored(Engine);

        TakeSoundSettings();
        ResetGame();
    }

    protected override void Update()
    {
        RouteTap();
        KeepSpawning();
    }

    /// <summary>Begins a run at the start speed, with four idle TVs and nothing left of any run before it.</summary>
    public void ResetGame()
    {
        runSequences.ForEach(sequence => sequence.Stop());
        runSequences.Clear();
        ClearTvs();
        (isPaused, isGameOver, isHolding) = (false, false, false);
        ResetPowerups();
        ResetScore();
        ResetSwitch();
        CalculateLevelValues();

        StartInRun(FirstGameSpawned());
        staggerCR = StartInRun(StaggerGameStarts());
    }

    /// <summary>Starts a sequence that the next reset ends.</summary>
    Sequence? StartInRun(IEnumerable<Wait> steps)
    {
        runSequences.RemoveAll(sequence => !sequence.IsRunning());
        var started = Start(steps);
        if (started is not null)
            runSequences.Add(started);
        return started;
    }
}
