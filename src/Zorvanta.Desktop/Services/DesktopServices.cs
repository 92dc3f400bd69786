namespace Zorvanta.Desktop;

/// <summary>The outside services as this computer provides them. Nothing here goes online.</summary>
sealed class DesktopServices
{
    readonly ServiceDesk desk = new();

    public DesktopServices(string dataFolder, string cacheFolder, ISystemApps apps, TimeProvider clock, ILog log)
    {
        var profile = new LocalProfile(desk, new(dataFolder, clock, log));
        Notifications = new(dataFolder, apps, clock, log);
        Share = new(cacheFolder, apps, log);
        All = new(
            profile,
            new LocalSavedGames(desk, profile, new(dataFolder, clock, log)),
            new HouseAdverts(desk),
            Notifications,
            Share,
            new BrowserLinks(apps, log)
        );
    }

    public Services All { get; }

    public LocalNotifications Notifications { get; }

    public ScreenshotShare Share { get; }

    /// <summary>
    /// Gives the services the frame loop and the screen of the engine that was made with <see cref="All"/>.
    /// </summary>
    public void Attach(Engine engine) => engine.Overlay.Add(new Node(ServiceDesk.NodeName) { desk });
}
