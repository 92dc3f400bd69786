namespace Zorvanta.Core;

// Offering one coin and one powerup at a time, and taking the microgames' reports of them.
sealed partial class GL
{
    // The whole seconds before each offer.
    const int ShortestPowerupWait = 15;
    const int ShortestCoinWait = 20;
    const int LongestWait = 24;

    /// <summary>Whether the spawners run; they wait until the first microgame is being played.</summary>
    public bool firstGameSpawned { get; set; }

    /// <summary>A powerup is being waited for, is on show, or is in effect.</summary>
    public bool powerupSpawning { get; private set; }

    /// <summary>A real coin is being waited for or is on show.</summary>
    public bool coinSpawning { get; private set; }

    // Offers that a title has taken and not yet reported. The spawners make one at a time, so in play each is 0 or 1.
    int coinsOwed;
    int powerupsOwed;

    /// <summary>The coins found in this run.</summary>
    public int coinAmount
    {
        get;
        private set
        {
            field = value;
            centreScreen.ShowCoins(value);
        }
    }

    // The flag goes up first, because a game may place the pickup and report it within the offer.
    public void OfferCoin(Game game)
    {
        (coinSpawning, coinsOwed) = (true, coinsOwed + 1);
        if (!game.SpawnCoin(fake: false))
            (coinSpawning, coinsOwed) = (false, coinsOwed - 1);
    }

    public void OfferPowerup(Game game, string powerupName)
    {
        (powerupSpawning, powerupsOwed) = (true, powerupsOwed + 1);
        if (!game.SpawnPowerup(powerupName))
            (powerupSpawning, powerupsOwed) = (false, powerupsOwed - 1);
    }

    public void CollectCoin()
    {
        if (!TakeReport(ref coinsOwed, "a coin was collected"))
            return;
        FakeCollect();
        coinSpawning = false;
    }

    /// <summary>
    /// A bag coin counts like any other, but it is not the one that the spawner waits for. Once the game-over screen
    /// has
    /// taken the run's coins, a TV that is still closing finds none.
    /// </summary>
    public void FakeCollect()
    {
        if (isGameOver)
            return;
        PlaySound("coincollect");
        coinAmount++;
    }

    public void MissedCoin()
    {
        if (TakeReport(ref coinsOwed, "a coin was missed"))
            coinSpawning = false;
    }

    public void MissedPowerup()
    {
        if (TakeReport(ref powerupsOwed, "a powerup was missed"))
            powerupSpawning = false;
    }

    /// <summary>The report of a powerup that a title has collected. A run that is over has no use for it.</summary>
    public void StartPowerup(string powerupName, Game gamePassed)
    {
        if (!TakeReport(ref powerupsOwed, $"{powerupName} was collected in {gamePassed.Node.Name}"))
            return;
        if (isGameOver)
            powerupSpawning = false;
        else
            ApplyPowerup(powerupName, gamePassed);
    }

    /// <summary>What a powerup does once it is collected.</summary>
    public void ApplyPowerup(string powerupName, Game gamePassed)
    {
        PlaySound(powerupName);
        switch (powerupName)
        {
            case Powerups.CoinBag:
                coinAmount++;
                foreach (var tv in TVList)
                    tv.Game.SpawnCoin(fake: true);
                powerupSpawning = false;
                break;
            case Powerups.Life:
                gamePassed.ExtraLife();
                powerupSpawning = false;
                break;
            default:
                StartInRun(PowerupActiveEffects(powerupName));
                break;
        }
    }

    /// <summary>
    /// Counts off the report of an offer. A second report of one pickup, or one that nothing was offered for, would
    /// count a coin twice or free a spawner that is still waiting, so it is logged as a fault and has no effect.
    /// </summary>
    bool TakeReport(ref int owed, string report)
    {
        if (owed > 0)
        {
            owed--;
            return true;
        }
        Log.Fault($"{Node.Path}: {report} with none on offer");
        return false;
    }

    IEnumerable<Wait> FirstGameSpawned()
    {
        var untilPlayed = debugBool
            ? TestUtilities.tutTime + TestUtilities.noGameTime
            : Utilities.tutTime + Utilities.noGameTime;
        yield return Wait.Seconds(untilPlayed + 1);
        firstGameSpawned = true;
    }

    void KeepSpawning()
    {
        if (firstGameSpawned && !powerupSpawning)
            StartInRun(StartSpawningPowerups());
        if (firstGameSpawned && !coinSpawning)
            StartInRun(StartSpawningCoins());
    }

    IEnumerable<Wait> StartSpawningPowerups()
    {
        powerupSpawning = true;
        yield return Wait.Seconds(Random.Range(ShortestPowerupWait, LongestWait + 1));
        var game = RandomGame();
        OfferPowerup(game, debugBool && debugPowerup != "" ? debugPowerup : RandomPowerup(game));
    }

    IEnumerable<Wait> StartSpawningCoins()
    {
        coinSpawning = true;
        yield return Wait.Seconds(Random.Range(ShortestCoinWait, LongestWait + 1));
        OfferCoin(RandomGame());
    }

    Game RandomGame() => TVList[Random.Range(0, gamesLoaded.Count())].Game;

    string RandomPowerup(Game game) =>
        Random.Value switch
        {
            > 0.65f => Powerups.Slow,
            > 0.3f => Powerups.Points,
            > 0.15f when game.Lives < Game.MaxLives => Powerups.Life,
            > 0.15f => Random.Pick([Powerups.Slow, Powerups.Points]),
            _ => Powerups.CoinBag,
        };

    void ResetPowerups()
    {
        (firstGameSpawned, coinSpawning, coinAmount) = (false, false, 0);
        (coinsOwed, powerupsOwed) = (0, 0);
        EndEffect();
    }
}
