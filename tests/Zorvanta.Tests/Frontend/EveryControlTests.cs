using System.Globalization;
using System.Text;

namespace Zorvanta.Tests.Frontend;

/// <summary>
/// Every control of the launch, menu and play scenes, pressed where a player can reach it, changes what is shown,
/// saved, heard or asked of the services. The click that all buttons make does not count.
/// </summary>
public sealed class EveryControlTests
{
    const int Sittings = 90;
    const int PressesPerSitting = 40;

    // A screen is at rest when it looks the same for longer than what changes by itself at a slower pace, such as a
    // countdown's last second of a minute and a two-second notice. A press must show within the following frames.
    const int RestFrames = 125;
    const int ResponseFrames = 20;
    const int LookEvery = 5;

    static readonly Vector2 Away = new(1e4f);

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_control_of_the_three_scenes_does_something(int seed)
    {
        using var game = new HeadlessGame(seed);
        var chance = new RandomSource(seed);
        HashSet<string> seen = [.. TemplateControls()];
        HashSet<string> proven = [];
        Dictionary<string, int> responses = [];

        for (var sitting = 0; sitting < Sittings && !seen.IsSubsetOf(proven); sitting++)
        {
            BeginAnew(game, chance, Starts[sitting % Starts.Length]);
            for (var press = 0; press < PressesPerSitting; press++)
            {
                var reach = game.Pressable();
                seen.UnionWith(reach.Select(NameOf));
                if (reach.Count == 0)
                {
                    game.Run(1);
                    continue;
                }
                var untried = reach.Where(control => !proven.Contains(NameOf(control))).ToList();
                var control = chance.Pick(untried.Count > 0 && chance.Value < 0.95f ? untried : reach);
                var name = NameOf(control);
                if (Settle(game) is { } before && game.CanPress(control))
                {
                    // Twice, so that a change that merely happened to come just then proves nothing.
                    if (
                        Responds(game, control, before, chance)
                        && (responses[name] = responses.GetValueOrDefault(name) + 1) == 2
                    )
                        proven.Add(name);
                }
                else if (game.CanPress(control))
                    Press(game, control, chance);
                if (game.Engine.QuitRequested)
                    game.Launch();
            }
        }

        Assert.Empty(seen.Except(proven).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The controls that the scenes are built with, popups included. Those made later join as they show.
    /// </summary>
    static IEnumerable<string> TemplateControls() =>
        from scene in new[] { ZorvantaGame.LaunchScene, ZorvantaGame.MenuScene, ZorvantaGame.PlayScene }
        let root = ZorvantaGame.Templates.Build("Scenes/" + scene)
        from control in root.All<Control>()
        where control is not Blocker
        select scene + ":" + PathBelow(root, control.Node);

    static string NameOf(Control control) =>
        control.Engine.Scene.Name + ":" + PathBelow(control.Engine.Scene, control.Node);

    static string PathBelow(Node root, Node node) =>
        node.Parent is null || node.Parent == root ? node.Name : PathBelow(root, node.Parent) + "/" + node.Name;

    enum Start
    {
        Menu,
        TutorialEnd,
        Run,
        GameOver,
        EnergyShopInPlay,
        NoEnergy,
        Claw,
        FirstPlay,
        Review,
        Prompt,
    }

    /// <summary>The popups that come first and close at the first press come round more often.</summary>
    static readonly Start[] Starts =
    [
        Start.Menu,
        Start.Review,
        Start.TutorialEnd,
        Start.FirstPlay,
        Start.Run,
        Start.GameOver,
        Start.Review,
        Start.EnergyShopInPlay,
        Start.NoEnergy,
        Start.Prompt,
        Start.Claw,
        Start.FirstPlay,
        Start.NoEnergy,
        Start.Review,
        Start.NoEnergy,
    ];

    /// <summary>
    /// Launches on a random save, with services that may fail. The sittings take turns to begin where random presses
    /// seldom lead: the last page of the tutorial, a run, its game-over screen, and the shops.
    /// </summary>
    static void BeginAnew(HeadlessGame game, RandomSource chance, Start start)
    {
        game.Services.Adverts.Outcome = chance.Pick([AdvertStatus.Finished, AdvertStatus.Skipped]);
        game.Services.GameServices.AcceptsSignIn = chance.Value < 0.8f;
        game.Services.GameServices.IsSignedIn = chance.Value < 0.5f;
        game.Services.Links.IsHandled = start is not Start.Review && chance.Value < 0.5f;
        var save = Save.Starting with
        {
            coins = start is Start.Menu ? chance.Range(0, 3) * 150 : 300,
            fullRefills = chance.Range(0, 2),
            energy = start switch
            {
                Start.GameOver or Start.EnergyShopInPlay => 1,
                Start.NoEnergy => 0,
                Start.Menu => chance.Range(0, UserData.MaxEnergy + 1),
                _ => UserData.MaxEnergy,
            },
            energyTimer = start is Start.Menu ? chance.Range(60, 600) : UserData.energyTimeOverall,
            doubleGameCoins = start is not Start.GameOver && chance.Value < 0.5f,
            reviewCount = start switch
            {
                Start.Menu => chance.Range(0, 3),
                Start.Review => 2,
                _ => 0,
            },
            seenTutorial = start switch
            {
                Start.Menu => chance.Value < 0.5f,
                Start.FirstPlay => false,
                _ => true,
            },
            hasPerformedChecks = start switch
            {
                Start.Menu => chance.Value < 0.5f,
                Start.Prompt => false,
                _ => true,
            },
        };
        SaveFile.Of(game.Engine).Write(save with { savedTimeStr = TimeStamp.Of(game.Clock.Now) });
        game.Services.SavedGames.Pick = "savedGameFilename001";
        game.Launch();
        if (!save.hasPerformedChecks)
            return;
        game.RunUntilScene(ZorvantaGame.MenuScene);
        game.Run(1);
        switch (start)
        {
            case Start.TutorialEnd:
                PressIfWithinReach(game, "Canvas/ToolbarButtons/Tutorial");
                while (PressIfWithinReach(game, "PopupCanvas/TutorialMenu/NextButton")) { }
                break;
            case Start.Run or Start.NoEnergy or Start.FirstPlay:
                PressIfWithinReach(game, "Canvas/MainPage/PlayButt");
                break;
            case Start.GameOver or Start.EnergyShopInPlay:
                game.StartRun();
                game.EndRun(score: 100, coins: 5);
                if (start is Start.EnergyShopInPlay)
                {
                    game.CollectCoins();
                    PressIfWithinReach(game, "OverCanvas/GameOver/MainPage/Page2/PlayAgain");
                }
                break;
            case Start.Review when chance.Value < 0.5f:
                PressIfWithinReach(game, "ExtraCanvas/ReviewMenu/Review");
                break;
            case Start.Claw:
                PressIfWithinReach(game, "Canvas/MainPage/ShopButton");
                PressIfWithinReach(game, "Canvas/ShopPage/SpinButton");
                break;
        }
    }

    static bool PressIfWithinReach(HeadlessGame game, string path)
    {
        if (game.Scene.TryFind(path)?.Get<Control>() is not { } control || !game.CanPress(control))
            return false;
        game.Press(control);
        game.Run(1.5);
        return true;
    }

    /// <summary>
    /// What the game looks like at rest, with the parts of the picture that keep changing by themselves left out. Null
    /// while things come and go on their own.
    /// </summary>
    static Look? Settle(HeadlessGame game)
    {
        game.Mouse(PointerAction.Move, Away);
        game.Step();
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var look = LookOf(game);
            var restless = new bool[look.Picture.Length];
            var still = true;
            for (var frame = 0; frame < RestFrames && still; frame += LookEvery)
            {
                game.Step(LookEvery);
                var next = LookOf(game);
                still = next.Rest == look.Rest && next.Picture.Length == look.Picture.Length;
                for (var i = 0; still && i < restless.Length; i++)
                    restless[i] |= next.Picture[i] != look.Picture[i];
            }
            if (still)
                return look with { Restless = restless };
        }
        return null;
    }

    static bool Responds(HeadlessGame game, Control control, Look before, RandomSource chance)
    {
        Press(game, control, chance);
        for (var frame = 0; frame <= ResponseFrames; frame += LookEvery)
        {
            if (!LookOf(game).IsLike(before))
                return true;
            game.Step(LookEvery);
        }
        return false;
    }

    /// <summary>
    /// Clicks somewhere on the control: the middle of a carousel is the one card that does not move it.
    /// </summary>
    static void Press(HeadlessGame game, Control control, RandomSource chance)
    {
        var bounds = control.Bounds;
        var point =
            bounds.Centre
            + (bounds.Max - bounds.Min) * new Vector2(chance.Range(-0.4f, 0.4f), chance.Range(-0.4f, 0.4f));
        game.Tap(game.Engine.ControlAt(point) == control ? point : bounds.Centre);
        game.Mouse(PointerAction.Move, Away);
        game.Step();
    }

    /// <summary>The picture on the stage, item by item, and the files, sounds and requests to the services.</summary>
    static Look LookOf(HeadlessGame game)
    {
        var frame = game.Engine.Draw();
        var picture = new string[frame.Count];
        for (var i = 0; i < frame.Count; i++)
        {
            var item = frame[i];
            var at = item.Transform.Translation;
            picture[i] = string.Create(
                CultureInfo.InvariantCulture,
                $"{item.Kind} {item.Picture} {item.Label?.Text} {at.X:F2},{at.Y:F2} {item.Transform.M11:F2} "
                    + $"{item.Color}"
            );
        }
        var rest = new StringBuilder(game.Scene.Name).Append(game.Engine.QuitRequested);
        foreach (var file in Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories).Order())
            rest.Append('|').Append(file).Append(Convert.ToHexString(File.ReadAllBytes(file)));
        var services = game.Services;
        rest.Append(
            CultureInfo.InvariantCulture,
            $"|{game.Audio.Played.Count(sound => sound != "click")} {services.Links.Opened.Count} "
                + $"{services.Share.Apps.Count} {services.Adverts.Shown} {services.GameServices.InteractiveSignIns} "
                + $"{services.GameServices.LeaderboardViews} {services.GameServices.Scores.Count} "
                + $"{services.GameServices.IsSignedIn} {services.SavedGames.Choices.Count}"
        );
        return new(picture, rest.ToString(), []);
    }

    sealed record Look(string[] Picture, string Rest, bool[] Restless)
    {
        public bool IsLike(Look other) =>
            Rest == other.Rest
            && Picture.Length == other.Picture.Length
            && Enumerable.Range(0, Picture.Length).All(i => other.Restless[i] || Picture[i] == other.Picture[i]);
    }
}
