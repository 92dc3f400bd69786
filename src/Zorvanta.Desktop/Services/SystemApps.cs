/*
 * Hands links to SDL and notifications to a command-line program, whose exit code decides the
 * result.
 */
using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>Starts the desktop's own programs. Texts go to them as arguments, never through a shell.</summary>
sealed class SystemApps : ISystemApps
{
    public bool Open(Uri target) => SDL_OpenURL(target.AbsoluteUri);

    public async Task<bool> Notify(string title, string text)
    {
        try
        {
            using var notifier = Process.Start(Notifier(title, text))!;
            await notifier.WaitForExitAsync();
            return notifier.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program cannot be started, so a desktop without
            // notify-send yields false.
            return false;
        }
    }

    /// <summary>
    /// The "--" ends the options, so a title such as "-5" stays text. The script takes both texts
    /// as list items, so quotes in them are not parsed as AppleScript.
    /// </summary>
    static ProcessStartInfo Notifier(string title, string text) =>
        OperatingSystem.IsMacOS()
            ? new(
                "osascript",
                [
                    "-e",
                    "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run",
                    "--",
                    title,
                    text,
                ]
            )
            : new("notify-send", ["--app-name", ZorvantaGame.Name, "--", title, text]);
}
