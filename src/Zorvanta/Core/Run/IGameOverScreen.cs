namespace Zorvanta.Core;

/// <summary>What the controller asks of the game-over screen, which sits beside it on the object "GL".</summary>
interface IGameOverScreen
{
    /// <summary>The screen has just been shown: ready it for the run that has ended.</summary>
    void ResetGameOver();

    /// <summary>Hands over the coins found in the run.</summary>
    void CoinAmount(int coinInt);
}
