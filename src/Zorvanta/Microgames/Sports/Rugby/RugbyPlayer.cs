namespace Zorvanta.Microgames.Sports;

/// <summary>One of the two runners: his looks, his poses and what he runs into.</summary>
sealed class RugbyPlayer : Behaviour
{
    public const float FadeTime = 1;

    Sequence? fadeCR;

    public int Lane { get; set; }

    /// <summary>Tackled, and out of this play.</summary>
    public bool playerHit { get; private set; }

    public bool hasBall { get; private set; }

    /// <summary>The feint before a change of lane is under way.</summary>
    public bool isStepping { get; private set; }

    public void ResetPlayer(Vector2 at, Color skin, Color hair)
    {
        fadeCR?.Stop();
        (playerHit, hasBall, isStepping) = (false, false, false);
        (Node.LocalPosition, Node.Tint) = (at, Color.White);
        foreach (var part in Node.Tree().Where(part => part.Name is "Skin" or "Hair"))
            part.Tint = part.Name == "Skin" ? skin : hair;
        Strike("Waiting");
    }

    public void TakeBall()
    {
        hasBall = true;
        if (!isStepping)
            Strike("BallRun");
    }

    public void Pass(bool toLeft)
    {
        hasBall = false;
        Strike(toLeft ? "Pass" : "PassR");
    }

    public void PerformStep(bool toLeft)
    {
        isStepping = true;
        Strike(toLeft ? "SideStep" : "SideStepR");
    }

    public void SetNotStepping() => isStepping = false;

    /// <summary>Takes up a pose, unless he is down.</summary>
    public void Strike(string pose)
    {
        if (!playerHit)
            Node.Get<Animator>().Play(pose);
    }

    public void FadePlayer() => fadeCR = Start(Over(FadeTime, t => Node.Tint = Color.White with { A = 1 - t }));

    protected override void OnTrigger(Collider other)
    {
        if (other.Tag == "Ball")
        {
            Node.Owner<Rugby>().CatchBall(this);
        }
        else if (other.Tag == "Enemy" && !playerHit)
        {
            other.Node.Get<Animator>().Play("Tackle");
            Strike("Tackled");
            playerHit = true;
            FadePlayer();
            Node.Owner<Rugby>().PlayerHit(this);
        }
    }
}
