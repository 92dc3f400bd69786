namespace Zorvanta.Microgames.Starter;

/// <summary>A shooting range below the mountains, with its target, wind flag and arrows.</summary>
static class ArcheryTemplates
{
    public const string Arrow = "Prefabs/Archery/Arrow";

    const string Art = "Sprites/Archery/Range#";

    static readonly Vector2 Bullseye = new(0, 0.55f);

    static readonly Clip Wave = new("Wave", 0.36f, loop: true, speed: "WaveSpeed")
    {
        Track.Frames("Cloth", Art + "Flag1", Art + "Flag2", Art + "Flag3", Art + "Flag4"),
    };

    static readonly Clip Pulse = new("Pulse", 0.9f, loop: true) { Track.Alpha("", 1, 0.45f, 1) };

    static readonly Clip Fly = new("Fly", 1);

    static readonly Clip Quiver = new("Quiver", 0.45f) { Track.Rotation("Picture", 0, 14, -11, 8, -5, 2, 0) };

    [Template("Prefabs/Games/Archery")]
    public static Node Root() =>
        new("Archery")
        {
            new Archery(),
            new Sprite(Art + "Scenery"),
            new Node("Target", Bullseye, order: 1) { new Sprite(Art + "Target") },
            new Node("Flag", at: new(2.5f, 0.6f), order: 1)
            {
                new Animator(Wave),
                new Node("Cloth") { new Sprite(Art + "Flag1") },
            },
            new Node("WindVal", at: new(2.92f, -0.15f), order: 2) { new Label("", 0.44f, 0.8f) },
            new Node("PowerHighlight", Bullseye, order: 2, active: false)
            {
                new Sprite(Art + "Highlight"),
                new Animator(Pulse),
            },
            // Pickups stay under the crosshair and the arrow.
            new Node("PowerupPos", Bullseye, order: 4 - Orders.Pickups),
            new Node("Aim", at: new(-0.78f, 0.92f), order: 6) { new ArcheryAim(), new Sprite(Art + "Aim") },
            LossSlots.Build("BrokenTargets", new(-3.76f, -1.98f)),
            Gauges.Dial(Gauges.TopLeft),
        };

    [Template(Arrow)]
    public static Node Shaft() =>
        new("Arrow", order: 8)
        {
            new Arrow(),
            new Animator(Fly, Quiver),
            new Node("Picture") { new Sprite() },
        };
}
