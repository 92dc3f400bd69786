namespace Zorvanta.Frontend;

/// <summary>Everywhere outside the game that it links to or shares with.</summary>
static class Addresses
{
    public const string FacebookApp = "com.facebook.katana";
    public const string FacebookDeepLink = "fb://page/zorvanta";
    public const string FacebookWebPage = "https://www.facebook.com/search/top?q=Zorvanta";

    public const string TwitterApp = "com.twitter.android";
    public const string TwitterDeepLink = "twitter://search?query=Zorvanta";
    public const string TwitterWebPage = "https://twitter.com/search?q=Zorvanta";

    public const string StorePage = "market://details?id=com.zorvanta.game";
}
