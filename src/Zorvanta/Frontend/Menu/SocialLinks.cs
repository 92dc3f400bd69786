namespace Zorvanta.Frontend;

/// <summary>Opens the maker's social pages, and pays a bonus for the first visit to each.</summary>
sealed class SocialLinks : Behaviour
{
    public const int Bonus = 50;

    const float AppWait = 1;
    const float BrowserWait = 0.2f;

    int pauses;

    UserData UserData => Node.Get<UserData>();

    public void OpenFacebookPage() =>
        Start(Visit(Addresses.Facebook, UserData.HasFacebookBonus, UserData.ReceivedFacebookBonus));

    public void OpenTwitterPage() =>
        Start(Visit(Addresses.Twitter, UserData.HasTwitterBonus, UserData.ReceivedTwitterBonus));

    protected override void OnApplicationPause(bool paused) => pauses++;

    IEnumerable<Wait> Visit(Network network, Func<bool> hasBonus, Action markBonus)
    {
        var links = Engine.Host.Services.Links;
        var pausesBefore = pauses;
        links.Open(network.DeepLink);
        yield return Wait.Seconds(AppWait);

        // Being sent to the background is the only sign that the network's app has opened.
        var leftApp = pauses != pausesBefore;
        if (!leftApp)
        {
            links.Open(network.WebPage);
            yield return Wait.Seconds(BrowserWait);
        }

        if (hasBonus())
            yield break;
        markBonus();
        Node.Get<Wallet>().AddCoins(Bonus, Counting.Tenth(Bonus));
        this.PlaySound("coincollect");
    }
}
