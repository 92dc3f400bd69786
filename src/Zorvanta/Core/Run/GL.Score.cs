/*
 * Counts points into the score, the level bar and the switch bar. AddScore feeds AddPoints in
 * steps; a full level bar raises the requirement and multiplier at once, while LevelUp swaps a
 * microgame, blinks the captions and speeds the run up last. CalculateLevelValues builds on the
 * base values that ResetScore and ResetSwitch set, so it must come after them.
 */
namespace Zorvanta.Core;

// The shared score, the level bar and level-ups.
sealed partial class GL
{
    const float SpeedPerLevel = 0.12f;
    const float PitchPerLevel = 0.01f;
    const float CaptionBlink = 0.2f;

    int levelInt;
    int levelScore;
    int scoreMult;

    public int score { get; private set; }

    public int levelUpReqInt { get; set; }

    public float levelUpMult { get; private set; }

    /// <summary>What a microgame's points are multiplied by just now.</summary>
    public float GetScoreMult() => levelUpMult * scoreMult;

    /// <summary>
    /// Counts points in. The microgame that won them runs this, so the rest is lost if it is closed first.
    /// </summary>
    public IEnumerable<Wait> AddScore(int addScore)
    {
        // Both multipliers are read at the call, so a level-up during the count does not change
        // it. The fraction is cut before doubling: 5 points at 0.5 give 2, or 4 with double
        // points.
        var scoreToAdd = (int)(addScore * levelUpMult);
        return Counting.Steps(scoreToAdd * scoreMult, Counting.Tenth(scoreToAdd), AddPoints);
    }

    void AddPoints(int points)
    {
        score += points;
        levelScore += points;
        switchScore += points;
        // Points beyond the requirement are dropped from the bar but not from the score: at 990 of
        // 1000, 30 more leave the bar at 0.
        if (levelScore >= levelUpReqInt)
        {
            StartInRun(LevelUp());
            levelScore = 0;
            RaiseLevel();
        }
        UpdateSwitchPower();
        UpdateScore();
    }

    void RaiseLevel()
    {
        // Undoes a halving while below 1, then climbs by ones: 0.25, 0.5, 1, 2, 3.
        var isBelowNormal = levelUpMult < 1;
        levelUpReqInt = levelUpReqInt * 2 + (isBelowNormal ? 0 : Utilities.levelUpIncInt);
        levelUpMult = isBelowNormal ? levelUpMult * 2 : levelUpMult + 1;
        centreScreen.ShowMultiplier(levelUpMult);
    }

    IEnumerable<Wait> LevelUp()
    {
        using (Trace("While choosing leveluptv ", "While choosing leveluptv finished "))
            ReplaceRandomMicrogame();
        PlaySound("levelup");
        foreach (var caption in centreScreen.Captions)
        {
            for (var blink = 0; blink < 4; blink++)
            {
                caption.Active = blink % 2 == 0;
                yield return Wait.Seconds(CaptionBlink);
            }
            caption.Active = true;
        }
        yield return Wait.Seconds(CaptionBlink);
        centreScreen.HideCaptions();
        // The speed rises after the captions: three of them at four waits of 0.2 seconds, and one
        // more, make 2.6 seconds.
        ChangeSpeed(1);
    }

    void ReplaceRandomMicrogame()
    {
        var playing = TVList.Where(tv => tv.State == TvState.Playing).ToList();
        if (HasEnded || playing.Count == 0)
            return;
        var levellingUpTV = Random.Pick(playing);
        levellingUpTV.IsLevellingUp = true;
        SwitchOutGame(levellingUpTV, incr: false);
    }

    /// <summary>Applies the start speed, as so many silent level-ups or halvings.</summary>
    void CalculateLevelValues()
    {
        // Start level 3 raises twice, to a multiplier of 3; level -1 halves twice, to 0.25, and
        // lowers the speed by 0.24.
        for (var level = 1; level < levelInt; level++)
        {
            RaiseLevel();
            switchReqInt += Utilities.switchGameIncInt;
        }
        for (var level = 1; level > levelInt; level--)
        {
            levelUpReqInt /= 2;
            levelUpMult /= 2;
            switchReqInt -= SmallSwitchStep;
        }
        if (levelInt < 1 && Log.Tracing)
            Log.Info(FormattableString.Invariant($"SWITCH REQUIREMENT IS: {switchReqInt}"));
        ChangeSpeed(levelInt - 1);
        centreScreen.ShowMultiplier(levelUpMult);
    }

    void ChangeSpeed(int levels)
    {
        bgMusic.Pitch += PitchPerLevel * levels;
        Speed += SpeedPerLevel * levels;
    }

    void ResetScore()
    {
        (score, levelScore, scoreMult, levelUpMult, levelUpReqInt) = (0, 0, 1, 1, Utilities.levelUpReqInt);
        (bgMusic.Pitch, Speed) = (1, 1);
        centreScreen.HideCaptions();
        UpdateScore();
    }

    /// <summary>
    /// Without the cast, whole-number division would show 0 until the bar was full.
    /// </summary>
    void UpdateScore() => centreScreen.ShowScore(score, (float)levelScore / levelUpReqInt);
}
