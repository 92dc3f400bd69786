namespace Zorvanta.Microgames.Arcade;

/// <summary>A fish that leaps again and again in the gap between two pads.</summary>
sealed class JumpFish : Behaviour
{
    /// <summary>Heard only while the fish is in the picture.</summary>
    public void PlaySplash()
    {
        if (MathF.Abs(Node.LocalX) < Tv.PictureSize.X / 2)
            Node.Owner<FrogHop>().PlaySound("splash");
    }
}
