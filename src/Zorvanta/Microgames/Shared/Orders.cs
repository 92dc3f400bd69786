namespace Zorvanta.Microgames.Shared;

/// <summary>The sorting orders of what every title shares. A title's own scenery and figures stay below them.</summary>
static class Orders
{
    public const int Pickups = 50;

    /// <summary>Lives, timers, bars and alerts.</summary>
    public const int Gauges = 200;
    public const int Texts = 300;
    public const int Tutorial = 400;
}
