namespace Zorvanta.Microgames.Sports;

/// <summary>Where an arrow points or a sword is held. A sword stays in the middle for want of an answer.</summary>
enum SwordHeight
{
    Middle,
    Up,
    Down,
}

/// <summary>The arrows of one round and the player's answers to them.</summary>
sealed class PirateRound
{
    public const int Exchanges = 3;

    readonly List<SwordHeight> arrowDirs = [];
    readonly SwordHeight[] userClicks = new SwordHeight[Exchanges];
    int userClickNo;

    public bool IsAnswered => userClickNo == Exchanges;

    public bool IsWon => arrowDirs.SequenceEqual(userClicks);

    public void Settle(SwordHeight arrow) => arrowDirs.Add(arrow);

    /// <summary>
    /// Answers the next arrow and gives its index, or nothing while no settled arrow awaits an answer.
    /// </summary>
    public int? Answer(SwordHeight dir)
    {
        if (userClickNo >= arrowDirs.Count)
            return null;
        userClicks[userClickNo] = dir;
        return userClickNo++;
    }

    public (SwordHeight Arrow, SwordHeight Answer) Exchange(int index) => (arrowDirs[index], userClicks[index]);

    /// <summary>Whether the thrust of an exchange is parried; nothing for one that the round does not have.</summary>
    public bool? IsParried(int index) => index < arrowDirs.Count ? arrowDirs[index] == userClicks[index] : null;
}
