namespace Zorvanta.Harness;

/// <summary>Starts a run in test mode, straight on one title.</summary>
static class TestMode
{
    public static void Load(Engine engine, string title, bool otherTvs = false) =>
        engine.LoadScene(
            ZorvantaGame.PlayScene,
            scene =>
            {
                var controller = scene.Find<GL>("GL");
                (controller.debugBool, controller.debugGame, controller.debugStagger) = (true, title, otherTvs);
            }
        );
}
