namespace Zorvanta.Platform;

/// <summary>A clip bound to the nodes that it keys.</summary>
sealed class AnimationState
{
    readonly (Track Track, Node Target)[] bindings;
    readonly Action[] restorers;

    public AnimationState(Clip clip, Node root)
    {
        Clip = clip;
        bindings = [.. clip.Tracks.Select(track => (track, root.Find(track.Path)))];
        restorers = [.. bindings.Where(b => b.Target != root).Select(b => b.Track.Remember(b.Target))];
    }

    public Clip Clip { get; }

    public void Pose(float fraction)
    {
        foreach (var (track, target) in bindings)
            track.Apply(target, fraction);
    }

    public void Restore()
    {
        foreach (var restore in restorers)
            restore();
    }
}
