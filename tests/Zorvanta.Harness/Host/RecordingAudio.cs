namespace Zorvanta.Harness;

/// <summary>Keeps the sounds that the game plays, and reports any that has no recipe.</summary>
sealed class RecordingAudio(ILog log) : IAudioOutput
{
    static readonly HashSet<string> Known =
    [
        .. Directory
            .EnumerateFiles(Path.Combine(ZorvantaGame.AssetFolder, "Sounds"), "*.sound")
            .Select(file => "Sounds/" + Path.GetFileNameWithoutExtension(file)),
    ];

    /// <summary>The one-shots so far, by their names without "Sounds/".</summary>
    public List<string> Played { get; } = [];

    /// <summary>The volume at which each one-shot was played last.</summary>
    public Dictionary<string, float> Volumes { get; } = [];

    /// <summary>The loops that are open, playing or not.</summary>
    public List<Loop> Loops { get; } = [];

    public int Count(string name) => Played.Count(played => played == name);

    public void PlayOnce(string path, float volume)
    {
        Played.Add(NameOf(path));
        Volumes[Played[^1]] = volume;
    }

    public IAudioLoop OpenLoop(string path)
    {
        Loops.Add(new(NameOf(path), Loops));
        return Loops[^1];
    }

    string NameOf(string path)
    {
        if (!Known.Contains(path))
            log.Fault($"Missing sound {path}");
        return Path.GetFileName(path);
    }

    public sealed class Loop(string name, List<Loop> open) : IAudioLoop
    {
        public string Name => name;

        public bool Playing { get; set; }

        public float Volume { get; set; }

        public float Pitch { get; set; }

        public void Dispose() => open.Remove(this);
    }
}
