namespace Zorvanta.Microgames.Shared;

/// <summary>
/// Unseen triggers around a play field, which tell shots and figures that they have reached its edge.
/// </summary>
static class Fence
{
    const float Thickness = 2;

    /// <summary>Four tagged walls whose inner faces lie a reach away from the origin.</summary>
    public static Node Around(Vector2 reach, string tag) =>
        new("Walls")
        {
            Point.Sides.Select(side => new Node(
                "Wall",
                at: new Vector2(side.X, side.Y) * (reach + new Vector2(Thickness / 2)),
                tag: tag
            )
            {
                side.X == 0
                    ? new BoxCollider(2 * (reach.X + Thickness), Thickness) { IsTrigger = true }
                    : new BoxCollider(Thickness, 2 * reach.Y) { IsTrigger = true },
            }),
        };
}
