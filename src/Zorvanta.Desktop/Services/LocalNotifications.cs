namespace Zorvanta.Desktop;

/// <summary>Notifications that the system's notifier shows if they fall due while the game is open.</summary>
sealed class LocalNotifications : INotifications
{
    readonly JsonFile<Timetable> file;
    readonly ISystemApps apps;
    readonly TimeProvider clock;
    readonly ILog log;
    readonly Dictionary<int, Notification> pending;
    readonly Queue<(Notification Notification, Task<bool> WasShown)> handedOver = [];
    int lastId;

    public LocalNotifications(string dataFolder, ISystemApps apps, TimeProvider clock, ILog log)
    {
        (this.apps, this.clock, this.log) = (apps, clock, log);
        file = new(Path.Combine(dataFolder, "notifications.json"), log);
        var stored = file.Read() ?? new(0, []);
        lastId = Math.Max(stored.LastId, 0);
        // What fell due while the game was closed is old news to a player who has just opened it.
        pending = stored.Pending.Where(entry => entry.Value?.FireTime > clock.GetUtcNow()).ToDictionary();
    }

    public int Schedule(Notification notification)
    {
        lastId = lastId % int.MaxValue + 1;
        pending[lastId] = notification;
        Store();
        return lastId;
    }

    public bool IsScheduled(int id) => pending.ContainsKey(id);

    public void Cancel(int id)
    {
        if (pending.Remove(id))
            Store();
    }

    /// <summary>
    /// Shows what has fallen due. The window calls it in the background too, where the engine stands still.
    /// </summary>
    public void Poll()
    {
        foreach (var (id, notification) in pending)
        {
            if (notification.FireTime > clock.GetUtcNow())
                continue;
            Cancel(id);
            handedOver.Enqueue((notification, apps.Notify(notification.Title, notification.Text)));
        }
        while (handedOver.TryPeek(out var next) && next.WasShown.IsCompleted)
        {
            handedOver.Dequeue();
            if (next.WasShown is not { IsCompletedSuccessfully: true, Result: true })
                log.Info($"No notifier to show: {next.Notification.Title} - {next.Notification.Text}");
        }
    }

    void Store() => file.Write(new(lastId, pending));

    sealed record Timetable(int LastId, Dictionary<int, Notification> Pending);
}
