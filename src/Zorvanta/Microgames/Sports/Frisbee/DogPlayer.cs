/*
 * Colours the held disc, poses the thrower, and passes the Throw clip's release cue to Frisbee
 * with the world position of FrisbeeSpawnPos.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>The thrower, and the frisbee in her hand.</summary>
sealed class DogPlayer : Behaviour
{
    public void Take(Color colour)
    {
        Node.Find<Sprite>(FrisbeeTemplates.InHand).Color = colour;
        Play("PlayerIdle");
    }

    public void Play(string state) => Node.Get<Animator>().Keep(state);

    public void ThrowFrisbee() => Node.Owner<Frisbee>().ThrowFrisbee(Node.Find("FrisbeeSpawnPos").Position);
}
