using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>The game put together for the desktop: its window, its sound, its services and the player's data.</summary>
sealed class DesktopGame : IDisposable
{
    readonly StopSignals signals = new();
    readonly SdlAudio audio;
    readonly DesktopServices services;

    /// <summary>
    /// Opens the window. The first step shows the launch scene, unless the engine is told to load another.
    /// </summary>
    /// <param name="dataFolder">Where the player's data is kept.</param>
    /// <param name="windowSize">The window's first size in the desktop's points, if not the usual.</param>
    /// <exception cref="SetupException">The machine lacks something.</exception>
    public DesktopGame(string dataFolder, SKSizeI? windowSize = null)
    {
        var log = new ConsoleLog();
        // The sounds' recipes are read while the window opens.
        var reading = Task.Run(() => new SoundBank(ZorvantaGame.AssetFolder, log));
        var sprites = new SpriteLibrary(ZorvantaGame.AssetFolder);
        // Generic code, static set-up and the titles' own first steps are only reached by running them.
        var rehearsal = new TitleRehearsal(sprites);
        CodeWarmUp.Begin(rehearsal.Run);
        Window = new(sprites, log, windowSize ?? GameWindow.FirstSize);
        audio = new(reading.GetAwaiter().GetResult(), log);
        services = new(dataFolder, UsersCacheFolder, new SystemApps(), TimeProvider.System, log);
        Engine = ZorvantaGame.Create(
            new()
            {
                Sprites = sprites,
                Audio = audio,
                Log = log,
                Clock = TimeProvider.System,
                DataFolder = dataFolder,
                Services = services.All,
                Seed = Random.Shared.Next(),
            }
        );
        services.Attach(Engine);
        Engine.Foreseen += template => Window.Foresee(rehearsal.Of(template));
        Loop = new(Engine, Window, audio);
        Loop.Ticked += TendServices;
    }

    /// <summary>Where the system keeps a user's application data: on Linux, under $XDG_DATA_HOME.</summary>
    public static string UsersDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            ZorvantaGame.Name
        );

    static string UsersCacheFolder =>
        Path.Combine(
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen ? chosen
                : OperatingSystem.IsLinux()
                    ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
                : Path.GetTempPath(),
            ZorvantaGame.Name
        );

    public GameWindow Window { get; }

    public Engine Engine { get; }

    public GameLoop Loop { get; }

    public void Run() => Loop.Run(() => signals.Received);

    public void Dispose()
    {
        audio.Dispose();
        Window.Dispose();
        signals.Dispose();
    }

    void TendServices()
    {
        services.Notifications.Poll();
        if (services.Share.WantsFrame)
            services.Share.Deliver(Window.CapturePng(Engine));
    }
}
