/*
 * Builds the timer plaque and the animal that stand beside a board game, and holds the animal's
 * clips. BoardGame finds the nodes by the paths PuzzleTimer/Clock/CountDown, PuzzleTimer/LivesText
 * and Onlooker, and plays Cheer and Sulk by their names, so these must stay in step. Both clips
 * name Watch as the one to follow.
 */
namespace Zorvanta.Microgames.Shared;

/// <summary>
/// What stands to the right of every <see cref="BoardGame"/>'s board: its timer, its lives and an onlooker.
/// </summary>
static class BoardGameTemplates
{
    const string Art = "Sprites/Shared/BoardGames#";
    const string Rig = "Rig";
    const string Tail = "Rig/Tail";
    const string Arm = "Rig/Arm";
    const string Head = "Rig/Head";
    const string Face = "Rig/Head/Face";

    /// <summary>
    /// The hops end at 0 because Watch, which follows, has no track for the rig's height and would
    /// not bring it down.
    /// </summary>
    public static readonly Clip Cheer = new("Cheer", 0.9f, next: "Watch")
    {
        Track.Y(Rig, 0, 0.22f, 0, 0.14f, 0),
        Track.Rotation(Arm, 0, -14, 26, -14, 0),
        Track.Rotation(Tail, 0, 18, -12, 18, 0),
        Track.Rotation(Head, 0, -8, 6, 0),
        Track.Frames(Face, Art + "Glad"),
    };

    /// <summary>
    /// Key times are fractions of the clip: the slump is complete at 0.1, or 0.16 s, and holds
    /// until 0.8, or 1.28 s. The scale returns to 1 here, since Watch does not key it.
    /// </summary>
    public static readonly Clip Sulk = new("Sulk", 1.6f, next: "Watch")
    {
        Track.ScaleY(Rig, (0, 1), (0.1f, 0.9f), (0.8f, 0.9f), (1, 1)),
        Track.Rotation(Arm, (0, 0), (0.15f, 45), (0.8f, 45), (1, 0)),
        Track.Rotation(Head, 0, 10, -10, 10, -10, 0),
        Track.Frames(Face, Art + "Sad"),
    };

    /// <summary>
    /// Keys the calm face from time 0, which replaces the glad or sad one left by the clip before.
    /// The blink lasts from 0.7 to 0.75 of 3.2 s, or 0.16 s.
    /// </summary>
    static readonly Clip Watch = new("Watch", 3.2f, loop: true)
    {
        Track.Rotation(Head, 0, 6, 0, -3, 0),
        Track.Rotation(Arm, 0, 9, 0),
        Track.Rotation(Tail, 0, 12, 0, 12, 0),
        Track.Frames(Face, (0, Art + "Calm"), (0.7f, Art + "Blink"), (0.75f, Art + "Calm")),
    };

    public static Node PuzzleTimer() =>
        new("PuzzleTimer", at: new(3.3f, 1.22f), order: 10)
        {
            new Sprite(Art + "Plaque"),
            new Node("Clock", at: new(0, 0.36f), scale: 1.4f) { Gauges.Dial(Vector2.Zero) },
            new Node("LivesText", at: new(0, -0.6f)) { new Label("", 0.27f, 1.2f, 0.76f) },
        };

    /// <summary>An animal that follows the game, dressed from the frames Tail, Body, Arm and Head of a sheet.</summary>
    public static Node Onlooker(string sheet) =>
        new("Onlooker", at: new(3.35f, -2.2f), order: 10)
        {
            new Animator(Watch, Cheer, Sulk),
            new Node(Rig)
            {
                new Node("Tail", at: new(0.28f, 0.2f)) { new Sprite(sheet + "Tail") },
                new Node("Body") { new Sprite(sheet + "Body") },
                new Node("Head", at: new(0, 0.68f))
                {
                    new Sprite(sheet + "Head"),
                    new Node("Face", at: new(-0.05f, 0.3f)) { new Sprite(Art + "Calm") },
                },
                new Node("Arm", at: new(-0.26f, 0.52f)) { new Sprite(sheet + "Arm") },
            },
        };
}
