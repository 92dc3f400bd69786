/*
 * Stacks the turnips laid on Back and, at the third, drives them off for points and returns.
 * SortGrownPlants has to be called after a turnip has become a child of Back, since it counts the
 * children. DriveTruck then keeps truckFull true until the truck is parked again.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>Takes every three turnips to market and comes back.</summary>
sealed class Truck : Behaviour
{
    const int Capacity = 3;
    const float Stacking = 0.2f;
    const float Speed = 2;
    const int LoadPoints = 900;

    /// <summary>Where turnips are laid.</summary>
    public Node Back => Node.Find("Back");

    /// <summary>Whether it is out on its run.</summary>
    public bool truckFull { get; private set; }

    public void SortGrownPlants()
    {
        // Heights follow the order of the children: 0, 0.2 and 0.4.
        foreach (var (i, turnip) in Back.Children.Index())
            turnip.LocalPosition = new(0, i * Stacking);
        if (Back.Children.Length == Capacity)
            Start(DriveTruck(Node.Owner<Farming>()));
    }

    IEnumerable<Wait> DriveTruck(Farming game)
    {
        // Kept because both trips depend on it: the way out borrows its height, and the way back
        // ends on it.
        var initialTruckPos = Node.LocalPosition;
        truckFull = true;
        game.PlayLoop("truck");
        Node.Get<Animator>().Play("Driving");
        yield return Wait.For(DriveTo(initialTruckPos with { X = game.Node.Find("TruckTarget").LocalX }));

        // Mirrors the truck to face its way home.
        Node.LocalScale = new(-1, 1);
        // Empties Back, so the count for the next load starts from zero.
        foreach (var turnip in Back.Children)
            turnip.Destroy();
        game.Score(LoadPoints, game.Node.Find("ScorePos").Position);
        yield return Wait.For(DriveTo(initialTruckPos));

        game.StopLoop();
        Node.Get<Animator>().Play("Parked");
        (Node.LocalScale, truckFull) = (Vector2.One, false);
    }

    IEnumerable<Wait> DriveTo(Vector2 target)
    {
        using var trace = Trace("While driving in: ");
        yield return Wait.For(MoveAtSpeed(Node, target, Speed));
    }
}
