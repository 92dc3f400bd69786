/*
 * Plays the digging title through its soil grid, which is addressed by column and row with row 0
 * on top. The constructor starts play, so the digger is already moving when a test begins. Some
 * tests steer with timed taps, while others set the height of the soil or the digger directly to
 * reach a situation quickly. Rows are removed at the top and added at the bottom as the field
 * rises, so an index names a different tile after a row has gone.
 */
using Zorvanta.Microgames.Puzzles;

namespace Zorvanta.Tests.Microgames.Puzzles;

public sealed class DiggerTests : IDisposable
{
    readonly TitleBench bench = new("Excavator");

    public DiggerTests() => bench.StartPlay();

    Soil Soil => bench.Root.Find<Soil>("View/Tiles");

    Node Machine => Soil.Node.Find("Digger");

    Node? Enemy => Soil.Node.TryFind("EnemyDigger");

    float Height => Soil.HeightOf(Machine);

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The part of the picture's path after the # names the sides on which a tunnel is open, such
    /// as UpRight. A path without a # would fail here.
    /// </summary>
    string Shape(int column, int row) => Soil[column, row].Node.Get<Sprite>().Picture!.Path.Split('#')[1];

    /// <summary>
    /// Lifts the soil by a row with the digger out of harm's way, and says whether the new row is a tunnel.
    /// </summary>
    bool NextRowIsTunnel()
    {
        // The tile itself is kept, because the index would give the next row's tile once this one
        // is removed.
        var top = Soil[0, 0];
        while (top.Exists())
        {
            Soil.Node.LocalY += 0.1f;
            // Cancels the lift, so the digger's height and the soil's always add up to -10 however
            // far the field has risen.
            Machine.LocalY = -10 - Soil.Node.LocalY;
            bench.Host.Step();
        }
        return Soil[0, Soil.Rows - 1].isDug;
    }

    /// <summary>
    /// The later tap reaches column 2 because the middle of column 1 is no longer ahead.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, 1)]
    [InlineData(-2.05f, 2)]
    public void A_tap_digs_into_the_next_tile_whose_middle_is_ahead_and_the_tunnels_join_up(float tapAt, int column)
    {
        bench.RunUntil(() => Machine.LocalX >= tapAt);
        bench.Tap();
        bench.RunUntil(() => Soil[column, 0].isDug, limit: 4);
        bench.Tap();
        Assert.Equal("Up", Shape(column, 0));

        bench.RunUntil(() => Soil[column + 1, 0].isDug, limit: 3);
        // The digger rides 0.15 below the middle of the tile it is in, an offset used again to
        // line it up with the enemy.
        Assert.Equal(Soil[column, 0].Node.LocalY - 0.15f, Machine.LocalY);
        bench.Tap();
        bench.RunUntil(() => Soil[column + 1, 1].isDug, limit: 4);
        // The path goes down into the first tile, right into the second and down into the third.
        // Earlier tiles must gain the new opening, as the first did when it changed from Up to
        // UpRight.
        Assert.Equal(["UpRight", "DownLeft", "Up"], [Shape(column, 0), Shape(column + 1, 0), Shape(column + 1, 1)]);
        Assert.Equal(3, bench.Heard("newdrill"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_digger_never_enters_undug_soil_and_each_jewel_scores_once(float speed)
    {
        bench.GL.Speed = speed;
        bench.KeepAlive();
        var random = new RandomSource(5);
        for (var frame = 0; frame < 20_000; frame++)
        {
            // The chance per frame grows with speed, which keeps taps equally dense in game time:
            // about one in 250 frames at speed 1 and one in 83 at speed 3.
            if (random.Value < 0.004f * speed)
                bench.Game.Click(default);
            bench.Host.Step();
            // Half a unit ahead of the digger's middle. The sign of the scale turns the point
            // round with the digger.
            var nose = Machine.LocalPosition + new Vector2(0.5f * Machine.LocalScale.X, 0);
            // The pattern does not match null, so a nose outside the tiles passes.
            Assert.False(Soil.GetTouchedTile(nose) is { isDug: false }, $"frame {frame}");
        }
        // Waits for the score to catch up with the jewel sounds instead of comparing them at once.
        bench.RunUntil(() => bench.Score > 0 && bench.Score == 100 * bench.Heard("gem"), limit: 2);
    }

    [Fact]
    public void The_spikes_warn_once_take_one_life_and_throw_the_field_back()
    {
        bench.RunUntil(() => bench.Heard("Warning") == 1);
        // About 6.67 seconds pass between the warning and the loss, and the field is then back up
        // within about 0.55.
        Assert.Equal(0.6 / 0.09, bench.RunUntil(() => bench.Lives < 3), 0.05);
        Assert.Equal(1.65 / 3, bench.RunUntil(() => Height <= 0.1f), 0.05);
        bench.Run(1);
        Assert.Equal((2, 1), (bench.Lives, bench.Heard("Warning")));
        bench.RunUntil(() => bench.Heard("Warning") == 2, limit: 13);
    }

    [Fact]
    public void A_tap_too_low_or_with_no_tile_below_is_ignored_and_blocks_nothing()
    {
        var surface = Machine.LocalY;
        // The first pair lowers the field with the digger on it, and the second lifts the digger a
        // unit off the surface so that no tile lies below.
        foreach (var (soilY, diggerY) in new[] { (-1.6f, surface), (0, surface + 1) })
        {
            (Soil.Node.LocalY, Machine.LocalY) = (soilY, diggerY);
            bench.Tap();
            (Soil.Node.LocalY, Machine.LocalY) = (0, surface);
            // Positions are restored right after the tap, so a tap that was stored instead of
            // ignored would dig during these four seconds.
            bench.Run(4);
            Assert.Equal(0, bench.Heard("newdrill"));
        }
        bench.Tap();
        bench.RunUntil(() => bench.Heard("newdrill") == 1, limit: 4);
    }

    [Fact]
    public void The_lowest_drop_keeps_the_digger_in_the_picture()
    {
        // Puts the digger's height at -1.45, still high enough for a tap to count, unlike the -1.6
        // shift in the test above.
        Soil.Node.LocalY = -1.45f - Machine.LocalY;
        bench.Tap();
        var lowest = 0f;
        for (var frame = 0; frame < 15 * 60; frame++)
        {
            bench.Host.Step();
            lowest = MathF.Min(lowest, Height);
            Assert.InRange(bench.Root.ToLocal(Machine.Position).Y, -1.9f, 0);
        }
        // The height within the field falls to -2.45 or lower while the position seen from the
        // root never drops below -1.9. The two are measured in different spaces and must not be
        // mixed.
        Assert.InRange(lowest, -3, -2.45f);
    }

    [Fact]
    public void The_first_new_row_is_a_tunnel_and_the_third_after_its_enemy_has_left()
    {
        bench.GL.OfferCoin(bench.Game);
        Assert.True(NextRowIsTunnel());
        // A new tunnel spans columns 0 to 5, so its ends open on one side and its inner tiles on
        // both.
        Assert.Equal(["Right", "RightLeft", "Left"], [Shape(0, 5), Shape(3, 5), Shape(5, 5)]);
        Assert.Equal([false, false, false], [NextRowIsTunnel(), NextRowIsTunnel(), NextRowIsTunnel()]);
        // The coin was buried near the surface, and its row has been lifted away by now, which
        // reports it as missed.
        Assert.False(bench.GL.coinSpawning);

        Assert.NotNull(Enemy);
        // Raises the enemy by a unit to make it leave. Until then no further tunnel came, and now
        // the third new row is one.
        Enemy.LocalY += 1;
        bench.Host.Step();
        Assert.Equal([false, false, true], [NextRowIsTunnel(), NextRowIsTunnel(), NextRowIsTunnel()]);
        Assert.Equal(3, bench.Lives);
    }

    [Fact]
    public void Pickups_are_buried_one_or_two_rows_below_the_digger_in_plain_soil()
    {
        for (var offer = 0; offer < 8; offer++)
        {
            bench.GL.OfferCoin(bench.Game);
            bench.GL.OfferPowerup(bench.Game, Powerups.Points);
            bench.RunUntil(() => bench.Game.spawnedCoin is not null && bench.Game.spawnedPower is not null, limit: 2);

            var hosts = new[] { bench.Game.spawnedCoin!, bench.Game.spawnedPower! }
                .Select(pickup => pickup.Node.Parent!.Get<DigTile>())
                .ToList();
            foreach (var tile in hosts)
                Assert.Equal((false, null, true), (tile.isDug, tile.Jewel, Soil.RowOf(tile) is 1 or 2));
            Assert.NotSame(hosts[0], hosts[1]);
            // Clears both places, since the next round's offers need them free.
            bench.Game.MissPickups();
        }
    }

    [Fact]
    public void Meeting_the_enemy_costs_one_life_and_removes_it()
    {
        // Called for its effect: the tunnel it adds brings the enemy.
        NextRowIsTunnel();
        Machine.LocalY = Enemy!.LocalY - 0.15f;
        bench.RunUntil(() => Enemy is null, limit: 30);
        // The extra second would reveal a second loss from the same meeting.
        bench.Run(1);
        Assert.Equal(2, bench.Lives);
    }
}
