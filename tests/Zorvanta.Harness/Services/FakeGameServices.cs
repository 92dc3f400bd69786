/*
 * Imitates signing in, score reporting and the leaderboard in memory. Callbacks go to the reply
 * delegate given at construction, so its owner decides when they run, while the counters rise at
 * the call itself.
 */
namespace Zorvanta.Harness;

/// <summary>A profile and leaderboard that keep what they are told.</summary>
sealed class FakeGameServices(Action<Action> reply) : IGameServices
{
    public bool IsSignedIn { get; set; }

    /// <summary>Whether signing in succeeds, asked or silent.</summary>
    public bool AcceptsSignIn { get; set; } = true;

    public bool AcceptsScores { get; set; } = true;

    public int InteractiveSignIns { get; private set; }

    public int SilentSignIns { get; private set; }

    public int LeaderboardViews { get; private set; }

    /// <summary>The scores that were reported successfully.</summary>
    public List<long> Scores { get; } = [];

    public void SignIn(Action<bool> done)
    {
        InteractiveSignIns++;
        // Both the setting and the new signed-in state wait for the reply, so IsSignedIn keeps its
        // old value until the callback is delivered.
        reply(() => done(IsSignedIn = AcceptsSignIn));
    }

    public void SignInSilently(Action<bool> done)
    {
        SilentSignIns++;
        reply(() => done(IsSignedIn = AcceptsSignIn));
    }

    public void SignOut() => IsSignedIn = false;

    public void ReportScore(string leaderboard, long score, Action<bool> done)
    {
        // Fixed at the call, so signing out before the reply arrives does not change the answer.
        var accepted = IsSignedIn && AcceptsScores;
        if (accepted)
            Scores.Add(score);
        reply(() => done(accepted));
    }

    public void ShowLeaderboard(string leaderboard) => LeaderboardViews += IsSignedIn ? 1 : 0;
}
