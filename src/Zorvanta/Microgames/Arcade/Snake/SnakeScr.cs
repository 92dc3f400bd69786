/*
 * Carries out the moves that Snake orders and reports back what the head touches: fruit goes to
 * the owning Snake to be scored, while a pickup is told to collect itself. Moves, crashes and
 * gulps play as clips on one Animator.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>The snake's head: where it looks, and what it swallows.</summary>
sealed class SnakeScr : Behaviour
{
    public void StepTo(Vector2 cell)
    {
        Node.LocalPosition = cell;
        Play("Step");
    }

    /// <summary>The picture faces left.</summary>
    public void UpdateHeadRot(Vector2 heading) => Node.Find("Eyes").LocalRotation = (heading.Angle() + 180) % 360;

    public void Crash() => Play("Crash");

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == SnakeTemplates.FruitTag)
        {
            Node.Owner<Snake>().FruitCollect(other.Node.Position);
            // Destroyed only after its position has been passed on for the score.
            other.Node.Destroy();
            Play("Gulp");
        }
        else if (other.Tag == Pickup.Tag)
        {
            other.Node.Get<Pickup>().Collect();
        }
    }

    void Play(string clip) => Node.Get<Animator>().Play(clip);
}
