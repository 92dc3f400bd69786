/*
 * Runs the platform game through a bench, from the one-second start through holes, jumps, falls
 * and pickups. Holes and pickups move towards the runner, so tests time their taps by the gap in
 * local x. RunUntil returns only the time its own call took, which is why consecutive checks
 * compare differences between moments.
 */
namespace Zorvanta.Tests.Microgames.Starter;

public sealed class PlatformerTests : IDisposable
{
    readonly TitleBench bench = new("Platformer");

    public PlatformerTests() => bench.StartPlay();

    Node Runner => bench.Root.Find("Player");

    Node? Hole => bench.Root.TryFind("Hole");

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_hole_warns_scores_once_and_leaves_on_time()
    {
        bench.AutoPlay();
        // One second of the start, then a wait of 6 to 9 seconds for the first hole.
        Assert.InRange(bench.RunUntil(() => Hole is not null), 1 + 6, 1 + 9);

        Assert.Equal(3.56, bench.RunUntil(() => bench.MainText == "当心"), 0.05);
        // Times count from the hole's appearance: warning at 3.56, score at 8.74, gone at 9.69.
        // This step is therefore 8.74 - 3.56 = 5.18 seconds.
        Assert.Equal(8.74 - 3.56, bench.RunUntil(() => bench.Score > 0), 0.05);
        Assert.Equal(9.69 - 8.74, bench.RunUntil(() => Hole is null), 0.05);
        Assert.Equal((100, 3, 1), (bench.Score, bench.Lives, bench.Heard("Warning")));
    }

    [Theory]
    [InlineData(1.6f, false)]
    [InlineData(1.25f, true)]
    [InlineData(0.35f, true)]
    [InlineData(0.29f, false)]
    public void A_jump_clears_the_hole_unless_it_is_far_too_early_or_late(float distance, bool clears)
    {
        // Without a hole the subtraction gives null and the comparison false, so the wait goes on.
        // A jump from 1.25 or 0.35 away clears it; 1.6 is too early and 0.29 too late.
        bench.RunUntil(() => Hole?.LocalX - Runner.LocalX <= distance);
        bench.Tap();
        bench.Run(5);

        Assert.Equal(clears ? (100, 3) : (0, 2), (bench.Score, bench.Lives));
    }

    [Fact]
    public void Taps_count_only_while_the_runner_is_running()
    {
        // Play has only just begun and he is not running yet, so this tap must be ignored.
        bench.Tap();
        Assert.Equal(0, bench.Heard("jump"));

        bench.Run(1);
        bench.Tap();
        bench.Run(0.5);
        // The taps from here on come in mid-jump, during the fall and just after the life is lost;
        // the single jump heard is the one at one second.
        bench.Tap();
        bench.RunUntil(() => bench.Heard("fall") == 1);
        bench.Tap();
        bench.RunUntil(() => bench.Lives == 2);
        bench.Tap();
        Assert.Equal(1, bench.Heard("jump"));
    }

    [Fact]
    public void A_fall_loses_the_pickups_on_show_and_holds_new_ones_until_he_runs_again()
    {
        bench.RunUntil(() => Hole?.LocalX < 0);
        bench.GL.OfferCoin(bench.Game);
        bench.RunUntil(() => bench.Heard("fall") == 1);
        // Offered during the fall, the powerup stays pending and appears 1.5 seconds after the
        // life is lost, while the coin already on show is gone.
        bench.GL.OfferPowerup(bench.Game, Powerups.Points);

        bench.RunUntil(() => bench.Lives == 2);
        Assert.Equal((false, true), (bench.GL.coinSpawning, bench.GL.powerupSpawning));
        Assert.Null(Hole);
        Assert.Equal(1.5, bench.RunUntil(() => bench.Game.spawnedPower is not null), 0.05);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pickup_that_glides_past_is_missed_and_a_bag_coin_only_loses_its_mark(bool fromBag)
    {
        if (fromBag)
            bench.Game.SpawnCoin(fake: true);
        else
            bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);
        var (coin, powerup) = (bench.Game.spawnedCoin!.Node, bench.Game.spawnedPower!.Node);
        // From x = 4.62 to the mirrored -4.62 is 9.24 units, the distance used in the timing
        // below.
        Assert.Equal(new Vector2(4.62f, 0.82f), coin.LocalPosition);
        Assert.Equal(coin.LocalPosition, powerup.LocalPosition);

        // One second of the start, then 9.24 units at one a second, well before the first hole arrives.
        Assert.Equal(1 + 9.24, bench.RunUntil(() => !coin.Exists() && !powerup.Exists()), 0.05);
        Assert.Equal(
            (false, false, 0, 3),
            (bench.GL.coinSpawning, bench.GL.powerupSpawning, bench.GL.coinAmount, bench.Lives)
        );
        Assert.True(bench.Game.SpawnCoin(fake: false));
    }

    [Fact]
    public void A_jump_into_a_pickup_collects_it()
    {
        bench.GL.OfferCoin(bench.Game);
        // The node is held in a local because spawnedCoin may no longer lead to it once the coin
        // is collected.
        var coin = bench.Game.spawnedCoin!.Node;
        bench.RunUntil(() => coin.LocalX - Runner.LocalX < 0.6f);
        bench.Tap();
        bench.Run(1);

        Assert.False(coin.Exists());
        Assert.Equal((1, false, 1), (bench.GL.coinAmount, bench.GL.coinSpawning, bench.Heard("coincollect")));
    }

    [Fact]
    public void The_last_fall_ends_the_run_once_and_leaves_the_runner_gone_and_the_world_still()
    {
        bench.GL.Speed = 3;
        bench.RunUntil(() => bench.GL.HasEnded, limit: 60);
        // ToList takes the positions now; a lazy query would read them again after the run and
        // compare the world with itself.
        var still = bench.Root.Tree().Select(node => node.LocalPosition).ToList();
        bench.Run(0.5);

        Assert.Equal((0, 1), (bench.Lives, bench.Heard("gameover")));
        Assert.False(Runner.Active);
        Assert.Equal(still, bench.Root.Tree().Select(node => node.LocalPosition));
        Assert.All(
            ["Heart1", "Heart2", "Heart3"],
            heart => Assert.Equal(Palette.heartGoneCol, bench.Root.Find("Hearts/" + heart).Tint)
        );
    }
}
