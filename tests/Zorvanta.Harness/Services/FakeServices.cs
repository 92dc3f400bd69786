namespace Zorvanta.Harness;

/// <summary>The outside services under a test's control. By default everything succeeds on the next frame.</summary>
sealed class FakeServices
{
    readonly Queue<Action> replies = [];

    public FakeServices(TimeProvider clock)
    {
        GameServices = new(replies.Enqueue);
        SavedGames = new(GameServices, replies.Enqueue);
        Adverts = new(replies.Enqueue);
        Notifications = new(clock);
    }

    public FakeGameServices GameServices { get; }

    public FakeSavedGames SavedGames { get; }

    public FakeAdverts Adverts { get; }

    public FakeNotifications Notifications { get; }

    public FakeShare Share { get; } = new();

    public FakeLinks Links { get; } = new();

    /// <summary>While true, no callback arrives; they all do once it is false again.</summary>
    public bool HoldReplies { get; set; }

    public Services All => new(GameServices, SavedGames, Adverts, Notifications, Share, Links);

    /// <summary>Runs the callbacks that were due before this call.</summary>
    public void Deliver()
    {
        for (var due = HoldReplies ? 0 : replies.Count; due > 0; due--)
            replies.Dequeue()();
    }

    /// <summary>Forgets what a program that has ended was waiting for.</summary>
    public void DropReplies() => replies.Clear();
}
