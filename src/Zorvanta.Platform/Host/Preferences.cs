/*
 * Holds integers in a dictionary that the constructor fills from preferences.txt, so lookups never
 * touch the disk, while each change rewrites the whole file. An I/O or access error is logged
 * rather than thrown, and the values already in memory stay in use.
 */
using System.Globalization;
using System.Text;

namespace Zorvanta.Platform;

/// <summary>Whole numbers kept by key, one "key=value" line each. Whatever cannot be read counts as absent.</summary>
public sealed class Preferences
{
    readonly Dictionary<string, int> values = [];
    readonly string path;
    readonly ILog log;

    public Preferences(string folder, ILog log)
    {
        path = Path.Combine(folder, "preferences.txt");
        this.log = log;
        try
        {
            foreach (var line in File.Exists(path) ? File.ReadLines(path) : [])
            {
                // Exactly one '=' is allowed: "level=3" is kept, while "a=b=3" splits into three
                // parts and is skipped. A repeated key keeps its last value.
                if (
                    line.Split('=') is [var key, var text]
                    && int.TryParse(text, CultureInfo.InvariantCulture, out var n)
                )
                    values[key] = n;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Info($"Could not read the preferences: {error.Message}");
        }
    }

    public int? GetInt(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void SetInt(string key, int value)
    {
        // Memory changes first, so GetInt returns the new value even when the write fails.
        values[key] = value;
        var lines = values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}\n"));
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(string.Concat(lines)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Info($"Could not write the preferences: {error.Message}");
        }
    }
}
