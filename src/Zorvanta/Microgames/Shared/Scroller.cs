namespace Zorvanta.Microgames.Shared;

/// <summary>
/// Endless scenery: slides its node along, and jumps back by whole periods of a picture that repeats.
/// </summary>
/// <param name="velocity">Units per game second.</param>
/// <param name="period">The distance after which the scenery looks the same again.</param>
sealed class Scroller(Vector2 velocity, float period) : Behaviour
{
    Vector2 start;
    float travelled;

    /// <summary>A row of copies of one picture, wide enough to cover the TV while it slides to the left.</summary>
    public static Node Strip(string name, string picture, float width, float speed, int order = 0) =>
        new(name, order: order)
        {
            new Scroller(new(-speed, 0), width),
            Enumerable
                .Range(0, 1 + (int)MathF.Ceiling(Tv.PictureSize.X / width))
                .Select(i => new Node("Tile", at: new(i * width + (width - Tv.PictureSize.X) / 2, 0))
                {
                    new Sprite(picture),
                }),
        };

    /// <summary>
    /// Moves on, or back, by some game seconds. The title calls this, so it decides when the world stands still.
    /// </summary>
    public void Scroll(float seconds)
    {
        travelled = ((travelled + velocity.Length() * seconds) % period + period) % period;
        Node.LocalPosition = start + velocity.Normalized() * travelled;
    }

    protected override void Awake() => start = Node.LocalPosition;
}
