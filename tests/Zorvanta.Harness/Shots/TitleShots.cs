/*
 * Films each title that has a scripted player on a bench of its own. Take walks one title through
 * its stages in a fixed order, and TakeAll takes one frame of every title for a common sheet. Both
 * crop to the cabinet and use RunUpTo to wait for a moment worth showing.
 */
namespace Zorvanta.Harness;

/// <summary>
/// A contact sheet for each title (tutorial, scripted play, pickups, a lost life), and one of them all.
/// </summary>
sealed class TitleShots : IShotSource
{
    /// <summary>
    /// In seconds; RunUpTo turns it into 60 × 60 = 3600 frames.
    /// </summary>
    const double Patience = 60;

    static readonly double[] SecondsAfterTap = [0.12, 0.3, 0.55, 0.9];

    public IEnumerable<Shot> Shots =>
        ScriptedPlayer
            .Titles.Select(title => new Shot(title, film => Take(title, film)))
            .Append(new("AllTitles", TakeAll));

    static Rect CabinetOf(TitleBench bench) =>
        Rect.Around(bench.Tv.Node.Position - new Vector2(0, 0.19f), new(9, 5.8f));

    static void TakeAll(IFilm film)
    {
        foreach (var title in ScriptedPlayer.Titles)
        {
            using var bench = new TitleBench(title);
            bench.StartPlay();
            bench.AutoPlay();
            bench.Run(12);
            // Waits for a warning to clear, so that it does not cover the title's picture.
            RunUpTo(bench, () => !bench.Game.IsWarningShown);
            film.Frame(bench.Host.Engine, title, CabinetOf(bench));
        }
    }

    static void Take(string title, IFilm film)
    {
        using var bench = new TitleBench(title);
        void Frame(string caption) => film.Frame(bench.Host.Engine, caption, CabinetOf(bench));

        bench.Run(0.9);
        Frame("tutorial");
        bench.StartPlay();
        bench.Run(0.5);
        Frame("play begins");

        bench.KeepAlive();
        var player = bench.AutoPlay();
        foreach (var delay in SecondsAfterTap)
        {
            bench.Run(2.3);
            // Counted after the 2.3 s run, so the delay is measured from a fresh tap and not from
            // one made during that run.
            var taps = player.Taps;
            RunUpTo(bench, () => player.Taps > taps);
            bench.Run(delay);
            Frame(FormattableString.Invariant($"{delay} s after a tap"));
        }

        var score = bench.Score;
        RunUpTo(bench, () => bench.Score > score);
        bench.Run(0.3);
        Frame("scoring");

        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Points);
        RunUpTo(bench, () => IsInPicture(bench, bench.Game.spawnedCoin) || IsInPicture(bench, bench.Game.spawnedPower));
        bench.Run(0.35);
        Frame("pickups");

        // Removal matches on the same object and method, so it needs this very player and game.
        // With the scripted play and the extra lives both gone, the title can at last lose a life.
        bench.Host.Stepping -= player.Step;
        bench.Host.Stepping -= bench.Game.ExtraLife;
        bench.RunUntil(() => bench.Lives < Game.MaxLives, limit: 1200);
        bench.Run(0.15);
        Frame("a lost life");
    }

    /// <summary>
    /// A size smaller by one unit leaves a margin of half a unit on each side, so a pickup at the
    /// very edge does not count yet.
    /// </summary>
    static bool IsInPicture(TitleBench bench, Pickup? pickup) =>
        pickup is not null
        && Rect.Around(bench.Root.Position, Tv.PictureSize - Vector2.One).Contains(pickup.Node.Position);

    /// <summary>
    /// Gives up without an error when patience runs out, so the caller films whatever is on screen
    /// then.
    /// </summary>
    static void RunUpTo(TitleBench bench, Func<bool> condition)
    {
        for (var frame = 0; frame < Patience * 60 && !condition(); frame++)
            bench.Host.Step();
    }
}
