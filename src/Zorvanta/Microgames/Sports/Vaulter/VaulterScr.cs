namespace Zorvanta.Microgames.Sports;

/// <summary>The athlete: carried by his clips until he lets go of the pole, and by physics after that.</summary>
sealed class VaulterScr : Behaviour
{
    const float ReleaseForce = 700;

    Body body = null!;
    VaultingPole pole = null!;

    public void RunFrom(Vector2 start)
    {
        Play("VaulterRun");
        Node.LocalPosition = start;
        pole.Node.Active = true;
    }

    /// <summary>Sets the pole's tip down; from then on it moves with the ground.</summary>
    public void Plant(Node ground)
    {
        Play("PoleDown");
        pole.Plant(ground);
    }

    public void Release(Vector2 direction)
    {
        Play("Fly");
        (pole.Node.Active, body.IsKinematic) = (false, false);
        body.AddForce(direction * ReleaseForce);
    }

    public void Land(float floorY, string state)
    {
        Play(state);
        (pole.Node.Active, body.IsKinematic, body.Velocity) = (false, true, Vector2.Zero);
        Node.LocalY = floorY;
    }

    protected override void Awake() => (body, pole) = (Node.Get<Body>(), Node.Find<VaultingPole>("Pole"));

    void Play(string state) => Node.Get<Animator>().Play(state);
}
