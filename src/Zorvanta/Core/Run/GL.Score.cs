namespace Zorvanta.Core;

// The shared score, the level bar and level-ups.
sealed partial class GL
{
    const float SpeedPerLevel = 0.12f;
    const float PitchPerLevel = 0.01f;
    const float CaptionBlink = 0.2f;

    readonly List<CountIn> countingIn = [];
    int levelInt;
    int levelScore;
    int scoreMult;

    public int score { get; private set; }

    public int levelUpReqInt { get; set; }

    public float levelUpMult { get; private set; }

    /// <summary>What a microgame's points are multiplied by just now.</summary>
    public float GetScoreMult() => levelUpMult * scoreMult;

    /// <summary>Counts points in. The microgame that won them runs this, so switching it out loses the rest.</summary>
    /// <param name="addScore">The points before any multiplier.</param>
    /// <param name="owner">The microgame that runs the count, if it is not this controller.</param>
    public IEnumerable<Wait> AddScore(int addScore, Behaviour? owner = null)
    {
        var scoreToAdd = (int)(addScore * levelUpMult);
        var countIn = new CountIn(owner, scoreToAdd * scoreMult);
        countingIn.RemoveAll(other => !other.IsOwned);
        countingIn.Add(countIn);
        return Counting.Steps(
            countIn.Left,
            Counting.Tenth(scoreToAdd),
            points =>
            {
                countIn.Left -= points;
                if (countIn.Left <= 0)
                    countingIn.Remove(countIn);
                AddPoints(points);
            }
        );
    }

    /// <summary>
    /// The end of a run counts in at once whatever the microgames on the TVs are still counting, so that the score that
    /// the game-over screen shows and keeps as the best is the whole score. Nothing counts after that.
    /// </summary>
    void CountInAtOnce()
    {
        foreach (var countIn in countingIn.Where(countIn => countIn.IsOwned && countIn.Left > 0))
            AddPoints(countIn.Left);
        countingIn.Clear();
    }

    void AddPoints(int points)
    {
        if (isGameOver)
            return;
        score += points;
        levelScore += points;
        switchScore += points;
        // A run that has ended keeps its points but does not level up.
        if (levelScore >= levelUpReqInt && !HasEnded)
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
        countingIn.Clear();
        (score, levelScore, scoreMult, levelUpMult, levelUpReqInt) = (0, 0, 1, 1, Utilities.levelUpReqInt);
        (bgMusic.Pitch, Speed) = (1, 1);
        centreScreen.HideCaptions();
        UpdateScore();
    }

    void UpdateScore() => centreScreen.ShowScore(score, (float)levelScore / levelUpReqInt);

    /// <summary>The points of one count that have not yet arrived.</summary>
    sealed class CountIn(Behaviour? owner, int points)
    {
        public int Left { get; set; } = points;

        public bool IsOwned => owner is null || owner.Exists();
    }
}
