/*
 * Serves customers in the ice cream title by tapping its buttons, which are nodes found by item
 * code. A test waits for the speech bubble, reads the order from the ice cream inside it and
 * presses the same codes from the bottom up. A full match scores and collects the customer's
 * pickups, while a wrong item or too long a wait costs a life.
 */
using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Tests.Microgames.Puzzles;

public sealed class IceCreamServerTests : IDisposable
{
    readonly TitleBench bench = new("Ice Cream Van");

    public IceCreamServerTests() => bench.StartPlay();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Each_order_scores_by_the_item_and_taps_that_add_nothing_cost_nothing()
    {
        var expected = 0;
        for (var served = 1; served <= 8; served++)
        {
            bench.GL.OfferCoin(bench.Game);
            Press("Cone");
            var order = NextOrder();
            // An order is the tub, one to three items from 0 to 2, and perhaps a 3 or 4 on top.
            // Tub, 0, 2, 3 has four items and so scores 600.
            Assert.Matches("^Tub[0-2]{1,3}[34]?$", string.Concat(order));
            Assert.Equal(order.Select(code => PictureOf(bench.Root.Find(code + "/Key/Picture/Item"))), Bubble());
            // The 0 comes before there is a tub, the Cone after the tub is in place, and the last
            // 1 after the order is complete. None of them may cost a life or spoil the order.
            Press(["0", "Tub", "Cone", .. order.Skip(1), "1"]);
            Assert.Equal(served, bench.Heard("coincollect"));
            bench.Run(3);
            expected += 150 * order.Count;
            Assert.Equal((expected, 3, served), (bench.Score, bench.Lives, bench.Heard("lick")));
        }
    }

    [Fact]
    public void Pickups_ride_in_on_the_customer_one_in_the_middle_or_two_side_by_side()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.Host.Step();
        // The first coin sits in the middle until a power-up joins it, and then both move 0.3 to
        // either side.
        var (coin, powerPos) = (bench.Game.spawnedCoin!.Node, bench.Root.Find("Customer/PowerPos"));
        Assert.Equal((powerPos, Vector2.Zero), (coin.Parent!, coin.LocalPosition));

        bench.GL.OfferPowerup(bench.Game, Powerups.Points);
        bench.Host.Step();
        var powerup = bench.Game.spawnedPower!.Node;
        Assert.Equal(
            (powerPos, new(-0.3f, 0), new(0.3f, 0)),
            (powerup.Parent!, coin.LocalPosition, powerup.LocalPosition)
        );
    }

    /// <summary>
    /// Orders begin with Tub, so Cone is wrong at once. A 3 straight after the tub is wrong because
    /// an item from 0 to 2 must come first.
    /// </summary>
    [Theory]
    [InlineData("Cone")]
    [InlineData("Tub", "3")]
    public void A_wrong_item_loses_the_pickups_at_once_and_a_life_a_second_later(params string[] items)
    {
        bench.GL.OfferCoin(bench.Game);
        NextOrder();
        Press(items);

        Assert.False(bench.GL.coinSpawning);
        Assert.Equal(1, bench.RunUntil(() => bench.Lives == 2), 0.05);
        Assert.Empty(bench.Root.Find<IceCream>("IceCream").toppingList);
        Assert.Equal((0, 0), (bench.Score, bench.Heard("coincollect")));
    }

    [Fact]
    public void A_customer_warns_once_and_leaves_after_thirty_seconds()
    {
        NextOrder();
        // The warning comes after 21.75 seconds and the loss 8.25 later, which makes the thirty.
        Assert.Equal(21.75, bench.RunUntil(() => bench.MainText is not null), 0.05);
        Assert.Equal(8.25, bench.RunUntil(() => bench.Lives == 2), 0.05);
        Assert.Equal(1, bench.Heard("Warning"));
    }

    /// <summary>
    /// Must wait for the bubble, since the order is read from the ice cream shown inside it.
    /// </summary>
    IReadOnlyList<string> NextOrder()
    {
        bench.RunUntil(() => bench.Root.Find("Customer/Speech").IsShown);
        return bench.Root.Find<IceCream>("Customer/Speech/IceCream").toppingList;
    }

    /// <summary>The pictures in the bubble, from the bottom up.</summary>
    IEnumerable<string?> Bubble() => bench.Root.Find("Customer/Speech/IceCream").Children.Select(PictureOf);

    static string? PictureOf(Node item) => item.Get<Sprite>().Picture?.Path;

    void Press(params string[] buttons)
    {
        foreach (var button in buttons)
            bench.Tap(bench.Root.Find(button).LocalPosition);
    }
}
