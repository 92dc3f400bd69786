namespace Zorvanta.Desktop;

sealed record ScoreEntry(string Leaderboard, long Score, DateTimeOffset ReportedAt);

/// <summary>The file of the scores that have been reported.</summary>
sealed class ScoreBook(string dataFolder, TimeProvider clock, ILog log)
{
    readonly JsonFile<List<ScoreEntry?>> file = new(Path.Combine(dataFolder, "leaderboard.json"), log);

    /// <summary>The highest first.</summary>
    public IReadOnlyList<ScoreEntry> Best(string leaderboard) =>
        [.. Entries().Where(entry => entry.Leaderboard == leaderboard).OrderByDescending(entry => entry.Score)];

    /// <summary>Says whether the score is now in the book. One that is reported again keeps its first date.</summary>
    public bool Add(string leaderboard, long score) =>
        Best(leaderboard).Any(entry => entry.Score == score)
        || file.Write([.. Entries(), new(leaderboard, score, clock.GetLocalNow())]);

    IEnumerable<ScoreEntry> Entries() => file.Read()?.OfType<ScoreEntry>() ?? [];
}
