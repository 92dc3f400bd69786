namespace Zorvanta.Microgames.Arcade;

/// <summary>A rock that tumbles straight at the planet and bursts on it, or on a missile.</summary>
sealed class Asteroid : Behaviour
{
    const float Speed = 0.25f;
    const float TurnPerFrame = 0.5f;
    const float BlastSize = 1.5f;

    Earth game = null!;
    Node tail = null!;
    Vector2 earthPos;

    /// <summary>Until this is set, missiles pass through.</summary>
    public bool isOnScreen { get; set; }

    public bool HasExploded { get; private set; }

    protected override void Awake()
    {
        game = Node.Owner<Earth>();
        tail = Node.Find("Picture/Tail");
        earthPos = game.Node.Find("Earth").LocalPosition;
    }

    protected override void Update()
    {
        Node.MoveTowards(earthPos, Speed * Time.Delta);
        Node.LocalRotation += TurnPerFrame;
        // The tail streams away from the planet however the rock has turned.
        tail.LocalRotation = (Node.LocalPosition - earthPos).Angle() - Node.LocalRotation;
    }

    protected override void OnTrigger(Collider other)
    {
        switch (other.Tag)
        {
            case "Earth":
                ExplodeAsteroid();
                game.LostLife();
                break;
            case "Missile" when isOnScreen:
                ExplodeAsteroid();
                other.Node.Get<Missile>().ExplodeMissile();
                game.AsteroidScore(other.Node.Position);
                break;
        }
    }

    void ExplodeAsteroid()
    {
        HasExploded = true;
        Node.Get<Collider>().Enabled = false;
        Node.Get<Animator>().SetInteger("State", 1);
        Explosion.SetOff(game.Node, Node.Position, BlastSize);
        game.PlaySound("explode");
    }
}
