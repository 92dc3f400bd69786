namespace Zorvanta.Core;

/// <summary>Moves a shown number of points or coins in quick steps.</summary>
static class Counting
{
    const float StepSeconds = 0.02f;

    /// <summary>The step that counts an amount in about ten goes.</summary>
    public static int Tenth(int amount) => Math.Max(1, amount / 10);

    /// <summary>Hands out an amount step by step, the first at once and the remainder last.</summary>
    public static IEnumerable<Wait> Steps(int amount, int step, Action<int> move)
    {
        for (; amount >= step; amount -= step)
        {
            move(step);
            yield return Wait.Seconds(StepSeconds);
        }
        move(amount);
    }
}
