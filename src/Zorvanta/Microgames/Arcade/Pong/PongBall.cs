namespace Zorvanta.Microgames.Arcade;

/// <summary>The beach ball: its returns, its goals and the pickups that it sweeps up for the player.</summary>
sealed class PongBall() : RallyBall(ballSpeed: 0.75f)
{
    public const float Radius = 0.15f;
    public const string WinningTag = "PWin";

    /// <summary>The height of its centre when it touches a side of the pool.</summary>
    public const float BounceY = 1.9f - Radius;

    bool playerHit;

    Pong Game => Node.Owner<Pong>();

    protected override void OnShow() => playerHit = false;

    protected override void OnTrigger(Collider other)
    {
        switch (other.Tag)
        {
            case Pickup.Tag when playerHit:
                other.Node.Get<Pickup>().Collect();
                break;
            case PaddleTag when !paddleCollide && moveDir.X * other.Node.LocalX > 0:
                ReturnFrom(other.Node);
                break;
            case WinningTag:
                Game.PScored();
                break;
            case LosingTag:
                Game.EScored();
                break;
        }
    }

    // Judged by place, not by contact: in a corner a paddle can turn the ball back into a side that it still touches.
    protected override void KeepInField()
    {
        if (MathF.Abs(Node.LocalY) < BounceY || moveDir.Y * Node.LocalY <= 0)
            return;
        moveDir = moveDir with { Y = -moveDir.Y };
        Game.PlaySound("ping");
        Game.Node.Instantiate(PongTemplates.Ripple, Node.LocalPosition);
    }

    void ReturnFrom(Node paddle)
    {
        Return(new(-moveDir.X, Steering * (Node.LocalY - paddle.LocalY)));
        paddle.Get<Animator>().Play("Shove");
        Game.Node.Instantiate(PongTemplates.Ripple, Node.LocalPosition);
        playerHit = paddle.Name == "Player";
        if (playerHit)
            Game.ReturnedScore();
    }
}
