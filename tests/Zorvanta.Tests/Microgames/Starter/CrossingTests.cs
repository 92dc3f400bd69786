/*
 * Plays the Crossing title and checks the walker's steps between five rows, the traffic, hits,
 * returns and pickups. Vehicles arrive in waves, so tests that follow one vehicle take it from
 * KeepOnly and then wait through RunClearingOthers, which removes the rest at each check. Where
 * the walker must not be hit, his collider is switched off first. The last of the test methods
 * runs two titles side by side to check that their physics stay apart.
 */
using Zorvanta.Microgames.Starter;

namespace Zorvanta.Tests.Microgames.Starter;

public sealed class CrossingTests : IDisposable
{
    readonly TitleBench bench = new("Crossing");

    public CrossingTests() => bench.StartPlay();

    Node Walker => bench.Root.Find("Player");

    /// <summary>
    /// Builds a new list at each use, so a copy kept in a variable can be compared with later
    /// traffic to find the newcomers.
    /// </summary>
    List<Vehicle> Traffic => [.. bench.Root.All<Vehicle>()];

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The pairs -1.5 and -1.46, and 0.18 and 0.21, straddle the border between two rows. He starts
    /// on the line at -0.54, so the tap at 0.18 asks for no walk at all.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, -2.41f)]
    [InlineData(-1.46f, -1.41f)]
    [InlineData(0.18f, -0.54f)]
    [InlineData(0.21f, 0.31f)]
    [InlineData(1.04f, 1.28f)]
    public void A_tap_walks_him_to_the_line_of_its_row(float tapY, float line)
    {
        bench.Tap(new(3, tapY));
        Assert.Equal(Math.Abs(line + 0.54) / 1.5, bench.RunUntil(() => Walker.LocalY == line), 0.05);
    }

    [Theory]
    [InlineData("Bike", 0.45, 1.6)]
    [InlineData("Car", 0.6, 2.37)]
    [InlineData("Lorry", 0.3, 3.41)]
    public void A_vehicle_is_announced_scores_once_beyond_the_walker_and_leaves(
        string type,
        double speed,
        double scoreX
    )
    {
        Assert.Equal(["Bike", "Lorry", "Car"], Traffic.Select(vehicle => vehicle.Node.Name));
        Walker.Get<Collider>().Enabled = false;
        var vehicle = KeepOnly(type);

        bench.Host.Step();
        var alert = bench.Root.Find("Alert");
        // A vehicle starts with 8 to go and its alert disappears at 4.72. For the bike that is
        // 3.28 / 0.45, or about 7.3 seconds.
        Assert.Equal((8 - 4.72) / speed, bench.RunUntil(() => alert.IsDestroyed), 0.1);
        RunClearingOthers(vehicle, () => bench.Score > 0);
        // ToGo falls below zero beyond the crossing, so a car scores at -2.37 and leaves at -8.
        Assert.Equal(-scoreX, vehicle.ToGo, 0.05);
        RunClearingOthers(vehicle, () => !vehicle.Exists());
        Assert.Equal((100, -8f), (bench.Score, vehicle.ToGo));
    }

    [Fact]
    public void Waves_wait_for_a_nearly_empty_road_and_never_double_up_a_row()
    {
        Walker.Get<Collider>().Enabled = false;
        bench.GL.Speed = 3;
        for (var wave = 0; wave < 8; wave++)
        {
            var known = Traffic;
            bench.RunUntil(() => Traffic.Except(known).Any());

            // When a new wave appears, at most one vehicle of the earlier traffic may be left.
            Assert.InRange(Traffic.Intersect(known).Count(), 0, 1);
            Assert.InRange(Traffic.Except(known).Count(), 2, 3);
            Assert.Distinct(Traffic.Select(vehicle => vehicle.currLane));
            // Compares two truths, so it rules both ways: bikes belong in rows 0 and 4, and cars
            // and lorries may not be there.
            Assert.All(Traffic, vehicle => Assert.Equal(vehicle.Node.Name == "Bike", vehicle.currLane is 0 or 4));
        }
    }

    [Fact]
    public void A_hit_costs_a_life_and_holds_taps_for_three_seconds_and_pickups_for_six()
    {
        var car = KeepOnly("Car");
        bench.Tap(new(0, Road.Above(car.currLane)));
        RunClearingOthers(car, () => bench.MainText == "小心车辆");
        Assert.Equal(4, car.ToGo, 0.05);
        RunClearingOthers(car, () => bench.Lives == 2);
        Assert.Equal((false, 0, 2), (car.Exists(), bench.Score, bench.Heard("Warning")));

        bench.GL.OfferCoin(bench.Game);
        // Tapped during the hold, so it must have no effect: at the end he stands at -0.34 and not
        // in the top row.
        bench.Tap(new(0, 2));
        Assert.Equal(1, bench.RunUntil(() => !Walker.Active), 0.06);
        Assert.Equal(2, bench.RunUntil(() => Walker.Active), 0.05);
        Assert.Equal([true, true, false], Walker.Find("Hearts").Children.Select(heart => heart.IsShown));
        // The waits add up from the hit: he vanishes after 1, is back after 3, and the coin
        // offered earlier appears after 6.
        Assert.Equal(3, bench.RunUntil(() => bench.Heard("coinspawn") == 1), 0.05);
        Assert.Equal((-0.34f, false), (Walker.LocalY, Walker.Find("Hearts").Active));
    }

    [Fact]
    public void An_extra_life_shows_the_hearts_for_a_moment()
    {
        var hearts = Walker.Find("Hearts");
        Assert.Equal(1, bench.RunUntil(() => !hearts.Active), 0.05);
        bench.Game.LostLife();
        bench.Game.ExtraLife();

        Assert.Equal([true, true, true], hearts.Children.Select(heart => heart.IsShown));
        Assert.Equal(2, bench.RunUntil(() => !hearts.Active), 0.05);
    }

    /// <summary>
    /// A lorry between -2.3 and 1.2 blocks the middle row, so he returns one row lower at -1.41. At
    /// -2.7 it has passed and at 1.8 it is far enough away, so he returns to the middle.
    /// </summary>
    [Theory]
    [InlineData(-2.3f, -1.41f)]
    [InlineData(1.2f, -1.41f)]
    [InlineData(-2.7f, -0.34f)]
    [InlineData(1.8f, -0.34f)]
    public void He_comes_back_beside_a_lorry_that_is_on_the_crossing_or_about_to_be(float toGo, float standsAt)
    {
        var lorry = KeepOnly("Lorry");
        ((Crossing)bench.Game).PlayerHit();
        // Stops a tenth of a second before the return that comes three seconds after a hit, so the
        // lorry is where the test wants it when his place is chosen.
        bench.Run(2.9);
        Road.Place(lorry.Node, new(8, Road.Line(Road.Middle)));
        lorry.SetDir(1, Road.Middle);
        // Written last, after the lorry has been given its row and direction, so that this
        // distance is the one that holds.
        lorry.Node.LocalX = toGo;

        bench.Run(2.5);
        Assert.Equal((2, standsAt), (bench.Lives, Walker.LocalY));
    }

    [Fact]
    public void Tapping_again_on_the_way_still_leaves_him_on_a_row_he_passes_for_a_tenth_of_a_second()
    {
        var walker = Walker.Get<CrossingPlayer>();
        var top = new Vector2(0, Road.Above(4));
        bench.Tap(top);
        // Row 3 lies on his way to the top. The second tap comes 0.2 short of its line, and he
        // must still count as being on that row for a tenth of a second.
        bench.RunUntil(() => Walker.LocalY >= Road.Line(3) - 0.2f);
        bench.Tap(top);

        bench.RunUntil(() => walker.onLane);
        Assert.Equal(3, walker.currRoadInt);
        Assert.Equal(0.1, bench.RunUntil(() => !walker.onLane), 0.02);
    }

    [Fact]
    public void A_second_tap_just_before_he_arrives_does_not_silence_the_warning()
    {
        var bike = KeepOnly("Bike");
        var row = new Vector2(0, Road.Above(bike.currLane));
        bench.Tap(row);
        // Within 0.12 of the line he is nearly there, so the repeated tap falls just before the
        // arrival.
        bench.RunUntil(() => Math.Abs(Walker.LocalY - Road.Line(bike.currLane)) < 0.12f);
        bench.Tap(row);

        // The warning in the car's test comes at 4 to go, so at 3.9 it must have sounded.
        RunClearingOthers(bike, () => bike.ToGo < 3.9f);
        Assert.Equal(1, bench.Heard("Warning"));
    }

    [Fact]
    public void A_vehicle_runs_over_the_pickup_of_its_row_and_no_other()
    {
        Walker.Get<Collider>().Enabled = false;
        var car = KeepOnly("Car");
        bench.GL.OfferCoin(bench.Game);
        bench.GL.OfferPowerup(bench.Game, Powerups.Points);
        // The coin lies in the car's row and the powerup one row below. A car keeps to rows 1 to
        // 3, so that lower row exists.
        bench.Game.spawnedCoin!.MoveTo(new(0, Road.Above(car.currLane)));
        bench.Game.spawnedPower!.MoveTo(new(0, Road.Above(car.currLane - 1)));

        RunClearingOthers(car, () => bench.Score > 0);
        // The coin is lost and not won: its flag is cleared without a coincollect sound, while the
        // powerup stays.
        Assert.Equal((false, true, 0), (bench.GL.coinSpawning, bench.GL.powerupSpawning, bench.Heard("coincollect")));
    }

    [Fact]
    public void A_powerup_is_laid_neither_on_the_coin_nor_at_his_feet()
    {
        bench.GL.OfferCoin(bench.Game);
        bench.RunUntil(() => bench.Game.spawnedCoin is not null);
        bench.Game.spawnedCoin!.MoveTo(new(0, Road.Above(3)));
        bench.Tap(new(0, Road.Above(1)));
        bench.RunUntil(() => Walker.LocalY == Road.Line(1));

        var rows = new SortedSet<int>();
        // The row is drawn anew for each offer, so 20 draws give the three permitted rows time to
        // turn up. With the coin in row 3 and the walker in row 1, these are 0, 2 and 4.
        for (var draw = 0; draw < 20; draw++)
        {
            bench.GL.OfferPowerup(bench.Game, Powerups.Points);
            bench.RunUntil(() => bench.Game.spawnedPower is not null);
            rows.Add(Road.RowAt(bench.Game.spawnedPower!.Node.LocalY));
            // The powerup has to go before another can be offered and laid.
            bench.Game.spawnedPower.Miss();
        }
        Assert.Equal([0, 2, 4], rows);
    }

    [Fact]
    public void Traffic_that_drives_on_beyond_the_picture_touches_nothing_on_the_next_tv()
    {
        using var run = new FourTitles(["Crossing", "Platformer"]);
        var (road, meadow) = ((Microgame)run.GL.TVList[0].Game, (Microgame)run.GL.TVList[1].Game);
        var runner = meadow.Node.Find("Player");
        // Finds a vehicle of the road whose hull has driven so far that its centre lies beyond
        // meadow's position less 4, or null while there is none.
        Collider? Intruder() =>
            road
                .Node.All<Vehicle>()
                .Select(vehicle => vehicle.Node.Get<Collider>())
                .FirstOrDefault(hull => hull.Bounds.Centre.X > meadow.Node.Position.X - 4);
        run.Host.RunUntil(() => Intruder() is not null && meadow.gameStarted, limit: 300);
        meadow.SpawnCoin(fake: true);
        road.SpawnCoin(fake: true);
        run.Host.RunUntil(() => meadow.spawnedCoin is not null && road.spawnedCoin is not null);

        var hull = Intruder()!;
        // Each coin is put on top of a body from the other title, which would take or destroy it
        // if the two shared their collisions.
        meadow.spawnedCoin!.Node.Position = hull.Bounds.Centre;
        road.spawnedCoin!.Node.Position = runner.Position;
        Assert.DoesNotContain(hull, runner.Physics.At(hull.Bounds.Centre).ToArray());
        // A ray cast down from the runner in the physics of the road must not find the ground he
        // runs on.
        Assert.Null(hull.Node.Physics.Raycast(runner.Position, -Vector2.UnitY, 3, "Ground"));
        run.Host.Step(3);

        Assert.NotNull(meadow.spawnedCoin);
        Assert.NotNull(road.spawnedCoin);
    }

    Vehicle KeepOnly(string type)
    {
        var kept = bench.Root.Find<Vehicle>(type);
        // The condition is true at once, so this clears the other vehicles and stops at the first
        // check.
        RunClearingOthers(kept, () => true);
        return kept;
    }

    /// <summary>
    /// The clearing is done inside the condition, so it is repeated at each check and also catches
    /// vehicles of waves that arrive during the wait.
    /// </summary>
    void RunClearingOthers(Vehicle kept, Func<bool> until) =>
        bench.RunUntil(() =>
        {
            Traffic.Where(vehicle => vehicle != kept).ToList().ForEach(((Crossing)bench.Game).RemoveVehicle);
            return until();
        });
}
