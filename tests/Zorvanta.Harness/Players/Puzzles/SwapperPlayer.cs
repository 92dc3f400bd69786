/*
 * Makes each swap in two looks: the first taps one gem, and a later one finds it selected and taps
 * its partner. Look pairs touching gems, starting only from the selected gem if there is one, and
 * Worth scores each pair on a swapped copy of the board, leaving the real one alone.
 */
using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Harness.Players;

/// <summary>Picks the swap that lines up most gems, above all those with pickups, and taps its two gems.</summary>
[Plays("Swapper")]
sealed class SwapperPlayer : ScriptedPlayer
{
    const double ThinkingTime = 0.7;
    const int PickupWorth = 10;

    protected override void Look()
    {
        if (!LooksAgain(ThinkingTime))
            return;
        var gems = Screen.All<SwapSquare>().ToDictionary(gem => gem.loc);
        var selected = gems.Values.FirstOrDefault(gem => gem.IsSelected);
        var swaps =
            from first in gems.Values
            where selected is null || first == selected
            from second in gems.Values
            where second != first && second.Touches(first)
            select (First: first, Second: second);
        var best = swaps.MaxBy(swap => Worth(gems, swap.First, swap.Second));
        Tap((selected is null ? best.First : best.Second).Node);
    }

    int Worth(Dictionary<Point, SwapSquare> gems, SwapSquare first, SwapSquare second)
    {
        var swapped = new Dictionary<Point, SwapSquare>(gems) { [first.loc] = second, [second.loc] = first };
        // A line of three with one pickup scores 12, more than a line of five without.
        return GemLines
            .Matching(cell => swapped[cell].col)
            .SelectMany(line => line)
            .Sum(cell => swapped[cell].Node.All<Pickup>().Any() ? PickupWorth : 1);
    }
}
