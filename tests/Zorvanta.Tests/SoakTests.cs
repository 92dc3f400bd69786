namespace Zorvanta.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Half_an_hour_of_the_whole_game_finds_no_fault()
    {
        using var soak = new Soak(seed: 1);

        soak.Play(minutes: 30);

        Assert.Empty(soak.Faults);
        Assert.True(soak.Runs > 3 && soak.Titles > 12, $"{soak.Runs} runs, {soak.Titles} titles");
    }
}
