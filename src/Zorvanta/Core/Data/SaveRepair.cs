namespace Zorvanta.Core;

/// <summary>Replaces the values of a save that the game cannot use, and keeps the rest.</summary>
static class SaveRepair
{
    /// <summary>A stamp further ahead of the clock than this is taken for a mistake.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromDays(365);

    /// <summary>A save that needs no repair comes back equal to itself.</summary>
    public static Save Repaired(this Save save, DateTimeOffset now)
    {
        var titles = save.unlockedGames.Where(IsTitle).Union(Save.StarterTitles).ToList();
        var energy = Math.Clamp(save.energy, 0, UserData.MaxEnergy);
        var isFull = energy == UserData.MaxEnergy;
        var freshTimer = isFull ? 0 : UserData.energyTimeOverall;
        var hasUsableStamp =
            (isFull && save.savedTimeStr == "") || TimeStamp.Parse(save.savedTimeStr) - now < LongestWait;
        // No wait is longer than one period, though a save written after the clock was set back may say so.
        var hasUsableTimer = float.IsFinite(save.energyTimer) && save.energyTimer <= UserData.energyTimeOverall;
        return save with
        {
            unlockedGames = titles.SequenceEqual(save.unlockedGames) ? save.unlockedGames : titles,
            coins = Math.Max(save.coins, 0),
            highScore = Math.Max(save.highScore, 0),
            fullRefills = Math.Max(save.fullRefills, 0),
            energy = energy,
            energyTimer = hasUsableTimer ? save.energyTimer : freshTimer,
            savedTimeStr = hasUsableStamp ? save.savedTimeStr : TimeStamp.Of(now),
        };
    }

    static bool IsTitle(string title) => Utilities.overallGameInfo.Any(info => info.Title == title);
}
