namespace Zorvanta.Core;

// The end of a run.
sealed partial class GL
{
    const float HoldSeconds = 0.7f;

    Node gameOverObj = null!;
    bool isHolding;

    /// <summary>Set when the game-over screen is shown, until the next run.</summary>
    public bool isGameOver { get; private set; }

    /// <summary>Set from the loss of a last life, a moment before <see cref="isGameOver"/>.</summary>
    public bool HasEnded => isHolding || isGameOver;

    /// <summary>Ends the run. Only the first call of a run counts.</summary>
    public void GameOver()
    {
        if (!HasEnded)
            StartInRun(GameOverCR());
    }

    IEnumerable<Wait> GameOverCR()
    {
        isHolding = true;
        staggerCR?.Stop();
        foreach (var tv in TVList.Where(tv => tv.State == TvState.Opening))
            tv.Clear();
        PlaySound("gameover");
        ApplyTimeScale();
        yield return Wait.Seconds(HoldSeconds * HoldScale);

        CountInAtOnce();
        (isHolding, isGameOver) = (false, true);
        ApplyTimeScale();
        UnhighlightGameBorders();
        foreach (var tv in TVList.Where(tv => tv.State != TvState.Closing))
            tv.Close();

        gameOverObj.Active = true;
        var screen = Node.Get<IGameOverScreen>();
        screen.ResetGameOver();
        screen.CoinAmount(coinAmount);
        yield return Wait.For(PassingCollectedCoins());
    }

    /// <summary>The run's coins count down here while the game-over screen counts them up.</summary>
    IEnumerable<Wait> PassingCollectedCoins()
    {
        yield return Wait.For(Counting.Steps(coinAmount, Counting.Tenth(coinAmount), passed => coinAmount -= passed));
        // A closing TV may have added one meanwhile.
        coinAmount = 0;
    }
}
