/*
 * Drives the newspaper round through a bench that starts play before each test. The helper
 * properties search the scene anew on each read, because houses, waver and paper come and go while
 * the street moves. Tests wait for a waver to reach a position, throw by tapping, and then check
 * score, lives, sounds and pickups.
 */
namespace Zorvanta.Tests.Microgames.Starter;

public sealed class PaperBoyTests : IDisposable
{
    readonly TitleBench bench = new("PaperBoy");

    public PaperBoyTests() => bench.StartPlay();

    IEnumerable<Node> Houses => bench.Root.Find("Houses").Children;

    /// <summary>
    /// SingleOrDefault throws if two houses hold a waver, so reading this also checks that there is
    /// one at most.
    /// </summary>
    Node? Waver => Houses.Select(house => house.TryFind("Waver")).OfType<Node>().SingleOrDefault();

    /// <summary>
    /// NaN makes a comparison such as WaverX &lt;= 3.5 false, so a wait goes on while nobody is
    /// waving.
    /// </summary>
    float WaverX => Waver is { } waver ? bench.Root.ToLocal(waver.Position).X : float.NaN;

    Node? Paper => bench.Root.TryFind("Newspaper");

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(3.5f, 0, 0, 150)]
    [InlineData(-3.8f, 0, 1, 150)]
    [InlineData(1, 2.2f, 0, 0)]
    [InlineData(1, 0, -1.8f, 0)]
    public void Only_a_paper_aimed_at_the_wavers_house_is_delivered(float waverX, float aside, float y, int points)
    {
        bench.GL.OfferCoin(bench.Game);
        bench.RunUntil(() => WaverX <= waverX);
        // Both nodes are kept before the throw, since a delivery destroys the waver and the
        // property could no longer find him.
        var (waver, door) = (Waver!, Waver!.Parent!.Find("Door"));
        bench.Tap(new(WaverX + aside, y));
        bench.RunUntil(() => Paper is not null);
        // A tap with a paper already in the air must not throw again: the sound count stays at 1.
        bench.Tap();
        bench.RunUntil(() => Paper is null);
        bench.Run(0.9);

        var delivered = points > 0;
        Assert.Equal((points, 3, 1), (bench.Score, bench.Lives, bench.Heard("throw")));
        Assert.Equal((delivered, delivered), (waver.IsDestroyed, door.LocalScale.X > 0));
        Assert.Equal((delivered, delivered), (bench.Heard("delivered") == 1, bench.Heard("coincollect") == 1));
        bench.RunUntil(() => bench.Heard("attentionwhistle") == 2, limit: 15);
    }

    [Fact]
    public void An_unserved_waver_warns_once_then_takes_a_life_his_pickups_and_the_paper_in_the_air()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Points);
        bench.RunUntil(() => Waver is not null);
        Assert.Equal(0.5, bench.RunUntil(() => bench.Heard("attentionwhistle") == 1), 0.05);
        Assert.Equal((-0.3f, 0.3f), (bench.Game.spawnedCoin!.Node.LocalX, bench.Game.spawnedPower!.Node.LocalX));

        bench.RunUntil(() => bench.MainText is not null);
        Assert.Equal("快送报纸", bench.MainText);
        Assert.Equal(0, WaverX, 0.05);
        var house = Waver!.Parent!;
        // The life goes 4.2 + 0.47 = 4.67 seconds after the message, so this late throw is still
        // flying then.
        bench.Run(4.2);
        bench.Tap(new(4, 2));
        Assert.Equal(0.47, bench.RunUntil(() => bench.Lives == 2), 0.05);

        Assert.Null(Paper);
        Assert.Equal((false, false, 1), (bench.GL.coinSpawning, bench.GL.powerupSpawning, bench.Heard("Warning")));
        Assert.Equal([true, true, false], bench.Root.Find("Lives").Children.Select(life => life.Active));

        // His house is no customer's any more: a paper that lands in it now is not delivered.
        bench.Tap(new(bench.Root.ToLocal(house.Find("End").Position).X - 0.4f, 0));
        bench.RunUntil(() => bench.Heard("throw") == 2, limit: 0.5);
        bench.RunUntil(() => Paper is null);
        Assert.Equal((0, null), (bench.Score, Waver));
    }

    [Fact]
    public void The_street_has_no_gaps_and_uses_all_seven_houses_before_any_again()
    {
        bench.KeepAlive();
        List<Node> seen = [];
        bench.RunUntil(() =>
        {
            // Adds newcomers in street order; 21 nodes make three rounds of seven.
            seen.AddRange(Houses.Except(seen).ToList());
            return seen.Count == 21;
        });

        // Names are compared, not nodes, because a house that returns in a later round counts as a
        // new node.
        Assert.All(seen.Chunk(7), round => Assert.Distinct(round.Select(house => house.Name)));
        Assert.InRange(Houses.Count(), 4, 6);
        foreach (var (house, next) in Houses.Zip(Houses.Skip(1)))
            Assert.Equal(house.Find("End").Position.X, next.Position.X, 0.001);
    }
}
