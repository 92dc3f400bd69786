/*
 * Turns the stored start level, or 1 when none is stored, into a level from -1 to 5 that has a
 * label.
 */
namespace Zorvanta.Core;

/// <summary>The levels that a run can start at.</summary>
static class StartSpeed
{
    public const int Slowest = -1;
    public const int Fastest = 5;

    const int Usual = 1;
    static readonly string[] levelStrs = ["非常慢", "慢", "中", "快", "快", "非常快", "非常快"];

    public static int Stored(Engine engine) =>
        Math.Clamp(engine.Preferences.GetInt(Utilities.LevelKey) ?? Usual, Slowest, Fastest);

    /// <summary>
    /// Shifts the level to an index: -1 gives 0, 5 gives 6. Any level outside that range throws.
    /// </summary>
    public static string LabelOf(int level) => levelStrs[level - Slowest];
}
