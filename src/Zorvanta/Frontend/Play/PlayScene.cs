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
            CentreScreenTemplates.Canvas(GameButton.SwitchGame, GameButton.PauseGame),
            new Node("OverCanvas", order: 100) { PauseScreen.Build(), GameOverScreen.Build() },
            new Node("PopupCanvas", order: 110) { EnergyShopMenu.Build(back: GameButton.CloseEnergyShop) },
            new Node(SceneControllers.Play)
            {
                new UserData(),
                new Wallet(),
                new EnergyKeeper(),
                new Gestures(),
                new AudioSource(),
                new GL(),
                new EnergyBG(),
            },
        };
}
