namespace Zorvanta.Core;

/// <summary>All of the player's lasting data. The members have the names and the order they have in the file.</summary>
sealed record Save
{
    public static readonly IReadOnlyList<string> StarterTitles =
    [
        "Archery",
        "PaperBoy",
        "Colour Match",
        "Fishing",
        "Platformer",
        "Turnip Farmer",
        "Duel",
        "Crossing",
    ];

    /// <summary>What a new player has.</summary>
    public static readonly Save Starting = new()
    {
        unlockedGames = StarterTitles,
        energy = UserData.MaxEnergy,
        doubleGameCoins = true,
        bgMusicBool = true,
        bgEffectsBool = true,
    };

    public IReadOnlyList<string> unlockedGames { get; init; } = [];
    public int coins { get; init; }
    public int highScore { get; init; }
    public int energy { get; init; }

    /// <summary>
    /// The instant at which <see cref="energy"/> and <see cref="energyTimer"/> were true; "" in a new save.
    /// </summary>
    public string savedTimeStr { get; init; } = "";

    /// <summary>The seconds still to wait for the next point of energy.</summary>
    public float energyTimer { get; init; }
    public int fullRefills { get; init; }
    public bool seenTutorial { get; init; }
    public bool hasPerformedChecks { get; init; }
    public bool hasSignedIn { get; init; }
    public bool hasFacebookBonus { get; init; }
    public bool hasTwitterBonus { get; init; }
    public bool doubleGameCoins { get; init; }
    public bool bgMusicBool { get; init; }
    public bool bgEffectsBool { get; init; }
    public bool notificationsBool { get; init; } = true;
    public int reviewCount { get; init; }
    public bool reviewIncreased { get; init; }
    public int notificationSentId { get; init; } = UserData.NoNotification;
}
