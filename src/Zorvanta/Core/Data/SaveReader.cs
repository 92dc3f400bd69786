using System.Formats.Nrbf;

namespace Zorvanta.Core;

/// <summary>Reads a <see cref="Save"/> from an [MS-NRBF] object stream that may be damaged or hostile.</summary>
static class SaveReader
{
    /// <summary>A save with every title is under 2 KB.</summary>
    public const int MaxBytes = 64 * 1024;

    // A few bytes can declare two thousand million empty entries.
    const int MaxListCapacity = 4096;

    /// <exception cref="InvalidDataException">The bytes are not a save.</exception>
    public static Save Read(byte[] bytes)
    {
        if (bytes.Length > MaxBytes)
            throw new InvalidDataException("It is too long to be a save");
        try
        {
            return Read(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
        }
        // The decoder has a different exception for almost every kind of damage.
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    static Save Read(ClassRecord root)
    {
        if (root.TypeName.FullName != nameof(Save))
            throw new InvalidDataException("Its root object is not a save");
        return new()
        {
            unlockedGames = ReadTitles(root),
            coins = root.GetInt32(nameof(Save.coins)),
            highScore = root.GetInt32(nameof(Save.highScore)),
            energy = root.GetInt32(nameof(Save.energy)),
            savedTimeStr = root.GetString(nameof(Save.savedTimeStr)) ?? "",
            energyTimer = root.GetSingle(nameof(Save.energyTimer)),
            fullRefills = root.GetInt32(nameof(Save.fullRefills)),
            seenTutorial = root.GetBoolean(nameof(Save.seenTutorial)),
            hasPerformedChecks = root.GetBoolean(nameof(Save.hasPerformedChecks)),
            hasSignedIn = root.GetBoolean(nameof(Save.hasSignedIn)),
            hasFacebookBonus = root.GetBoolean(nameof(Save.hasFacebookBonus)),
            hasTwitterBonus = root.GetBoolean(nameof(Save.hasTwitterBonus)),
            doubleGameCoins = root.GetBoolean(nameof(Save.doubleGameCoins)),
            bgMusicBool = root.GetBoolean(nameof(Save.bgMusicBool)),
            bgEffectsBool = root.GetBoolean(nameof(Save.bgEffectsBool)),
            notificationsBool = root.GetBoolean(nameof(Save.notificationsBool)),
            reviewCount = root.GetInt32(nameof(Save.reviewCount)),
            reviewIncreased = root.GetBoolean(nameof(Save.reviewIncreased)),
            notificationSentId = root.GetInt32(nameof(Save.notificationSentId)),
        };
    }

    // A save without a usable list still holds the rest of the player's data; the load gives back the starters.
    static List<string> ReadTitles(ClassRecord root)
    {
        if (
            MemberOf(root, nameof(Save.unlockedGames)) is not ClassRecord list
            || MemberOf(list, "_items") is not SZArrayRecord<string> items
        )
            return [];
        if (items.Length > MaxListCapacity)
            throw new InvalidDataException("Its list of titles is too long");
        var count = MemberOf(list, "_size") as int? ?? items.Length;
        return [.. items.GetArray().Take(count).OfType<string>()];
    }

    static object? MemberOf(ClassRecord record, string name) =>
        record.HasMember(name) ? record.GetRawValue(name) : null;
}
