/*
 * Keeps whether the player is signed in, both in memory and as a preference, and lets that state
 * decide whether scores are stored and the leaderboard is shown. Answers go back through the
 * desk's Reply or Close, and screens open only while the desk is not busy.
 */
namespace Zorvanta.Desktop;

/// <summary>A profile on this computer, with its leaderboard.</summary>
sealed class LocalProfile(ServiceDesk desk, ScoreBook scores) : IGameServices
{
    /// <summary>The preference that lets a silent sign-in succeed at a later launch.</summary>
    const string ConsentKey = "ProfileSignedIn";

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done)
    {
        // No question is asked here: a signed-in player gets true at once, and a busy desk gives a
        // signed-out one false.
        if (IsSignedIn || desk.IsBusy)
        {
            desk.Reply(() => done(IsSignedIn));
            return;
        }
        desk.Show(SignInScreen.Build(Answer));

        void Answer(bool accepted)
        {
            SetSignedIn(accepted);
            desk.Close(() => done(accepted));
        }
    }

    public void SignInSilently(Action<bool> done)
    {
        IsSignedIn = desk.Engine.Preferences.GetInt(ConsentKey) == 1;
        desk.Reply(() => done(IsSignedIn));
    }

    public void SignOut() => SetSignedIn(false);

    public void ReportScore(string leaderboard, long score, Action<bool> done)
    {
        // The sign-in test comes first, so a signed-out player's score never reaches the file.
        var isStored = IsSignedIn && scores.Add(leaderboard, score);
        desk.Reply(() => done(isStored));
    }

    public void ShowLeaderboard(string leaderboard)
    {
        if (IsSignedIn && !desk.IsBusy)
            desk.Show(LeaderboardScreen.Build(scores.Best(leaderboard), () => desk.Close()));
    }

    void SetSignedIn(bool signedIn)
    {
        IsSignedIn = signedIn;
        desk.Engine.Preferences.SetInt(ConsentKey, signedIn ? 1 : 0);
    }
}
