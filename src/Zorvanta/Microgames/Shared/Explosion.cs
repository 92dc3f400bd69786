/*
 * Shows a short blast of fire, smoke and sparks. SetOff instantiates the template under a parent,
 * turning the world position into that parent's space, and the clip's last cue destroys the node,
 * so callers have nothing to clean up. The size is a local scale, which the parent's own scale
 * multiplies.
 */
namespace Zorvanta.Microgames.Shared;

/// <summary>A fireball, about one unit across, that turns to smoke and removes itself.</summary>
static class Explosion
{
    public const string Template = "Prefabs/Earth/Explosion";

    const string Art = "Sprites/Shared/Explosion#";
    const int AboveFigures = 40;

    /// <summary>
    /// Key times are fractions of the 0.6 s: the fire has shrunk to nothing at 0.7, or 0.42 s,
    /// while the smoke goes on spreading and fades until the end.
    /// </summary>
    static readonly Clip Explode = new("Explode", 0.6f)
    {
        Track.Scale("Fire", (0, 0.4f), (0.25f, 1.1f), (0.7f, 0)),
        Track.Rotation("Fire", 0, 40),
        Track.Scale("Smoke", (0, 0.3f), (0.4f, 1), (1, 1.25f)),
        Track.Alpha("Smoke", (0.45f, 1), (1, 0)),
        Track.Scale("Sparks", 0.5f, 1.6f).Linear(),
        Track.Alpha("Sparks", (0.5f, 1), (1, 0)),
        new Cue(1, explosion => explosion.Destroy()),
    };

    /// <summary>Sets one off under a parent, at a world position.</summary>
    public static void SetOff(Node parent, Vector2 position, float size = 1) =>
        parent.Instantiate(Template, parent.ToLocal(position)).LocalScale = new(size);

    [Template(Template)]
    public static Node Build() =>
        new("Explosion", order: AboveFigures)
        {
            new Animator(Explode),
            new Node("Smoke") { new Sprite(Art + "Smoke") },
            new Node("Sparks") { new Sprite(Art + "Sparks") },
            new Node("Fire") { new Sprite(Art + "Fire") },
        };
}
