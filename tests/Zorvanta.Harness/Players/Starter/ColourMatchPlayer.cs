using Zorvanta.Microgames.Starter;

namespace Zorvanta.Harness.Players;

/// <summary>
/// Takes a moment to look, then taps a square that joins two more of its colour, or one with a pickup.
/// </summary>
[Plays("Colour Match")]
sealed class ColourMatchPlayer : ScriptedPlayer
{
    const double ThinkingTime = 1.2;

    protected override void Look()
    {
        if (!LooksAgain(ThinkingTime))
            return;
        var squares = Screen.All<PuzzleSquare>().ToDictionary(square => square.gridPos);
        if ((Pickups.FirstOrDefault() ?? squares.Values.FirstOrDefault(JoinsTwo)?.Node) is { } target)
            Tap(target);

        bool JoinsTwo(PuzzleSquare square) =>
            Point.Sides.Count(side => squares.GetValueOrDefault(square.gridPos + side)?.Colour == square.Colour) >= 2;
    }
}
