namespace Zorvanta.Platform;

/// <summary>The player's profile and leaderboard. Whatever needs the profile fails while signed out.</summary>
public interface IGameServices
{
    /// <summary>False at every launch, until a sign-in succeeds.</summary>
    bool IsSignedIn { get; }

    /// <summary>Asks the player, who may refuse.</summary>
    void SignIn(Action<bool> done);

    /// <summary>Shows nothing, and succeeds for a player who has signed in before and not signed out since.</summary>
    void SignInSilently(Action<bool> done);

    void SignOut();

    void ReportScore(string leaderboard, long score, Action<bool> done);

    void ShowLeaderboard(string leaderboard);
}

/// <summary>The ids of the leaderboards.</summary>
public static class Leaderboards
{
    public const string leaderboard_zorvanta_highscores = "highscores";
}
