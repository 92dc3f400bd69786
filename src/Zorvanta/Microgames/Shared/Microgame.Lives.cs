namespace Zorvanta.Microgames.Shared;

// Losing and regaining lives.
abstract partial class Microgame
{
    /// <summary>
    /// False in a title that plays out its last loss first and then calls <see cref="GL.GameOver"/> itself.
    /// </summary>
    protected virtual bool EndsRunAtOnce => true;

    /// <summary>Takes a life, with its sound and its warning. With none left, nothing happens.</summary>
    public void LostLife()
    {
        if (Lives == 0)
            return;
        Lives--;
        ShowLives();
        PlaySound("lostlife");
        if (Lives == 1)
            flashLifeWarningCR = Start(FlashLifeWarning());
        else
            Start(FlashLifeSingle());
        OnLifeLost();
        if (Lives == 0 && EndsRunAtOnce)
            GL.GameOver();
    }

    /// <summary>Gives a life back, unless the title is full or has already lost.</summary>
    public sealed override void ExtraLife()
    {
        if (Lives is 0 or MaxLives)
            return;
        Lives++;
        ShowLives();
        if (Lives == 2)
            StopFlashing();
        OnLifeGained();
    }

    /// <summary>Draws <see cref="Game.Lives"/>. A title with a <see cref="LifeRow"/> need not override this.</summary>
    protected virtual void ShowLives()
    {
        foreach (var row in Node.All<LifeRow>())
            row.Show(Lives);
    }

    /// <summary>What else a loss does in this title. <see cref="Game.Lives"/> is already lower, and may be 0.</summary>
    protected virtual void OnLifeLost() { }

    protected virtual void OnLifeGained() { }
}
