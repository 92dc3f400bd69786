namespace Zorvanta.Frontend;

/// <summary>Sells a go at the claw, which always wins a title that the player does not own yet.</summary>
sealed class ShopPageScr : Behaviour
{
    public const int Price = 100;

    Sequence? purchasingGameCR;
    int? shownTitles;

    UserData UserData => this.Controller<UserData>();

    Wallet Wallet => this.Controller<Wallet>();

    MenuLogic Menu => this.Controller<MenuLogic>();

    bool IsSoldOut => UserData.GetUnlockedGames().Count == Utilities.overallGameInfo.Count;

    bool CanBuy => Wallet.CanAfford(Price) && !IsSoldOut && !purchasingGameCR.IsRunning() && !Menu.SwitchingPage;

    /// <summary>The title is saved together with the payment. What the claw then does is only a show.</summary>
    public void ChooseNewGame()
    {
        if (!CanBuy)
            return;
        var won = Utilities.InfoOf(Random.Pick(UserData.GetLockedGames()));
        if (
            Wallet.MakePurchase(
                Price,
                coinsLeft => UserData.SaveCollection([.. UserData.GetUnlockedGames(), won.Title], coinsLeft)
            )
        )
            purchasingGameCR = Start(Node.Find<Claw>("SlotMachine/Claw").Fetch(won.Cartridge, () => Present(won)));
    }

    protected override void OnShow() => Update();

    protected override void Update()
    {
        var purchasingGame = purchasingGameCR.IsRunning();
        Node.Find<Button>("SpinButton").Interactable = CanBuy;
        Node.Find<Button>("BackButton").Interactable = !purchasingGame;
        // The texts do not give the win away before the claw has delivered it.
        if (!purchasingGame)
            UpdateTexts();
    }

    void Present(Utilities.GameInfo won)
    {
        UpdateTexts();
        // The data may have been cleared or loaded while the claw was moving.
        if (!UserData.GetUnlockedGames().Contains(won.Title))
            return;
        this.PlaySound("newgame");
        Menu.OpenWonGameMenu(won);
    }

    void UpdateTexts()
    {
        var titles = UserData.GetUnlockedGames().Count;
        if (titles != shownTitles)
            Node.Find<Label>("Unlocked").Text = "已解锁的游戏:\n" + UserData.UnlockedOutOfAll();
        shownTitles = titles;
        Node.Find<Label>("Hint").Text =
            IsSoldOut ? "全部游戏都已集齐!"
            : Wallet.CanAfford(Price) ? "每次必中\n一款新游戏!"
            : "金币不够\n去游戏里收集吧";
    }
}
