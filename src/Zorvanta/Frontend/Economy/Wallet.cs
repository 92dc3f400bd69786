namespace Zorvanta.Frontend;

/// <summary>
/// The player's coins. A change is in the save at once; only the number on show takes time to follow.
/// </summary>
sealed class Wallet : Behaviour
{
    readonly List<Sequence?> counts = [];

    /// <summary>By how much the number on show is still behind.</summary>
    int uncounted;

    public int Shown => Math.Max(0, Coins - uncounted);

    UserData UserData => Node.Get<UserData>();

    int Coins => UserData.GetCoins();

    public bool CanAfford(int coinAmount) => Coins >= coinAmount;

    /// <summary>Pays a price if it can be afforded, and says whether it could.</summary>
    /// <param name="coinAmount">The price.</param>
    /// <param name="saveGoods">Saves what was bought and the coins that are left, in one write.</param>
    public bool MakePurchase(int coinAmount, Action<int> saveGoods)
    {
        if (!CanAfford(coinAmount))
            return false;
        saveGoods(Coins - coinAmount);
        uncounted -= coinAmount;
        Count(coinAmount, Counting.Tenth(coinAmount), direction: -1);
        return true;
    }

    public void AddCoins(int amount, int step) => CountIn(Keep(amount), step);

    /// <summary>Saves coins at once, and leaves them off the number on show until they are counted in.</summary>
    /// <returns>The coins kept: fewer than asked only where the wallet is full.</returns>
    public int Keep(int amount)
    {
        amount = Math.Min(amount, int.MaxValue - Coins);
        UserData.SaveCoins(Coins + amount);
        uncounted += amount;
        return amount;
    }

    /// <summary>Brings coins that were kept onto the number on show, step by step.</summary>
    public void CountIn(int amount, int step) => Count(amount, step, direction: 1);

    protected override void Awake() => UserData.Replaced += StopCounting;

    void Count(int amount, int step, int direction)
    {
        counts.RemoveAll(count => !count.IsRunning());
        counts.Add(Start(Counting.Steps(amount, step, moved => uncounted -= direction * moved)));
    }

    void StopCounting()
    {
        counts.ForEach(count => count?.Stop());
        uncounted = 0;
    }
}
