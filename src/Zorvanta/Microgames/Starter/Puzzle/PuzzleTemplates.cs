/*
 * Builds the node trees of the game, its squares and their splashes. Other code finds nodes here
 * by name: Puzzle looks up Grid, and PuzzleSquare looks up Picture, Mark and Splashes. Renaming
 * one means changing those lookups too.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>A painter's studio, with the board on an easel and a rabbit in a beret.</summary>
static class PuzzleTemplates
{
    public const string SquareTemplate = "Prefabs/Puzzle/Square";
    public const string SplashTemplate = "Prefabs/Puzzle/Splash";
    public const string Art = "Sprites/Puzzle/Squares#";

    const string Studio = "Sprites/Puzzle/Studio#";

    /// <summary>
    /// Opacity holds until 0.45, just before the scale peaks at 0.5, then falls to 0 at 1, where
    /// the cue destroys the node so that spent splashes don't pile up.
    /// </summary>
    static readonly Clip Splat = new("Splat", 0.35f)
    {
        Track.Scale("", (0, 0.75f), (0.5f, 1.2f)),
        Track.Alpha("", (0.45f, 1), (1, 0)),
        new Cue(1, splash => splash.Destroy()),
    };

    [Template("Prefabs/Games/Colour Match")]
    public static Node Root() =>
        new("Colour Match")
        {
            new Puzzle(),
            new Sprite(Studio + "Room"),
            new Node("Grid", at: new(-0.95f + ColourBoard.gridVal, 0.1f), order: 2) { new Node("Splashes") },
            BoardGameTemplates.PuzzleTimer(),
            BoardGameTemplates.Onlooker(Studio),
        };

    /// <summary>
    /// The collider sits beside Picture, not under it, so the entrance that scales Picture leaves
    /// the clickable area alone.
    /// </summary>
    [Template(SquareTemplate)]
    public static Node Square() =>
        new("Square", tag: BoardGame.SquareTag)
        {
            new PuzzleSquare(),
            new BoxCollider(ColourBoard.gridVal, ColourBoard.gridVal),
            new Node("Picture")
            {
                new Sprite(Art + "Square"),
                new Node("Mark", order: 1) { new Sprite() },
            },
        };

    [Template(SplashTemplate)]
    public static Node Splash() => new("Splash", order: 2) { new Sprite(Art + "Splash"), new Animator(Splat) };
}
