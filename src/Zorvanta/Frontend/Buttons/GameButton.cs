namespace Zorvanta.Frontend;

/// <summary>What the buttons and switches of all scenes do. Each handler finds its target and forwards to it.</summary>
static partial class GameButton
{
    // The launch scene

    public static void SignInGooglePlay(Button button)
    {
        var launch = button.Controller<CheckLogic>();
        SignIn(launch, launch.SignedIn, launch.NotSignedIn);
    }

    public static void SkipToMainMenu(Button button) => button.Engine.LoadScene(ZorvantaGame.MenuScene);

    public static void QuitAtLaunch(Button button) => button.Controller<CheckLogic>().QuitGame();

    // The energy shop, in the menu and in play

    public static void RefillEnergy(Button button) => button.Node.Owner<EnergyShopMenu>().UseRefill();

    public static void BuyOneRefill(Button button) => button.Node.Owner<EnergyShopMenu>().BuyOneRefill();

    public static void WatchAdForEnergy(Button button) => button.Controller<IEnergyShopOwner>().WatchAdForEnergy();

    public static void CloseEnergyShop(Button button) => button.Controller<IEnergyShopOwner>().CloseEnergyShop();

    /// <summary>An answer that comes after the asker's scene has ended is dropped.</summary>
    static void SignIn(Behaviour asker, Action succeeded, Action failed) =>
        asker.Engine.Host.Services.GameServices.SignIn(success =>
        {
            if (asker.Exists())
                (success ? succeeded : failed)();
        });
}
