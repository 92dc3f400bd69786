namespace Zorvanta.Harness;

/// <summary>
/// One title on the first TV of a run in which nothing else happens: no pickups unasked, and no level-ups.
/// </summary>
class TitleBench : IDisposable
{
    /// <summary>Opens the title, which then shows its tutorial.</summary>
    public TitleBench(string title, int seed = 1)
    {
        Host = new(seed);
        TestMode.Load(Host.Engine, title);
        Host.Step();
        GL = Host.Scene.Find<GL>("GL");
        GL.levelUpReqInt = int.MaxValue;
        Host.Stepping += () => GL.firstGameSpawned = false;
        Host.RunUntil(() => Tv.State == TvState.Playing);
        Game = (Microgame)Tv.Game;
    }

    public HeadlessGame Host { get; }

    public GL GL { get; }

    public Tv Tv => GL.TVList[0];

    public Microgame Game { get; }

    /// <summary>The title's root; positions on the bench are local to it.</summary>
    public Node Root => Game.Node;

    public int Score => GL.score;

    public int Lives => Game.Lives;

    /// <summary>The main text while it is shown.</summary>
    public string? MainText => Root.Find("MainText") is { Active: true } text ? text.Get<MainText>().Text : null;

    /// <summary>Runs the tutorial out, up to the frame in which play begins at some speed.</summary>
    public void StartPlay(float speed = 1)
    {
        // Set first, so that what a title times as it starts runs at that speed too.
        GL.Speed = speed;
        RunUntil(() => Game.gameStarted);
    }

    /// <summary>Lets the title's scripted player take over.</summary>
    public ScriptedPlayer AutoPlay()
    {
        var player = ScriptedPlayer.For(Game);
        Host.Stepping += player.Step;
        return player;
    }

    /// <summary>
    /// How many pickups <see cref="KeepOfferingPickups"/> has offered. Each needs the last one's report.
    /// </summary>
    public int Offered { get; private set; }

    /// <summary>
    /// Keeps a coin and an extra life on offer, which change neither speed nor score, and fails the step in which the
    /// controller waits for a report that the title does not owe, or the other way round: a pickup reported twice, or
    /// never. It also fails a title that plays on for a minute without showing what it accepted.
    /// </summary>
    public void KeepOfferingPickups()
    {
        var sight = new PickupSight(() => Host.Engine.Time.Now);
        Host.Stepping += () =>
        {
            sight.Check(Tv, Game);
            var (waited, owed) = ((GL.coinSpawning, GL.powerupSpawning), Game.OwedReports);
            if (waited != owed)
                throw new InvalidOperationException(
                    $"Frame {Host.Engine.Time.Frame}: waited for {waited}, owed {owed}"
                );
            if (!GL.coinSpawning)
                Offer(() => GL.OfferCoin(Tv.Game));
            if (!GL.powerupSpawning)
                Offer(() => GL.OfferPowerup(Tv.Game, Powerups.Life));
        };
    }

    void Offer(Action offer)
    {
        offer();
        Offered++;
    }

    /// <summary>Gives each lost life back at once, so that the run goes on.</summary>
    public void KeepAlive() => Host.Stepping += Game.ExtraLife;

    public void Tap(Vector2 localPoint = default) => Host.Tap(Root.ToWorld(localPoint));

    public void Run(double seconds) => Host.Run(seconds);

    /// <inheritdoc cref="HeadlessGame.RunUntil"/>
    public double RunUntil(
        Func<bool> condition,
        double limit = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Host.RunUntil(condition, limit, what);

    /// <summary>How often a sound has been played.</summary>
    public int Heard(string sound) => Host.Audio.Count(sound);

    public void Dispose() => Host.Dispose();
}
