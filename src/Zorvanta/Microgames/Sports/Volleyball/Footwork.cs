namespace Zorvanta.Microgames.Sports;

/// <summary>Fits a volleyball player's legs and shadow to the way he is being moved.</summary>
sealed class Footwork : Behaviour
{
    public const float Soles = -0.48f;

    // The game meets a spike with the middle of the body. Drawn lower in the air, the jumper meets it with a hand.
    const float SinkPerUnit = 0.35f;

    Animator animator = null!;
    Node figure = null!;
    Node shadow = null!;
    float lastX;

    protected override void Awake() =>
        (animator, figure, shadow) = (Node.Get<Animator>(), Node.Find("Figure"), Node.Find("Shadow"));

    protected override void FirstFrame() => lastX = Node.LocalX;

    protected override void Update()
    {
        var height = Node.LocalY - Volleyball.FloorY;
        figure.LocalY = Soles - height * SinkPerUnit;
        shadow.LocalY = Soles - height;
        var onGround = Node.LocalX == lastX ? "Stand" : "Walk";
        animator.Keep(height > 0 ? "Tuck" : onGround);
        lastX = Node.LocalX;
    }
}
