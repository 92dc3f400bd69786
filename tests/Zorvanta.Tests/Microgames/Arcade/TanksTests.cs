/*
 * Plays Tanks on a TitleBench and checks driving, firing, the enemy pairs, the sandbags and the
 * health bar. The constructor does not start play, because one test taps while the tutorial is
 * still on. Many tests place shells with Fire instead of waiting for the enemies to shoot, and set
 * the tank's height directly, so that each path is known. Outcomes are read from lives, score and
 * counts of sounds.
 */
using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Tests.Microgames.Arcade;

public sealed class TanksTests : IDisposable
{
    readonly TitleBench bench = new("Tanks");

    Tanks Game => (Tanks)bench.Game;

    Node Tank => bench.Root.Find("Tank");

    List<Node> Enemies => [.. bench.Root.Children.Where(child => child.Tag == "Enemy")];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_road_drives_and_the_sides_fire_even_in_the_tutorial_but_not_during_a_recoil()
    {
        // The road ends at 1 to the side: a tap at 0.98 drives the tank to that height, and one at
        // 1.02 fires.
        bench.Tap(new(0.98f, -0.5f));
        Assert.Equal(0.5, bench.RunUntil(() => Tank.Get<Animator>().Current() == "Idle"), 0.05);
        Assert.Equal(-0.5, Tank.LocalY, 0.01);

        bench.Tap(new(1.02f, -0.5f));
        Assert.Equal(1, bench.RunUntil(() => bench.Heard("shot") == 1), 0.05);
        // This tap falls within the recoil and is dropped, not kept for later, as the count a
        // second afterwards shows.
        bench.Tap(new(4, -0.5f));
        bench.Run(1);
        Assert.Equal(1, bench.Heard("shot"));
    }

    [Fact]
    public void Pairs_come_on_time_score_and_carry_the_pickups_that_waited()
    {
        bench.StartPlay();
        Assert.Equal(2, bench.RunUntil(() => Enemies.Count == 2), 0.05);
        Assert.Equal([-3.4f, 3.4f], Enemies.Select(enemy => enemy.LocalX));

        bench.Run(1.5);
        Game.HitEnemy(Enemies[0]);
        bench.GL.OfferPowerup(Game, Powerups.CoinBag);
        Fire("Player", Enemies[0].LocalPosition, Vector2.UnitX);
        // Waiting for the second explosion as well as for two enemies keeps the first pair from
        // being taken for the new one.
        Assert.Equal(5, bench.RunUntil(() => bench.Heard("explode") == 2 && Enemies.Count == 2), 0.05);
        bench.Run(0.1);
        Assert.Equal(500, bench.Score);
        Assert.Contains(Game.spawnedCoin!.Node.Parent, Enemies);
    }

    // Shells on their way from points of an enemy's patrol to the tank, in the open road or behind a sandbag.
    [Theory]
    [InlineData(0, 1.2f, 2, 1, 0)]
    [InlineData(0, -1.2f, 2, 1, 0)]
    [InlineData(1.15f, 2, 3, 0, 1)]
    [InlineData(1.15f, 0.4f, 3, 0, 1)]
    [InlineData(-1.15f, -2, 3, 0, 1)]
    public void A_shell_warns_and_hits_in_the_open_but_not_behind_sandbags(
        float tankY,
        float enemyY,
        int lives,
        int warnings,
        int bagHits
    )
    {
        bench.StartPlay();
        Tank.LocalY = tankY;
        var (enemy, aim) = (new Vector2(3.4f, enemyY), new Vector2(0, tankY));
        // Starts the shell 1.8 units from the tank on the line to the enemy. For a tank at 0 and
        // an enemy at 1.2, that is about (1.70, 0.60).
        var shell = Fire("Enemy", aim + 1.8f * (enemy - aim).Normalized(), aim - enemy);
        bench.RunUntil(() => !shell.Exists());

        Assert.Equal((lives, warnings, bagHits), (bench.Lives, bench.Heard("Warning"), bench.Heard("baghit")));
    }

    [Fact]
    public void Shells_of_the_two_sides_destroy_each_other_and_pass_their_own()
    {
        bench.StartPlay();
        Node[] rivals = [Fire("Player", new(2, 0), Vector2.UnitX), Fire("Enemy", new(2.6f, 0), -Vector2.UnitX)];
        // These two start 0.6 apart and cross, so they show that shells of one side pass through
        // each other.
        Node[] friends = [Fire("Player", new(-0.3f, 0), Vector2.UnitX), Fire("Player", new(0.3f, 0), -Vector2.UnitX)];
        bench.Run(1);

        Assert.All(rivals, shell => Assert.False(shell.Exists()));
        Assert.All(friends, shell => Assert.True(shell.Exists()));
        Assert.Equal((2, 3), (bench.Heard("baghit"), bench.Lives));
    }

    // One shell from each of 21 heights of the right-hand patrol, all at once: the bags stop many, but nowhere all.
    [Theory]
    [InlineData(0, 12, 21)]
    [InlineData(1.15f, 0, 12)]
    [InlineData(1.6f, 3, 21)]
    [InlineData(-1.75f, 3, 21)]
    [InlineData(2.4f, 3, 21)]
    public void Shells_from_along_a_patrol_find_the_tank_at_every_height_but_not_from_everywhere(
        float tankY,
        int fewestHits,
        int mostHits
    )
    {
        bench.StartPlay();
        // Many shells may hit at once, so the run is kept going and the hits are counted by sound
        // and not by lives.
        bench.KeepAlive();
        Tank.LocalY = tankY;
        var aim = new Vector2(0, tankY);
        var shells = Enumerable
            .Range(0, 21)
            .Select(k => new Vector2(3.4f, -2 + 0.2f * k))
            .Select(enemy => Fire("Enemy", aim + 2.6f * (enemy - aim).Normalized(), aim - enemy))
            .ToList();
        bench.RunUntil(() => shells.All(shell => !shell.Exists()), limit: 60);

        Assert.InRange(bench.Heard("lostlife"), fewestHits, mostHits);
    }

    [Theory]
    [InlineData(1.15f)]
    [InlineData(2.4f)]
    [InlineData(-2.4f)]
    public void No_cover_is_perfect_and_a_hit_shows_on_the_health_bar_and_loses_the_pickups(float y)
    {
        bench.StartPlay();
        bench.Tap(new(0, y));
        bench.GL.OfferCoin(Game);
        Assert.False(Tank.Find("Health").Active);

        bench.RunUntil(() => bench.Lives == 2);
        Assert.Equal((true, false), (Tank.Find("Health").Active, bench.GL.coinSpawning));
        Assert.Equal(0.66, Tank.Find<Sprite>("Health/Fill").Fill, 1e-4);
        // The tank can stand at 2.4 or -2.4, but its bar has to stay within 2.3 of the middle.
        Assert.InRange(bench.Root.ToLocal(Tank.Find("Health").Position).Y, -2.3, 2.3);
    }

    [Theory]
    [InlineData(-1.7f)]
    [InlineData(1.7f)]
    public void Its_scripted_player_drives_back_to_the_middle_of_the_road_where_the_sandbags_block_no_shot(float y)
    {
        bench.StartPlay();
        // Starts the scripted player away from the middle, at a height where it has to drive back
        // before it can score well.
        bench.Tap(new(0, y));
        bench.RunUntil(() => Tank.Get<Animator>().Current() == "Idle");
        bench.KeepAlive();
        bench.AutoPlay();

        bench.Run(180);

        Assert.InRange(bench.Score, 1500, int.MaxValue);
    }

    /// <summary>
    /// Side names who fired the shell, "Player" or "Enemy", and so decides what it can hit. From is
    /// in the title's own coordinates.
    /// </summary>
    Node Fire(string side, Vector2 from, Vector2 direction)
    {
        var shell = bench.Root.Instantiate(TanksTemplates.Shell, from);
        shell.Get<ShellScr>().SetDir(direction, side);
        return shell;
    }
}
