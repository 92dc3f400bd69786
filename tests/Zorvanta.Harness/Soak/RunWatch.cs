namespace Zorvanta.Harness;

/// <summary>Something that must always hold did not.</summary>
sealed class SoakFault(string what) : Exception(what);

/// <summary>Looks at a run before every frame, and throws when something that must always hold does not.</summary>
sealed class RunWatch(HeadlessGame game)
{
    /// <summary>
    /// The game seconds that a title may go without awarding points or taking a life, and that a TV may take to change
    /// or a title to begin.
    /// </summary>
    const double StallLimit = 180;

    /// <summary>A spawner makes its offer within 24 game seconds.</summary>
    const double OfferLimit = 25;

    readonly Dictionary<Tv, (Mark Mark, double At)> progress = [];
    readonly PickupSight sight = new(() => game.Engine.Time.Now);
    (int Nodes, int Sequences, int Loops)? firstRun;
    GL? watched;
    double coinAccountedAt;
    double powerupAccountedAt;

    public HashSet<string> TitlesPlayed { get; } = [];

    /// <summary>
    /// The games that only random taps play. Such taps may keep a title safe without scoring, as a snake that turns at
    /// every step goes round in circles, so these may go without progress once they have begun.
    /// </summary>
    public HashSet<Game> TappedAtRandom { get; } = [];

    double Now => game.Engine.Time.Now;

    public void Check(GL run)
    {
        if (run != watched)
        {
            progress.Clear();
            sight.Clear();
            (watched, coinAccountedAt, powerupAccountedAt) = (run, Now, Now);
        }
        var (coinsOwed, powerupsOwed) = (0, 0);
        foreach (var tv in run.TVList)
        {
            var games = tv.Node.Children.Count(child => child.TryGet<Game>() is not null);
            if (games != 1)
                throw new SoakFault($"{tv.Node.Name} holds {games} games");
            CheckProgress(tv);
            if (tv.Game is not Microgame title)
                continue;
            sight.Check(tv, title);
            coinsOwed += title.OwedReports.Coin ? 1 : 0;
            powerupsOwed += title.OwedReports.Powerup ? 1 : 0;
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
            Sequences: game.Engine.RunningSequences,
            Loops: LeftoverLoops()
        );
        var first = firstRun ??= now;
        if (now.Nodes <= first.Nodes && now.Sequences <= first.Sequences && now.Loops <= first.Loops)
            return;
        // Once is enough: what is left over now is not counted against the runs to come.
        firstRun = now;
        throw new SoakFault($"nodes, sequences and sound loops grew from {first} to {now}");
    }

    /// <summary>
    /// Between runs only music may loop, and each piece once: whether it does depends on the music switch.
    /// </summary>
    int LeftoverLoops()
    {
        var loops = game.Audio.Loops;
        return loops.Count - loops.Select(loop => loop.Name).Where(name => name.EndsWith("Music")).Distinct().Count();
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

    /// <summary>
    /// A TV that neither changes nor plays, or a title that neither scores nor loses, has stalled. An idle TV may wait
    /// for a level-up for as long as the run lasts.
    /// </summary>
    void CheckProgress(Tv tv)
    {
        var title = tv.Game as Microgame;
        var mark = new Mark(tv.Game, tv.State, title?.gameStarted == true, tv.Game.Lives, title?.Awarded ?? 0);
        if (mark.HasStarted)
            TitlesPlayed.Add(tv.Game.Node.Name);
        if (!progress.TryGetValue(tv, out var last) || last.Mark != mark)
            progress[tv] = (mark, Now);
        else if (
            tv.State != TvState.Idle
            && !(mark.HasStarted && TappedAtRandom.Contains(tv.Game))
            && Now - last.At > StallLimit
        )
            throw new SoakFault(
                mark.HasStarted
                    ? $"{tv.Game.Node.Name} has made no progress for {StallLimit} s"
                    : $"{tv.Node.Name} has been {tv.State} {tv.Title} without play for {StallLimit} s"
            );
    }

    readonly record struct Mark(Game Game, TvState State, bool HasStarted, int Lives, int Awarded);
}
