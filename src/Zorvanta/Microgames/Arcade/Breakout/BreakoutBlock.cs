/*
 * Counts down the hits one brick can still take, and pays its score once the last has landed and
 * the fade is over. SetInfo has to come before the first Hit, because lives starts at zero and Hit
 * has no case for zero. The last hit starts FadeBlock, which ends by handing the node to Breakout
 * through ScoreBlock.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>One block of the wall: a painted brick, or an iron-bound one that takes two hits.</summary>
sealed class BreakoutBlock : Behaviour
{
    const float FadeTime = 1;
    const int PointsPerHit = 100;

    int lives;
    int score;
    Color blockCol;
    Color textCol;

    Breakout Game => Node.Owner<Breakout>();

    public void SetInfo(bool isTwoHit, Color newBlockCol, Color newTextCol)
    {
        // Two hits are worth 2 * 100 = 200, paid in one sum after the fade.
        lives = isTwoHit ? 2 : 1;
        (score, blockCol, textCol) = (lives * PointsPerHit, newBlockCol, newTextCol);
        Node.Find<Sprite>("Cover").Color = blockCol;
        if (isTwoHit)
            Node.Get<Sprite>().Show(BreakoutTemplates.BlockArt + "Bound");
    }

    public void Hit()
    {
        // The switch sees the count before the decrement: a bound block goes 2 (cracks), then 1
        // (fades), and a further hit matches nothing.
        switch (lives--)
        {
            case 2:
                Node.Get<Sprite>().Show(BreakoutTemplates.BlockArt + "Cracked");
                Game.PlaySound("blockcrack");
                break;
            case 1:
                Node.Get<Collider>().Enabled = false;
                Start(FadeBlock());
                break;
        }
    }

    IEnumerable<Wait> FadeBlock()
    {
        Game.PlaySound("block");
        Game.Node.Instantiate(BreakoutTemplates.Rubble, Game.Node.ToLocal(Node.Position)).Tint = textCol;
        var (face, cover) = (Node.Get<Sprite>(), Node.Find<Sprite>("Cover"));
        yield return Wait.For(
            Over(
                FadeTime,
                t =>
                {
                    face.Color = Color.Lerp(Color.White, Color.Clear, t);
                    cover.Color = Color.Lerp(blockCol, Color.Clear, t);
                }
            )
        );
        Game.ScoreBlock(Node, score, textCol);
    }
}
