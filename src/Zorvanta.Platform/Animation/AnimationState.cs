/*
 * Finds each track's node once, at construction, then writes the clip's values to those nodes or
 * puts back what they held when bound.
 */
namespace Zorvanta.Platform;

/// <summary>A clip bound to the nodes that it keys.</summary>
sealed class AnimationState
{
    readonly (Track Track, Node Target)[] bindings;
    /// <summary>
    /// Holds values read at construction, so a state built after another has posed would restore
    /// that pose.
    /// </summary>
    readonly List<Action> restorers = [];

    public AnimationState(Clip clip, Node root)
    {
        Clip = clip;
        bindings = new (Track, Node)[clip.Tracks.Count];
        for (var i = 0; i < bindings.Length; i++)
        {
            var (track, target) = bindings[i] = (clip.Tracks[i], root.Find(clip.Tracks[i].Path));
            // The root gets no restorer, so leaving the state keeps its last pose there.
            if (target != root)
                restorers.Add(track.Remember(target));
        }
    }

    public Clip Clip { get; }

    public void Pose(float fraction)
    {
        // In the clip's order: of two tracks on one property, the later wins.
        foreach (var (track, target) in bindings)
            track.Apply(target, fraction);
    }

    public void Restore()
    {
        foreach (var restore in restorers)
            restore();
    }
}
