namespace Zorvanta.Harness;

/// <summary>The game without a window: a seed, a fake clock, injected input and a data folder of its own.</summary>
sealed class HeadlessGame : IDisposable
{
    public static readonly SpriteLibrary Sprites = new(ZorvantaGame.AssetFolder);

    readonly int seed;

    /// <summary>
    /// No scene is loaded yet: call <see cref="Launch"/> or <see cref="Load"/>, or add to the overlay.
    /// </summary>
    /// <param name="seed">Seeds the game's randomness.</param>
    /// <param name="templates">The game's own templates, or a set in which some are stand-ins.</param>
    public HeadlessGame(int seed = 1, Templates? templates = null)
    {
        this.seed = seed;
        Audio = new(Log);
        Services = new(Clock);
        Engine = new(CreateHost(), templates ?? ZorvantaGame.Templates);
    }

    /// <summary>The game's templates, with one of them built another way.</summary>
    public static Templates Replacing(string path, Func<Node> build)
    {
        var builders = ZorvantaGame.Templates.Paths.ToDictionary(
            known => known,
            known => (Func<Node>)(() => ZorvantaGame.Templates.Build(known))
        );
        builders[path] = build;
        return new(builders);
    }

    public Engine Engine { get; private set; }

    public FakeClock Clock { get; } = new();

    public RecordingLog Log { get; } = new();

    public RecordingAudio Audio { get; }

    public FakeServices Services { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zorvanta-").FullName;

    /// <summary>Whether a logged fault, such as an exception or a missing asset, makes the step throw.</summary>
    public bool FailOnFault { get; set; } = true;

    public Node Scene => Engine.Scene;

    /// <summary>Raised before each frame, which is when a scripted player looks and taps.</summary>
    public event Action? Stepping;

    /// <summary>Starts the program, or starts it anew on the same data.</summary>
    public void Launch()
    {
        // The program that ran before has ended, and its music with it.
        Audio.Loops.Clear();
        Services.DropReplies();
        Engine = ZorvantaGame.Create(CreateHost());
        Step();
    }

    public void Load(string scene, Action<Node>? prepare = null)
    {
        Engine.LoadScene(scene, prepare);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Stepping?.Invoke();
            Clock.Advance(1.0 / 60);
            if (!Engine.IsPaused)
                Services.Deliver();
            Engine.Step();
            if (FailOnFault && Log.Faults.Count > 0)
                throw new InvalidOperationException($"Seed {seed}, frame {Engine.Time.Frame}: {Log.Faults[0]}");
        }
    }

    /// <summary>Steps for some real seconds.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>Steps until a condition holds, and returns the real seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold in time.</exception>
    public double RunUntil(
        Func<bool> condition,
        double limit = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frame = 0; frame <= limit * 60; frame++)
        {
            if (condition())
                return frame / 60.0;
            Step();
        }
        throw new TimeoutException(FormattableString.Invariant($"Seed {seed}: not within {limit} s: {what}"));
    }

    /// <inheritdoc cref="MouseInput.QueueTap"/>
    public void QueueTap(Vector2 point) => Engine.QueueTap(point);

    /// <summary>Clicks a world point and steps until the click has been handled.</summary>
    public void Tap(Vector2 point)
    {
        QueueTap(point);
        Step(2);
    }

    /// <summary>
    /// Clicks the middle of the control at a path of the scene, which must be within a player's reach.
    /// </summary>
    public void Press(string path) => Press(Scene.Find<Control>(path));

    public void Press(Control control)
    {
        if (Engine.ControlAt(control.Bounds.Centre) != control)
            throw new InvalidOperationException($"{control.Node.Path} is hidden or covered");
        Tap(control.Bounds.Centre);
    }

    /// <summary>
    /// Whether a player could click the control now: it is shown, enabled and not covered in its middle.
    /// </summary>
    public bool CanPress(Control control) =>
        control.Exists()
        && control.Interactable
        && control.Node.IsShown
        && Engine.ControlAt(control.Bounds.Centre) == control;

    /// <summary>The controls that a player could click now, apart from the blockers behind popups.</summary>
    public List<Control> Pressable() =>
        [.. Scene.All<Control>().Where(control => control is not Blocker && CanPress(control))];

    public void Mouse(PointerAction action, Vector2 point) => Engine.Mouse(action, point);

    /// <summary>Also fails the run for a fault that came after its last step.</summary>
    public void Dispose()
    {
        Directory.Delete(DataFolder, recursive: true);
        if (FailOnFault && Log.Faults.Count > 0)
            throw new InvalidOperationException($"Seed {seed}, after frame {Engine.Time.Frame}: {Log.Faults[0]}");
    }

    Host CreateHost() =>
        new()
        {
            Sprites = Sprites,
            Audio = Audio,
            Log = Log,
            Clock = Clock,
            DataFolder = DataFolder,
            Services = Services.All,
            Seed = seed,
        };
}
