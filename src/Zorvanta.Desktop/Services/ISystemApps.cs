namespace Zorvanta.Desktop;

/// <summary>The other programs of the desktop.</summary>
interface ISystemApps
{
    /// <summary>
    /// Hands a web page or a file to the program that handles it; false when that is known to have failed.
    /// </summary>
    bool Open(Uri target);

    /// <summary>Ends with whether a notifier took the message.</summary>
    Task<bool> Notify(string title, string text);
}
