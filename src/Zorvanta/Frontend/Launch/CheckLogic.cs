/*
 * Awake goes straight to the menu if the save says the checks were done, and otherwise turns on
 * the prompt. Either answer is recorded first, then Finish marks the checks as done and loads the
 * menu, so the prompt is not shown again.
 */
namespace Zorvanta.Frontend;

/// <summary>Asks once whether to sign in, and goes on to the menu.</summary>
sealed class CheckLogic : Behaviour
{
    UserData UserData => Node.Get<UserData>();

    public void SignedIn()
    {
        UserData.UserSignedIn();
        Finish();
    }

    public void NotSignedIn()
    {
        UserData.UserSignedOut();
        Finish();
    }

    public void QuitGame() => Engine.Quit();

    protected override void Awake()
    {
        if (UserData.HasPerformedChecks())
            Engine.LoadScene(ZorvantaGame.MenuScene);
        else
            Engine.Scene.Find("Canvas/GooglePrompt").Active = true;
    }

    void Finish()
    {
        UserData.CompletePerformChecks();
        Engine.LoadScene(ZorvantaGame.MenuScene);
    }
}
