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
        coinSpawning = true;
        if (!game.SpawnCoin(fake: false))
            MissedCoin();
    }

    public void OfferPowerup(Game game, string powerupName)
    {
        powerupSpawning = true;
        if (!game.SpawnPowerup(powerupName))
            MissedPowerup();
    }

    public void CollectCoin()
    {
        FakeCollect();
        coinSpawning = false;
    }

    /// <summary>A bag coin counts like any other, but it is not the one that the spawner waits for.</summary>
    public void FakeCollect()
    {
        PlaySound("coincollect");
        coinAmount++;
    }

    public void MissedCoin() => coinSpawning = false;

    public void MissedPowerup() => powerupSpawning = false;

    public void StartPowerup(string powerupName, Game gamePassed)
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
        EndEffect();
    }
}
