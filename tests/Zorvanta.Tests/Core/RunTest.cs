namespace Zorvanta.Tests.Core;

/// <summary>A run in the play scene whose microgames never lose unless a test makes them.</summary>
public abstract class RunTest : IDisposable
{
    private protected HeadlessGame Host { get; } = new();

    private protected GL GL => Host.Scene.Find<GL>("GL");

    private protected IReadOnlyList<Tv> Tvs => GL.TVList;

    protected float TimeScale => Host.Engine.Time.Scale;

    protected float Pitch => Host.Audio.Loops.Single(loop => loop.Name == "PlayMusic").Pitch;

    protected IEnumerable<string> States => Tvs.Select(tv => tv.State.ToString());

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(int? level = null)
    {
        if (level is { } chosen)
            Host.Engine.Preferences.SetInt(Utilities.LevelKey, chosen);
        Host.Load(ZorvantaGame.PlayScene);
        var lids = Tvs.Select(_ => float.MaxValue).ToArray();
        Host.Stepping += () =>
        {
            foreach (var (index, tv) in Tvs.Index())
            {
                tv.Game.ExtraLife();
                Assert.Single(tv.Node.All<Game>());
                lids[index] = NeverClosesAgain(tv, lids[index]);
            }
            Assert.Distinct(GL.gamesLoaded);
        };
    }

    /// <summary>
    /// The lids of a closing TV only ever come together: a close that started over would part them again.
    /// </summary>
    static float NeverClosesAgain(Tv tv, float lastLid)
    {
        if (tv.Node.Find<Animator>("OpenTV").Current() != "CloseTV")
            return float.MaxValue;
        var lid = tv.Node.Find("OpenTV/Lids/Upper").LocalY;
        Assert.True(lid <= lastLid, $"{tv.Node.Name} closed again while it was closing");
        return lid;
    }

    /// <summary>
    /// Begins a run and puts Platformer on the first TV, where it shows its tutorial for ten seconds.
    /// </summary>
    protected void BeginOnPlatformer(int? level = null)
    {
        Begin(level);
        GL.ReplaceGame(Tvs[0], "Platformer");
        Host.RunUntil(() => Tvs[0].State == TvState.Playing);
    }

    protected void Award(int points)
    {
        var counting = GL.Start(GL.AddScore(points));
        Host.RunUntil(() => !counting.IsRunning());
    }

    protected string TextOf(string path) => Host.Scene.Find<Label>("Canvas/" + path).Text;
}
