/*
 * Starts a menu visit by restoring normal time, applying the music setting, trying a silent
 * sign-in and counting the visit towards the review question. When the user data is replaced,
 * music and sign-in are handled again, but the visit is not counted a second time. The switches
 * save to UserData, and the music is then set from the saved value.
 */
namespace Zorvanta.Frontend;

/// <summary>The controller of the menu. This file holds the start of a visit and the settings.</summary>
sealed partial class MenuLogic : Behaviour, IEnergyShopOwner
{
    UserData UserData => Node.Get<UserData>();

    Services Services => Engine.Host.Services;

    public void SwitchBGMusicBool(bool on)
    {
        UserData.SetBGMusicEnabled(on);
        ApplyMusicSetting();
    }

    public void SwitchEffectsBool(bool on) => UserData.SetEffectsEnabled(on);

    public void SwitchNotificationsBool(bool on)
    {
        UserData.SetNotificationsEnabled(on);
        if (!on)
            Keeper.CancelNotification();
    }

    protected override void Awake()
    {
        // A run may have left it changed.
        Time.Scale = 1;
        UserData.Replaced += ReloadUserData;
        ApplyMusicSetting();
        SignInSilently();
        CountVisit();
    }

    /// <summary>
    /// Going into a pause lets a later CountVisit count again; coming out of it does nothing here.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            UserData.ReviewCanIncrease();
    }

    void ReloadUserData()
    {
        ApplyMusicSetting();
        SignInSilently();
    }

    void ApplyMusicSetting()
    {
        var music = Node.Get<AudioSource>();
        if (UserData.IsBGMusicEnabled())
            music.Play("Sounds/MenuMusic");
        else
            music.Pause();
    }
}
