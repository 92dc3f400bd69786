namespace Zorvanta.Platform;

/// <summary>The outside services. Their callbacks arrive on the frame loop, never within the call that asked.</summary>
public sealed record Services(
    IGameServices GameServices,
    ISavedGames SavedGames,
    IRewardedAdverts Adverts,
    INotifications Notifications,
    IShare Share,
    ILinks Links
);
