using Zorvanta.Frontend;

namespace Zorvanta.Harness;

/// <summary>Takes a headless game to a screen, and reads what is on it and what is in the save file.</summary>
static class Screens
{
    /// <summary>A player who is past the sign-in prompt and the tutorial.</summary>
    public static readonly Save Regular = Save.Starting with { hasPerformedChecks = true, seenTutorial = true };

    extension(HeadlessGame game)
    {
        public Save Saved => SaveFile.Of(game.Engine).Load();

        /// <summary>Launches the game on a save written just now, as far as the menu.</summary>
        public void OpenMenu(Save? save = null)
        {
            SaveFile.Of(game.Engine).Write((save ?? Regular) with { savedTimeStr = TimeStamp.Of(game.Clock.Now) });
            game.Relaunch();
        }

        /// <summary>Kills the program and starts it again, as far as the menu.</summary>
        public void Relaunch()
        {
            game.Launch();
            game.RunUntilScene(ZorvantaGame.MenuScene);
        }

        public void RunUntilScene(string scene) => game.RunUntil(() => game.Scene.Name == scene, limit: 2);

        public void StartRun()
        {
            game.Press("Canvas/MainPage/PlayButt");
            game.RunUntilScene(ZorvantaGame.PlayScene);
        }

        /// <summary>Gives the run a score and coins, and ends it. Returns as the game-over screen appears.</summary>
        public void EndRun(int score = 0, int coins = 0)
        {
            var controller = game.Scene.Find<GL>(SceneControllers.Play);
            var counting = controller.Start(controller.AddScore(score));
            game.RunUntil(() => !counting.IsRunning());
            for (var coin = 0; coin < coins; coin++)
                controller.FakeCollect();
            controller.GameOver();
            game.RunUntil(() => controller.isGameOver, limit: 2);
        }

        /// <summary>Collects the coins of the game-over screen and waits for its second page.</summary>
        public void CollectCoins()
        {
            game.Press("OverCanvas/GameOver/MainPage/Page1/Collect");
            game.RunUntil(() => game.Shows("OverCanvas/GameOver/MainPage/Page2"));
        }

        /// <summary>Presses each control in turn, and waits out any fade that it starts.</summary>
        public void Go(params string[] paths)
        {
            foreach (var path in paths)
            {
                game.Press(path);
                game.Run(0.8);
            }
        }

        public bool Shows(string path) => game.Scene.Find(path).IsShown;

        public string Reads(string path) => game.Scene.Find<Label>(path).Text;

        public bool Offers(string path) => game.Scene.Find<Control>(path).Interactable;
    }
}
