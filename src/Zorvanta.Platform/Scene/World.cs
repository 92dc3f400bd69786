namespace Zorvanta.Platform;

/// <summary>
/// Makes everything below its node a world of its own: it has its own physics space, is sorted among itself and drawn
/// as one layer, and does not step while the time scale is 0. The node itself stays outside.
/// </summary>
public sealed class World : Component
{
    internal PhysicsSpace Space { get; } = new();

    internal override void OnShownChanged(bool shown)
    {
        if (shown)
            Engine.Scheduler.Worlds.Add(this);
    }
}
