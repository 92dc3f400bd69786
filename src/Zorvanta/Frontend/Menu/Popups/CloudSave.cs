/*
 * Saving takes the current data as bytes, opens the saved game by name and commits them; loading
 * lets the player select a saved game, opens it, reads it and hands the bytes to UserData. Each
 * step continues in a callback, so the menu may be gone by the time an answer arrives. Both paths
 * share Open, and a success ends in Confirm, which shows the news in the heading for a while.
 */
namespace Zorvanta.Frontend;

/// <summary>Copies the player's data to a saved game and back. A failure is logged and changes nothing.</summary>
sealed class CloudSave : Behaviour
{
    const float NewsSeconds = 2;
    static readonly SavedGameChoice LoadChoice = new("Select saved game to load", MaxShown: 4);

    /// <summary>Where a save goes: the saved game that was loaded last in this visit, if any was.</summary>
    string mAutoSaveName = "savedGameFilename001";

    ISavedGames SavedGames => Engine.Host.Services.SavedGames;

    Label Heading => Node.Find<Label>("GPHolder/Heading");

    public void SaveGameToCloud()
    {
        // Description and bytes are taken before the saved game opens, so the commit holds the
        // data as it was when saving was asked for, whatever changes meanwhile.
        var data = this.Controller<UserData>();
        var description = $"Games unlocked - {data.UnlockedOutOfAll()}\nHighscore - {data.GetHighScore()}";
        var bytes = data.CurrSaveToBytes();
        Open(mAutoSaveName, game => game.Commit(description, bytes, SavedGameWritten));
    }

    public void LoadFromCloud() => SavedGames.Select(LoadChoice, SavedGameSelected);

    protected override void OnShow() => ShowHeading();

    void SavedGameWritten(SavedGameStatus status)
    {
        if (status == SavedGameStatus.Success)
            Confirm("进度已保存");
        else
            Log.Info($"Error saving game: {status}");
    }

    void SavedGameSelected(SelectStatus status, string name)
    {
        if (status != SelectStatus.SavedGameSelected)
        {
            Log.Info($"Error selecting save game: {status}");
            return;
        }
        Open(
            name,
            game =>
            {
                // Remembered before the read, so later saves go to this saved game even if reading
                // it fails.
                mAutoSaveName = game.Name;
                game.Read(SavedGameLoaded);
            }
        );
    }

    void SavedGameLoaded(SavedGameStatus status, byte[]? bytes)
    {
        if (status != SavedGameStatus.Success)
            Log.Info($"Error reading game: {status}");
        // Once a run has begun, its data is not replaced under it.
        else if (bytes is not null && this.Exists() && this.Controller<UserData>().LoadFromBytes(bytes))
            Confirm("进度已读取");
    }

    /// <summary>
    /// A missing game, not the status, decides that opening failed; the status only goes to the
    /// log.
    /// </summary>
    void Open(string name, Action<IOpenSavedGame> opened) =>
        SavedGames.Open(
            name,
            (status, game) =>
            {
                if (game is null)
                    Log.Info($"Error opening game: {status}");
                else
                    opened(game);
            }
        );

    void Confirm(string news)
    {
        // The answer can come after the menu was left, when there is no heading to write to.
        if (!this.Exists())
            return;
        this.PlaySound("gameloaded");
        Heading.Text = news;
        Heading.Color = Palette.Good;
        After(NewsSeconds, ShowHeading);
    }

    void ShowHeading() => (Heading.Text, Heading.Color) = ("游戏服务", Palette.Lilac);
}
