using System.Collections;

namespace Zorvanta.Platform;

/// <summary>Something that happens at a fraction of a clip's length, once per pass.</summary>
public sealed record Cue(float Fraction, Action<Node> Fire)
{
    /// <summary>Calls the nearest <typeparamref name="T"/> on or above the animator's node.</summary>
    public static Cue At<T>(float fraction, Action<T> action)
        where T : class => new(fraction, node => action(node.Owner<T>()));

    public static Cue AtEnd<T>(Action<T> action)
        where T : class => At(1, action);
}

/// <summary>A named state of an animator: tracks and cues, listed in a collection initialiser.</summary>
/// <param name="name">What <see cref="Animator.Play"/> calls it.</param>
/// <param name="length">Game seconds at speed 1.</param>
/// <param name="loop">Whether it repeats; otherwise it holds its last pose.</param>
/// <param name="layer">Layers play side by side; where two key the same thing, the higher wins.</param>
/// <param name="next">The state that follows when it ends.</param>
/// <param name="when">The integer parameter and value that lead to it from any state.</param>
/// <param name="speed">The real parameter that multiplies its speed; a negative value plays it backwards.</param>
public sealed class Clip(
    string name,
    float length,
    bool loop = false,
    int layer = 0,
    string? next = null,
    (string Parameter, int Value)? when = null,
    string? speed = null
) : IEnumerable<Track>
{
    public string Name { get; } = name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    internal bool Loops => loop;

    internal int Layer => layer;

    internal string? Next => next;

    internal (string Parameter, int Value)? When => when;

    internal string? SpeedParameter => speed;

    internal List<Track> Tracks { get; } = [];

    /// <summary>In the order they fire.</summary>
    internal List<Cue> Cues { get; } = [];

    public void Add(Track track) => Tracks.Add(track);

    public void Add(IEnumerable<Track> tracks) => Tracks.AddRange(tracks);

    public void Add(Cue cue) => Cues.Insert(Cues.Count(earlier => earlier.Fraction <= cue.Fraction), cue);

    IEnumerator<Track> IEnumerable<Track>.GetEnumerator() => Tracks.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Tracks.GetEnumerator();
}
