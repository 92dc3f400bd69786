/*
 * Gives the nearest-rank percentile, which is one of the measured values and not a blend of two.
 */
namespace Zorvanta.Dev;

/// <summary>Picks from measurements by rank.</summary>
static class Percentiles
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // Of 5 values, the 50th percentile is index ceil(2.5) - 1 = 2. No values, or a percent of
        // 0, gives index -1 and throws.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
