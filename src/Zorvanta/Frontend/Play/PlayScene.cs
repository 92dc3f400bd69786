namespace Zorvanta.Frontend;

/// <summary>The play scene: four TVs, the column between them, and the screens that cover them.</summary>
static class PlayScene
{
    // The controller comes last, so that everything it drives is awake before it is.
    [Template("Scenes/" + ZorvantaGame.PlayScene)]
    public static Node Build() =>
        new(ZorvantaGame.PlayScene)
        {
            TvTemplates.Tvs(),
            CentreScreenTemplates.Canvas(
                button => Controller(button).SwitchGame(),
                button => Controller(button).PauseGame()
            ),
            new Node("OverCanvas", order: 100)
            {
                new Node("Pause", active: false)
                {
                    new Node("Holder") { Switch("BGMusic"), Switch("Effects") },
                },
                new Node("GameOver", active: false) { new Blocker() },
            },
            new Node("GL") { new UserData(), new Gestures(), new AudioSource(), new GL(), new NoScreen() },
        };

    static GL Controller(Button button) => button.Engine.Scene.Find<GL>("GL");

    static Node Switch(string name) =>
        new(name) { new Toggle(Vector2.Zero, _ => { }), new Node("On"), new Node("Off") };

    sealed class NoScreen : Component, IGameOverScreen
    {
        public void ResetGameOver() { }

        public void CoinAmount(int coinInt) { }
    }
}
