namespace Zorvanta.Core;

/// <summary>Replaces the values of a save that the game cannot use, and keeps the rest.</summary>
static class SaveRepair
{
    /// <summary>A save that needs no repair comes back equal to itself.</summary>
    public static Save Repaired(this Save save, DateTimeOffset now)
    {
        var titles = save.unlockedGames.Where(IsTitle).Union(Save.StarterTitles).ToList();
        var energy = Math.Clamp(save.energy, 0, UserData.MaxEnergy);
        var isFull = energy == UserData.MaxEnergy;
        var freshTimer = isFull ? 0 : UserData.energyTimeOverall;
        var hasUsableStamp = (isFull && save.savedTimeStr == "") || TimeStamp.Parse(save.savedTimeStr) is not null;
        return save with
        {
            unlockedGames = titles.SequenceEqual(save.unlockedGames) ? save.unlockedGames : titles,
            coins = Math.Max(save.coins, 0),
            highScore = Math.Max(save.highScore, 0),
            fullRefills = Math.Max(save.fullRefills, 0),
            energy = energy,
            energyTimer = float.IsFinite(save.energyTimer) ? save.energyTimer : freshTimer,
            savedTimeStr = hasUsableStamp ? save.savedTimeStr : TimeStamp.Of(now),
        };
    }

    static bool IsTitle(string title) => Utilities.overallGameInfo.Any(info => info.Title == title);
}
