/*
 * Keeps scheduled notifications in memory and derives from the clock, at each question, which are
 * still ahead, so advancing the clock is enough to make one count as shown.
 */
namespace Zorvanta.Harness;

/// <summary>Notifications that count as shown once the clock has passed their time.</summary>
sealed class FakeNotifications(TimeProvider clock) : INotifications
{
    readonly Dictionary<int, Notification> uncancelled = [];
    int lastId;

    public IReadOnlyList<Notification> Pending => [.. uncancelled.Values.Where(IsAhead)];

    public int Schedule(Notification notification)
    {
        // Raised before use, so the first id is 1.
        uncancelled[++lastId] = notification;
        return lastId;
    }

    public bool IsScheduled(int id) => uncancelled.TryGetValue(id, out var notification) && IsAhead(notification);

    public void Cancel(int id) => uncancelled.Remove(id);

    bool IsAhead(Notification notification) => notification.FireTime > clock.GetUtcNow();
}
