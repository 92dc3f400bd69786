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
        Assert.InRange(bench.RunUntil(() => Hole is not null), 1 + 6, 1 + 9);

        Assert.Equal(3.56, bench.RunUntil(() => bench.MainText == "当心"), 0.05);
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
        bench.RunUntil(() => Hole?.LocalX - Runner.LocalX <= distance);
        bench.Tap();
        bench.Run(5);

        Assert.Equal(clears ? (100, 3) : (0, 2), (bench.Score, bench.Lives));
    }

    [Fact]
    public void Taps_count_only_while_the_runner_is_running()
    {
        bench.Tap();
        Assert.Equal(0, bench.Heard("jump"));

        bench.Run(1);
        bench.Tap();
        bench.Run(0.5);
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
        bench.GL.OfferPowerup(bench.Game, Powerups.Points);

        bench.RunUntil(() => bench.Lives == 2);
        Assert.Equal((false, true), (bench.GL.coinSpawning, bench.GL.powerupSpawning));
        Assert.Null(Hole);
        Assert.Equal(1.5, bench.RunUntil(() => bench.Game.spawnedPower is not null), 0.05);
    }
}
