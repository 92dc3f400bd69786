namespace Zorvanta.Harness;

/// <summary>
/// A run with chosen titles side by side, each under its scripted player, that neither levels up nor ends.
/// </summary>
sealed class FourTitles : IDisposable
{
    public FourTitles(IEnumerable<string> titles, int seed = 1)
    {
        var chosen = titles.ToList();
        Host = new(seed);
        TestMode.Load(Host.Engine, chosen[0]);
        Host.Step();
        GL = Host.Scene.Find<GL>("GL");
        GL.levelUpReqInt = int.MaxValue;
        var tvs = GL.TVList.Take(chosen.Count).ToList();
        foreach (var (tv, title) in tvs.Zip(chosen))
            GL.ReplaceGame(tv, title);
        Host.RunUntil(() => tvs.All(tv => tv.State == TvState.Playing));
        foreach (var game in tvs.Select(tv => (Microgame)tv.Game))
        {
            Host.Stepping += ScriptedPlayer.For(game).Step;
            Host.Stepping += game.ExtraLife;
        }
    }

    public HeadlessGame Host { get; }

    public GL GL { get; }

    public void Dispose() => Host.Dispose();
}
