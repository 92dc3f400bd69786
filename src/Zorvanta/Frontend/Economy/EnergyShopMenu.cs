/*
 * Lays out three offers side by side and carries out two of them: using a stored refill and buying
 * one. The advert button only raises its GameButton action, and the reward is paid elsewhere.
 * Energy, refills and coins are read afresh from the keeper, the save and the wallet, so nothing
 * is cached here. CheckOffers runs on show and at each update to set the stored count and which
 * buttons can be pressed.
 */
namespace Zorvanta.Frontend;

/// <summary>The energy shop of the menu and of play: use a stored refill, buy one, or watch an advert.</summary>
sealed class EnergyShopMenu : Behaviour
{
    const int RefillPrice = 80;
    const float Column = 4.1f;
    const float OfferRow = 0.3f;
    /// <summary>
    /// Measured from the popup. The use button is a child of its offer, which itself stands at
    /// OfferRow, so it subtracts that: -1.6 - 0.3 = -1.9 inside the offer, level with the other two
    /// buttons.
    /// </summary>
    const float ButtonRow = -1.6f;

    /// <summary>As tall as the game-over screen, which it covers in play.</summary>
    const float Height = 8.8f;

    UserData UserData => this.Controller<UserData>();

    EnergyKeeper Keeper => this.Controller<EnergyKeeper>();

    Wallet Wallet => this.Controller<Wallet>();

    /// <summary>
    /// A full bar blocks the use of a refill, so that a battery is not spent for nothing.
    /// </summary>
    bool CanUseRefill => Keeper.CanRefill() && UserData.GetRefills() > 0;

    public static Node Build(Action<Button> back) =>
        Ui.Popup("EnergyShop", "能量商店", Palette.Good, new(13.4f, Height), GameButton.CloseEnergyShop)
            .With(new EnergyShopMenu())
            .With(
                Offer("CoinHorizontal", -Column, Icon.Battery, Palette.Good, "用一块电池\n补满能量")
                    .With(
                        Ui.Text("Held", new(0.95f, 2.05f), "持有", 0.32f, 1.4f, color: Palette.Lilac),
                        Ui.Text("RefillAmount", new(0.95f, 1.4f), "0", 0.8f, 1.4f),
                        Ui.Button(
                            "CoinButton",
                            new(0, ButtonRow - OfferRow),
                            Icon.Bolt,
                            "使用",
                            Palette.Good,
                            GameButton.RefillEnergy,
                            3.3f
                        )
                    ),
                Offer("BuyOffer", 0, Icon.Battery, Palette.Amber, "购买一块电池\n留着随时用").With(Gain(1)),
                Ui.Button(
                    "BuyOneRefill",
                    new(0, ButtonRow),
                    Icon.Coin,
                    $"{RefillPrice} 购买",
                    Palette.Amber,
                    GameButton.BuyOneRefill,
                    3.3f
                ),
                Offer("AdvertOffer", Column, Icon.Bolt, Palette.Gold, "观看一段广告\n免费获得能量")
                    .With(Gain(EnergyKeeper.AdvertReward)),
                Ui.Button(
                    "WatchOneRefill",
                    new(Column, ButtonRow),
                    Icon.Advert,
                    "观看",
                    Palette.Violet,
                    GameButton.WatchAdForEnergy,
                    3.3f
                ),
                Ui.Button("Back", new(0, -3.3f), Icon.Back, "返回", Palette.Teal, back, 2.8f, 0.95f)
            );

    /// <summary>
    /// Checks the condition again instead of relying on the button's state. One battery is spent
    /// however many points are missing, because RefillEnergy adds a whole bar's worth and the
    /// keeper caps the sum at the maximum.
    /// </summary>
    public void UseRefill()
    {
        if (!CanUseRefill)
            return;
        UserData.SaveRefills(UserData.GetRefills() - 1);
        Keeper.RefillEnergy();
        this.PlaySound("powerup");
    }

    /// <summary>
    /// The wallet calls back only if the price can be met, and passes the coins that remain: 100
    /// coins leave 20. The new refill and those coins go into the same save call, so the payment
    /// and the goods stay together.
    /// </summary>
    public void BuyOneRefill() =>
        Wallet.MakePurchase(RefillPrice, coinsLeft => UserData.SaveRefills(UserData.GetRefills() + 1, coinsLeft));

    protected override void OnShow() => CheckOffers();

    protected override void Update() => CheckOffers();

    static Node Offer(string name, float x, Icon icon, Color color, string words) =>
        Ui.Recess(name, new(x, OfferRow), new(3.85f, 5.6f))
            .With(
                Ui.Sign(icon, new(-0.65f, 1.5f), 2.1f, color),
                Ui.Text("Words", new(0, -0.2f), words, 0.4f, 3.5f, 1.2f, Palette.Paper)
            );

    static Node Gain(int amount) => Ui.Text("Gain", new(0.95f, 1.4f), $"+{amount}", 0.8f, 1.4f);

    /// <summary>
    /// Paths follow the layout in Build: the use button lies inside its offer, while the other two
    /// hang directly on the popup. Buying depends on coins alone, so refills can be stocked with
    /// full energy; the advert needs room for a point.
    /// </summary>
    void CheckOffers()
    {
        Node.Find<Label>("CoinHorizontal/RefillAmount").Show(UserData.GetRefills());
        Node.Find<Button>("CoinHorizontal/CoinButton").Interactable = CanUseRefill;
        Node.Find<Button>("BuyOneRefill").Interactable = Wallet.CanAfford(RefillPrice);
        Node.Find<Button>("WatchOneRefill").Interactable = Keeper.CanRefill();
    }
}
