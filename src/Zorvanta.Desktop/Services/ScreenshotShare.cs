namespace Zorvanta.Desktop;

/// <summary>Shares by opening the screenshot in the system's picture viewer, whichever app was asked for.</summary>
sealed class ScreenshotShare(string cacheFolder, ISystemApps apps, ILog log) : IShare
{
    const string FileName = "shared img.png";

    /// <summary>Whether the window should hand the frame it has just drawn to <see cref="Deliver"/>.</summary>
    public bool WantsFrame { get; private set; }

    public void ShareScreenshot(string app) => WantsFrame = true;

    public void Deliver(byte[] png)
    {
        WantsFrame = false;
        var path = Path.GetFullPath(Path.Combine(cacheFolder, FileName));
        try
        {
            AtomicFile.Write(path, png);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Info($"Could not write the screenshot: {error.Message}");
            return;
        }
        if (!apps.Open(new Uri(path)))
            log.Info($"Nothing opened the screenshot {path}");
    }
}
