namespace Zorvanta.Platform;

/// <summary>Named copies of the player's data, kept with the profile. Every call fails while signed out.</summary>
public interface ISavedGames
{
    /// <summary>
    /// Shows the selection screen. It gives the chosen name, which is "" for a new saved game or no choice.
    /// </summary>
    void Select(SavedGameChoice choice, Action<SelectStatus, string> done);

    /// <summary>Opens a saved game, which need not exist yet. It is given only on success.</summary>
    void Open(string name, Action<SavedGameStatus, IOpenSavedGame?> done);
}

/// <summary>A saved game that is ready to be read or replaced.</summary>
public interface IOpenSavedGame
{
    string Name { get; }

    /// <summary>The bytes are null on failure, and when nothing has been committed yet.</summary>
    void Read(Action<SavedGameStatus, byte[]?> done);

    void Commit(string description, byte[] bytes, Action<SavedGameStatus> done);
}

/// <summary>What the selection screen offers.</summary>
public sealed record SavedGameChoice(string Title, int MaxShown, bool CanCreate = false, bool CanDelete = false);

public enum SelectStatus
{
    SavedGameSelected,
    UserClosedUI,
    AuthenticationError,
    UiBusy,
}

public enum SavedGameStatus
{
    Success,
    AuthenticationError,
    BadInputError,
    InternalError,
}
