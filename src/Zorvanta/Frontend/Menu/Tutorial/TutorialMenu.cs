/*
 * Shows the tutorial one page at a time on a shared sheet and turns pages with a fade. Build
 * creates every page's picture once, and ShowPage then activates the one that matches onPage.
 * NextPage and BackPage go through TurnTo, which sets the page number and button states at once
 * but leaves the new content to SwitchPage, in the middle of the fade. Showing the popup resets
 * all of this without a fade.
 */
namespace Zorvanta.Frontend;

/// <summary>
/// Explains the game in eight pages. Every showing begins at the first, whatever the last one left behind.
/// </summary>
sealed class TutorialMenu : Behaviour
{
    const float FadeOutSeconds = 0.25f;
    const float FadeInSeconds = 0.5f;
    const float SoundDelay = 0.2f;
    const float ButtonRow = -3.55f;
    const float DropBelowOthers = 0.3f;

    /// <summary>
    /// The page turn in progress, if any. TurnTo checks it so that two fades never work on the
    /// sheet together.
    /// </summary>
    Sequence? switchPageCR;
    int onPage;

    /// <summary>
    /// An index, not a count: 7 for eight pages.
    /// </summary>
    static int LastPage => TutorialPages.All.Length - 1;

    Node Sheet => Node.Find("Sheet");

    public static Node Build()
    {
        var popup = Ui.Popup("TutorialMenu", "教程", Palette.Teal, new(15.4f, 9.1f), GameButton.CloseTutorial)
            .With(new TutorialMenu())
            .With(
                Ui.Recess("Well", new(0, -0.15f), new(14.2f, 5.3f)),
                new Node("Sheet")
                {
                    Ui.Text("MainText", new(0, 3.2f), "", 0.44f, 13.2f, 1.2f),
                    new Node("Image", new(0, -0.15f)) { TutorialPages.All.Select(page => page.Picture()) },
                },
                Ui.Button(
                    "BackButton",
                    new(-4.6f, ButtonRow),
                    Icon.Back,
                    "上一页",
                    Palette.Violet,
                    GameButton.BackTutPage,
                    3.4f,
                    1.05f
                ),
                Ui.Text("PageNumber", new(0, ButtonRow), "", 0.42f, 2, color: Palette.Lilac),
                Ui.Button(
                    "NextButton",
                    new(4.6f, ButtonRow),
                    Icon.Next,
                    "下一页",
                    Palette.Good,
                    GameButton.NextTutPage,
                    3.4f,
                    1.05f
                ),
                Ui.Button(
                        "PlayButton",
                        new(0, ButtonRow),
                        Icon.Play,
                        "开始游戏",
                        Palette.Good,
                        GameButton.CloseTutorialAndPlay,
                        4.4f
                    )
                    .With(Motions.Pulse())
            );
        // It is the tallest popup: a little lower, its title plate clears the captions along the top of the screen.
        popup.LocalY -= DropBelowOthers;
        return popup;
    }

    /// <summary>
    /// There is no range check here or in BackPage. SetPage keeps the index valid by disabling the
    /// button that would lead past either end.
    /// </summary>
    public void NextPage() => TurnTo(onPage + 1);

    public void BackPage() => TurnTo(onPage - 1);

    protected override void OnShow() => ResetTutorial();

    /// <summary>
    /// A turn that was cut short can leave the sheet hidden or half faded, so its visibility and
    /// tint are restored as well as its page.
    /// </summary>
    void ResetTutorial()
    {
        SetPage(0);
        ShowPage();
        Sheet.Active = true;
        Sheet.Tint = Color.White;
    }

    void TurnTo(int page)
    {
        if (switchPageCR.IsRunning())
            return;
        // Done before the fade, so the buttons already match the page being turned to while the
        // old content is still fading out.
        SetPage(page);
        switchPageCR = Start(SwitchPage());
    }

    IEnumerable<Wait> SwitchPage()
    {
        // The content is swapped after this wait, while the sheet is hidden, so the change itself
        // is not seen.
        yield return Wait.For(this.FadeOut(Sheet, FadeOutSeconds));
        ShowPage();
        yield return Wait.For(this.FadeIn(Sheet, FadeInSeconds));
        // Plays once the page is fully visible. Pages without a sound skip this, and so does a
        // reset, which calls ShowPage directly.
        if (TutorialPages.All[onPage].Sound is { } sound)
            After(SoundDelay, () => this.PlaySound(sound));
    }

    /// <summary>
    /// Moves the index and the buttons but not the content. Page 0 disables Back and page 7
    /// disables Next.
    /// </summary>
    void SetPage(int page)
    {
        onPage = page;
        Node.Find<Button>("BackButton").Interactable = page > 0;
        Node.Find<Button>("NextButton").Interactable = page < LastPage;
    }

    /// <summary>
    /// Relies on the pictures being children of Image in the order of TutorialPages.All, as Build
    /// adds them, because they are matched by position.
    /// </summary>
    void ShowPage()
    {
        Sheet.Find<Label>("MainText").Text = TutorialPages.All[onPage].Text;
        foreach (var (page, picture) in Sheet.Find("Image").Children.Index())
            picture.Active = page == onPage;
        // The index counts from zero, so the first page reads "1 / 8".
        Node.Find<Label>("PageNumber").Text = $"{onPage + 1} / {LastPage + 1}";
        // The play button has the same position as the page number and appears on the last page.
        Node.Find("PlayButton").Active = onPage == LastPage;
    }
}
