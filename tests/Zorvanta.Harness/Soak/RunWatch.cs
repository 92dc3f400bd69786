namespace Zorvanta.Harness;

/// <summary>Something that must always hold did not.</summary>
sealed class SoakFault(string what) : Exception(what);

/// <summary>Looks at a run before every frame, and throws when something that must always hold does not.</summary>
sealed class RunWatch(HeadlessGame game)
{
    /// <summary>The game seconds that a title may go without awarding points or taking a life.</summary>
    const double StallLimit = 180;

    /// <summary>A spawner makes its offer within 24 game seconds.</summary>
    const double OfferLimit = 25;

    readonly Dictionary<Tv, (Game Game, int Lives, int Awarded, double At)> progress = [];
    (int Nodes, int Sequences)? firstRun;
    GL? watched;
    double coinAccountedAt;
    double powerupAccountedAt;

    public HashSet<string> TitlesPlayed { get; } = [];

    double Now => game.Engine.Time.Now;

    public void Check(GL run)
    {
        if (run != watched)
        {
            progress.Clear();
            (watched, coinAccountedAt, powerupAccountedAt) = (run, Now, Now);
        }
        var (coinsOwed, powerupsOwed) = (0, 0);
        foreach (var tv in run.TVList)
        {
            var games = tv.Node.Children.Count(child => child.TryGet<Game>() is not null);
            if (games != 1)
                throw new SoakFault($"{tv.Node.Name} holds {games} games");
            if (tv.Game is not Microgame title)
                continue;
            coinsOwed += title.OwedReports.Coin ? 1 : 0;
            powerupsOwed += title.OwedReports.Powerup ? 1 : 0;
            if (title.gameStarted)
                CheckProgress(tv, title);
        }
        var effects = run.TVList[0].PowerupOverlay.Active ? 1 : 0;
        CheckAccount("coin", run.coinSpawning, coinsOwed, ref coinAccountedAt);
        CheckAccount("powerup", run.powerupSpawning, powerupsOwed + effects, ref powerupAccountedAt);
    }

    /// <summary>Call as a run begins: it must hold no more than the first one did.</summary>
    public void CheckNothingPilesUp()
    {
        var now = (
            Nodes: game.Scene.Tree().Count() + game.Engine.Overlay.Tree().Count(),
            Sequences: game.Engine.RunningSequences
        );
        var first = firstRun ??= now;
        if (now.Nodes > first.Nodes || now.Sequences > first.Sequences)
            throw new SoakFault($"nodes and sequences grew from {first} to {now}");
    }

    void CheckAccount(string kind, bool isAwaited, int holders, ref double accountedAt)
    {
        if (holders > (isAwaited ? 1 : 0))
            throw new SoakFault($"a {kind} was reported while it was still out");
        if (!isAwaited || holders == 1)
            accountedAt = Now;
        else if (Now - accountedAt > OfferLimit)
            throw new SoakFault($"a {kind} was never reported");
    }

    void CheckProgress(Tv tv, Microgame title)
    {
        var isNew = !progress.TryGetValue(tv, out var last) || last.Game != title;
        if (isNew)
            TitlesPlayed.Add(title.Node.Name);
        if (isNew || title.Lives != last.Lives || title.Awarded != last.Awarded)
            progress[tv] = (title, title.Lives, title.Awarded, Now);
        else if (Now - last.At > StallLimit)
            throw new SoakFault($"{title.Node.Name} has made no progress for {StallLimit} s");
    }
}
