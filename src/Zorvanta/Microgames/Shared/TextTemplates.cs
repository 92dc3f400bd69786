/*
 * Builds the node trees that Microgame instantiates: the main text and tutorial during Awake, a
 * points text for each award shown. Labels start empty, and MainText and PointText find theirs by
 * child name, so those names must match the lookups.
 */
namespace Zorvanta.Microgames.Shared;

/// <summary>The texts and the tutorial that the base class adds to every title.</summary>
static class TextTemplates
{
    /// <summary>
    /// Overshoots at 0.15 s and settles by 0.3 s, while the child drifts up 0.2 over the whole
    /// clip; the root keeps the position it was given.
    /// </summary>
    static readonly Clip Pop = new("Pop", 1.5f)
    {
        Track.Scale("Text", (0, 0.6f), (0.1f, 1.15f), (0.2f, 1)),
        Track.Y("Text", -0.1f, 0.1f).Linear(),
    };

    /// <summary>
    /// Ends on the angle it starts from, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Sway = new("Sway", 2.4f, loop: true) { Track.Rotation("", 7, 2, 7) };

    /// <summary>
    /// Inactive until MainText activates it; the text then drops by 0.18 if the icon shows.
    /// </summary>
    [Template(MainText.Template)]
    public static Node Main() =>
        new("MainText", order: Orders.Texts, active: false)
        {
            new MainText(),
            new Node("Text") { new Label("", 0.64f, 5) },
            new Node("HurryIcon", at: new(0, 0.48f), active: false) { new Sprite("Sprites/Shared/Gauges#Hurry") },
        };

    [Template(PointText.Template)]
    public static Node Points() =>
        new("ScoreText", order: Orders.Texts)
        {
            new PointText(),
            new Animator(Pop),
            new Node("Text") { new Label("", 0.42f, 1.6f) },
        };

    [Template(TutorialOverlay.Template)]
    public static Node Tutorial() =>
        new("Tutorial", order: Orders.Tutorial)
        {
            new TutorialOverlay(),
            new Node("BG") { new Sprite("Sprites/Shared/Tutorial#Background") },
            new Node("Cartridge", at: new(-2.65f, 0.55f)) { new Sprite(), new Animator(Sway) },
            new Node("Card", at: new(1.35f, 0.55f)) { new Sprite("Sprites/Shared/Tutorial#Card") },
            new Node("Flash", at: new(1.35f, 0))
            {
                new Node("Title", at: new(0, 1.48f)) { new Label("", 0.56f, 4.5f) },
                new Node("Text", at: new(0, 0.1f)) { new Label("", 0.38f, 4.4f, 1.7f) },
            },
            new Node("Count", at: new(0, -1.68f)) { new Label("", 0.85f, 3) },
        };
}
