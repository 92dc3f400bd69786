namespace Zorvanta.Platform;

/// <summary>
/// Every sound among the assets, by resource path. Reading them is quick; rendering is a separate step.
/// </summary>
public sealed class SoundBank
{
    const string Folder = "Sounds";

    readonly Dictionary<string, Sound> sounds = [];
    readonly ILog log;

    public SoundBank(string assetFolder, ILog log)
    {
        this.log = log;
        var folder = Path.Combine(assetFolder, Folder);
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.sound") : [])
        {
            var path = $"{Folder}/{Path.GetFileNameWithoutExtension(file)}";
            try
            {
                sounds[path] = new(Recipe.Parse(File.ReadAllText(file)));
            }
            catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
            {
                log.Fault($"Unreadable sound {path}: {error.Message}");
            }
        }
    }

    /// <summary>Renders every sound. It takes far longer than a frame, and is safe to run on another thread.</summary>
    /// <param name="first">The path of the sound that is wanted soonest.</param>
    public void RenderAll(string? first = null)
    {
        foreach (var (_, sound) in sounds.OrderBy(entry => entry.Key != first))
            sound.Render();
    }

    internal Sound? Find(string path)
    {
        if (!sounds.TryGetValue(path, out var sound))
            log.Fault($"Missing sound {path}");
        return sound;
    }
}
