/*
 * Notes the hooks that the engine calls on a behaviour, as text, names or counts, and passes some
 * of them on to actions that a test supplies. Those actions run inside the hook, so what they
 * destroy or throw happens in the middle of the engine's own work.
 */
namespace Zorvanta.Tests.Platform;

/// <summary>A behaviour that keeps a record of its hooks and lets a test act inside them.</summary>
sealed class Probe : Behaviour
{
    /// <summary>
    /// Several probes can be given one list, which then shows the order of calls between nodes.
    /// </summary>
    public List<string> Calls { get; init; } = [];

    public List<string> Met { get; } = [];

    public Vector2 ContactPoint { get; private set; }

    public int Updates { get; private set; }

    public int FixedUpdates { get; private set; }

    public Action? Updating { get; set; }

    public Action<Collider>? Meeting { get; set; }

    public Action? Waking { get; set; }

    protected override void Awake()
    {
        Calls.Add($"{Node.Name} awake");
        Waking?.Invoke();
    }

    protected override void OnShow() => Calls.Add($"{Node.Name} shown");

    protected override void FirstFrame() => Calls.Add($"{Node.Name} first");

    protected override void FixedUpdate() => FixedUpdates++;

    protected override void OnApplicationPause(bool paused) => Calls.Add(paused ? "paused" : "resumed");

    protected override void Update()
    {
        // Counted before the action runs, so an update that throws still counts.
        Updates++;
        Updating?.Invoke();
    }

    protected override void OnTrigger(Collider other)
    {
        Met.Add(other.Node.Name);
        Meeting?.Invoke(other);
    }

    protected override void OnCollision(Collider other, Vector2 point)
    {
        ContactPoint = point;
        Met.Add("solid " + other.Node.Name);
    }
}
