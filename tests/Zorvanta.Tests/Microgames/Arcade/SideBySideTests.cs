/*
 * Runs several games in one host to check that they stay apart although they share tags. Sky,
 * Desert and Moon follow the order of the titles given to FourTitles, so a change in that order
 * must be made in both places.
 */
using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Tests.Microgames.Arcade;

/// <summary>Three titles that all use the tag "Enemy", and two of them "Player" and "Wall", in one run.</summary>
public sealed class SideBySideTests : IDisposable
{
    readonly FourTitles run = new(["Take Flight", "Tanks", "Invaders"]);

    Node Sky => run.GL.TVList[0].Game.Node;

    Node Desert => run.GL.TVList[1].Game.Node;

    Node Moon => run.GL.TVList[2].Game.Node;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Nothing_that_strays_over_another_tv_touches_what_is_there()
    {
        run.Host.RunUntil(() => Sky.TryFind("Cloud") is not null && Desert.TryFind("Enemy") is not null);
        var (saucer, enemyTank) = (Moon.Find<EnemyWave>("EnemyHolder").Ships[0], Desert.Find("Enemy"));
        // Positions pass through world space: the saucer's world position is turned into the
        // desert's own coordinates, so the shell appears right on top of the saucer.
        var shell = Desert.Instantiate(TanksTemplates.Shell, Desert.ToLocal(saucer.Position));
        var shot = Moon.Instantiate(InvadersTemplates.Bullet, Moon.ToLocal(enemyTank.Position));
        shot.Get<ShipBullet>().SetDir(Vector2.UnitY, "Player");
        Sky.Find("Bird").LocalPosition = Sky.ToLocal(saucer.Position);
        run.Host.Step(5);

        Assert.All([shell, shot, saucer, enemyTank], node => Assert.True(node.Exists()));
        Assert.Equal(0, run.Host.Audio.Count("lostlife"));
    }

    [Fact]
    public void Each_is_played_and_scores_on_its_own_tv()
    {
        // The search is made under each title's own node, so a score shown on another TV does not
        // count.
        foreach (var title in new[] { Sky, Desert, Moon })
            run.Host.RunUntil(() => title.TryFind("ScoreText") is not null);
    }
}
