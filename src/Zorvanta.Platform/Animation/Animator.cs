namespace Zorvanta.Platform;

/// <summary>
/// Plays clips on its node and those below it. Each layer begins with its first clip, and again whenever the node is
/// shown anew. When a state is left, what it keyed below the node returns to the template's pose; the node itself
/// stays as the clip left it.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    Dictionary<string, int>? integers;
    Dictionary<string, float>? reals;
    AnimationState[] states = [];

    // A layer that no clip plays on stays empty.
    AnimationLayer?[] layers = [];

    /// <summary>While false, time stands still and nothing is posed, so code may take over.</summary>
    public bool Enabled { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>The names of all its states.</summary>
    public IEnumerable<string> States => clips.Select(static clip => clip.Name);

    /// <summary>The name of the state on a layer; "" for a layer that no clip plays on, which is a fault.</summary>
    public string Current(int layer = 0)
    {
        if ((uint)layer < (uint)layers.Length && layers[layer] is { } found)
            return found.State.Clip.Name;
        Missing($"animation layer {layer}");
        return "";
    }

    /// <summary>Begins a state on its layer, anew if it is already playing, at a fraction of its length.</summary>
    public void Play(string state, float fraction = 0)
    {
        if (Find(state) is { } found)
            Enter(found, fraction);
    }

    /// <summary>Begins a state unless it is the one playing.</summary>
    public void Keep(string state)
    {
        if (Find(state) is { } found && layers[found.Clip.Layer]!.State.Clip.Name != state)
            Enter(found, 0);
    }

    public int GetInteger(string parameter) => integers?.GetValueOrDefault(parameter) ?? 0;

    /// <summary>Sets a parameter and moves to each state that waits for this value and is not yet playing.</summary>
    public void SetInteger(string parameter, int value)
    {
        (integers ??= [])[parameter] = value;
        foreach (var clip in clips)
        {
            if (clip.When == (parameter, value))
                Keep(clip.Name);
        }
    }

    public void SetReal(string parameter, float value) => (reals ??= [])[parameter] = value;

    internal override void OnJoined()
    {
        // Short-lived effects join all the time, so this makes nothing but what it keeps.
        states = new AnimationState[clips.Length];
        layers = new AnimationLayer?[clips.Length == 0 ? 0 : clips.Max(static clip => clip.Layer) + 1];
        for (var i = 0; i < clips.Length; i++)
        {
            states[i] = new(clips[i], Node);
            layers[clips[i].Layer] ??= new(states[i]);
        }
    }

    internal override void OnShownChanged(bool shown)
    {
        if (shown)
            Engine.Scheduler.Animators.Add(this);
        foreach (var layer in layers)
        {
            if (layer is null)
                continue;
            if (!shown)
                layer.Rewind();
            else if (Enabled)
                layer.Pose();
        }
    }

    internal void Advance()
    {
        foreach (var layer in layers)
        {
            if (!Enabled || !Node.IsShown)
                return;
            if (layer is null)
                continue;
            var clip = layer.State.Clip;
            var rate = Speed * (clip.SpeedParameter is { } parameter ? reals?.GetValueOrDefault(parameter, 1) ?? 1 : 1);
            if (layer.Advance(Engine.Time.Delta * rate, this) && clip.Next is { } next)
                Play(next);
        }
    }

    void Enter(AnimationState state, float fraction)
    {
        layers[state.Clip.Layer]!.Enter(state, fraction);
        if (!Enabled)
            return;
        foreach (var layer in layers)
            layer?.Pose();
    }

    /// <summary>The state of a name; a missing one is logged as a fault, and playing it does nothing.</summary>
    AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Clip.Name == name)
                return state;
        }
        Missing($"clip {name}");
        return null;
    }

    void Missing(string what) => Engine.Host.Log.Fault($"Missing {what} on {Node.Path}");
}
