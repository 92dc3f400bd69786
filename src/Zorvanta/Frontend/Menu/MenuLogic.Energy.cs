namespace Zorvanta.Frontend;

// Paying for a run, and the advert for energy.
sealed partial class MenuLogic
{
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
        Engine.LoadScene(ZorvantaGame.PlayScene);
        return true;
    }
}
