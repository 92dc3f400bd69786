/*
 * Readies the game-over screen for a finished run and records a new best score. ResetGameOver goes
 * back to page one, resets the coins and fills in the scores; collecting the coins later fades
 * over to page two.
 */
namespace Zorvanta.Frontend;

/// <summary>Runs the game-over screen. This file readies it and shows the score.</summary>
sealed partial class EnergyBG : Behaviour, IGameOverScreen, IEnergyShopOwner
{
    GL GL => Node.Get<GL>();

    UserData UserData => Node.Get<UserData>();

    Node Screen => Engine.Scene.Find("OverCanvas/GameOver");

    Node PageOne => Screen.Find("MainPage/Page1");

    Node PageTwo => Screen.Find("MainPage/Page2");

    public void ResetGameOver()
    {
        // Collecting ends with page one hidden and page two shown, so both are set back for the
        // next run.
        PageOne.Active = true;
        PageTwo.Active = false;
        ResetCoins();
        UpdateHighScore();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            UserData.ReviewCanIncrease();
    }

    void UpdateHighScore()
    {
        var userScore = GL.score;
        // Must be worked out before saving, which raises the stored best. An equal score does not
        // count as a new best.
        var isNewBest = userScore > UserData.GetHighScore();
        if (isNewBest)
            UserData.SaveHighScore(userScore);
        foreach (var page in (Node[])[PageOne, PageTwo])
        {
            page.Find<Label>("ScoreText").Text = $"分数: {userScore}";
            page.Find<Label>("BestText").Text = $"最高分: {UserData.GetHighScore()}";
        }
        PageOne.Find("NewScore").Active = isNewBest;

        var profile = Engine.Host.Services.GameServices;
        var status = PageOne.Find<Label>("ScoreHolder/SubmittingScores");
        status.Text = "Submitting scores..";
        // The status line doubles as the condition for reporting: no new best or no signed-in
        // player means nothing is sent.
        status.Node.Active = isNewBest && profile.IsSignedIn;
        if (!status.Node.Active)
            return;
        profile.ReportScore(
            Leaderboards.leaderboard_zorvanta_highscores,
            userScore,
            success => status.Text = success ? "Score submitted" : "Failed to submit"
        );
    }
}
