namespace Zorvanta.Frontend;

/// <summary>A social network: how its button looks, its app, and the game's page in that app and on the web.</summary>
sealed record Network(string Name, Icon Icon, Color Color, string App, string DeepLink, string WebPage)
{
    public Node Button(Vector2 at, Action<Button> clicked) => Ui.CaptionedButton(Name, at, Icon, Name, Color, clicked);
}

/// <summary>Everywhere outside the game that it links to or shares with.</summary>
static class Addresses
{
    public const string StorePage = "market://details?id=com.zorvanta.game";

    public static readonly Network Facebook = new(
        "Facebook",
        Icon.Thumb,
        Color.Parse("#5C8FEC"),
        App: "com.facebook.katana",
        DeepLink: "fb://page/zorvanta",
        WebPage: "https://www.facebook.com/search/top?q=Zorvanta"
    );

    public static readonly Network Twitter = new(
        "Twitter",
        Icon.Chat,
        Color.Parse("#5CC8EC"),
        App: "com.twitter.android",
        DeepLink: "twitter://search?query=Zorvanta",
        WebPage: "https://twitter.com/search?q=Zorvanta"
    );
}
