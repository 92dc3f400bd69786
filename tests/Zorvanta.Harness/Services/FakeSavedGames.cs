/*
 * Stands in for a saved game store, with every answer passed through the reply delegate. A caller
 * selects a name, opens it, then reads or commits through the returned handle, which works on the
 * dictionary of the FakeSavedGames that made it. All of these depend on the profile being signed
 * in.
 */
namespace Zorvanta.Harness;

/// <summary>Saved games in memory, with a player whose choice the test sets.</summary>
sealed class FakeSavedGames(IGameServices profile, Action<Action> reply) : ISavedGames
{
    public Dictionary<string, (string Description, byte[] Bytes)> Stored { get; } = [];

    /// <summary>What the player picks: a name, "" for a new saved game, or null to close the screen.</summary>
    public string? Pick { get; set; }

    /// <summary>The selection screens shown so far.</summary>
    public List<SavedGameChoice> Choices { get; } = [];

    public SavedGameStatus OpenStatus { get; set; }

    public SavedGameStatus ReadStatus { get; set; }

    public SavedGameStatus CommitStatus { get; set; }

    public void Select(SavedGameChoice choice, Action<SelectStatus, string> done)
    {
        // Recorded even when the profile is signed out and no choice can follow.
        Choices.Add(choice);
        if (!profile.IsSignedIn)
            reply(() => done(SelectStatus.AuthenticationError, ""));
        else
            reply(() => done(Pick is null ? SelectStatus.UserClosedUI : SelectStatus.SavedGameSelected, Pick ?? ""));
    }

    public void Open(string name, Action<SavedGameStatus, IOpenSavedGame?> done) =>
        Answer(OpenStatus, status => done(status, status == SavedGameStatus.Success ? new Opened(this, name) : null));

    void Answer(SavedGameStatus whenSignedIn, Action<SavedGameStatus> done)
    {
        // Settled when the request is made; a later sign-out or changed status setting affects
        // only later requests.
        var status = profile.IsSignedIn ? whenSignedIn : SavedGameStatus.AuthenticationError;
        reply(() => done(status));
    }

    sealed class Opened(FakeSavedGames games, string name) : IOpenSavedGame
    {
        public string Name => name;

        public void Read(Action<SavedGameStatus, byte[]?> done) =>
            games.Answer(
                games.ReadStatus,
                status =>
                    done(status, status == SavedGameStatus.Success ? games.Stored.GetValueOrDefault(name).Bytes : null)
            );

        public void Commit(string description, byte[] bytes, Action<SavedGameStatus> done) =>
            games.Answer(
                games.CommitStatus,
                status =>
                {
                    if (status == SavedGameStatus.Success)
                        games.Stored[name] = (description, bytes);
                    done(status);
                }
            );
    }
}
