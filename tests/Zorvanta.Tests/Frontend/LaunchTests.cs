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

        Services.GameServices.IsSignedIn = false;
        game.Relaunch();
        game.Step();
        Assert.Equal((accepts, accepts), (game.Saved.hasSignedIn, Services.GameServices.IsSignedIn));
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
