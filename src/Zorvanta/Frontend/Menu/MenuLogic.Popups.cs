namespace Zorvanta.Frontend;

// Opening and closing popups. One of "PopupCanvas" is open at a time and blocks the page, but not the toolbar; one of
// "ExtraCanvas" may lie over it and blocks everything.
sealed partial class MenuLogic
{
    const string PlayedBeforeKey = "PlayedBefore";

    public void ClosePopups()
    {
        foreach (var popup in Engine.Scene.Find("PopupCanvas").Children)
            popup.Active = false;
        CloseSignInWarning();
    }

    public void OpenSettings() => OpenPopup("SettingsMenu");

    /// <summary>Opens the statistics, which hold the quit button.</summary>
    public void QuitGame() => OpenPopup("QuitGame");

    public void EnergyMenu() => OpenPopup("EnergyShop");

    public void CloseEnergyShop() => ClosePopups();

    public void OpenWonGameMenu(Utilities.GameInfo gameInfo) =>
        OpenPopup("NewCartMenu").Get<NewCartMenuScr>().SetGameInfo(gameInfo);

    public void ClearDataCheck() => Extra("ClearDataCheck").Active = true;

    public void CloseClearDataCheck() => Extra("ClearDataCheck").Active = false;

    public void OpenChangeSpeed() => OpenPopup("SpeedMenu");

    public void SetSpeedChanged()
    {
        Engine.Preferences.SetInt(Utilities.LevelKey, Popup("SpeedMenu").Get<SpeedMenuScr>().SelectedLevel);
        ClosePopups();
    }

    public void ViewTutorial()
    {
        if (Popup("TutorialMenu").Active)
            return;
        UserData.SaveSeenTutorial(true);
        OpenPopup("TutorialMenu");
    }

    /// <summary>Closes the tutorial or the offer of it, which is then not made again.</summary>
    public void CloseTutorial()
    {
        UserData.SaveSeenTutorial(true);
        ClosePopups();
    }

    public void SkipTutorial()
    {
        CloseTutorial();
        SwitchPage(MenuPage.Play);
    }

    public void CloseTutorialAndPlay()
    {
        Engine.Preferences.SetInt(PlayedBeforeKey, 1);
        SkipTutorial();
    }

    Node OpenPopup(string name)
    {
        ClosePopups();
        var popup = Popup(name);
        popup.Active = true;
        return popup;
    }

    Node Popup(string name) => Engine.Scene.Find("PopupCanvas/" + name);

    Node Extra(string name) => Engine.Scene.Find("ExtraCanvas/" + name);
}
