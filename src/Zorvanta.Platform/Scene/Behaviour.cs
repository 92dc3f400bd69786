using System.Collections.Concurrent;
using System.Reflection;

namespace Zorvanta.Platform;

/// <summary>Game code on a node: the engine calls its hooks while the node is shown.</summary>
public abstract class Behaviour : Component
{
    static readonly ConcurrentDictionary<Type, Hooks> HooksOfType = new();

    Hooks? hooks;
    bool isAwake;
    bool isShowing;
    bool hadFirstFrame;

    protected GameTime Time => Engine.Time;

    protected RandomSource Random => Engine.Random;

    protected PhysicsSpace Physics => Node.Physics;

    protected ILog Log => Engine.Host.Log;

    protected SpriteLibrary Sprites => Engine.Host.Sprites;

    /// <summary>Counts the times the node was hidden; a sequence lives within one of these spells.</summary>
    internal int Spell { get; private set; }

    /// <summary>
    /// Runs a sequence to its first wait. It then goes on frame by frame until it ends, is stopped, or this behaviour's
    /// node is hidden or destroyed. One that ends before any wait gives no handle.
    /// </summary>
    public Sequence? Start(IEnumerable<Wait> steps) => Node.IsShown ? Sequence.Start(this, steps) : null;

    /// <summary>Starts a sequence that waits some game seconds and then acts.</summary>
    public Sequence? After(float seconds, Action action)
    {
        return Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>
    /// A sequence that shows its progress each frame, from 0 at once to exactly 1 after some game seconds.
    /// </summary>
    public IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.Frame;
        }
        show(1);
    }

    /// <summary>
    /// A sequence that moves a node straight to a point of its parent's space, at a speed in units a game second.
    /// </summary>
    public IEnumerable<Wait> MoveAtSpeed(Node node, Vector2 localTarget, float speed)
    {
        while (!node.MoveTowards(localTarget, speed * Time.Delta))
            yield return Wait.Frame;
    }

    /// <summary>Fades a node to clear over some game seconds, from a tint or else from its own colours.</summary>
    public IEnumerable<Wait> FadeToClear(Node node, float seconds, Color? from = null)
    {
        var start = from ?? Color.White;
        return Over(seconds, t => node.Tint = Color.Lerp(start, Color.Clear, t));
    }

    /// <summary>
    /// Logs the start of a wait loop now and its end when disposed, each followed by the node's name.
    /// </summary>
    /// <param name="starting">The first line.</param>
    /// <param name="finished">The last line, where it is not the first followed by "finished ".</param>
    public LoopTrace Trace(string starting, string? finished = null) => new(Log, Node, starting, finished);

    /// <summary>Once, when the node is first shown. Everything shown below it is awake already.</summary>
    protected virtual void Awake() { }

    /// <summary>Each time the node is shown, the first time right after <see cref="Awake"/>.</summary>
    protected virtual void OnShow() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void Update() { }

    /// <summary>Before each physics step, which lasts <see cref="GameTime.FixedDelta"/>.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>
    /// A collider of this node or of its body has begun to overlap another, and one of them is a trigger.
    /// </summary>
    protected virtual void OnTrigger(Collider other) { }

    /// <summary>A solid collider of this node or of its body has met another, at a world point.</summary>
    protected virtual void OnCollision(Collider other, Vector2 point) { }

    /// <summary>The application has gone to the background or is about to close (true), or has come back.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    internal override void OnShownChanged(bool shown)
    {
        if (shown)
            return;
        isShowing = false;
        Spell++;
    }

    internal void WakeIfShown()
    {
        if (isShowing || !Node.IsShown)
            return;
        isShowing = true;
        var scheduler = Engine.Scheduler;
        scheduler.Behaviours.Add(this);
        if (!hadFirstFrame)
            scheduler.Newcomers.Add(this);
        hooks ??= HooksOfType.GetOrAdd(
            GetType(),
            static type => new(Overrides(type, nameof(Update)), Overrides(type, nameof(FixedUpdate)))
        );
        if (hooks.Value.Update)
            scheduler.Updaters.Add(this);
        if (hooks.Value.FixedUpdate)
            scheduler.FixedUpdaters.Add(this);
        if (!isAwake)
        {
            isAwake = true;
            Guard(static behaviour => behaviour.Awake(), this);
        }
        if (isShowing)
            Guard(static behaviour => behaviour.OnShow(), this);
    }

    internal bool HadFirstFrame => hadFirstFrame;

    internal void RunFirstFrame()
    {
        if (hadFirstFrame)
            return;
        hadFirstFrame = true;
        FirstFrame();
    }

    internal void RunUpdate()
    {
        if (hadFirstFrame)
            Update();
    }

    internal void RunFixedUpdate()
    {
        if (hadFirstFrame)
            FixedUpdate();
    }

    internal void NotifyContact(Collider other, Vector2? point)
    {
        if (point is { } solidPoint)
            OnCollision(other, solidPoint);
        else
            OnTrigger(other);
    }

    internal void NotifyPause(bool paused)
    {
        if (isShowing)
            Guard(OnApplicationPause, paused);
    }

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);

    /// <summary>Which of the hooks that run each frame a kind of behaviour has of its own.</summary>
    readonly record struct Hooks(bool Update, bool FixedUpdate);
}
