namespace Zorvanta.Desktop;

/// <summary>
/// The services' place in the engine: it runs their callbacks and shows their screens, one at a time.
/// </summary>
sealed class ServiceDesk : Behaviour
{
    public const string NodeName = "Services";

    readonly Queue<Action> replies = [];

    /// <summary>Whether a screen is showing.</summary>
    public bool IsBusy => !Node.Children.IsEmpty;

    /// <summary>Runs a callback after the call that asked for it has returned.</summary>
    public void Reply(Action callback) => replies.Enqueue(callback);

    public void Show(Node screen)
    {
        screen.Active = true;
        Node.Add(screen);
    }

    /// <summary>Takes the screen away, and then tells whoever asked for it.</summary>
    public void Close(Action? callback = null)
    {
        foreach (var screen in Node.Children)
            screen.Destroy();
        if (callback is not null)
            Reply(callback);
    }

    protected override void Update()
    {
        for (var due = replies.Count; due > 0; due--)
            replies.Dequeue()();
    }
}
