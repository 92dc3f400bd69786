/*
 * Forwards the buttons of play, the pause screen and the game-over screen: running play goes to
 * GL, coins and replay to EnergyBG, and leaving or sharing straight to the engine and its
 * services.
 */
namespace Zorvanta.Frontend;

// The handlers of the play scene.
static partial class GameButton
{
    public static void SwitchGame(Button button) => button.Controller<GL>().SwitchGame();

    // The pause screen

    public static void PauseGame(Button button) => button.Controller<GL>().PauseGame();

    /// <summary>
    /// Makes the same call as pausing, so GL has to tell from its own state which of the two is
    /// meant.
    /// </summary>
    public static void UnPauseGame(Button button) => PauseGame(button);

    public static void BGMusicBool(Toggle toggle) => toggle.Controller<GL>().SetBGMusicBool(toggle.IsOn);

    public static void BGEffectBool(Toggle toggle) => toggle.Controller<GL>().SetEffectMusicBool(toggle.IsOn);

    public static void PauseReturnToMenu(Button button) => GameReturnToMenu(button);

    // The game-over screen

    public static void CollectGameCoins(Button button) => button.Controller<EnergyBG>().CollectCoins();

    public static void WatchAdDoubleCoins(Button button) => button.Controller<EnergyBG>().WatchAdToDoubleCoins();

    public static void PlayAgain(Button button) => button.Controller<EnergyBG>().PlayAgain();

    /// <summary>
    /// Also serves the pause screen. It loads the menu at once and does not call CollectCoins
    /// itself.
    /// </summary>
    public static void GameReturnToMenu(Button button) => button.Engine.LoadScene(ZorvantaGame.MenuScene);

    /// <summary>
    /// The app's identifier, not its page or link, tells the share service where the screenshot
    /// goes.
    /// </summary>
    public static void GameFacebookShare(Button button) =>
        button.Engine.Host.Services.Share.ShareScreenshot(Addresses.Facebook.App);

    public static void GameTwitterShare(Button button) =>
        button.Engine.Host.Services.Share.ShareScreenshot(Addresses.Twitter.App);
}
