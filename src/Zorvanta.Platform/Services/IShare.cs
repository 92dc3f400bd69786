namespace Zorvanta.Platform;

/// <summary>Hands a picture of the game to another application.</summary>
public interface IShare
{
    /// <summary>
    /// Writes the screen, once this frame is drawn, to "shared img.png" in the cache folder and shares that.
    /// </summary>
    /// <param name="app">The id of the app to aim at, where the system can aim.</param>
    void ShareScreenshot(string app);
}
