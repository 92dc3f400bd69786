/*
 * Follows the tutorial from the offer at the first play through its eight pages to the run it can
 * start. Pages change with a cross-fade, and the tests press or close in the middle of one to
 * check that no half-faded sheet or skipped page is left. Page sounds are read from the list of
 * sounds the fake audio has played.
 */
namespace Zorvanta.Tests.Frontend;

public sealed class TutorialTests : ScreenTests
{
    const string Tutorial = "PopupCanvas/TutorialMenu/";
    const string Offer = "PopupCanvas/TutorialOption/";
    const string Next = Tutorial + "NextButton";

    [Theory]
    [InlineData("Skip", ZorvantaGame.PlayScene)]
    [InlineData("Close", ZorvantaGame.MenuScene)]
    [InlineData("View", ZorvantaGame.MenuScene)]
    public void TheFirstPlayOffersTheTutorialOnce(string answer, string scene)
    {
        game.OpenMenu(Regular with { seenTutorial = false });
        game.Go(Main + "PlayButt", Offer + answer);
        // Skip goes on to the run that was asked for, while the other answers stay in the menu;
        // whichever is given, the offer counts as seen.
        Assert.Equal(scene, game.Scene.Name);
        Assert.True(game.Saved.seenTutorial);
    }

    [Fact]
    public void TheLastTwoPagesTeachTheirSoundsAndLeadIntoARun()
    {
        game.OpenMenu();
        game.Go(Toolbar + "Tutorial");
        game.Press(Next);
        // The second Next falls into the cross-fade and is dropped, and pressing Tutorial while it
        // is open does not start it over, so the page is 2, not 3 or 1.
        game.Go(Next, Toolbar + "Tutorial");
        Assert.Equal("2 / 8", game.Reads(Tutorial + "PageNumber"));

        // Six steps lead from page 2 to 8, then one back to 7 and forward to 8. Pages 7 and 8 are
        // thus entered twice, which gives the two pairs of sounds.
        game.Go([.. Enumerable.Repeat(Next, 6), Tutorial + "BackButton", Next]);
        game.Run(0.3);
        Assert.Equal(
            ["powerup", "coinspawn", "powerup", "coinspawn"],
            game.Audio.Played.Where(sound => sound != "click")
        );
        Assert.False(game.Offers(Next));
        game.Go(Tutorial + "PlayButton");
        Assert.Equal((ZorvantaGame.PlayScene, 1), (game.Scene.Name, game.Engine.Preferences.GetInt("PlayedBefore")));
    }

    [Fact]
    public void WithTheEffectsOffItsSoundsStaySilent()
    {
        game.OpenMenu(Regular with { bgEffectsBool = false });
        game.Go([Toolbar + "Tutorial", .. Enumerable.Repeat(Next, 7)]);
        game.Run(0.3);
        // The count of 0 includes the button clicks, not just the sounds of the last two pages.
        Assert.Equal(("8 / 8", 0), (game.Reads(Tutorial + "PageNumber"), game.Audio.Played.Count));
    }

    [Theory]
    [InlineData(0.15)]
    [InlineData(0.4)]
    public void ClosedDuringACrossFadeItReopensWholeOnTheFirstPage(double seconds)
    {
        game.OpenMenu();
        game.Go(Toolbar + "Tutorial");
        game.Press(Next);
        game.Run(seconds);
        // Closing has to end the unfinished fade; otherwise the reopened sheet would be partly
        // transparent or carry on to the second page.
        game.Go(Tutorial + "Close", Toolbar + "Tutorial");

        Assert.StartsWith("欢迎来到Zorvanta", game.Reads(Tutorial + "Sheet/MainText"));
        Assert.Equal((true, Color.White), (game.Shows(Tutorial + "Sheet"), game.Scene.Find(Tutorial + "Sheet").Tint));
        Assert.False(game.Offers(Tutorial + "BackButton"));
        game.Go(Next);
        Assert.Equal("2 / 8", game.Reads(Tutorial + "PageNumber"));
    }
}
