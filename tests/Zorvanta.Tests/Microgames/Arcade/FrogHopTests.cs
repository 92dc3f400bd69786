/*
 * Plays the frog game on a TitleBench and checks landings, losses, idling, fish and the scripted
 * player. A hop takes two clicks: the first fixes the angle while an arrow swings, the second
 * fixes the power while a marker moves away from the frog. The Hop helper makes both and waits for
 * the next aim, and most checks compare the frog, the pads and the lives before and after it.
 */
namespace Zorvanta.Tests.Microgames.Arcade;

public sealed class FrogHopTests : IDisposable
{
    readonly TitleBench bench = new("Hop To It");

    public FrogHopTests() => bench.StartPlay();

    Node Frog => bench.Root.Find("Frog");

    /// <summary>
    /// Takes the last lily pad among the children, so it relies on newer pads being added after
    /// older ones. A test that needs the same pad after a hop has to keep it in a variable.
    /// </summary>
    Node PadAhead => bench.Root.Children.Last(child => child.Tag == "Lilypad");

    Node? FishAhead => bench.Root.Children.FirstOrDefault(child => child.Tag == "Fish" && child.LocalX > Frog.LocalX);

    /// <summary>
    /// The marker is a child of the frog, so its offset is added to the frog's position to compare
    /// it with the pads.
    /// </summary>
    float MarkerX => Frog.LocalX + Frog.Find("JumpTarget").LocalX;

    bool IsAiming => Frog.Find("Angle").Active;

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(15, 1)]
    [InlineData(45, 0.38f)]
    [InlineData(72, 3)]
    public void The_frog_lands_on_the_marker_scores_and_takes_the_pickups(float angle, float speed)
    {
        bench.GL.Speed = speed;
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Life);
        var pad = PadAhead;
        Assert.Equal([-0.3f, 0.3f], pad.Find("PowerPos").Children.Select(pickup => pickup.LocalX));

        var marked = Hop(angle, () => MarkerX >= pad.LocalX);
        // The frog must come down within 0.08 of where the marker stood at the second click, at
        // any of the three angles and speeds.
        Assert.Equal(marked, Frog.LocalX, 0.08);
        Assert.InRange(PadAhead.LocalX - pad.LocalX, 3, 4.5);
        bench.Run(2);
        Assert.Equal((200, 3), (bench.Score, bench.Lives));
        Assert.Equal((1, 1), (bench.Heard("coincollect"), bench.Heard(Powerups.Life)));
    }

    /// <summary>
    /// A marker at 1 falls in the water short of the first pad, which is at 3.28, and one at 6 goes
    /// past the right edge. Either way the frog is back at -1 with the pad at its starting place.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void The_water_and_the_right_edge_cost_a_life_and_the_pickups(float markerX)
    {
        bench.GL.OfferCoin(bench.Game);
        Hop(45, () => MarkerX >= markerX);

        Assert.Equal((2, 0, false), (bench.Lives, bench.Score, bench.GL.coinSpawning));
        Assert.Equal(-1, Frog.LocalX, 0.01);
        Assert.Equal(3.28, PadAhead.LocalX, 0.01);
    }

    [Fact]
    public void A_hop_on_the_spot_aims_again_on_the_first_pad_but_a_used_pad_goes_under()
    {
        // A condition that is true at once gives the least power, so the frog comes down on the
        // pad it left.
        Hop(80, () => true);
        Hop(80, () => MarkerX > Frog.LocalX + 0.2f);
        Assert.Equal((3, 0), (bench.Lives, bench.Score));

        Hop(45, () => MarkerX >= PadAhead.LocalX);
        Assert.Equal(3, bench.Lives);
        // The same hop that cost nothing on the first pad now costs a life, because the frog has
        // scored on this one.
        Hop(80, () => true);
        Assert.Equal(2, bench.Lives);
    }

    [Fact]
    public void An_idle_frog_is_hurried_drifts_off_and_is_brought_back_for_one_life()
    {
        var pad = PadAhead;
        Assert.Equal(11.25, bench.RunUntil(() => bench.MainText == "Hurry Up!"), 0.05);
        Assert.Equal(7.25, bench.RunUntil(() => bench.Lives == 2), 0.05);
        // The way back from -4.7 to -1 is 3.7 units at 3 units a second, about 1.23 seconds. The
        // pad ahead must still be the same one.
        Assert.Equal(3.7 / 3, bench.RunUntil(() => Frog.LocalX >= -1), 0.05);
        Assert.Equal((2, pad, true), (bench.Lives, PadAhead, IsAiming));
    }

    [Fact]
    public void A_frog_that_crouches_beyond_the_left_edge_does_not_lose_a_second_life()
    {
        // Fixes the angle only, so the frog is still choosing its power when it drifts off. The
        // click after the loss then makes it crouch while it is out of sight.
        bench.Tap();
        bench.RunUntil(() => bench.Lives == 2);
        bench.Game.Click(default);
        bench.Run(0.25);

        Assert.True(Frog.LocalX <= -4.7f);
        Assert.Equal(2, bench.Lives);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(66, 3)]
    public void A_leaping_fish_catches_a_flat_hop_but_not_a_steep_one(float angle, int lives)
    {
        // Not every stretch of water has a fish, so the frog hops on until one lies ahead.
        while (FishAhead is null)
        {
            Hop(66, () => MarkerX >= PadAhead.LocalX);
            bench.RunUntil(() => PadAhead.LocalX < 4);
        }
        var fish = FishAhead;
        bench.RunUntil(() => fish.Find("Body").LocalY > 1.84f);
        // Freezes the fish near the top of its leap, so that the result depends on the hop's angle
        // and not on timing.
        fish.Get<Animator>().Speed = 0;
        Hop(angle, () => MarkerX >= PadAhead.LocalX);

        Assert.Equal((lives, true), (bench.Lives, bench.Heard("splash") > 0));
    }

    [Fact]
    public void A_reset_in_the_middle_of_aiming_leaves_only_the_new_aim()
    {
        bench.Tap();
        ((Zorvanta.Microgames.Arcade.FrogHop)bench.Game).LoseFrog("Prefabs/FrogHop/Bump");
        // Noted right after the reset. If the old aim were still running, this arrow would move
        // during the next half second.
        var power = Frog.Find("Power/PowerArrow").LocalY;
        bench.Run(0.5);

        Assert.Equal(45, Frog.Find("Angle/AngleArrow").LocalRotation, 2f);
        Assert.Equal((power, false), (Frog.Find("Power/PowerArrow").LocalY, Frog.Find("JumpTarget").Active));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(88)]
    public void Its_scripted_player_hops_on_the_spot_out_of_an_aim_that_falls_short_and_goes_on_to_score(float angle)
    {
        // An angle near 2 or 88 degrees is too flat or too steep to reach the next pad, and the
        // scripted player takes over with it already fixed.
        bench.RunUntil(() => MathF.Abs(Frog.Find("Angle/AngleArrow").LocalRotation - angle) < 2.5f);
        bench.Game.Click(default);
        bench.AutoPlay();

        bench.RunUntil(() => bench.Score > 0, limit: 60);
        Assert.Equal(3, bench.Lives);
    }

    /// <summary>Makes a whole hop, and tells where the marker stood.</summary>
    float Hop(float angle, Func<bool> isFarEnough)
    {
        bench.RunUntil(() => MathF.Abs(Frog.Find("Angle/AngleArrow").LocalRotation - angle) < 2.5f);
        bench.Game.Click(default);
        bench.RunUntil(isFarEnough);
        bench.Game.Click(default);
        // Read before the frog moves, since the marker's place is measured from the frog.
        var marked = MarkerX;
        bench.RunUntil(() => IsAiming);
        return marked;
    }
}
