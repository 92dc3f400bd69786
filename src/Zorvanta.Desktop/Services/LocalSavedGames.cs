/*
 * Lets a signed-in player pick a saved game on the desk's screen, and reads and writes saved games
 * by name through the folder. Open touches no file: it hands out an Opened that holds just the
 * name and passes its calls back to Read and Commit here. Both go through Attempt, which checks
 * the sign-in again, so an Opened kept after a sign-out gets AuthenticationError.
 */
namespace Zorvanta.Desktop;

/// <summary>The saved games of the profile on this computer.</summary>
sealed class LocalSavedGames(ServiceDesk desk, IGameServices profile, SavedGameFolder folder) : ISavedGames
{
    public void Select(SavedGameChoice choice, Action<SelectStatus, string> done)
    {
        if (!profile.IsSignedIn)
            desk.Reply(() => done(SelectStatus.AuthenticationError, ""));
        else if (desk.IsBusy)
            desk.Reply(() => done(SelectStatus.UiBusy, ""));
        else
            ShowChoice();

        void ShowChoice() =>
            desk.Show(
                SavedGamesScreen.Build(
                    choice,
                    [.. folder.List().Take(choice.MaxShown)],
                    chosen: name => desk.Close(() => done(SelectStatus.SavedGameSelected, name)),
                    deleted: Delete,
                    closed: () => desk.Close(() => done(SelectStatus.UserClosedUI, ""))
                )
            );

        // The screen is built from a list read once, so it is closed and built anew from the
        // folder. A game whose file could not be deleted therefore shows up again.
        void Delete(string name)
        {
            folder.Delete(name);
            desk.Close();
            ShowChoice();
        }
    }

    public void Open(string name, Action<SavedGameStatus, IOpenSavedGame?> done)
    {
        var status =
            !profile.IsSignedIn ? SavedGameStatus.AuthenticationError
            : name.Length == 0 ? SavedGameStatus.BadInputError
            : SavedGameStatus.Success;
        desk.Reply(() => done(status, status == SavedGameStatus.Success ? new Opened(this, name) : null));
    }

    void Read(string name, Action<SavedGameStatus, byte[]?> done)
    {
        byte[]? bytes = null;
        // A name without a file is a success with null bytes, as for a game not yet saved; a file
        // that exists but cannot be read is an InternalError.
        var status = Attempt(() => !folder.Contains(name) || (bytes = folder.Read(name)?.Bytes) is not null);
        desk.Reply(() => done(status, bytes));
    }

    void Commit(string name, string description, byte[] bytes, Action<SavedGameStatus> done)
    {
        var status = Attempt(() => folder.Write(name, description, bytes));
        desk.Reply(() => done(status));
    }

    SavedGameStatus Attempt(Func<bool> access) =>
        !profile.IsSignedIn ? SavedGameStatus.AuthenticationError
        : access() ? SavedGameStatus.Success
        : SavedGameStatus.InternalError;

    sealed record Opened(LocalSavedGames Games, string Name) : IOpenSavedGame
    {
        public void Read(Action<SavedGameStatus, byte[]?> done) => Games.Read(Name, done);

        public void Commit(string description, byte[] bytes, Action<SavedGameStatus> done) =>
            Games.Commit(Name, description, bytes, done);
    }
}
