/*
 * Plays the fishing microgame through a bench and judges it by the scene, score, lives and sounds
 * heard. The constructor starts play, and xUnit builds a new instance for each test case, so no
 * scene carries over. Tests tap the water, or put fish or rubbish where they need it, then run the
 * clock until a condition holds and compare the time that took.
 */
using Zorvanta.Microgames.Starter;

namespace Zorvanta.Tests.Microgames.Starter;

public sealed class FishingTests : IDisposable
{
    static readonly Vector2 OpenWater = new(1, -1);

    readonly TitleBench bench = new("Fishing");

    public FishingTests() => bench.StartPlay();

    Fisher Fisher => bench.Root.Find<Fisher>("Player");

    Vector2 Hook => bench.Root.ToLocal(Fisher.Hook);

    int SecondsLeft => bench.Root.Find<Countdown>("CountDown").Shown;

    /// <summary>
    /// Counts what hangs under each slot, so [1, 1, 0] means two filled slots and an empty third.
    /// </summary>
    int[] Slots => [.. bench.Root.Find("Lives").Children.Select(slot => slot.Children.Length)];

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_tap_on_the_water_casts_and_the_next_lets_the_spring_draw_the_hook_back(float speed)
    {
        bench.GL.Speed = speed;
        bench.Tap(new(0, 0.4f));
        // Waits are divided by speed so that the same amount of play passes in both rows.
        bench.Run(1 / speed);
        Assert.False(Fisher.IsBobbing);

        bench.Tap(OpenWater);
        // This tap comes while the hook is still flying; the hook must land at the first target
        // all the same.
        bench.Tap(new(-2, -2));
        bench.RunUntil(() => Fisher.IsBobbing, limit: 1);
        Assert.InRange(Vector2.Distance(Hook, OpenWater), 0, 0.3);
        var top = Hook.Y;
        Assert.Equal(1, speed * bench.RunUntil(() => Hook.Y < top - 0.18), 0.1);

        bench.Tap(new(0, 2));
        bench.Run(2 / speed);
        var tip = bench.Root.Find("Player").Find(FishingTemplates.RodHinge).Position;
        // Both points are in world space here, so the raw Fisher.Hook is used, not the root-local
        // Hook.
        Assert.InRange(Vector2.Distance(Fisher.Hook, tip), 0.14, 0.25);
        Assert.Equal(1, bench.Heard("castsplash"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_fish_near_the_hook_bites_scores_hands_over_its_pickups_and_is_landed(float speed)
    {
        var fish = bench.Root.Find("Fish");
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);
        Cast();
        bench.Run(1);
        bench.GL.Speed = speed;
        fish.LocalPosition = Hook + new Vector2(0, 0.37f);

        bench.RunUntil(() => bench.Heard("splash") == 1, limit: 0.5);
        // The bite puts the countdown back to 20, although over a second of play has gone by.
        Assert.Equal((20, false), (SecondsLeft, Fisher.IsBobbing));
        Assert.InRange(speed * bench.RunUntil(() => !fish.Exists()), 2.5, 2.9);
        Assert.InRange(Vector2.Distance(fish.LocalPosition, bench.Root.Find("CatchPos").LocalPosition), 0, 0.15);
        Assert.Equal((100, 1, 1), (bench.Score, bench.Heard("coincollect"), bench.Heard(Powerups.Life)));
    }

    [Fact]
    public void A_fish_that_swims_off_loses_its_pickups_and_the_next_request_waits_for_a_fish()
    {
        var fish = bench.Root.Find("Fish");
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);
        // Mirroring x puts the fish at the opposite side, from where it leaves within half a
        // second.
        fish.LocalX = -fish.LocalX;
        bench.Run(0.5);
        Assert.False(fish.Exists() || bench.GL.coinSpawning || bench.GL.powerupSpawning);

        bench.GL.OfferCoin(bench.Game);
        Assert.InRange(0.5 + bench.RunUntil(() => bench.Game.spawnedCoin is not null), 9.95, 13.05);
    }

    [Fact]
    public void Hooked_rubbish_and_a_countdown_that_warns_and_runs_out_fill_the_slots_in_order()
    {
        Cast();
        var boot = bench.Root.Instantiate(FishingTemplates.Boot);
        boot.LocalPosition = Hook;
        bench.RunUntil(() => bench.Lives == 2, limit: 0.1);
        Assert.False(Fisher.IsBobbing);

        // 12 seconds to the warning and 8 more to the lost life make a full 20 from the moment the
        // boot was hooked.
        Assert.Equal(12, bench.RunUntil(() => bench.Heard("Warning") == 1), 0.05);
        Assert.Equal("快钓鱼", bench.MainText);
        Assert.Equal(bench.Root.Find("Lives/1").Position, boot.Position);
        Assert.Equal(8, bench.RunUntil(() => bench.Lives == 1), 0.05);
        bench.Run(1);
        Assert.Equal([1, 1, 0], Slots);

        bench.Game.ExtraLife();
        Assert.Equal([1, 0, 0], Slots);
    }

    [Fact]
    public void Rubbish_still_flying_to_the_slot_of_a_regained_life_is_removed()
    {
        var can = bench.Root.Instantiate(FishingTemplates.Can);
        // The catch costs a life, and 0.1 seconds is too short for the can to arrive, so ExtraLife
        // must remove it in flight.
        can.Get<Rubbish>().QuickCatch();
        bench.Run(0.1);
        bench.Game.ExtraLife();

        Assert.Equal((3, false), (bench.Lives, can.Exists()));
    }

    void Cast()
    {
        bench.Tap(OpenWater);
        bench.RunUntil(() => Fisher.IsBobbing);
    }
}
