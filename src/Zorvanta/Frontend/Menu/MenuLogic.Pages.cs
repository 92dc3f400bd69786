namespace Zorvanta.Frontend;

/// <summary>Where the menu can go: one of its three pages, or into a run.</summary>
enum MenuPage
{
    Main,
    Shop,
    Collection,
    Play,
}

// Going from page to page.
sealed partial class MenuLogic
{
    const float FadeSeconds = 1f / 3;

    MenuPage currPage = MenuPage.Main;
    Sequence? switchPageCR;

    /// <summary>Whether the old page is fading out. A request that comes meanwhile is dropped.</summary>
    public bool SwitchingPage { get; private set; }

    public void SwitchPage(MenuPage newPage)
    {
        if (newPage == MenuPage.Play && !UserData.HasSeenTutorial())
        {
            OpenPopup("TutorialOption");
        }
        else if (newPage == MenuPage.Play && Keeper.Energy == 0)
        {
            OpenPopup("EnergyWarning");
        }
        else if (!SwitchingPage)
        {
            // The last page may still be fading in.
            switchPageCR?.Stop();
            switchPageCR = Start(SwitchPageCR(newPage));
        }
    }

    IEnumerable<Wait> SwitchPageCR(MenuPage newPage)
    {
        SwitchingPage = true;
        yield return Wait.For(this.FadeOut(CurrentPage(), FadeSeconds));
        if (newPage == MenuPage.Play && PlayGame())
            yield break;

        SwitchingPage = false;
        if (newPage != MenuPage.Play)
            currPage = newPage;
        yield return Wait.For(this.FadeIn(CurrentPage(), FadeSeconds));
    }

    Node CurrentPage() => Engine.Scene.Find($"Canvas/{currPage}Page");
}
