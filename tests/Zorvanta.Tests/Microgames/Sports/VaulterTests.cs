/*
 * Plays the Vaulter title and checks when the two taps of a vault, plant and release, clear the
 * bar. Tests wait on ToLine, the distance still to run to the click line, and then compare score,
 * lives and sounds.
 */
namespace Zorvanta.Tests.Microgames.Sports;

public sealed class VaulterTests : IDisposable
{
    readonly TitleBench bench = new("Vaulter");

    public VaulterTests() => bench.StartPlay();

    /// <summary>
    /// Positive before the line and negative beyond it, so a beforeLine of -0.8 plants the pole 0.8
    /// late.
    /// </summary>
    float ToLine => bench.Root.Find("Mat/ClickLine").Position.X - bench.Root.Find("Vaulter").Position.X;

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(0, 1.7f, 1, true)]
    [InlineData(0, 1.7f, 0.38f, true)]
    [InlineData(0, 1.7f, 3, true)]
    [InlineData(0, 1.5f, 1, true)]
    [InlineData(0, 2.05f, 1, true)]
    [InlineData(1, 1.7f, 1, true)]
    [InlineData(-0.8f, 1.7f, 1, true)]
    [InlineData(0, 0.1f, 1, false)]
    [InlineData(0, 1.1f, 1, false)]
    [InlineData(0, 2.6f, 1, false)]
    [InlineData(3, 1.7f, 1, false)]
    [InlineData(-3, 1.7f, 1, false)]
    public void Only_a_plant_near_the_line_and_a_release_near_the_top_clear_the_bar(
        float beforeLine,
        float held,
        float speed,
        bool clears
    )
    {
        bench.GL.OfferCoin(bench.Game);
        bench.RunUntil(() => ToLine <= beforeLine);
        bench.GL.Speed = speed;
        bench.Tap();
        // The hold is divided by the speed so that the vault is equally far along at any speed:
        // 1.7 becomes about 4.5 at 0.38.
        bench.Run(held / speed);
        bench.Tap();
        bench.Run(9 / speed);

        Assert.Equal(clears ? (200, 3, 1) : (0, 2, 0), (bench.Score, bench.Lives, bench.Heard("coincollect")));
        Assert.False(bench.GL.coinSpawning);
    }

    [Fact]
    public void Running_past_warns_once_and_costs_one_life_however_the_reset_is_tapped()
    {
        bench.RunUntil(() => bench.MainText is not null);
        Assert.Equal(0, ToLine, 0.03);
        bench.RunUntil(() => bench.Lives == 2);
        // Four taps spread over 1.2 fall into the reset and must neither cost another life nor
        // start a vault.
        for (var tap = 0; tap < 4; tap++)
        {
            bench.Tap();
            bench.Run(0.3);
        }
        bench.Run(6);

        Assert.Equal((2, 1), (bench.Lives, bench.Heard("Warning")));
        Assert.Equal("VaulterRun", bench.Root.Find<Animator>("Vaulter").Current());
    }
}
