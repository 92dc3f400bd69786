namespace Zorvanta.Frontend;

// Playing again, and finding the energy for it.
sealed partial class EnergyBG
{
    const float PlayAgainWait = 1;

    EnergyKeeper Keeper => Node.Get<EnergyKeeper>();

    Node EnergyShop => Engine.Scene.Find("PopupCanvas/EnergyShop");

    public void PlayAgain()
    {
        if (Keeper.LoseEnergy())
            Start(PlayAgainCR());
        else
            EnergyShop.Active = true;
    }

    public void WatchAdForEnergy() => this.ShowRewardVideo(() => Keeper.GainEnergy(EnergyKeeper.AdvertReward));

    public void CloseEnergyShop() => EnergyShop.Active = false;

    // The point is spent, so until the run begins no button may spend another or walk away from it.
    IEnumerable<Wait> PlayAgainCR()
    {
        SetChoicesOpen(false);
        yield return Wait.Seconds(PlayAgainWait);
        SetChoicesOpen(true);
        Screen.Active = false;
        GL.ResetGame();
    }

    void SetChoicesOpen(bool open)
    {
        foreach (var button in PageTwo.All<Button>())
            button.Interactable = open;
    }
}
