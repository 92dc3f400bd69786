namespace Zorvanta.Microgames.Puzzles;

/// <summary>Drives a digger to and fro between two turning points.</summary>
/// <param name="firstTurn">The x of the first turning point; the other lies opposite.</param>
sealed class Patrol(float firstTurn) : Behaviour
{
    const float TurnWithin = 0.1f;

    float xTarget = firstTurn;

    /// <summary>+1 to the right, -1 to the left.</summary>
    public int Direction => MathF.Sign(xTarget);

    public void Drive(float speed)
    {
        Node.LocalX += Direction * speed * Time.Delta;
        if ((xTarget - Node.LocalX) * Direction >= TurnWithin)
            return;
        xTarget = -xTarget;
        Node.LocalScale = new(Direction, 1);
    }
}
