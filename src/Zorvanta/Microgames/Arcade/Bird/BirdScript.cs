/*
 * Banks the bird as it changes lanes and passes on what it touches: obstacles go to the owning
 * Bird, pickups to their own Collect.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>The bird: what it flies into, and how it banks and tumbles.</summary>
sealed class BirdScript : Behaviour
{
    const float BankAngle = 20;
    const float BankSpeed = 140;

    float lastX;

    public void Tumble() => Node.Get<Animator>().Play("Tumble");

    protected override void Update()
    {
        // Moving right aims for -20 degrees, moving left for 20 and standing still for 0; from
        // level, either tilt takes about 0.14 seconds.
        var bank = -BankAngle * MathF.Sign(Node.LocalX - lastX);
        Node.LocalRotation = Blend.MoveTowards(Node.LocalRotation, bank, BankSpeed * Time.Delta);
        lastX = Node.LocalX;
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag is BirdTemplates.CloudTag or BirdTemplates.DuckTag)
            Node.Owner<Bird>().HitObstacle();
        else if (other.Tag == Pickup.Tag)
            other.Node.Get<Pickup>().Collect();
    }
}
