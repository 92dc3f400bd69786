namespace Zorvanta.Microgames.Starter;

/// <summary>The runner: his jump, his poses and what he runs into.</summary>
sealed class PlatformPlayer : Behaviour
{
    static readonly Vector2 JumpForce = new(0, 120);

    Platformer game = null!;
    Body pBody = null!;
    bool playerJumping;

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
        Node.Active = true;
    }

    protected override void Awake()
    {
        game = Node.Owner<Platformer>();
        pBody = Node.Get<Body>();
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
                playerJumping = false;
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
