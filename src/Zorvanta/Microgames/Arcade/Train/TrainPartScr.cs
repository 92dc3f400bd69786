namespace Zorvanta.Microgames.Arcade;

/// <summary>The hull of an engine or a wagon, which crashes when it touches another train.</summary>
sealed class TrainPartScr : Behaviour
{
    public const string Tag = "Train";

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == Tag && other.Node.Owner<TrainScr>() != Node.Owner<TrainScr>())
            Node.Owner<Train>().TrainCollision((Node.Position + other.Node.Position) / 2);
    }
}
