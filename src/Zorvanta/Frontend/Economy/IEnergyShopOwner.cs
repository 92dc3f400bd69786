namespace Zorvanta.Frontend;

/// <summary>The controller of a scene that has the energy shop.</summary>
interface IEnergyShopOwner
{
    void WatchAdForEnergy();

    void CloseEnergyShop();
}
