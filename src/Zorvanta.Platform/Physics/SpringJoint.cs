namespace Zorvanta.Platform;

/// <summary>Holds the body on its node at a springy distance from an anchor.</summary>
/// <param name="anchorPath">The anchor, from the node's parent.</param>
/// <param name="frequency">Swings per second: higher is stiffer.</param>
/// <param name="damping">0 swings for ever, 1 just does not overshoot.</param>
public sealed class SpringJoint(string anchorPath, float frequency, float damping) : Component
{
    public bool Enabled { get; set; } = true;

    public float Distance { get; set; }

    /// <summary>While set, the distance follows the body and so the spring does not pull.</summary>
    public bool AutoDistance { get; set; }

    internal Node Anchor { get; private set; } = null!;

    internal float Frequency => frequency;

    internal float Damping => damping;

    internal override void OnJoined() => Anchor = Node.Parent!.Find(anchorPath);
}
