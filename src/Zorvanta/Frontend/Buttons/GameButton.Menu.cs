/*
 * Connects the menu's buttons and switches to the objects that do the work, and keeps no state of
 * its own. Most handlers look up MenuLogic through the button's controller at each click and make
 * one call on it. Handlers for a page or panel with its own logic, such as the shop, the speed
 * menu, the tutorial and cloud saving, go to the button's owner instead, so those buttons must sit
 * beneath that object. SwitchPage differs in taking a page first and returning the handler for it.
 */
namespace Zorvanta.Frontend;

// The handlers of the menu.
static partial class GameButton
{
    // Pages

    public static Action<Button> SwitchPage(MenuPage newPage) => button => Menu(button).SwitchPage(newPage);

    public static void BuyNewGame(Button button) => button.Node.Owner<ShopPageScr>().ChooseNewGame();

    /// <summary>
    /// Closes by the general ClosePopups, as several other cancel handlers do, so a change to that
    /// method reaches them too.
    /// </summary>
    public static void CancelNewCart(Button button) => Menu(button).ClosePopups();

    // Energy

    public static void EnergyMenu(Button button) => Menu(button).EnergyMenu();

    public static void CancelEnergy(Button button) => Menu(button).ClosePopups();

    public static void CloseEnergyWarning(Button button) => Menu(button).ClosePopups();

    // Start speed

    public static void OpenChangeSpeed(Button button) => Menu(button).OpenChangeSpeed();

    /// <summary>
    /// Hands over the clicked node itself, which is how the speed menu can tell which of its
    /// buttons was pressed.
    /// </summary>
    public static void ChangeSpeed(Button button) => button.Node.Owner<SpeedMenuScr>().SetSpeedSlider(button.Node);

    public static void SetSpeedChanged(Button button) => Menu(button).SetSpeedChanged();

    public static void CloseChangeSpeed(Button button) => Menu(button).ClosePopups();

    // Tutorial

    public static void ViewTutorial(Button button) => Menu(button).ViewTutorial();

    public static void SkipTutorial(Button button) => Menu(button).SkipTutorial();

    /// <summary>
    /// Makes the same call as CloseTutorial: declining the tutorial and leaving it end alike.
    /// </summary>
    public static void CloseTutorialOption(Button button) => Menu(button).CloseTutorial();

    public static void CloseTutorial(Button button) => Menu(button).CloseTutorial();

    public static void CloseTutorialAndPlay(Button button) => Menu(button).CloseTutorialAndPlay();

    public static void BackTutPage(Button button) => button.Node.Owner<TutorialMenu>().BackPage();

    public static void NextTutPage(Button button) => button.Node.Owner<TutorialMenu>().NextPage();

    // Statistics and leaderboard

    public static void ViewAchievements(Button button) => Menu(button).QuitGame();

    /// <summary>
    /// Goes straight to the engine, past MenuLogic, so nothing of the menu's runs first.
    /// </summary>
    public static void ConfirmQuit(Button button) => button.Engine.Quit();

    public static void CancelQuit(Button button) => Menu(button).ClosePopups();

    public static void SubmitScore(Button button) => Menu(button).SubmitHighscore();

    public static void ViewLeaderboard(Button button) => Menu(button).ViewLeaderboard();

    public static void CloseSubmitCheck(Button button) => Menu(button).CloseSubmitCheck();

    public static void CloseSignInWarning(Button button) => Menu(button).CloseSignInWarning();

    // Settings

    public static void OpenSettings(Button button) => Menu(button).OpenSettings();

    public static void CloseSettings(Button button) => Menu(button).ClosePopups();

    /// <summary>
    /// Passes the switch's state as a value instead of asking for a flip, so repeating the call
    /// with the same state asks for the same setting.
    /// </summary>
    public static void MenuBGMusicBool(Toggle toggle) => Menu(toggle).SwitchBGMusicBool(toggle.IsOn);

    public static void MenuEffectsBool(Toggle toggle) => Menu(toggle).SwitchEffectsBool(toggle.IsOn);

    public static void MenuNotificationsBool(Toggle toggle) => Menu(toggle).SwitchNotificationsBool(toggle.IsOn);

    /// <summary>
    /// The answer comes by callback. The shared SignIn calls one of the two methods, or neither if
    /// the menu no longer exists by then.
    /// </summary>
    public static void SettingsSignIn(Button button)
    {
        var menu = Menu(button);
        SignIn(menu, menu.UserSignedIn, menu.CantSignIn);
    }

    public static void SettingsSignOut(Button button) => Menu(button).SignOut();

    public static void SaveGameToCloud(Button button) => button.Node.Owner<CloudSave>().SaveGameToCloud();

    /// <summary>
    /// Starts a load from the cloud, despite its name; SaveGameToCloud is the one that writes.
    /// </summary>
    public static void ShowSaveUI(Button button) => button.Node.Owner<CloudSave>().LoadFromCloud();

    public static void SettingsCheckClearData(Button button) => Menu(button).ClearDataCheck();

    /// <summary>
    /// The data belongs to UserData, not to MenuLogic, so this takes two targets: it clears first,
    /// then closes the question that led here.
    /// </summary>
    public static void ClearUserData(Button button)
    {
        button.Controller<UserData>().ClearUserData();
        CloseClearDataCheck(button);
    }

    public static void CloseClearDataCheck(Button button) => Menu(button).CloseClearDataCheck();

    // Links

    public static void OpenFacebookPage(Button button) => button.Controller<SocialLinks>().OpenFacebookPage();

    public static void OpenTwitterPage(Button button) => button.Controller<SocialLinks>().OpenTwitterPage();

    public static void OpenReviewPage(Button button) => Menu(button).OpenReviewPage();

    public static void CancelReview(Button button) => Menu(button).CloseReview();

    /// <summary>
    /// Also receives the switches, so a Toggle must remain usable as a Button.
    /// </summary>
    static MenuLogic Menu(Button button) => button.Controller<MenuLogic>();
}
