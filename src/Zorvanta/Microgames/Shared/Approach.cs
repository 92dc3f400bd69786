namespace Zorvanta.Microgames.Shared;

/// <summary>
/// Ends a move that runs "until it is near its target", which a long frame would otherwise step right over.
/// </summary>
static class Approach
{
    /// <summary>
    /// Whether a step has ended within a distance of the target, or has reached or passed it on the way.
    /// </summary>
    public static bool HasArrived(Vector2 from, Vector2 to, Vector2 target, float within)
    {
        var step = to - from;
        var hasPassed = Vector2.Dot(target - from, step) > 0 && Vector2.Dot(target - to, step) <= 0;
        return hasPassed || Vector2.Distance(to, target) <= within;
    }

    /// <summary>
    /// Moves a node by a step of its parent's space, but not past the target, and says whether it has arrived.
    /// </summary>
    public static bool StepTowards(this Node node, Vector2 localTarget, Vector2 step, float within)
    {
        var (from, to) = (node.LocalPosition, node.LocalPosition + step);
        var hasArrived = HasArrived(from, to, localTarget, within);
        node.LocalPosition = hasArrived && Vector2.Distance(to, localTarget) > within ? localTarget : to;
        return hasArrived;
    }

    /// <summary>
    /// Moves a node straight at a target of its parent's space by a distance, and says whether it has arrived.
    /// </summary>
    public static bool HeadTowards(this Node node, Vector2 localTarget, float distance, float within) =>
        node.StepTowards(localTarget, (localTarget - node.LocalPosition).Normalized() * distance, within);

    /// <summary>
    /// Follows the offset from something that moves to its target, which may move too, from one look to the next. It
    /// has arrived once it is within a distance of the target, or has reached or passed it since the last look.
    /// </summary>
    public sealed class Gap(Func<Vector2> offset, float within)
    {
        Vector2 last = offset();

        public bool HasClosed()
        {
            var (before, now) = (last, last = offset());
            return HasArrived(-before, -now, Vector2.Zero, within);
        }
    }
}
