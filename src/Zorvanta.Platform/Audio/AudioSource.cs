namespace Zorvanta.Platform;

/// <summary>
/// One looping sound or piece of music. It ends when its node is hidden and is silent while its world is held.
/// </summary>
public sealed class AudioSource : Component
{
    IAudioLoop? loop;
    string? loopPath;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Plays a sound such as "Sounds/PlayMusic", going on from where it was paused if it is the same one.
    /// </summary>
    public void Play(string path)
    {
        if (!Node.IsShown)
            return;
        if (path != loopPath)
        {
            Stop();
            loop = Engine.Host.Audio.OpenLoop(path);
            loopPath = path;
        }
        IsPlaying = true;
        Engine.Scheduler.AudioSources.Add(this);
        Sync();
    }

    public void Pause()
    {
        IsPlaying = false;
        Sync();
    }

    public void Stop()
    {
        loop?.Dispose();
        (loop, loopPath, IsPlaying) = (null, null, false);
    }

    internal void Sync()
    {
        if (loop is not null)
            (loop.Volume, loop.Pitch, loop.Playing) = (Volume, Pitch, IsPlaying && !Node.IsHeld);
    }

    internal override void OnShownChanged(bool shown)
    {
        if (!shown)
            Stop();
    }
}
