namespace Zorvanta.Core;

// The energy clock. Energy and timer always travel with the instant at which they were true.
sealed partial class UserData
{
    public const int MaxEnergy = 5;

    /// <summary>The seconds that one point of energy takes to come back.</summary>
    public const float energyTimeOverall = 1200.5f;

    DateTimeOffset Now => Engine.Host.Clock.GetUtcNow();

    /// <summary>The energy as last loaded, saved or brought up to date by <see cref="UpdateEnergy"/>.</summary>
    public int GetEnergy() => Data.energy;

    /// <summary>The seconds until the next point, as of the same instant as <see cref="GetEnergy"/>.</summary>
    public float GetTimer() => Data.energyTimer;

    /// <summary>Stores an energy and timer that are true now.</summary>
    public void SaveEnergy(int newEnergy, float newTimer) =>
        Change(Data with { energy = newEnergy, energyTimer = newTimer, savedTimeStr = TimeStamp.Of(Now) });

    /// <summary>Credits the time that has passed since the energy was last true. Nothing is written.</summary>
    public void UpdateEnergy() => Data = CaughtUp();

    Save CaughtUp()
    {
        var now = Now;
        var since = TimeStamp.Parse(Data.savedTimeStr) ?? now;
        // A stamp ahead of the clock, which was set back or is another computer's, counts as now.
        var timer = Data.energyTimer - (float)Math.Max((now - since).TotalSeconds, 0);
        var energy = Math.Min(Data.energy, MaxEnergy);
        for (; timer < 0 && energy < MaxEnergy; energy++)
            timer += energyTimeOverall;
        return Data with { energy = energy, energyTimer = Math.Max(timer, 0), savedTimeStr = TimeStamp.Of(now) };
    }
}
