/*
 * Plays the Archery title and checks scoring, wind, time-outs and the broken arrows that stand for
 * lost lives. Shoot sets the wind, puts the aim at an offset from the target's centre and clicks.
 * Aim is inactive while a shot is dealt with, so waiting for it to become active again means the
 * result is settled. The last test compares the rings in the picture with the radii used for
 * scoring.
 */
using System.Globalization;
using System.Xml.Linq;
using Zorvanta.Microgames.Starter;

namespace Zorvanta.Tests.Microgames.Starter;

public sealed class ArcheryTests : IDisposable
{
    readonly TitleBench bench = new("Archery");

    public ArcheryTests() => bench.StartPlay();

    Node Aim => bench.Root.Find("Aim");

    /// <summary>
    /// Counts what hangs in each slot, so [1, 1, 0] means two broken arrows and one free slot.
    /// </summary>
    int[] Slots => [.. bench.Root.Find("BrokenTargets").Children.Select(slot => slot.Children.Length)];

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The cases lie close to the ring edges: 0.53 still earns 160 and the pickups, while 0.56
    /// earns 80 without them. At 1.28 the arrow misses, scores nothing and costs a life.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 0, 250, true)]
    [InlineData(0.53f, 0, 160, true)]
    [InlineData(0.56f, 0, 80, false)]
    [InlineData(1, 0, 40, false)]
    [InlineData(1.2f, 0, 20, false)]
    [InlineData(1.28f, 0, 0, false)]
    // Straight below the centre, it is still on the target three quarters of the way down, and lands just off it.
    [InlineData(0, -1.39f, 0, false)]
    public void The_ring_decides_the_points_the_pickups_and_the_life(float right, float up, int points, bool collects)
    {
        bench.GL.OfferCoin(bench.Game);
        // An offered coin is not laid out as an object here. PowerHighlight shows instead that
        // pickups are at stake.
        Assert.Null(bench.Game.spawnedCoin);
        Shoot(right, up: up);
        bench.Run(0.5);
        Assert.True(bench.Root.Find("PowerHighlight").Active);
        // A tap while the arrow is in flight must not loose another, which the single loosearrow
        // sound below confirms.
        bench.Tap();

        bench.RunUntil(() => Aim.Active);
        Assert.Equal((points, points > 0 ? 3 : 2), (bench.Score, bench.Lives));
        Assert.Equal((collects ? 1 : 0, 1), (bench.Heard("coincollect"), bench.Heard("loosearrow")));
        Assert.False(bench.GL.coinSpawning || bench.Root.Find("PowerHighlight").Active);
    }

    [Theory]
    [InlineData(-3, 1, "10", -1.03)]
    [InlineData(1.5f, 1, "5", 0.51)]
    [InlineData(1.5f, 3, "5", 0.55)]
    public void The_wind_on_the_flag_carries_the_arrow_sideways_only(
        float wind,
        float speed,
        string shown,
        double drift
    )
    {
        bench.GL.Speed = speed;
        Shoot(0, wind);
        bench.RunUntil(() => bench.Heard("arrowhit") == 1);

        Assert.Equal(drift, bench.Root.Find("Arrow").LocalX, 0.05);
        Assert.InRange(bench.Root.Find("Arrow").LocalY - Aim.LocalY, 0, 0.15f);
        // The label shows the strength without a sign, so a wind of -3 reads 10 and the flag's
        // horizontal scale tells the direction.
        Assert.Equal(shown, bench.Root.Find<Label>("WindVal").Text);
        Assert.Equal(MathF.Sign(wind), bench.Root.Find("Flag").LocalScale.X);
    }

    [Fact]
    public void Misses_and_time_outs_leave_broken_arrows_and_the_last_ends_the_run_once_it_is_in_its_slot()
    {
        Assert.Equal(12, bench.RunUntil(() => bench.MainText == "Hurry Up"), 0.05);
        // The warning comes after 12 and the life goes 8 later, so an unused turn lasts 20.
        Assert.Equal(8, bench.RunUntil(() => bench.Lives == 2), 0.05);
        Shoot(2);
        bench.RunUntil(() => Aim.Active);
        Assert.Equal([1, 1, 0], Slots);

        Shoot(-2);
        bench.RunUntil(() => bench.Lives == 0);
        // The run does not end at the moment the last life goes, but about one second later, which
        // leaves time for the arrow to reach its slot.
        Assert.InRange(bench.RunUntil(() => bench.GL.HasEnded), 0.8, 1.2);
    }

    [Fact]
    public void An_extra_life_removes_a_broken_arrow_that_is_still_on_its_way()
    {
        Shoot(2);
        bench.RunUntil(() => bench.Lives == 2);
        // Short enough that the broken arrow is still flying to its slot when the life is given
        // back.
        bench.Run(0.7);
        bench.Game.ExtraLife();

        bench.RunUntil(() => Aim.Active, limit: 1);
        Assert.Equal([0, 0, 0], Slots);
    }

    [Fact]
    public void The_rings_are_drawn_at_the_radii_that_score()
    {
        // Takes the r attributes found inside the element with the id Target and divides them by
        // 100, so a radius of 50 in the drawing is 0.5 in the game. The invariant culture keeps
        // the decimal point readable under any regional setting.
        var drawn = XDocument
            .Load(HeadlessGame.Sprites.FileOf("Sprites/Archery/Range"))
            .Descendants()
            .Single(element => (string?)element.Attribute("id") == "Target")
            .Descendants()
            .Attributes("r")
            .Select(radius => float.Parse(radius.Value, CultureInfo.InvariantCulture) / 100);

        // The drawn radii are sorted upwards, so TargetRing.All has to run from the smallest ring
        // to the largest.
        Assert.Equal(TargetRing.All.Select(ring => ring.Radius), drawn.Order(), (a, b) => MathF.Abs(a - b) < 1e-4);
    }

    void Shoot(float right, float wind = 0, float up = 0)
    {
        ((Archery)bench.Game).SetWind(wind);
        // The position of the aim decides the shot. The click itself carries a default position,
        // the same for all shots.
        Aim.LocalPosition = bench.Root.Find("Target").LocalPosition + new Vector2(right, up);
        bench.Game.Click(default);
    }
}
