/*
 * Plays the Boxing title: taps at the sides punch, taps in the middle guard, and a bout ends by
 * knockout or by the clock. The constructor starts play and waits until the dial runs, so each
 * test begins in a bout. Enemy and Player read the current animation state, which is how tests
 * time their taps and see what a tap did. Health is read from the fill of a bar, where 1 is full.
 */
namespace Zorvanta.Tests.Microgames.Sports;

public sealed class BoxingTests : IDisposable
{
    static readonly Vector2 Side = new(3, 0);

    readonly TitleBench bench = new("Boxing");

    public BoxingTests()
    {
        bench.StartPlay();
        WaitForBout();
    }

    string Enemy => bench.Root.Find<Animator>("Enemy").Current();

    string Player => bench.Root.Find<Animator>("Player").Current();

    Countdown Dial => bench.Root.Find<Countdown>("CountDown");

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The punching zones begin between 1.52 and 1.53 on either side of the middle.
    /// </summary>
    [Theory]
    [InlineData(-1.53f, "PunchLeft")]
    [InlineData(-1.52f, "Block")]
    [InlineData(1.52f, "Block")]
    [InlineData(1.53f, "PunchRight")]
    public void The_sides_punch_and_the_middle_guards(float x, string state)
    {
        bench.Tap(new(x, 0));
        Assert.Equal(state, Player);
    }

    [Fact]
    public void A_guard_waits_for_a_punch_lasts_four_seconds_and_gives_way_to_a_punch()
    {
        bench.Tap(Side);
        // The guard tapped during a punch is held back, not dropped: it goes up when the punch
        // ends, about half a second later.
        bench.Tap();
        Assert.Equal(0.5, bench.RunUntil(() => Player == "Block"), 0.07);
        Assert.Equal(4, bench.RunUntil(() => Player == "Idle"), 0.05);

        bench.Tap();
        // The other way round there is no wait, and the punch cuts the guard off at once.
        bench.Tap(Side);
        Assert.Equal("PunchRight", Player);
    }

    [Fact]
    public void Ten_clean_punches_win_the_bout_and_its_pickups()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.AutoPlay();
        bench.RunUntil(() => Enemy == "EnemyDown");
        var shown = Dial.Shown;
        Assert.Equal((10, 1), (bench.Heard("ouchone") + bench.Heard("ouchtwo"), bench.Heard("coincollect")));

        bench.Run(2);
        bench.Tap(Side);
        // Two seconds after the knockout the dial has not moved on, and the tap brings no punch.
        Assert.Equal(("Idle", shown, 3), (Player, Dial.Shown, bench.Lives));
        // The win is worth 700, and each announced punch that autoplay meets with its guard adds
        // 200.
        Assert.Equal(700 + 200 * bench.Heard("Warning"), bench.Score);
        WaitForBout();
        Assert.Equal((45, 1), (Dial.Shown, Health("Enemy")));
    }

    [Fact]
    public void The_opponent_cannot_be_hurt_behind_his_guard_or_wind_up_and_a_guard_meets_his_punch()
    {
        bench.RunUntil(() => Enemy == "EnemyBlock");
        bench.Tap(Side);
        bench.RunUntil(() => bench.MainText == "Watch out!");
        bench.Tap(Side);
        // Both punches end in a thud, one on the guard and one in the wind-up, and the bar stays
        // full.
        Assert.Equal((2, 1), (bench.Heard("thud"), Health("Enemy")));

        bench.Run(1.5);
        // The guard lasts four seconds, so going up now it still stands when the punch arrives.
        bench.Tap();
        bench.Run(4.5);
        Assert.Equal((200, 3), (bench.Score, bench.Lives));
    }

    [Fact]
    public void An_unguarded_punch_costs_a_life_a_third_of_the_bar_and_the_pickups()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.RunUntil(() => bench.Lives == 2);
        Assert.Equal(0.66, Health("Player"), 0.001);
        Assert.Equal((false, 0), (bench.GL.coinSpawning, bench.Heard("coincollect")));

        bench.Game.ExtraLife();
        Assert.Equal(1, Health("Player"), 0.001);
    }

    [Fact]
    public void Running_out_of_time_costs_a_heart_but_no_health_and_brings_the_next_opponent()
    {
        bench.GL.OfferCoin(bench.Game);
        // Guards whenever the opponent shows a punch, so no blow lands and only the clock can take
        // a life.
        bench.Host.Stepping += () =>
        {
            if (Enemy.StartsWith("Show") && Player != "Block")
                bench.Game.Click(bench.Root.Position);
        };

        Assert.Equal(29, bench.RunUntil(() => Dial.Shown == 16), 0.1);
        // Another warning is still flashing as the clock reaches 15.
        bench.Run(0.6);
        // This warning is still up when the dial reaches 15, 0.4 seconds later, and "Hurry Up"
        // must take its place.
        bench.Game.Warn("Watch out!");
        Assert.Equal(0.4, bench.RunUntil(() => Dial.Shown == 15), 0.1);
        Assert.Equal("Hurry Up", bench.MainText);
        Assert.Equal(15, bench.RunUntil(() => bench.Lives == 2), 0.1);
        // Full health shows that the life went to the clock and not to a punch.
        Assert.Equal((1, 1, 0), (Health("Player"), bench.Heard("coincollect"), Dial.Shown));
        Assert.Equal(2, bench.Root.Find("Hearts").Children.Count(heart => heart.Tint == Palette.heartCol));
        Assert.False(Dial.Node.Active);
        Assert.Equal(1 + 5.15 / 3, bench.RunUntil(() => Dial.IsRunning), 0.1);
    }

    float Health(string boxer) => bench.Root.Find<Sprite>(boxer + "Health/Fill").Fill;

    void WaitForBout() => bench.RunUntil(() => Dial.IsRunning);
}
