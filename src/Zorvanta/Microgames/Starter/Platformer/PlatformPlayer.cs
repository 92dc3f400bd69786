namespace Zorvanta.Microgames.Starter;

/// <summary>The runner: his jump, his poses, his shadow and what he runs into.</summary>
/// <param name="standingY">His height when he stands on the ground.</param>
sealed class PlatformPlayer(float standingY) : Behaviour
{
    static readonly Vector2 JumpForce = new(0, 120);

    // The shadow is full size under a runner who stands, and shrinks by this share for each unit that he rises.
    const float ShadowShrink = 0.4f;
    const float SmallestShadow = 0.4f;

    Platformer game = null!;
    Body pBody = null!;
    Node shadow = null!;
    bool playerJumping;
    bool isOverGround = true;

    /// <summary>The values of the animator's parameter "State".</summary>
    public enum Pose
    {
        Idle,
        Running,
        Jump,
        Landing,
    }

    public void Jump()
    {
        if (playerJumping)
            return;
        playerJumping = true;
        pBody.AddForce(JumpForce);
        game.PlaySound("jump");
        Strike(Pose.Jump);
    }

    public void Walking() => Strike(Pose.Running);

    public void Respawn(Vector2 at)
    {
        (Node.LocalPosition, pBody.Velocity) = (at, Vector2.Zero);
        (Node.Active, isOverGround) = (true, true);
    }

    protected override void Awake()
    {
        game = Node.Owner<Platformer>();
        pBody = Node.Get<Body>();
        shadow = Node.Parent!.Find("Shadow");
    }

    // The shadow stays on the ground below him. Once he drops into a hole, there is no ground left to take it.
    protected override void Update()
    {
        shadow.Active = isOverGround;
        shadow.LocalScale = new(Math.Clamp(1 - ShadowShrink * (Node.LocalY - standingY), SmallestShadow, 1));
    }

    protected override void OnCollision(Collider other, Vector2 point)
    {
        if (other.Tag != "Ground" || !playerJumping)
            return;
        playerJumping = false;
        Strike(Pose.Landing);
    }

    protected override void OnTrigger(Collider other)
    {
        switch (other.Tag)
        {
            case "Hole":
                (playerJumping, isOverGround) = (false, false);
                game.PlayerFalling();
                Strike(Pose.Idle);
                break;
            case "GameOver":
                game.PlayerDeath();
                break;
            case Pickup.Tag:
                other.Node.Get<Pickup>().Collect();
                break;
        }
    }

    void Strike(Pose pose) => Node.Get<Animator>().SetInteger("State", (int)pose);
}
