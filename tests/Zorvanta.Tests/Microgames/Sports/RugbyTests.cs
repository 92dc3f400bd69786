/*
 * Plays the Rugby title on a TitleBench and checks sidesteps, passes, tackles, tries and fresh
 * deals. The constructor starts play and waits until the carrier has run above -2.1, so a test
 * begins with a run under way. From there a test usually arranges the lanes with LineUp, acts
 * through TapLane and waits with RunUntil, whose result is the time that passed. Carrier and
 * Teammate are looked up by name on each use, so after a pass they refer to the other runner.
 */
using Zorvanta.Microgames.Sports;

namespace Zorvanta.Tests.Microgames.Sports;

public sealed class RugbyTests : IDisposable
{
    /// <summary>
    /// Lanes are numbered 0 to 2 and centred on (lane - 1) * LaneWidth, which gives -2.78, 0 and
    /// 2.78.
    /// </summary>
    const float LaneWidth = 2.78f;

    readonly TitleBench bench = new("Rugby");

    public RugbyTests()
    {
        bench.StartPlay();
        bench.RunUntil(() => Carrier.LocalY > -2.1f);
    }

    Node Carrier => bench.Root.Find("Player");

    Node Teammate => bench.Root.Find("Teammate");

    bool HasBall => Carrier.Get<RugbyPlayer>().hasBall;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Running_straight_on_is_warned_of_once_and_costs_a_life_and_the_pickups()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.RunUntil(() => bench.MainText == "Watch out!");
        Assert.InRange(bench.RunUntil(() => bench.Lives == 2), 2.5, 4);
        Assert.Equal((1, false), (bench.Heard("Warning"), bench.GL.coinSpawning));

        Assert.Equal(1.8, bench.RunUntil(() => bench.MainText == "Go! go! go!"), 0.05);
        // The comparison with -2.1f is exact, so the wait ends only if the runner is put on
        // precisely that height.
        Assert.Equal(0.2, bench.RunUntil(() => Carrier.LocalY == -2.1f), 0.05);
    }

    [Fact]
    public void A_sidestep_reaches_only_the_next_lane_and_a_try_anywhere_takes_the_pickups()
    {
        bench.GL.OfferCoin(bench.Game);
        LineUp(carrier: 0, teammate: 1, defenders: 0);
        // Lane 2 is two lanes from the carrier and the teammate stands in lane 1, so this tap is
        // neither a sidestep nor a pass and the carrier must stay at -2.78.
        TapLane(2);
        bench.Run(1);
        Assert.Equal(-LaneWidth, Carrier.LocalX);

        LineUp(carrier: 0, teammate: 2, defenders: 0);
        TapLane(1);
        bench.RunUntil(() => bench.MainText == "What a try!");
        Assert.Equal(0, Carrier.LocalX);
        bench.Run(1.5);
        Assert.Equal((200, 3, 1), (bench.Score, bench.Lives, bench.Heard("coincollect")));
    }

    [Theory]
    [InlineData(0, 1, 0.38f)]
    [InlineData(2, 1, 3)]
    [InlineData(0, 2, 3)]
    [InlineData(2, 0, 1)]
    public void Passes_to_and_fro_reach_the_teammate_across_one_lane_or_two(int from, int to, float speed)
    {
        LineUp(from, to, defenders: from);
        bench.GL.Speed = speed;
        for (var pass = 0; pass < 4; pass++)
        {
            // The receiver has to be fetched before the tap, because once the pass arrives the
            // name lookup for Teammate gives the other runner.
            var receiver = Teammate;
            TapLane(pass % 2 == 0 ? to : from);
            // The limit shrinks as the speed grows: 0.5 at speed 3, but about 3.9 at 0.38.
            bench.RunUntil(() => Carrier == receiver, limit: 1.5 / speed);
            bench.Run(0.5 / speed);
        }
    }

    [Fact]
    public void A_tackled_teammate_costs_nothing_but_takes_no_pass()
    {
        LineUp(carrier: 0, teammate: 1, defenders: 1);
        // Moved forward in the defenders' lane, the teammate is tackled during the next half
        // second, before the pass is asked for.
        Teammate.LocalY = 0.8f;
        bench.Run(0.5);
        TapLane(1);
        bench.Run(1);

        Assert.Equal((3, 0, -LaneWidth), (bench.Lives, bench.Heard("throwball"), Carrier.LocalX));
    }

    [Fact]
    public void A_passer_who_is_tackled_costs_nothing_and_the_catcher_runs_on()
    {
        LineUp(carrier: 0, teammate: 2, defenders: 0);
        // Held from before the pass, since Carrier will mean the catcher by the time the tackle is
        // checked.
        var passer = Carrier.Get<RugbyPlayer>();
        (Carrier.LocalY, Teammate.LocalY) = (0.3f, -0.25f);
        TapLane(2);
        bench.RunUntil(() => bench.Score > 0, limit: 8);

        Assert.Equal((true, 3), (passer.playerHit, bench.Lives));
    }

    [Fact]
    public void A_pass_that_nobody_catches_leads_to_a_free_deal()
    {
        LineUp(carrier: 0, teammate: 2, defenders: 0);
        TapLane(2);
        // The teammate is moved away after the throw has been ordered, so the ball comes down with
        // nobody under it.
        Teammate.LocalY = 2;

        AssertOneFreeDeal(whistlesBefore: 1);
    }

    [Fact]
    public void A_try_by_a_passer_leads_to_a_free_deal()
    {
        LineUp(carrier: 0, teammate: 2, defenders: 1);
        (Carrier.LocalY, Teammate.LocalY) = (1.55f, 1);
        TapLane(2);

        AssertOneFreeDeal(whistlesBefore: 1);
    }

    [Fact]
    public void Stepping_out_from_under_the_dropped_ball_leads_to_a_free_deal()
    {
        bench.RunUntil(() => bench.Lives == 2);
        // Gives back the life just lost, because AssertOneFreeDeal expects three. That loss also
        // brought a second deal, hence two whistles beforehand.
        bench.Game.ExtraLife();
        bench.RunUntil(() => Carrier.LocalY == -2.1f);
        LineUp(carrier: 0, teammate: 2, defenders: 0);
        bench.Root.Find("Ball").LocalX = -LaneWidth;
        TapLane(1);

        AssertOneFreeDeal(whistlesBefore: 2);
    }

    void AssertOneFreeDeal(int whistlesBefore)
    {
        bench.RunUntil(() => HasBall, limit: 6);
        // Running on for three more would expose a second deal, both by an extra whistle and by a
        // carrier set back below the expected range.
        bench.Run(3);
        Assert.InRange(Carrier.LocalY, -1.5f, -0.9f);
        Assert.Equal((3, whistlesBefore + 1), (bench.Lives, bench.Heard("whistle")));
    }

    void TapLane(int lane) => bench.Tap(new((lane - 1) * LaneWidth, 0));

    void LineUp(int carrier, int teammate, int defenders)
    {
        // Lane and LocalX are set together, so that the lane a runner believes he is in agrees
        // with where he stands.
        foreach (var (runner, lane) in new[] { (Carrier, carrier), (Teammate, teammate) })
            (runner.Get<RugbyPlayer>().Lane, runner.LocalX) = (lane, (lane - 1) * LaneWidth);
        foreach (var enemy in bench.Root.Children.Where(child => child.Tag == "Enemy"))
            enemy.LocalX = (defenders - 1) * LaneWidth;
    }
}
