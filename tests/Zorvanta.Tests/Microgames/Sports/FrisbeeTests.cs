/*
 * Plays the Frisbee title, where a throw is allowed once the dog asks for it with a speech bubble.
 * Tests wait for that bubble, then throw at the dog, throw wide or do nothing, and compare score,
 * lives and sounds.
 */
namespace Zorvanta.Tests.Microgames.Sports;

public sealed class FrisbeeTests : IDisposable
{
    readonly TitleBench bench = new("Frisbee");

    public FrisbeeTests() => bench.StartPlay();

    Node Dog => bench.Root.Find("Dog");

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_catch_scores_wins_the_pickups_and_is_brought_back()
    {
        bench.GL.OfferCoin(bench.Game);
        // Too early, as the dog has not asked yet; it must not use up the throw or cost a life.
        bench.Tap();
        WaitForBubble();
        bench.Tap(Dog.LocalPosition);
        bench.RunUntil(() => bench.Heard("catchbark") == 1, limit: 6);
        bench.RunUntil(() => Dog.LocalPosition == new Vector2(-2.53f, -0.57f));

        Assert.Equal((150, 3, 1), (bench.Score, bench.Lives, bench.Heard("coincollect")));
    }

    [Fact]
    public void An_ignored_dog_asks_again_and_then_a_frisbee_goes_to_the_first_slot()
    {
        WaitForBubble();
        Assert.Equal(7.6, bench.RunUntil(() => bench.MainText is not null), 0.05);
        Assert.Equal(7, bench.RunUntil(() => bench.Lives == 2), 0.05);
        // The frisbee of the lost life hangs in the first slot, and an extra life takes it away
        // again.
        Assert.Single(bench.Root.Find("Lives/1").Children.ToList());

        bench.Game.ExtraLife();
        Assert.Empty(bench.Root.Find("Lives/1").Children.ToList());
        WaitForBubble();
    }

    [Fact]
    public void A_throw_as_the_dog_begins_to_ask_again_does_not_allow_a_second()
    {
        WaitForBubble();
        // The dog would ask again at 7.6 seconds, so this throw leaves just before, and the tap
        // 0.9 later must not throw wide.
        bench.Run(7.2);
        bench.Tap(Dog.LocalPosition);
        bench.Run(0.9);
        bench.Tap(new(-3, 2));
        bench.Run(6);

        Assert.Equal((150, 3, 0), (bench.Score, bench.Lives, bench.Heard("Warning")));
    }

    /// <summary>
    /// Covers throws up, down, far and backwards, and one with no length and so no direction.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(0, -2, 0.38f)]
    [InlineData(0, 0, 1)]
    [InlineData(7, 2.3f, 0.38f)]
    [InlineData(7, 2.3f, 3)]
    [InlineData(-1, 0, 3)]
    public void Every_stray_throw_lands_and_costs_one_life(float x, float y, float speed)
    {
        WaitForBubble();
        bench.GL.Speed = speed;
        bench.Game.Click(bench.Root.Find("DogPlayer/FrisbeeSpawnPos").Position + new Vector2(x, y));
        // Slow play gets more time: about 18 seconds at speed 0.38 against 2.3 at speed 3.
        bench.Run(7 / speed);

        Assert.Equal((0, 2), (bench.Score, bench.Lives));
    }

    void WaitForBubble() => bench.RunUntil(() => Dog.Find("Speech/Frisbee").IsShown);
}
