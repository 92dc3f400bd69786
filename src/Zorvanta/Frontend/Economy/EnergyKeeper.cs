namespace Zorvanta.Frontend;

/// <summary>
/// The player's energy in the menu and in play. It comes back by the wall clock, as it does in the save, so neither the
/// speed of a run nor a pause changes the wait. Every change is saved at once, and moves the notification that tells
/// the player when the energy will be full again.
/// </summary>
sealed class EnergyKeeper : Behaviour
{
    public const int AdvertReward = 2;

    /// <summary>The seconds that the countdown rests on zero before the point shows.</summary>
    const float CreditDelay = 0.5f;

    const string NotificationTitle = "Your energy has been refilled";
    const string NotificationText = "Come play some more Zorvanta!";

    DateTimeOffset caughtUpAt;

    // The latest the clock has read since then. Time never runs backwards here, though the clock may be set back.
    DateTimeOffset lastSeen;

    // Kept here because clearing or loading the data replaces the saved id while the notification is still pending.
    int notificationIdentifier;

    public int Energy => UserData.GetEnergy();

    /// <summary>The seconds until the next point.</summary>
    public float Timer => UserData.GetTimer() - (float)(Latest - caughtUpAt).TotalSeconds;

    /// <summary>When the energy will be full if none is spent or bought until then.</summary>
    public DateTimeOffset FullAt =>
        Now.AddSeconds(Timer + (double)UserData.energyTimeOverall * (UserData.MaxEnergy - 1 - Energy));

    UserData UserData => Node.Get<UserData>();

    INotifications Notifications => Engine.Host.Services.Notifications;

    DateTimeOffset Now => Engine.Host.Clock.GetUtcNow();

    DateTimeOffset Latest => Now > lastSeen ? Now : lastSeen;

    public bool CanRefill() => Energy < UserData.MaxEnergy;

    /// <summary>Spends a point if there is one, and says whether there was.</summary>
    public bool LoseEnergy()
    {
        CountOn();
        if (Energy == 0)
            return false;
        Store(Energy - 1, CanRefill() ? Timer : UserData.energyTimeOverall);
        return true;
    }

    /// <summary>Adds points, and leaves the running countdown alone unless they fill the bar.</summary>
    public void GainEnergy(int points)
    {
        CountOn();
        var energy = Math.Min(Energy + points, UserData.MaxEnergy);
        Store(energy, energy < UserData.MaxEnergy ? Timer : 0);
    }

    public void RefillEnergy() => GainEnergy(UserData.MaxEnergy);

    public void CancelNotification()
    {
        if (Notifications.IsScheduled(notificationIdentifier))
            Notifications.Cancel(notificationIdentifier);
        KeepNotification(UserData.NoNotification);
    }

    protected override void Awake()
    {
        notificationIdentifier = UserData.NotificationId();
        UserData.Replaced += () =>
        {
            CatchUp();
            // It was timed for the energy that has just been replaced.
            MoveNotification();
        };
        CatchUp();
    }

    // The point shows half a second after the countdown ends, and its successor's whole period starts from then.
    protected override void Update()
    {
        if (Now < lastSeen)
            CountOn();
        lastSeen = Now;
        if (!CanRefill() || Timer > -CreditDelay)
            return;
        var late = -CreditDelay - Timer;
        var energy = Energy + 1;
        // Periods that ended unseen, as when the computer slept, come back by the clock.
        Store(energy, energy < UserData.MaxEnergy ? UserData.energyTimeOverall - late : 0);
    }

    // The data has just been read from the file again, with the timer as it was at the last write. If the clock was
    // set back meanwhile, the stamp in the file stays ahead of it until it is written again.
    protected override void OnApplicationPause(bool paused)
    {
        var isSetBack = Now < lastSeen;
        CatchUp();
        if (isSetBack)
            Store(Energy, Timer);
    }

    // Brings the energy up to now. Should the clock have been set back, the wait stays as it was when the clock last
    // read later, and goes on from now.
    void CountOn()
    {
        if (Now < lastSeen)
            Store(Energy, Timer);
        else
            CatchUp();
    }

    void CatchUp()
    {
        UserData.UpdateEnergy();
        caughtUpAt = lastSeen = Now;
    }

    /// <summary>Saves an energy and timer that are true now, and moves the notification to suit them.</summary>
    void Store(int energy, float timer)
    {
        UserData.SaveEnergy(energy, timer);
        CatchUp();
        MoveNotification();
    }

    /// <summary>The player hears when the energy is full again, and never while it is not.</summary>
    void MoveNotification()
    {
        CancelNotification();
        if (CanRefill() && UserData.IsNotificationsEnabled())
            KeepNotification(Notifications.Schedule(new(NotificationTitle, NotificationText, FullAt)));
    }

    void KeepNotification(int id)
    {
        notificationIdentifier = id;
        if (id != UserData.NotificationId())
            UserData.SetNotificationId(id);
    }
}
