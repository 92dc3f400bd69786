using static Zorvanta.Harness.Screens;

namespace Zorvanta.Tests;

public sealed class CatalogueTests
{
    static readonly string[] Table =
    [
        .. Utilities.overallGameInfo.Select(info => info.Title).Order(StringComparer.Ordinal),
    ];

    [Fact]
    public void Every_title_of_the_table_has_a_scripted_player_and_so_is_tested() =>
        Assert.Equal(Table, ScriptedPlayer.Titles);

    [Fact]
    public void The_claw_wins_every_locked_title_and_each_then_comes_up_in_a_run()
    {
        using var game = new HeadlessGame();
        // Enough for every title that a new player has still to win.
        game.OpenMenu(Regular with { coins = 100 * (Table.Length - Regular.unlockedGames.Count) });
        game.Go("Canvas/MainPage/ShopButton");
        while (game.Saved.coins > 0)
        {
            game.Press("Canvas/ShopPage/SpinButton");
            game.RunUntil(() => game.Shows("PopupCanvas/NewCartMenu"));
            game.Run(0.5);
            game.Go("PopupCanvas/NewCartMenu/Close");
        }
        game.Go("Canvas/ShopPage/BackButton");
        game.StartRun();

        var run = game.Scene.Find<GL>("GL");
        SortedSet<string> opened = new(StringComparer.Ordinal);
        game.RunUntil(
            () =>
            {
                foreach (var tv in run.TVList.Where(tv => tv.State == TvState.Playing))
                {
                    opened.Add(tv.Game.Node.Name);
                    run.SwitchOutGame(tv, incr: false);
                }
                return opened.Count == Table.Length;
            },
            limit: 900
        );

        Assert.Equal(Table, opened);
    }

    /// <summary>
    /// Joining a scene finds each picture and each node that a clip keys, and posing a clip shows each of its frames.
    /// The tree is joined under a hidden node, so that nothing in it wakes and asks for the rest of its scene.
    /// </summary>
    [Fact]
    public void Every_template_finds_every_picture_node_and_frame_that_it_names()
    {
        using var game = new HeadlessGame { FailOnFault = false };
        var holder = new Node("Holder", active: false);
        game.Engine.Overlay.Add(holder);
        var paths = game.Engine.Templates.Paths.ToList();
        List<string> missing = [];

        foreach (var path in paths)
        {
            var tree = game.Engine.Templates.Build(path);
            holder.Add(tree);
            foreach (var animator in tree.All<Animator>())
            {
                foreach (var state in animator.States)
                {
                    try
                    {
                        for (var fraction = 0f; fraction <= 1; fraction += 0.01f)
                            animator.Play(state, fraction);
                    }
                    catch (Exception error)
                    {
                        missing.Add($"{path}, {state}: {error.GetType().Name} {error.Message}");
                    }
                }
            }
            tree.Destroy();
        }

        Assert.Contains("Scenes/" + ZorvantaGame.PlayScene, paths);
        Assert.Contains("Prefabs/Games/Platformer", paths);
        Assert.Empty(game.Log.Faults.Concat(missing));
    }
}
