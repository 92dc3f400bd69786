namespace Zorvanta.Desktop;

/// <summary>Opens web pages in the browser. Deep links belong to phone apps, so they open nothing here.</summary>
sealed class BrowserLinks(ISystemApps apps, ILog log) : ILinks
{
    public bool Open(string address)
    {
        var isOpened =
            Uri.TryCreate(address, UriKind.Absolute, out var link)
            && link.Scheme is "http" or "https"
            && apps.Open(link);
        if (!isOpened)
            log.Info($"Nothing here opens {address}");
        return isOpened;
    }
}
