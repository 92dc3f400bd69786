/*
 * Follows the four TVs of a run through their states: the staggered start, the spin that picks a
 * title, the tutorial, play, and the closing that a switch, a level-up or a game over brings.
 * Tests wait for a state with RunUntil and use the real seconds it returns as the measurement.
 * BeginOnPlatformer skips the first TV's spin, while Begin leaves all four to start by themselves.
 * The step handler that Begin installs also checks in each frame that no title is loaded twice and
 * no TV starts closing again, so a test can fail there too.
 */
using Zorvanta.Tests.Platform;

namespace Zorvanta.Tests.Core;

public sealed class TvTests : RunTest
{
    [Fact]
    public void The_tvs_start_one_after_another_on_different_titles_of_the_player()
    {
        Begin();

        // Game time, which equals real time here because the default speed is 1. The first TV
        // starts almost at once, the second 15 s later and the others at intervals of 30 s.
        foreach (var (tv, seconds) in Tvs.Zip([0.4, 15.4, 45.4, 75.4]))
        {
            Host.RunUntil(() => tv.State == TvState.Picking);
            Assert.Equal(seconds, Host.Engine.Time.Now, 0.04);
        }
        // Loading, a breath, the spin, and the flash with its pause and fade.
        Assert.Equal(15 + 0.5 + 4.486 + 0.4 + 1 + 0.333, Host.RunUntil(() => Tvs[3].State == TvState.Opening), 0.1);
        // Intersect drops duplicates, so a count of 4 means four different titles that the player
        // owns.
        Assert.Equal(4, GL.gamesLoaded.Intersect(GL.unlockedGames).Count());
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(5, 15 / 1.48 / 1.48)]
    public void The_spin_lasts_the_same_real_time_at_any_speed_and_never_shows_a_title_twice_running(
        int level,
        double loading
    )
    {
        Begin(level);
        Host.RunUntil(() => Host.Audio.Count("blip") == 1);
        var shown = new List<string> { CartText(Tvs[0]) };
        // Measured from the first blip to the 28th, which is 27 waits. 6201 is the sum of the
        // squares from 0 to 26, so the spin takes 2.7 + 1.24 = 3.94 real seconds at either speed.
        var spin = Host.RunUntil(() =>
        {
            if (Host.Audio.Count("blip") > shown.Count)
                shown.Add(CartText(Tvs[0]));
            return shown.Count == 28;
        });
        Host.RunUntil(() => Tvs[0].State == TvState.Opening);

        // The 27 waits between the steps grow from 0.1 s by 0.0002 s times the square of the step.
        Assert.Equal(2.7 + 0.0002 * 6201, spin, 0.02);
        Assert.Equal((28, 1), (Host.Audio.Count("blip"), Host.Audio.Count("gameloaded")));
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        // The loading bar's clock runs at the time scale on top of game time.
        Host.RunUntil(() => Tvs[1].State == TvState.Picking);
        // At level 5 the 15 seconds shrink to about 6.85.
        Assert.Equal(loading, Host.RunUntil(() => !Tvs[1].Game.Node.Find("Loading").Active), 0.05);
    }

    [Fact]
    public void A_spin_foretells_the_title_it_stops_at_seconds_before_the_tv_opens_on_it()
    {
        Begin();
        List<(string Template, double At)> foreseen = [];
        Host.Engine.Foreseen += template => foreseen.Add((template, Host.Engine.Time.Now));

        var opened = Host.RunUntil(() => Tvs[0].State == TvState.Opening);

        // There must be exactly one, so titles that the spin only passes over may not be
        // announced.
        var (template, at) = Assert.Single(foreseen);
        Assert.Equal(Tv.TemplateOf(Tvs[0].Title!), template);
        // One time counts from the RunUntil call and the other is the game clock. They can be
        // subtracted because the scene has only just begun and runs at speed 1.
        Assert.InRange(opened - at, 1.5, 2.5);
    }

    [Fact]
    public void No_two_tutorials_share_a_background_and_a_freed_one_comes_back()
    {
        Begin();
        // Takes as many colours as there are, so none is left to give out.
        var taken = Utilities.tutorialScreenColors.Select(_ => GL.GetNewBGColor()).ToList();
        Assert.Equivalent(Utilities.tutorialScreenColors.Select(Color.Parse), taken, strict: true);
        Assert.Distinct(taken);

        GL.RemoveCol(taken[3]);
        // With all the others taken, the freed colour is the only one that can come back.
        Assert.Equal(taken[3], GL.GetNewBGColor());
    }

    /// <summary>
    /// Reads the title that a spin is showing. The cart belongs to a TV that has no microgame yet,
    /// so a caller must not ask once a title is up.
    /// </summary>
    static string CartText(Tv tv) => tv.Game.Node.Find<Label>("Cart/CartText").Text;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 1 / 1.48)]
    public void The_tutorial_counts_real_seconds_and_fades_in_game_time(int level, double fade)
    {
        BeginOnPlatformer(level);

        // The 10.5 seconds are the same at any speed, while the fade of one game second shrinks to
        // 0.68 real seconds at level 5.
        Assert.Equal(10.5 + fade, Host.RunUntil(() => ((Microgame)Tvs[0].Game).gameStarted), 0.05);
        // The three blips are the tutorial's countdown. A spin would have added 28.
        Assert.Equal((3, 1, 1), (Host.Audio.Count("blip"), Host.Audio.Count("go"), Host.Audio.Count("newgame")));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(5.8)]
    [InlineData(6.55)]
    public void A_title_that_another_tv_takes_during_spin_flash_pause_or_fade_is_not_picked(double seconds)
    {
        Begin();
        Host.Run(seconds);
        var shown = Tvs[0].Game.Node.Find<Label>("Cart/CartText").Text;

        // The second TV takes whatever title the first is showing at that moment, even one it has
        // already stopped at, so the first must settle on another that the player owns.
        GL.ReplaceGame(Tvs[1], shown);
        Host.RunUntil(() => Tvs[0].State == TvState.Playing, limit: 8);

        Assert.Equal(shown, Tvs[1].Title);
        Assert.Contains(Tvs[0].Title, GL.unlockedGames.Except([shown]));
    }

    [Theory]
    [InlineData(1, 5000, 9000)]
    [InlineData(0, 3000, 5000)]
    [InlineData(-1, 1000, 3000)]
    public void The_switch_takes_the_next_tap_replaces_that_title_and_grows_dearer(int level, int before, int after)
    {
        BeginOnPlatformer(level);
        Host.RunUntil(() => ((Microgame)Tvs[0].Game).gameStarted);
        Host.Run(2.5);
        // Keeps the points awarded below from causing a level-up, which would change the
        // multiplier and occupy the TV.
        GL.levelUpReqInt = int.MaxValue;
        // Undoes the multiplier, so that amounts can be given as score. At level 0 it is 2: 5980
        // points score 2990, ten short of the price of 3000.
        var points = 1 / GL.levelUpMult;
        var arrow = Host.Scene.Find<Sprite>("Canvas/CentreScreen/SwitchButton/Arrow");
        Award((int)((before - 10) * points));
        Host.Press("Canvas/CentreScreen/SwitchButton");
        // Ten points short, the button must do nothing.
        Assert.False(GL.switchingGame);

        Award((int)(10 * points));
        Host.Press("Canvas/CentreScreen/SwitchButton");
        Assert.All(Tvs, tv => Assert.NotNull(tv.Node.TryFind("Highlight")));
        Assert.Equal(Color.White, arrow.Color);
        Host.Tap(Tvs[0].Node.Position);
        // The tap chooses the TV and must not reach the microgame as well.
        Assert.Equal(0, Host.Audio.Count("jump"));
        var shown = new HashSet<string>();
        Host.RunUntil(() =>
        {
            // Looks only while the TV has no microgame, which is when the cart can be read. The
            // old title must not even pass by in the spin.
            if (Tvs[0].Game is NoGame)
                shown.Add(CartText(Tvs[0]));
            return Tvs[0].State == TvState.Playing;
        });

        Assert.DoesNotContain("Platformer", shown);
        Assert.NotEqual("Platformer", Tvs[0].Title);
        Assert.Equal((after, false), (GL.switchReqInt, GL.switchingGame));
        Assert.All(Tvs, tv => Assert.Null(tv.Node.TryFind("Highlight")));
        Assert.Equal(Color.Parse("#FFFFFF80"), arrow.Color);
    }

    [Fact]
    public void A_tv_that_is_levelling_up_cannot_be_switched_and_the_staggered_start_skips_one_switched_early()
    {
        BeginOnPlatformer();
        // Meets both the level-up at 4000 and the price of a switch at 5000.
        Award(5000);
        GL.SwitchGame();
        Host.Run(1);
        Host.Tap(Tvs[0].Node.Position);
        // Still waiting for a choice: the tap on the TV that is levelling up was not used up.
        Assert.True(GL.switchingGame);

        Host.Tap(Tvs[1].Node.Position);
        Host.RunUntil(() => Tvs[1].State == TvState.Playing);
        var early = Tvs[1].Game;
        // The second TV's own start is due at 15.4, so by 17 it would have replaced the title that
        // is already playing there.
        Host.RunUntil(() => Host.Engine.Time.Now > 17);

        Assert.Same(early, Tvs[1].Game);
        Assert.Equal(["Playing", "Playing", "Idle", "Idle"], States);
    }

    [Fact]
    public void A_level_up_with_no_tv_to_choose_still_levels_up()
    {
        BeginOnPlatformer();
        Award(4000);
        // Doubled to 9000, this meets the next requirement while the first TV is still busy with
        // the last level-up and the others are idle.
        Award(4500);
        Host.Run(3);

        Assert.Equal(3, GL.levelUpMult);
        Assert.Equal(1.24, TimeScale, 1e-4);
        Assert.Equal(["Picking", "Idle", "Idle", "Idle"], States);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    [InlineData(3)]
    [InlineData(6.6)]
    public void A_game_over_in_the_middle_of_a_level_up_closes_each_tv_once_and_opens_nothing(double seconds)
    {
        BeginOnPlatformer();
        Award(4000);
        Host.Run(seconds);

        GL.GameOver();
        // Twenty seconds of single frames, so that a TV which opens only briefly is caught too.
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            Host.Step();
            Assert.DoesNotContain("Playing", States);
        }

        Assert.Equal(["Idle", "Idle", "Idle", "Idle"], States);
        Assert.Equal(1, TimeScale);
    }

    [Fact]
    public void While_paused_nothing_under_a_tv_steps()
    {
        BeginOnPlatformer();
        var (probe, frames) = (new Probe(), 0);
        // Placed under the microgame, where a pause has to reach its updates, its fixed updates
        // and its coroutine alike.
        Tvs[0].Game.Node.Add(new Node("Probe") { probe });
        probe.Start(CountFrames());
        Host.Run(0.5);

        Host.Press("Canvas/PauseButton");
        // Taken after the press, because pressing the button can itself run frames.
        var paused = (probe.Updates, probe.FixedUpdates, frames);
        Host.Run(3);
        Assert.Equal(paused, (probe.Updates, probe.FixedUpdates, frames));

        GL.PauseGame();
        Host.Run(0.5);
        // Shows that the probe was alive, without which the equal counts during the pause would
        // prove nothing.
        Assert.True(
            probe.Updates > paused.Updates && probe.FixedUpdates > paused.FixedUpdates && frames > paused.frames
        );

        IEnumerable<Wait> CountFrames()
        {
            for (; ; frames++)
                yield return Wait.Frame;
        }
    }

    [Fact]
    public void A_pause_just_as_a_tv_has_closed_holds_its_next_pick()
    {
        BeginOnPlatformer();
        Award(4000);
        // Stops at the frame in which the TV has shut but has not yet begun to pick, the narrow
        // moment that the pause has to hold.
        Host.RunUntil(() => !Tvs[0].Node.Find<OpenTV>("OpenTV").IsOpening);
        var blips = Host.Audio.Count("blip");

        GL.PauseGame();
        Host.Run(1);
        Assert.Equal((TvState.Closing, blips), (Tvs[0].State, Host.Audio.Count("blip")));

        GL.PauseGame();
        Host.Step(2);
        // The pick follows within two frames of resuming, with the first blip of its spin.
        Assert.Equal((TvState.Picking, blips + 1), (Tvs[0].State, Host.Audio.Count("blip")));
    }

    [Fact]
    public void A_new_run_has_its_own_start_speed_and_nothing_of_the_last()
    {
        BeginOnPlatformer(level: 2);
        // The size of a TV that has not started. After the reset all four must match it, so a node
        // left behind by a title, highlight or powerup shows up.
        var idle = Tvs[3].Node.Tree().Count();
        GL.ApplyPowerup(Powerups.Slow, Tvs[0].Game);
        GL.FakeCollect();
        // At level 2 this scores 9000, which both levels up and pays for the switch, so the reset
        // comes with everything under way.
        Award(4500);
        GL.SwitchGame();
        GL.GameOver();
        Host.RunUntil(() => GL.isGameOver);
        // The start speed is the one chosen before the scene began.
        Host.Engine.Preferences.SetInt(Utilities.LevelKey, 5);

        GL.ResetGame();
        Assert.Equal(["Idle", "Idle", "Idle", "Idle"], States);
        Assert.All(
            Tvs,
            tv =>
                Assert.Equal((idle, false, false), (tv.Node.Tree().Count(), tv.PowerupOverlay.Active, tv.IsLevellingUp))
        );
        Assert.Equal((0, 0, 2, false), (GL.score, GL.coinAmount, GL.GetScoreMult(), GL.switchingGame));
        Assert.Equal((9000, 9000), (GL.levelUpReqInt, GL.switchReqInt));

        // Outlasts the 20 seconds of slow motion begun in the last run, whose end must not disturb
        // the new run's speed.
        Host.Run(25);
        Assert.Equal(1.12, TimeScale, 1e-4);
        Assert.Equal(1.01, Pitch, 1e-4);
    }
}
