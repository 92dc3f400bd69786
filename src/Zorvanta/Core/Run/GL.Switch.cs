namespace Zorvanta.Core;

// The switch bar, and the player's choice of a TV to change.
sealed partial class GL
{
    const int SmallSwitchStep = 2000;

    readonly List<Node> borderObjs = [];
    int switchScore;

    public int switchReqInt { get; private set; }

    /// <summary>Whether the next tap on a TV switches it.</summary>
    public bool switchingGame { get; private set; }

    /// <summary>The switch button: with a full bar, it opens the choice, which has no cancel.</summary>
    public void SwitchGame()
    {
        touch.ClearGestures();
        if (switchingGame || switchScore < switchReqInt)
            return;
        (switchingGame, switchScore) = (true, 0);
        borderObjs.AddRange(TVList.Select(tv => tv.Node.Instantiate("Prefabs/Highlight")));
        centreScreen.ShowChoice(true);
        UpdateSwitchPower();
    }

    void ChooseSwitch(Tv tv)
    {
        if (HasEnded || tv.IsLevellingUp || tv.State is TvState.Opening or TvState.Closing)
            return;
        UnhighlightGameBorders();
        SwitchOutGame(tv, incr: true);
    }

    void UnhighlightGameBorders()
    {
        switchingGame = false;
        borderObjs.ForEach(border => border.Destroy());
        borderObjs.Clear();
        centreScreen.ShowChoice(false);
    }

    void RaiseSwitchRequirement()
    {
        switchReqInt += switchReqInt < Utilities.switchGameReqInt ? SmallSwitchStep : Utilities.switchGameIncInt;
        switchScore = 0;
        UpdateSwitchPower();
    }

    void ResetSwitch()
    {
        (switchScore, switchReqInt) = (0, Utilities.switchGameReqInt);
        UnhighlightGameBorders();
        UpdateSwitchPower();
    }

    void UpdateSwitchPower() => centreScreen.ShowSwitchPower((float)switchScore / switchReqInt, switchingGame);
}
