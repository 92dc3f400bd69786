namespace Zorvanta.Platform;

/// <summary>A component that takes part in drawing.</summary>
public abstract class Visual : Component
{
    /// <summary>Changes how this node and all below it are drawn, without moving any of them.</summary>
    internal virtual void Affect(ref DrawItem state) { }

    /// <summary>
    /// Adds what this component draws; <paramref name="state"/> holds the node's place, tint and clip.
    /// </summary>
    internal virtual void Paint(in DrawItem state, DrawList list) { }
}
