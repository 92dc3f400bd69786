namespace Zorvanta.Microgames.Sports;

/// <summary>The keeper, who guesses: left, up or right.</summary>
sealed class Goalie : Behaviour
{
    /// <summary>True once his dive has ended.</summary>
    public bool isIdle { get; private set; }

    /// <summary>What he covers; it dives with him.</summary>
    public Collider Reach => Node.Find<Collider>("Goalie");

    /// <summary>Between his gloves.</summary>
    public Node SavePos => Node.Find("Goalie/SavePos");

    public void RandomSave()
    {
        var side = Random.Range(0, 3) - 1;
        if (side != 0)
            Node.LocalScale = new(side, 1);
        isIdle = false;
        Node.Get<Animator>().Play(side == 0 ? "Up" : "Right");
    }

    public void FinishedSave()
    {
        isIdle = true;
        Node.Get<Animator>().Play("Idle");
    }
}
