namespace Zorvanta.Frontend;

/// <summary>How the menu speaks of the titles that the player owns.</summary>
static class Titles
{
    public const string LockedCartridge = "Sprites/Cartridges/Locked";

    /// <summary>Such as "8/30".</summary>
    public static string UnlockedOutOfAll(this UserData data, string separator = "/") =>
        $"{data.GetUnlockedGames().Count}{separator}{Utilities.overallGameInfo.Count}";
}
