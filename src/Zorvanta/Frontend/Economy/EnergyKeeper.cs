namespace Zorvanta.Frontend;

/// <summary>
/// The player's energy in the menu and in play. It comes back by the wall clock, as it does in the save, so neither the
/// speed of a run nor a pause changes the wait. Every change is saved at once.
/// </summary>
sealed class EnergyKeeper : Behaviour
{
    public const int AdvertReward = 2;

    /// <summary>The seconds that the countdown rests on zero before the point shows.</summary>
    const float CreditDelay = 0.5f;

    DateTimeOffset caughtUpAt;

    public int Energy => UserData.GetEnergy();

    /// <summary>The seconds until the next point.</summary>
    public float Timer => UserData.GetTimer() - (float)(Now - caughtUpAt).TotalSeconds;

    /// <summary>When the energy will be full if none is spent or bought until then.</summary>
    public DateTimeOffset FullAt =>
        Now.AddSeconds(Timer + (double)UserData.energyTimeOverall * (UserData.MaxEnergy - 1 - Energy));

    UserData UserData => Node.Get<UserData>();

    DateTimeOffset Now => Engine.Host.Clock.GetUtcNow();

    public bool CanRefill() => Energy < UserData.MaxEnergy;

    /// <summary>Spends a point if there is one, and says whether there was.</summary>
    public bool LoseEnergy()
    {
        CatchUp();
        if (Energy == 0)
            return false;
        UserData.SaveEnergy(Energy - 1, CanRefill() ? Timer : UserData.energyTimeOverall);
        return true;
    }

    /// <summary>Adds points, and leaves the running countdown alone unless they fill the bar.</summary>
    public void GainEnergy(int points)
    {
        CatchUp();
        var energy = Math.Min(Energy + points, UserData.MaxEnergy);
        UserData.SaveEnergy(energy, energy < UserData.MaxEnergy ? Timer : 0);
    }

    public void RefillEnergy() => GainEnergy(UserData.MaxEnergy);

    protected override void Awake()
    {
        UserData.Replaced += CatchUp;
        CatchUp();
    }

    // The point shows half a second after the countdown ends, and its successor's whole period starts from then.
    protected override void Update()
    {
        if (!CanRefill() || Timer > -CreditDelay)
            return;
        var late = -CreditDelay - Timer;
        var energy = Energy + 1;
        UserData.SaveEnergy(energy, energy < UserData.MaxEnergy ? UserData.energyTimeOverall - late : 0);
        // Periods that ended unseen, as when the computer slept, come back by the clock.
        CatchUp();
    }

    // The data has just been read from the file again, with the timer as it was at the last write.
    protected override void OnApplicationPause(bool paused) => CatchUp();

    void CatchUp()
    {
        UserData.UpdateEnergy();
        caughtUpAt = Now;
    }
}
