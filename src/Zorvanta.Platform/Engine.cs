namespace Zorvanta.Platform;

/// <summary>One running game. Everything that changes hangs off this object, so two can run side by side.</summary>
public sealed class Engine
{
    const int OverlayOrder = 100_000;

    readonly Painter painter = new();
    readonly ControlRouter controls;
    (string Name, Action<Node>? Prepare)? nextScene;
    bool isDrawn;

    public Engine(Host host, Templates templates)
    {
        Host = host;
        Templates = templates;
        Random = new(host.Seed);
        Preferences = new(host.DataFolder, host.Log);
        Scheduler = new(this);
        controls = new(this);
        Input = new(controls);
        Root = new("") { Overlay };
        Root.BecomeRoot(this);
    }

    public Host Host { get; }

    public Templates Templates { get; }

    public RandomSource Random { get; }

    public Preferences Preferences { get; }

    public GameTime Time { get; } = new();

    public Camera Camera { get; } = new();

    public Input Input { get; }

    /// <summary>The root of the scene on show, named after it; empty until the first one has loaded.</summary>
    public Node Scene { get; private set; } = new("");

    /// <summary>Holds what is shown over every scene and outlives it.</summary>
    public Node Overlay { get; } = new("Overlay", order: OverlayOrder);

    /// <summary>Whether the application is in the background, where nothing steps.</summary>
    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Raised with a template's path when the game knows that it will soon make a copy, so that whatever shows the
    /// game can get ready for it off the frame loop. It changes nothing in the game.
    /// </summary>
    public event Action<string>? Foreseen;

    public int RunningSequences => Scheduler.RunningSequences;

    internal Node Root { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>Replaces the scene at the start of the next frame by the template "Scenes/" + name.</summary>
    /// <param name="name">The scene's name.</param>
    /// <param name="prepare">Sees the new scene before it wakes.</param>
    public void LoadScene(string name, Action<Node>? prepare = null) => nextScene = (name, prepare);

    public void Quit() => QuitRequested = true;

    /// <inheritdoc cref="Foreseen"/>
    public void Foresee(string templatePath) => Foreseen?.Invoke(templatePath);

    /// <summary>Tells every behaviour that the application has gone to the background or come back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Input.CancelAll();
        Scheduler.NotifyPause(paused);
    }

    /// <summary>Runs one frame, a sixtieth of a real second.</summary>
    public void Step()
    {
        if (IsPaused)
            return;
        SwapScene();
        // Controls act before the clock moves, so the frame of a press on pause is already still.
        Input.BeginFrame(isDrawn);
        isDrawn = false;
        Time.Advance();
        Scheduler.Step();
    }

    /// <summary>What is on screen now, back to front. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        // A frame that is drawn shows where the mouse has gone, at the cost of a second walk
        // only when that changes a look.
        isDrawn = true;
        var list = painter.Paint(Root, Scheduler.PhysicsLag);
        return controls.Follow(list) ? painter.Paint(Root, Scheduler.PhysicsLag) : list;
    }

    /// <summary>The control that a press at a world point would reach.</summary>
    public Control? ControlAt(Vector2 point) => painter.Paint(Root, Scheduler.PhysicsLag).ControlAt(point);

    internal void Report(Node node, Exception error) => Host.Log.Fault($"{node.Path}: {error}");

    // A scene that cannot be built leaves the one on show; a fault in preparing one leaves it as far as it got.
    void SwapScene()
    {
        if (nextScene is not var (name, prepare))
            return;
        nextScene = null;
        Node next;
        try
        {
            next = Templates.Build("Scenes/" + name);
        }
        catch (Exception error)
        {
            Host.Log.Fault($"Scenes/{name}: {error}");
            return;
        }
        Scene.Destroy();
        Scene = next;
        try
        {
            prepare?.Invoke(next);
        }
        catch (Exception error)
        {
            Report(next, error);
        }
        Root.Add(next);
    }
}
