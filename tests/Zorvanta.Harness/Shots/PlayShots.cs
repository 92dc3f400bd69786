/*
 * Stages the play screen in three states, one frame each. The first picture sets up the TVs by
 * hand, while the other two let FourTitles start the showcase titles under scripted players and
 * then run on to a chosen moment.
 */
namespace Zorvanta.Harness;

/// <summary>
/// The play screen: as a run begins, in full swing, and with everything that the centre column can show.
/// </summary>
sealed class PlayShots : IShotSource
{
    static readonly string[] Showcase = ["Archery", "Fishing", "Platformer", "Duel"];

    public IEnumerable<Shot> Shots => [new("PlayStart", Start), new("Play", InFullSwing), new("PlayLevelUp", LevelUp)];

    static void Start(IFilm film)
    {
        using var host = new HeadlessGame();
        host.Load(ZorvantaGame.PlayScene);
        var tvs = host.Scene.Find<GL>("GL").TVList;
        tvs[1].BeginPicking().CountdownToGame();
        tvs[0].GL.ReplaceGame(tvs[0], "Platformer");
        host.Run(7);
        // Started 7 s after the others, so the frame catches this TV 2.5 s into its choice and the
        // others at 9.5 s.
        tvs[2].BeginPicking().RandomGameChoice();
        host.Run(2.5);
        film.Frame(host.Engine);
    }

    static void InFullSwing(IFilm film)
    {
        // Titles without a scripted player are left out.
        using var run = new FourTitles(Showcase.Where(ScriptedPlayer.Titles.Contains));
        run.Host.Run(31);
        film.Frame(run.Host.Engine);
    }

    static void LevelUp(IFilm film)
    {
        using var run = new FourTitles(Showcase.Where(ScriptedPlayer.Titles.Contains));
        run.Host.Run(12);
        run.GL.ApplyPowerup(Powerups.Slow, run.GL.TVList[0].Game);
        // FourTitles sets this to int.MaxValue to prevent level-ups; lowering it lets the score
        // added next cause one.
        run.GL.levelUpReqInt = Utilities.switchGameReqInt;
        run.GL.Start(run.GL.AddScore(Utilities.switchGameReqInt));
        run.Host.Run(5.2);
        run.GL.SwitchGame();
        run.Host.Step();
        film.Frame(run.Host.Engine);
    }
}
