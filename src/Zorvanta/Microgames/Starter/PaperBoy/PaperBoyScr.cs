namespace Zorvanta.Microgames.Starter;

/// <summary>The boy's throwing arm, which works on a layer of its own while his legs pedal on.</summary>
sealed class PaperBoyScr : Behaviour
{
    public void Throw() => Node.Get<Animator>().Play("Throwing");

    public void FinishThrow() => Node.Owner<PaperBoy>().FinishThrow();

    public void ReturnToIdle() => Node.Get<Animator>().Play("ThrowIdle");
}
