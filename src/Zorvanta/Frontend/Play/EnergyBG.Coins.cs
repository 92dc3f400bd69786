namespace Zorvanta.Frontend;

// The coins found in the run: counting them up, doubling them, and collecting them into the wallet. They are the
// player's from the moment they are shown, so they are saved then, and collecting only brings them on show.
sealed partial class EnergyBG
{
    const float FadeSeconds = 0.5f;

    Sequence? coinCollectCR;
    bool coinsDoubled;
    bool collectingCoins;

    /// <summary>The coins that collecting pays.</summary>
    int coinTarget;

    /// <summary>The number on show.</summary>
    int coinAmount;

    /// <summary>The coins that are saved in the wallet but not yet counted in on its bar.</summary>
    int kept;

    Wallet Wallet => Node.Get<Wallet>();

    public void CoinAmount(int coinInt)
    {
        var found = coinsDoubled ? 2 * coinInt : coinInt;
        kept = Wallet.Keep(found);
        CountUpTo(found);
    }

    public void WatchAdToDoubleCoins() => this.ShowRewardVideo(DoubleCoins);

    public void CollectCoins()
    {
        if (collectingCoins)
            return;
        collectingCoins = true;
        ShowCoinOffers();
        coinCollectCR?.Stop();
        Start(Collect());
    }

    void ResetCoins()
    {
        (coinsDoubled, collectingCoins, coinAmount) = (UserData.GetDoubleCoinsBool(), false, 0);
        ShowCoinOffers();
    }

    void DoubleCoins()
    {
        if (collectingCoins || coinsDoubled)
            return;
        coinsDoubled = true;
        ShowCoinOffers();
        kept += Wallet.Keep(coinTarget);
        CountUpTo(2 * coinTarget);
    }

    void CountUpTo(int target)
    {
        coinTarget = target;
        var rest = target - coinAmount;
        coinCollectCR?.Stop();
        coinCollectCR = Start(Counting.Steps(rest, Counting.Tenth(rest), moved => ShowCoins(coinAmount + moved)));
    }

    IEnumerable<Wait> Collect()
    {
        // The page counts down in step with the wallet.
        var step = Math.Max(1, coinTarget % 10);
        Wallet.CountIn(kept, step);
        kept = 0;
        if (coinTarget > 0)
            this.PlaySound("coincollect");
        ShowCoins(coinTarget);
        yield return Wait.For(Counting.Steps(coinTarget, step, moved => ShowCoins(coinAmount - moved)));
        yield return Wait.For(this.FadeOut(PageOne, FadeSeconds));
        yield return Wait.For(this.FadeIn(PageTwo, FadeSeconds));
    }

    void ShowCoins(int amount)
    {
        coinAmount = amount;
        PageOne.Find<Label>("CoinHolder/CoinAmount").Show(amount);
    }

    void ShowCoinOffers()
    {
        PageOne.Find<Label>("CoinFoundText").Text = coinsDoubled ? "收集的金币 (x2 广告奖励)" : "收集的金币";
        PageOne.Find<Button>("AdButton").Interactable = !coinsDoubled && !collectingCoins;
        PageOne.Find<Button>("Collect").Interactable = !collectingCoins;
    }
}
