namespace Zorvanta.Platform;

/// <summary>Messages that the system shows at a set time.</summary>
public interface INotifications
{
    /// <summary>Returns the notification's id, which is positive.</summary>
    int Schedule(Notification notification);

    /// <summary>False once it has been shown or cancelled, and for an id that never was.</summary>
    bool IsScheduled(int id);

    /// <summary>Does nothing for an id that is not scheduled.</summary>
    void Cancel(int id);
}

public sealed record Notification(string Title, string Text, DateTimeOffset FireTime);
