namespace Zorvanta.Core;

/// <summary>The owner of the player's lasting data in a scene. Every change is written at once.</summary>
sealed partial class UserData : Behaviour
{
    public const int NoNotification = -1;

    Save? loaded;

    /// <summary>The data has been cleared or loaded from the cloud: whoever holds a copy must read it again.</summary>
    public event Action? Replaced;

    // Children wake before their parent, so one may ask before Awake has run here.
    Save Data
    {
        get => loaded ??= SaveFile.Of(Engine).Load();
        set => loaded = value;
    }

    /// <summary>The titles that the player owns, in the order they were won.</summary>
    public IReadOnlyList<string> GetUnlockedGames() => Data.unlockedGames;

    /// <summary>The other titles, in the order of the game table.</summary>
    public IReadOnlyList<string> GetLockedGames() =>
        [.. Utilities.overallGameInfo.Select(info => info.Title).Except(Data.unlockedGames)];

    public int GetCoins() => Data.coins;

    public int GetHighScore() => Data.highScore;

    public int GetRefills() => Data.fullRefills;

    public bool GetDoubleCoinsBool() => Data.doubleGameCoins;

    public bool HasSeenTutorial() => Data.seenTutorial;

    public bool HasPerformedChecks() => Data.hasPerformedChecks;

    public bool HasSignedIn() => Data.hasSignedIn;

    public bool HasFacebookBonus() => Data.hasFacebookBonus;

    public bool HasTwitterBonus() => Data.hasTwitterBonus;

    public bool IsBGMusicEnabled() => Data.bgMusicBool;

    public bool IsEffectsEnabled() => Data.bgEffectsBool;

    public bool IsNotificationsEnabled() => Data.notificationsBool;

    public int GetReviewCount() => Data.reviewCount;

    public bool HasIncreasedReviewCount() => Data.reviewIncreased;

    public int NotificationId() => Data.notificationSentId;

    /// <summary>Stores the owned titles, and the wallet in the same write when a price is paid for them.</summary>
    public void SaveCollection(IEnumerable<string> newUnlocked, int? newCoins = null) =>
        Change(Data with { unlockedGames = [.. newUnlocked], coins = newCoins ?? Data.coins });

    public void SaveCoins(int newCoins) => Change(Data with { coins = newCoins });

    public void SaveHighScore(int newScore) => Change(Data with { highScore = newScore });

    /// <summary>Stores the refills, and the wallet in the same write when a price is paid for them.</summary>
    public void SaveRefills(int newRefill, int? newCoins = null) =>
        Change(Data with { fullRefills = newRefill, coins = newCoins ?? Data.coins });

    public void SaveSeenTutorial(bool seenBool) => Change(Data with { seenTutorial = seenBool });

    public void CompletePerformChecks() => Change(Data with { hasPerformedChecks = true });

    public void UserSignedIn() => Change(Data with { hasSignedIn = true });

    public void UserSignedOut() => Change(Data with { hasSignedIn = false });

    public void ReceivedFacebookBonus() => Change(Data with { hasFacebookBonus = true });

    public void ReceivedTwitterBonus() => Change(Data with { hasTwitterBonus = true });

    public void SetBGMusicEnabled(bool newBool) => Change(Data with { bgMusicBool = newBool });

    public void SetEffectsEnabled(bool newBool) => Change(Data with { bgEffectsBool = newBool });

    public void SetNotificationsEnabled(bool newBool) => Change(Data with { notificationsBool = newBool });

    public void IncreaseReviewCount() =>
        Change(Data with { reviewIncreased = true, reviewCount = Data.reviewCount + 1 });

    public void ReviewCanIncrease() => Change(Data with { reviewIncreased = false });

    public void SetNotificationId(int notificationId) => Change(Data with { notificationSentId = notificationId });

    public void ReloadData() => Data = SaveFile.Of(Engine).Load();

    /// <summary>Takes away all progress, and keeps the settings and what happens only once.</summary>
    public void ClearUserData()
    {
        Data = Save.Starting with
        {
            seenTutorial = Data.seenTutorial,
            hasPerformedChecks = Data.hasPerformedChecks,
            hasSignedIn = Data.hasSignedIn,
            hasFacebookBonus = Data.hasFacebookBonus,
            hasTwitterBonus = Data.hasTwitterBonus,
            bgMusicBool = Data.bgMusicBool,
            bgEffectsBool = Data.bgEffectsBool,
            notificationsBool = Data.notificationsBool,
            reviewCount = Data.reviewCount,
            reviewIncreased = Data.reviewIncreased,
        };
        SaveFile.Of(Engine).Write(Data);
        Replaced?.Invoke();
    }

    /// <summary>The save as it would be written now.</summary>
    public byte[] CurrSaveToBytes() => SaveWriter.ToBytes(CaughtUp());

    /// <summary>Replaces the data by a cloud save. Bytes that cannot be read are logged and change nothing.</summary>
    public bool LoadFromBytes(byte[] byteObj)
    {
        Save cloud;
        try
        {
            cloud = SaveReader.Read(byteObj);
        }
        catch (InvalidDataException error)
        {
            Log.Info($"Could not read the cloud save: {error.Message}");
            return false;
        }
        Change(cloud.Repaired(Now) with { doubleGameCoins = Data.doubleGameCoins });
        Replaced?.Invoke();
        return true;
    }

    protected override void Awake() => loaded = Data;

    protected override void OnApplicationPause(bool paused) => ReloadData();

    void Change(Save changed)
    {
        Data = changed;
        SaveFile.Of(Engine).Write(CaughtUp());
    }
}
