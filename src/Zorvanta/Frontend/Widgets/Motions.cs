namespace Zorvanta.Frontend;

/// <summary>The idle movements that keep a screen alive.</summary>
static class Motions
{
    public static Animator Pulse(float swell = 1.04f) =>
        new(new Clip("Pulse", 1.4f, loop: true) { Track.Scale("", 1, swell, 1) });

    public static Animator Sway(float degrees, float seconds) =>
        new(new Clip("Sway", seconds, loop: true) { Track.Rotation("", -degrees, degrees, -degrees) });

    /// <summary>Golden rays that turn slowly behind a prize.</summary>
    public static Node Rays(Vector2 at, float scale) =>
        Ui.Picture("Rays", "Sprites/Ui/Rays", at, scale)
            .With(new Animator(new Clip("Turn", 24, loop: true) { Track.Rotation("", 0, -360).Linear() }));
}
