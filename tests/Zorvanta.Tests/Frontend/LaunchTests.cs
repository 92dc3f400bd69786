/*
 * Runs the game headless through its launch and follows the sign-in question there, along with a
 * save file that can't be read. The sign-in tests answer or skip the prompt and then start the
 * game again, because an answer has its effect on the next start. The save and the fake services
 * outlive a launch, so a test can change the service's state between two starts.
 */
namespace Zorvanta.Tests.Frontend;

public sealed class LaunchTests : ScreenTests
{
    const string Prompt = "Canvas/GooglePrompt/";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAnswerToTheSignInIsKeptAndNotAskedForAgain(bool accepts)
    {
        Services.GameServices.AcceptsSignIn = accepts;
        game.Launch();
        game.Go(Prompt + "SignIn");
        Assert.Equal(ZorvantaGame.MenuScene, game.Scene.Name);

        // Dropping the service's own sign-in means that a true value after the relaunch can come
        // only from the launch acting on the saved answer.
        Services.GameServices.IsSignedIn = false;
        game.Relaunch();
        game.Step();
        Assert.Equal((accepts, accepts), (game.Saved.hasSignedIn, Services.GameServices.IsSignedIn));
    }

    // Whoever skipped the question at launch and then chose in the menu is not asked again.
    [Theory]
    [InlineData(false, true, "Settings", "PopupCanvas/SettingsMenu/GPHolder/SignInButton")]
    [InlineData(false, false, "Settings", "PopupCanvas/SettingsMenu/GPHolder/SignInButton")]
    [InlineData(true, true, "Settings", "PopupCanvas/SettingsMenu/GPHolder/SignOutButton")]
    [InlineData(false, false, "Stats", "PopupCanvas/QuitGame/Profile/SignIn")]
    [InlineData(true, true, "Stats", "PopupCanvas/QuitGame/Profile/SignIn")]
    public void ASignInOrOutInTheMenuAnswersTheQuestionToo(bool signedIn, bool accepts, string popup, string button)
    {
        Services.GameServices.AcceptsSignIn = accepts;
        game.Launch();
        game.Go(Prompt + "Skip");
        Services.GameServices.IsSignedIn = signedIn;
        game.Go(Toolbar + popup, button);
        // The button toggles: from signed in it signs out, whatever accepts says, and from signed
        // out it signs in if the service agrees. So (false, true) ends signed in, and the other
        // rows end signed out.
        Assert.Equal(!signedIn && accepts, Services.GameServices.IsSignedIn);

        game.Launch();
        Assert.False(game.Shows("Canvas/GooglePrompt"));
        game.RunUntilScene(ZorvantaGame.MenuScene);
    }

    [Fact]
    public void ADamagedSaveIsSetAsideAndTheGameStartsAfresh()
    {
        var path = Path.Combine(game.DataFolder, SaveFile.Name);
        // Cutting off the last 40 bytes leaves a file that is present but incomplete.
        File.WriteAllBytes(path, SaveWriter.ToBytes(Regular)[..^40]);
        game.Launch();
        Assert.True(game.Shows("Canvas/GooglePrompt"));
        Assert.Equal(Save.Starting.unlockedGames, game.Saved.unlockedGames);
        Assert.True(File.Exists(path + SaveFile.UnreadableSuffix));
    }

    [Fact]
    public void SkippingLeavesTheQuestionForTheNextLaunch()
    {
        game.Launch();
        game.Go(Prompt + "Skip");
        Assert.Equal(ZorvantaGame.MenuScene, game.Scene.Name);

        game.Launch();
        game.Go(Prompt + "Quit");
        Assert.True(game.Engine.QuitRequested);
    }
}
