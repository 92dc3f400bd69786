namespace Zorvanta.Frontend;

// The player's profile and the leaderboard.
sealed partial class MenuLogic
{
    const string Submitted = "Submitted successfully to leaderboard";
    const string NotSubmitted = "Can't submit to leaderboard right now";
    const string SignInToSubmit = "请登录google play服务以提交到排行榜";
    const string SignInToView = "请登录google play服务查看排行榜";
    const string SignInFailed = "无法登录。再试一次?";

    IGameServices Profile => Services.GameServices;

    public void UserSignedIn()
    {
        UserData.UserSignedIn();
        AnswerLaunchQuestion();
        CloseSignInWarning();
    }

    public void CantSignIn()
    {
        AnswerLaunchQuestion();
        ShowMessage("SignInWarningMenu", SignInFailed);
    }

    /// <summary>A sign-in that failed or was refused, with no message: it too answers the launch's question.</summary>
    public void SignInRefused() => AnswerLaunchQuestion();

    public void SignOut()
    {
        Profile.SignOut();
        UserData.UserSignedOut();
        AnswerLaunchQuestion();
    }

    public void CloseSignInWarning() => Extra("SignInWarningMenu").Active = false;

    public void SubmitHighscore()
    {
        if (Profile.IsSignedIn)
            Profile.ReportScore(Leaderboards.leaderboard_zorvanta_highscores, UserData.GetHighScore(), OpenSubmitCheck);
        else
            ShowMessage("SignInWarningMenu", SignInToSubmit);
    }

    public void ViewLeaderboard()
    {
        CloseSubmitCheck();
        if (Profile.IsSignedIn)
        {
            Profile.ShowLeaderboard(Leaderboards.leaderboard_zorvanta_highscores);
            return;
        }
        ClosePopups();
        ShowMessage("SignInWarningMenu", SignInToView);
    }

    public void CloseSubmitCheck() => Extra("SubmittedMenu").Active = false;

    void OpenSubmitCheck(bool submittedBool)
    {
        if (this.Exists())
            ShowMessage("SubmittedMenu", submittedBool ? Submitted : NotSubmitted).Find<Button>("View").Interactable =
                submittedBool;
    }

    // A failure shows nothing and leaves the saved flag set, so the next visit tries again.
    void SignInSilently()
    {
        if (!UserData.HasSignedIn())
            return;
        Profile.SignInSilently(success =>
        {
            if (success && this.Exists())
                UserSignedIn();
        });
    }

    // A player who chose here has no need of the question at the next launch.
    void AnswerLaunchQuestion()
    {
        if (!UserData.HasPerformedChecks())
            UserData.CompletePerformChecks();
    }

    Node ShowMessage(string popupName, string message)
    {
        var popup = Extra(popupName);
        popup.Find<Label>("MessageText").Text = message;
        popup.Active = true;
        return popup;
    }
}
