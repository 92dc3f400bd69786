namespace Zorvanta.Core;

/// <summary>The powerups' names, which are also the names of their templates and sounds.</summary>
static class Powerups
{
    public const string Life = "Life";
    public const string Slow = "慢";
    public const string Points = "Points";
    public const string CoinBag = "CoinBag";
}
