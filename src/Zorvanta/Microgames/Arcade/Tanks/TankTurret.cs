namespace Zorvanta.Microgames.Arcade;

/// <summary>The turret of either side's tank: it turns, fires and recoils.</summary>
sealed class TankTurret : Behaviour
{
    const float RecoilPerDistance = 0.1f;
    const float ReturnSpeed = 1;

    Node tank = null!;
    Node commander = null!;
    Vector2 viewDir;

    /// <summary>
    /// Turns for one frame, the short way round, towards a point of the field, and says whether it is on it.
    /// </summary>
    public bool TurnTowards(Vector2 target, float degreesPerSecond)
    {
        viewDir = target - tank.LocalPosition;
        var remaining = MathF.IEEERemainder(viewDir.Angle() - 90 - Node.LocalRotation, 360);
        var step = degreesPerSecond * Time.Delta;
        Node.LocalRotation += Math.Clamp(remaining, -step, step);
        // The face stays upright whichever way the gun points.
        commander.LocalRotation = -Node.LocalRotation;
        return MathF.Abs(remaining) <= step;
    }

    /// <summary>Fires at the last target, and lasts until the turret is back from its recoil.</summary>
    public IEnumerable<Wait> Fire()
    {
        var (game, rest) = (Node.Owner<Tanks>(), Node.LocalPosition);
        Node.LocalPosition -= RecoilPerDistance * viewDir;
        game.Node.Instantiate(TanksTemplates.Shell, game.Node.ToLocal(Node.Find("ShellPos").Position))
            .Get<ShellScr>()
            .SetDir(viewDir, tank.Tag);
        game.PlaySound("shot");
        var clips = Node.Get<Animator>();
        clips.Play("Flash");
        clips.Play("Shout");
        do yield return Wait.Frame;
        while (!Node.MoveTowards(rest, ReturnSpeed * Time.Delta));
    }

    protected override void Awake() => (tank, commander) = (Node.Parent!, Node.Find("Commander"));
}
