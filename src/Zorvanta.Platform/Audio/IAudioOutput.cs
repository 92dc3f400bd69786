namespace Zorvanta.Platform;

/// <summary>Where sounds go: the speakers in the window, a list in tests. Paths look like "Sounds/jump".</summary>
public interface IAudioOutput
{
    void PlayOnce(string path, float volume);

    /// <summary>Readies a looping sound, which is silent until it is set playing.</summary>
    IAudioLoop OpenLoop(string path);
}

/// <summary>A looping sound that keeps its place while it is not playing. Disposing ends it.</summary>
public interface IAudioLoop : IDisposable
{
    bool Playing { get; set; }

    float Volume { get; set; }

    /// <summary>Playback rate: 1 is the sound as rendered.</summary>
    float Pitch { get; set; }
}
