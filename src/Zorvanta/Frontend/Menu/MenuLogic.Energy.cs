namespace Zorvanta.Frontend;

// Paying for a run, the advert for energy, and the notification that the energy is full again.
sealed partial class MenuLogic
{
    const string NotificationTitle = "Your energy has been refilled";
    const string NotificationText = "Come play some more Zorvanta!";

    // Kept here because clearing or loading the data replaces the saved id while the notification is still pending.
    int notificationIdentifier;

    EnergyKeeper Keeper => Node.Get<EnergyKeeper>();

    public void WatchAdForEnergy() =>
        this.ShowRewardVideo(() =>
        {
            Keeper.GainEnergy(EnergyKeeper.AdvertReward);
            Popup("EnergyWarning").Active = false;
        });

    /// <summary>Starts a run if there is a point of energy for it.</summary>
    bool PlayGame()
    {
        if (!Keeper.LoseEnergy())
            return false;
        CancelNotification();
        if (UserData.IsNotificationsEnabled())
            KeepNotification(Services.Notifications.Schedule(new(NotificationTitle, NotificationText, Keeper.FullAt)));
        Engine.LoadScene(ZorvantaGame.PlayScene);
        return true;
    }

    void CancelNotification()
    {
        if (Services.Notifications.IsScheduled(notificationIdentifier))
            Services.Notifications.Cancel(notificationIdentifier);
        KeepNotification(UserData.NoNotification);
    }

    void KeepNotification(int id)
    {
        notificationIdentifier = id;
        if (id != UserData.NotificationId())
            UserData.SetNotificationId(id);
    }
}
