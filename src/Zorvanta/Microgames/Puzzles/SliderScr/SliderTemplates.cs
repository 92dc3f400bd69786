/*
 * Builds the node tree of the sliding puzzle: the game's script, the room, a holder with one tile
 * for each index, the timer and the onlooker. Scripts look nodes up by name, as SliderSquare does
 * with Badge and Badge/Num, so renaming a node here breaks those lookups.
 */
namespace Zorvanta.Microgames.Puzzles;

/// <summary>A playroom, with the puzzle in a wooden tray, a cushion for prizes and a ginger cat.</summary>
static class SliderTemplates
{
    const string Playroom = "Sprites/Slider/Playroom#";

    [Template("Prefabs/Games/Slider")]
    public static Node Root() =>
        new("Slider")
        {
            new SliderScr(),
            new Sprite(Playroom + "Room"),
            new Node("GridHolder", order: 2) { Enumerable.Range(0, SliderBoard.Tiles).Select(Tile) },
            new Node("PowerupPos", at: new(-3.28f, -0.72f)),
            BoardGameTemplates.PuzzleTimer(),
            BoardGameTemplates.Onlooker(Playroom),
        };

    /// <summary>
    /// The tag lets BoardGame.Click find the tile under a tap. The tile's own sprite has no picture
    /// until SliderSquare.ShowPart gives it one.
    /// </summary>
    static Node Tile(int index) =>
        new("SliderSquare", tag: BoardGame.SquareTag)
        {
            new SliderSquare(index),
            new Sprite(),
            new BoxCollider(SliderScr.gridVal, SliderScr.gridVal),
            new Node("Rim") { new Sprite(Playroom + "Rim") },
            new Node("Badge", at: new(-0.46f, 0.46f), scale: 0.9f)
            {
                new Sprite(Playroom + "Badge"),
                new Node("Num") { new Label("", 0.3f, 0.4f) },
            },
        };
}
