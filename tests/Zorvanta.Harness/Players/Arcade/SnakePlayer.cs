/*
 * Decides once per step of the snake by a breadth-first search. Look reads the head, heading and
 * food, and ShouldTurn searches on from two openings, straight ahead and turned, to report which
 * one meets food first. On equal lengths straight ahead wins, because it is queued first.
 */
using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Harness.Players;

/// <summary>After each step, turns if the shortest way to something worth eating begins with a turn.</summary>
[Plays("Snake")]
sealed class SnakePlayer : ScriptedPlayer
{
    Vector2? lastSeen;

    protected override void Look()
    {
        var head = Screen.Find("Snake").LocalPosition;
        var food = Tagged("Fruit").Concat(Pickups).Select(node => node.LocalPosition).ToHashSet();
        if (head == lastSeen || food.Count == 0)
            return;
        // Set only once there is food, so a step without any is looked at again when some appears.
        lastSeen = head;
        // Rounding removes the rotation's float error, which would stop cells from matching food
        // exactly.
        var heading = Vector2.Round((-Vector2.UnitX).Rotated(Screen.Find("Snake/Eyes").LocalRotation));
        if (ShouldTurn(head, heading * Snake.bodyDist, food))
            Tap();
    }

    static bool ShouldTurn(Vector2 head, Vector2 stride, HashSet<Vector2> food)
    {
        var seen = new HashSet<(Vector2, Vector2)>();
        var ways = new Queue<(Vector2 From, Vector2 Stride, bool TurnsFirst)>([
            (head, stride, false),
            (head, Turned(stride), true),
        ]);
        while (ways.TryDequeue(out var way))
        {
            var cell = way.From + way.Stride;
            if (food.Contains(cell))
                return way.TurnsFirst;
            // The stride is part of the key because a cell entered from another side leads on to
            // different cells.
            if (!Snake.IsOnField(cell) || !seen.Add((cell, way.Stride)))
                continue;
            ways.Enqueue(way with { From = cell });
            ways.Enqueue((cell, Turned(way.Stride), way.TurnsFirst));
        }
        return false;
    }

    static Vector2 Turned(Vector2 stride) => new(-stride.Y, stride.X);
}
