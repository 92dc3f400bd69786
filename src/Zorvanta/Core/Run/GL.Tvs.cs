namespace Zorvanta.Core;

// Starting the TVs one after another, and changing what they show.
sealed partial class GL
{
    const float FirstPickDelay = 0.4f;
    const string DefaultTitle = "Platformer";

    readonly List<Color> currentBGColors = [];
    Sequence? staggerCR;

    public IReadOnlyList<Tv> TVList { get; private set; } = [];

    public IReadOnlyList<string> unlockedGames => userData.GetUnlockedGames();

    /// <summary>The titles that are on a TV or being opened on one.</summary>
    public IEnumerable<string> gamesLoaded => TVList.Select(tv => tv.Title).OfType<string>();

    /// <summary>
    /// Opens an empty TV on a title. Nothing opens on a TV that is closing, or once the run has ended.
    /// </summary>
    public void ReplaceGame(Tv tv, string initGame)
    {
        if (HasEnded || tv.State is not (TvState.Idle or TvState.Picking))
            return;
        var picked = PickGame(initGame);
        tv.Open(picked);
        foreach (var other in TVList)
            (other.Game as NoGame)?.UpdatePickList(picked);
    }

    /// <summary>A tutorial background that no other TV is using.</summary>
    public Color GetNewBGColor()
    {
        var free = Utilities.tutorialScreenColors.Select(Color.Parse).Except(currentBGColors);
        currentBGColors.Add(Random.Pick([.. free]));
        return currentBGColors[^1];
    }

    public void RemoveCol(Color colToRemove) => currentBGColors.Remove(colToRemove);

    /// <summary>Closes a TV and has it pick any title but the one it showed.</summary>
    /// <param name="tv">The TV.</param>
    /// <param name="incr">Whether this is the player's switch, which makes the next one dearer.</param>
    public void SwitchOutGame(Tv tv, bool incr)
    {
        var gameToRemove = tv.Title;
        tv.Close(() =>
        {
            if (!HasEnded)
                tv.BeginPicking().RandomGameChoice(except: gameToRemove);
            if (incr)
                RaiseSwitchRequirement();
        });
    }

    IEnumerable<Wait> StaggerGameStarts()
    {
        yield return Wait.Seconds(FirstPickDelay);
        if (debugBool)
            ReplaceGame(TVList[0], debugGame);
        else if (TVList[0].State == TvState.Idle)
            TVList[0].BeginPicking().RandomGameChoice();

        for (var k = 1; debugStagger && k < TVList.Count; k++)
        {
            yield return Wait.Seconds(debugBool ? TestUtilities.staggerGameTime : Utilities.staggerGameTime);
            if (k > 1)
                yield return Wait.Seconds(debugBool ? TestUtilities.loadingTime : Utilities.loadingTime);
            // The player's switch may have started this TV early.
            if (TVList[k].State == TvState.Idle)
                TVList[k].BeginPicking().CountdownToGame();
        }
    }

    string PickGame(string specificGame)
    {
        var title = specificGame == "" ? DefaultTitle : specificGame;
        while (gamesLoaded.Contains(title))
            title = Random.Pick(Utilities.overallGameInfo).Title;
        return title;
    }

    void ClearTvs()
    {
        foreach (var tv in TVList)
        {
            tv.Clear();
            tv.IsLevellingUp = false;
        }
    }
}
