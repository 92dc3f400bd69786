/*
 * Flies one missile frame by frame from the moment SetMoveDir gives it a direction, and removes it
 * when Asteroid reports a hit or shortly after it touches the fence.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>A missile that lifts off slowly and gathers speed along a straight line.</summary>
sealed class Missile : Behaviour
{
    const float LaunchSpeed = 0.1f;
    const float GainPerFrame = 1.05f;
    const float maxMove = 2;
    const float FlightSeconds = 10;
    const float SecondsPastWall = 0.8f;
    const float BlastSize = 0.7f;

    public void SetMoveDir(Vector2 direction)
    {
        // The art points up while an angle of 0 points right: straight up is 90 degrees, which
        // leaves a rotation of 0.
        Node.LocalRotation = direction.Angle() - 90;
        Start(FlyRocket(direction));
    }

    public void ExplodeMissile()
    {
        Explosion.SetOff(Node.Parent!, Node.Find("ExPos").Position, BlastSize);
        Node.Destroy();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == "AlertWall")
            After(SecondsPastWall, Node.Destroy);
    }

    IEnumerable<Wait> FlyRocket(Vector2 moveDir)
    {
        using var trace = Trace("While flying rocket: ", "While flying a rocket: finished");
        var speed = LaunchSpeed;
        for (var t = 0f; t < FlightSeconds; t += Time.Delta)
        {
            Node.LocalPosition += moveDir * speed * Time.Delta;
            // Growth is per frame, not per second: from 0.1 it takes 62 frames to pass 2, ending
            // near 2.06.
            if (speed < maxMove)
                speed *= GainPerFrame;
            yield return Wait.Frame;
        }
    }
}
