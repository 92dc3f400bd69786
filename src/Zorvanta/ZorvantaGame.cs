namespace Zorvanta;

/// <summary>How a host starts the game.</summary>
public static class ZorvantaGame
{
    public const string Name = "Zorvanta";
    public const string LaunchScene = "Launch";
    public const string MenuScene = "MainMenu";
    public const string PlayScene = "Play";

    // Looking through the game's code for templates takes a while, so the host can start other work first.
    static readonly Lazy<Templates> AllTemplates = new(() => Templates.In(typeof(ZorvantaGame).Assembly));

    public static Templates Templates => AllTemplates.Value;

    /// <summary>
    /// The sprite folders of the launch scene and the menu, which a host may read while the game starts.
    /// </summary>
    public static IReadOnlyList<string> FrontendSprites { get; } =
    ["Sprites/Menu", "Sprites/Ui", "Sprites/Cartridges", "Sprites/Shop"];

    /// <summary>The pictures and sounds, which the build copies beside the program.</summary>
    public static string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>A game whose first step shows the launch scene.</summary>
    public static Engine Create(Host host)
    {
        var engine = new Engine(host, Templates);
        engine.LoadScene(LaunchScene);
        return engine;
    }
}
