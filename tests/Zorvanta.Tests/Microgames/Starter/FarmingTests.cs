/*
 * Plays the Turnip Farmer title and checks the stages of a turnip, the farmer's orders, pickups,
 * dead plants and the truck. A tap on a plot is an order, which he carries out in turn, and
 * without orders he sees to ripe and dead plants himself. Tests move time on with the bench, or
 * set a plant's State directly to skip the growing. Lost lives show as dead plants in the crates,
 * and full loads leave on the truck.
 */
using Zorvanta.Microgames.Starter;
using Stage = Zorvanta.Microgames.Starter.Plant.Stage;

namespace Zorvanta.Tests.Microgames.Starter;

public sealed class FarmingTests : IDisposable
{
    readonly TitleBench bench = new("Turnip Farmer");

    public FarmingTests() => bench.StartPlay();

    Farming Farm => (Farming)bench.Game;

    SoilTile[] Plots => Farm.soilTiles;

    // The farmer starts midway between two plots, and the earlier one wins the tie.
    SoilTile First => Plots[1];

    Node Farmer => bench.Root.Find("Farmer");

    /// <summary>
    /// Counts the plants in each crate, so [1, 0, 0] is one dead plant in the first.
    /// </summary>
    int[] Crates => [.. bench.Root.Find("Dead").Children.Select(slot => slot.Children.Length)];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_turnip_is_watered_twice_and_wins_its_pickup_when_it_is_lifted()
    {
        bench.RunUntil(() => Plots.Any(plot => plot.Plant is not null));
        // First can be read as soon as any plot is planted, because it is the nearest to the
        // farmer and he plants there first.
        var turnip = First.Plant!;
        OfferCoinOver(First);
        Tap(First);
        foreach (var (thirsty, growing) in new[] { (Stage.Thirsty1, Stage.Watered1), (Stage.Thirsty2, Stage.Watered2) })
        {
            bench.RunUntil(() => turnip.State == thirsty);
            // Tapped 0.7 above the plot, where the plant stands, to show that a tap on the plant
            // orders the same watering.
            Tap(First, above: 0.7f);
            bench.RunUntil(() => turnip.State == growing, limit: 4);
            Assert.True(First.IsWatered);
            Assert.Equal(12, bench.RunUntil(() => turnip.State != growing), 0.05);
        }

        bench.RunUntil(() => turnip.State == Stage.Held);
        // The plot was tapped three times in all, but watered twice.
        Assert.Equal((2, 1), (bench.Heard("waterplant"), bench.Heard("coincollect")));
        bench.RunUntil(() => turnip.State == Stage.Loaded);
        Assert.Same(Farm.Truck.Back, turnip.Node.Parent);
    }

    [Fact]
    public void A_turnip_takes_no_second_step_within_half_a_second_of_the_last()
    {
        bench.RunUntil(() => First.Plant is not null);
        var turnip = First.Plant!;
        bench.RunUntil(() => turnip.State == Stage.Thirsty1);
        turnip.NextState();
        Assert.Equal(Stage.Thirsty1, turnip.State);

        bench.Run(0.45);
        turnip.NextState();
        Assert.Equal(Stage.Thirsty1, turnip.State);
        // Brings the time since the last step to 0.55, so the step is allowed. The refused call a
        // tenth of a second earlier did not start the wait again.
        bench.Run(0.1);
        turnip.NextState();
        Assert.Equal((Stage.Watered1, true), (turnip.State, First.IsWatered));
        turnip.NextState();
        Assert.Equal(Stage.Watered1, turnip.State);
    }

    [Fact]
    public void Each_stage_of_a_turnip_has_a_picture_of_its_own()
    {
        bench.RunUntil(() => First.Plant is not null);
        var turnip = First.Plant!;
        List<string> shown = [];
        foreach (var stage in Enum.GetValues<Stage>())
        {
            turnip.State = stage;
            bench.Host.Step();
            shown.Add(turnip.Node.Find<Sprite>("Picture").Picture!.Frame);
        }

        // The frames carry the names of the stages, so a stage added to the enum needs a frame of
        // the same name.
        Assert.Equal(Enum.GetNames<Stage>(), shown);
    }

    [Fact]
    public void An_order_takes_the_farmer_off_the_way_to_a_plot_of_his_own()
    {
        bench.RunUntil(() => !First.IsWatered);
        bench.RunUntil(() => Farmer.LocalX == 0);
        var ripe = Plots[3];
        // The plot is marked as watered and its plant ripe, so the farmer sets off to harvest it
        // without an order.
        ripe.NeedsWatering(false);
        ripe.Plant!.State = Stage.Ripe;
        bench.Run(0.3);
        var from = Farmer.LocalX;
        Assert.Equal((1, true), (Farmer.LocalScale.X, from > 0));

        Tap(First);
        bench.Run(0.1);
        Assert.Equal((-1, true), (Farmer.LocalScale.X, Farmer.LocalX < from));
        bench.RunUntil(() => First.IsWatered);
        // The plant he was walking to is still ripe, so the order was done first.
        Assert.Equal(Stage.Ripe, ripe.Plant?.State);
    }

    [Fact]
    public void A_coin_and_a_powerup_never_hover_over_the_same_plot()
    {
        for (var offer = 0; offer < 20; offer++)
        {
            bench.GL.OfferCoin(bench.Game);
            bench.GL.OfferPowerup(bench.Game, Powerups.Points);
            // Counts plots and not pickups, so two pickups over one plot would give 1.
            Assert.Equal(2, Plots.Count(plot => plot.HasPowerup));
            bench.Game.MissPickups();
        }
    }

    [Fact]
    public void Orders_are_watered_once_each_in_turn_and_an_ordered_plant_cannot_die()
    {
        bench.RunUntil(() => !First.IsWatered);
        // A dry plant dies after 40, as the next test measures with 26.67 and 13.33. At 39.5 they
        // are all about to die, so only the orders can keep the later ones alive.
        bench.Run(39.5);
        Assert.Equal(0, Farmer.LocalX);
        // Plot 3 is ordered twice, and the second order must add nothing: the expected turn is 3,
        // 0, 2, 1.
        int[] taps = [3, 0, 3, 2, 1];
        foreach (var index in taps)
            Tap(Plots[index]);

        List<int> watered = [];
        bench.RunUntil(() =>
        {
            // Notes each plot the first time it is seen watered, which records the order. ToList
            // finishes the query, which itself reads watered, before AddRange changes that list.
            watered.AddRange(Enumerable.Range(0, 4).Where(index => Plots[index].IsWatered).Except(watered).ToList());
            return watered.Count == 4;
        });
        bench.Run(1);
        Assert.Equal([3, 0, 2, 1], watered);
        Assert.Equal((4, 3), (bench.Heard("waterplant"), bench.Lives));
    }

    [Fact]
    public void A_dry_plant_warns_dies_as_big_as_it_was_and_costs_a_life_in_the_crate_that_an_extra_life_empties()
    {
        bench.RunUntil(() => !First.IsWatered);
        var turnip = First.Plant!;
        OfferCoinOver(First);
        Assert.Equal(26.67, bench.RunUntil(() => bench.MainText == "快浇水"), 0.05);
        Assert.Equal(Color.Red, First.Node.Find<Sprite>("PlantInd/Water").Color);
        bench.Run(4.9);
        Assert.Equal(1, bench.Heard("Warning"));
        // The 4.9 already waited are taken off, so death comes 13.33 after the warning.
        Assert.Equal(13.33 - 4.9, bench.RunUntil(() => turnip.State == Stage.Dead1), 0.05);
        // The coin goes as the plant dies, but the life is still there: it is lost later, when the
        // farmer puts the plant in a crate.
        Assert.Equal((false, 3), (bench.GL.coinSpawning, bench.Lives));
        var bigger = Plots[0].Plant!;
        Assert.Equal(Stage.Thirsty1, bigger.State);
        // Makes this plant one stage bigger before it dies, so it must end as Dead2 where the
        // first became Dead1.
        bigger.State = Stage.Thirsty2;

        bench.RunUntil(() => bench.Lives == 1);
        Assert.Equal(Stage.Dead2, bigger.State);
        Assert.Equal([1, 1, 0], Crates);
        bench.Game.ExtraLife();
        Assert.Equal([1, 0, 0], Crates);
        // The extra life took the plant added last and left the first one in its crate.
        Assert.Same(bench.Root.Find("Dead/1"), turnip.Node.Parent);
    }

    [Fact]
    public void A_life_regained_during_a_carry_leaves_no_gap_in_the_crates()
    {
        // One plant lies in a crate and the next is in the farmer's hands. The life given now
        // empties the first crate, so the carried plant must go there and not into the second.
        bench.RunUntil(() => bench.Lives == 2 && Farmer.TryFind("HoldPos/Turnip") is not null);
        bench.Game.ExtraLife();

        bench.RunUntil(() => bench.Lives == 2);
        Assert.Equal([1, 0, 0], Crates);
    }

    [Fact]
    public void An_order_waits_for_a_carry_and_a_tap_on_the_carried_plant_does_nothing()
    {
        bench.RunUntil(() => Farmer.TryFind("HoldPos/Turnip") is not null);
        // Goes through the host because the position of the carried plant is already a world
        // position.
        bench.Host.Tap(Farmer.Find("HoldPos/Turnip").Position);
        Tap(Plots[3]);

        bench.RunUntil(() => bench.Heard("waterplant") == 1);
        // Two lives show that the dead plant was put away before the watering was begun.
        Assert.Equal((2, Stage.Watered1), (bench.Lives, Plots[3].Plant!.State));
    }

    [Fact]
    public void Three_turnips_earn_900_and_nothing_is_harvested_until_the_truck_is_back()
    {
        bench.RunUntil(() => Plots.All(plot => plot.Plant is not null));
        foreach (var plot in Plots)
        {
            plot.NeedsWatering(false);
            // Ripening the plants by hand skips the growing, so that three harvests fill the truck
            // soon.
            plot.Plant!.State = Stage.Ripe;
        }
        var parked = Farm.Truck.Node.LocalPosition;
        bench.RunUntil(() => Farm.Truck.truckFull);
        Assert.Equal([0, 0.2f, 0.4f], Farm.Truck.Back.Children.Select(turnip => turnip.LocalY));
        Assert.True(bench.Game.IsLooping);
        var stands = Farmer.LocalX;
        // Gives the farmer ripe work while the truck is away. He must stay where he stands until
        // it is back.
        Plots[3].NeedsWatering(false);
        Plots[3].Plant!.State = Stage.Ripe;

        bench.RunUntil(() => !Farm.Truck.truckFull);
        Assert.Equal((900, false, stands), (bench.Score, bench.Game.IsLooping, Farmer.LocalX));
        Assert.Equal((parked, 0), (Farm.Truck.Node.LocalPosition, Farm.Truck.Back.Children.Length));
    }

    void Tap(SoilTile plot, float above = 0) => bench.Tap(plot.Node.LocalPosition + new Vector2(0, above));

    /// <summary>
    /// Offers coins until one lands over the wanted plot. MissPickups takes back the one before, as
    /// a new offer needs its place free. No game time passes in the loop, so the durations measured
    /// afterwards stay right.
    /// </summary>
    void OfferCoinOver(SoilTile plot)
    {
        while (!plot.HasPowerup)
        {
            bench.Game.MissPickups();
            bench.GL.OfferCoin(bench.Game);
        }
    }
}
