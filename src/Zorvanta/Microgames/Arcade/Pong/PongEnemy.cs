namespace Zorvanta.Microgames.Arcade;

/// <summary>The enemy's paddle. It swims, slowly, to the height that the ball had a moment ago.</summary>
sealed class PongEnemy : Behaviour
{
    const double Delay = 0.9;
    const float Speed = 1;

    // The delay is a whole number of frames, and rounding must not make two steps fall due in one.
    const double Tolerance = 1e-4;

    readonly Queue<(double Due, float Height)> steps = [];

    /// <summary>While set, between two points, the steps that fall due are dropped.</summary>
    public bool paddleReset { get; set; }

    /// <summary>Call every frame with the ball's height.</summary>
    public void Follow(float ballY)
    {
        steps.Enqueue((Time.Now + Delay - Tolerance, Math.Clamp(ballY, -Pong.bound, Pong.bound)));
        while (steps.Peek().Due <= Time.Now)
        {
            var height = steps.Dequeue().Height;
            if (!paddleReset)
                Node.LocalY = Blend.MoveTowards(Node.LocalY, height, Speed * Time.Delta);
        }
    }
}
