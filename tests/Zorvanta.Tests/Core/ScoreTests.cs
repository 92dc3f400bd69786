/*
 * Checks the score, speed and sound of a run through its controller, GL. Tests begin with Begin or
 * BeginOnPlatformer, then act on GL directly or press buttons by their path. Award returns once
 * the points are counted in, whereas starting GL.AddScore by hand lets a test look in the middle
 * of the count. Host.Run and RunUntil go by real seconds, so they move on even while the time
 * scale is 0.
 */
namespace Zorvanta.Tests.Core;

public sealed class ScoreTests : RunTest
{
    /// <summary>
    /// The scale is 1 + 0.12 × (level - 1) and the pitch 1 + 0.01 × (level - 1): level 3 gives 1.24
    /// and 1.02. With no level stored the run starts as at level 1, and -40 is held at -1. From
    /// 4000 on, each requirement is twice the last plus 1000.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.76, 0.98, 1000, "0.25", 1000)]
    [InlineData(0, 0.88, 0.99, 2000, "0.5", 3000)]
    [InlineData(null, 1, 1, 4000, "1", 5000)]
    [InlineData(2, 1.12, 1.01, 9000, "2", 9000)]
    [InlineData(3, 1.24, 1.02, 19000, "3", 13000)]
    [InlineData(4, 1.36, 1.03, 39000, "4", 17000)]
    [InlineData(5, 1.48, 1.04, 79000, "5", 21000)]
    [InlineData(-40, 0.76, 0.98, 1000, "0.25", 1000)]
    public void The_start_speed_sets_up_the_run(
        int? level,
        double scale,
        double pitch,
        int toLevel,
        string multiplier,
        int toSwitch
    )
    {
        Begin(level);

        Assert.Equal(scale, TimeScale, 1e-4);
        Assert.Equal(pitch, Pitch, 1e-4);
        Assert.Equal(
            (toLevel, $"分数 (X{multiplier})", toSwitch),
            (GL.levelUpReqInt, TextOf("CentreScreen/Text"), GL.switchReqInt)
        );
    }

    /// <summary>
    /// The first step is a tenth of the points before doubling, rounded down but at least 1. At
    /// level 2, 150 points make 300, so the step is 30, and doubling brings the total to 600. At
    /// level 0, 15 points make 7.5, cut to 7.
    /// </summary>
    [Theory]
    [InlineData(1, false, 100, 10, 100)]
    [InlineData(1, false, 7, 1, 7)]
    [InlineData(1, false, 125, 12, 125)]
    [InlineData(2, true, 150, 30, 600)]
    [InlineData(0, false, 15, 1, 7)]
    public void Points_are_multiplied_and_counted_in(int level, bool doubled, int points, int firstStep, int total)
    {
        Begin(level);
        if (doubled)
            GL.ApplyPowerup(Powerups.Points, Tvs[0].Game);

        GL.Start(GL.AddScore(points));
        // No frame has run yet: starting the count adds its first step at once.
        Assert.Equal(firstStep, GL.score);
        Host.Run(0.5);
        Assert.Equal($"{total}", TextOf("CentreScreen/MainScore"));
    }

    [Fact]
    public void The_points_of_a_microgame_that_is_switched_out_stop_arriving_when_it_goes()
    {
        BeginOnPlatformer();
        var platformer = (Microgame)Tvs[0].Game;
        GL.SwitchOutGame(Tvs[0], incr: false);
        Host.Run(0.3);

        platformer.AddScore(1000);
        Host.Run(1);
        // Kept before the game over, to show that the run's end does not add the points that were
        // cut off.
        var score = GL.score;
        GL.GameOver();
        Host.RunUntil(() => GL.isGameOver);

        Assert.InRange(score, 1, 999);
        Assert.Equal(score, GL.score);
    }

    [Fact]
    public void Level_ups_double_the_multiplier_up_to_one_then_add_to_it_drop_points_over_and_speed_up_after_the_show()
    {
        Begin(level: 0);
        // At level 0 the multiplier is 0.5, so 4000 points score 2000, exactly the requirement.
        GL.Start(GL.AddScore(4000));
        Host.RunUntil(() => GL.levelUpMult == 1);
        Assert.Equal(4000, GL.levelUpReqInt);
        // The show takes 2.6 game seconds, still at the old scale of 0.88, which is 2.95 real
        // seconds.
        Assert.Equal(2.6 / 0.88, Host.RunUntil(() => TimeScale > 0.9), 0.04);

        // The 10 points beyond the requirement are not carried into the next level.
        Award(4010);
        Host.Run(3);
        Assert.Equal((2, 9000, "分数 (X2)"), (GL.levelUpMult, GL.levelUpReqInt, TextOf("CentreScreen/Text")));
        Assert.Equal(1.01, Pitch, 1e-4);

        // At double points this scores 4500 of 9000, half the bar. Ten points carried over would
        // make it 0.5011 and fail.
        Award(2250);
        Assert.Equal(0.5, Host.Scene.Find<Sprite>("Canvas/CentreScreen/LevelBar").Fill, 1e-5);
    }

    [Fact]
    public void Slow_motion_lasts_twenty_real_seconds_not_counting_a_pause()
    {
        Begin(level: 3);
        GL.ApplyPowerup(Powerups.Slow, Tvs[0].Game);
        Host.Run(5);
        Assert.Equal(0.62, TimeScale, 1e-4);
        Assert.Equal(0.95, Pitch, 1e-4);

        Host.Press("Canvas/PauseButton");
        Host.Run(30);
        Assert.Equal(0, TimeScale);
        GL.PauseGame();

        // Of the 20 seconds 5 were used before the pause, and the 30 paused ones must not count.
        // The bound of 0.7 lies between the slowed 0.62 and the full 1.24.
        Assert.Equal(15, Host.RunUntil(() => TimeScale > 0.7), 0.06);
        Host.Step(2);
        Assert.Equal(1.24, TimeScale, 1e-4);
        Assert.Equal(1.02, Pitch, 1e-4);
    }

    [Fact]
    public void A_game_over_holds_once_and_its_screen_stays_at_normal_speed_through_the_end_of_slow_motion()
    {
        Begin(level: 3);
        GL.ApplyPowerup(Powerups.Slow, Tvs[0].Game);
        for (var coin = 0; coin < 25; coin++)
            GL.FakeCollect();

        GL.GameOver();
        // A second call during the hold must neither lengthen it nor repeat the sound, and neither
        // must the third, after it.
        GL.GameOver();
        Assert.Equal(0.7, Host.RunUntil(() => GL.isGameOver), 0.02);
        GL.GameOver();
        // Longer than the 20 seconds of slow motion, so that its end falls on the game over
        // screen, where the scale has to stay 1.
        Host.Run(25);

        Assert.Equal((1, 1, "0"), (Host.Audio.Count("gameover"), TimeScale, TextOf("CoinDisplay/CoinText")));
    }

    [Fact]
    public void The_spin_the_pause_and_the_level_up_each_have_their_sound()
    {
        Begin();
        Host.RunUntil(() => Tvs[0].State == TvState.Opening);
        Assert.Equal((28, 1), (Host.Audio.Count("blip"), Host.Audio.Count("gameloaded")));

        // Each pause button sound is named for what the button offers next.
        GL.PauseGame();
        Assert.Equal((1, 0), (Host.Audio.Count("unpause"), Host.Audio.Count("pause")));
        GL.PauseGame();
        Assert.Equal((1, 1), (Host.Audio.Count("unpause"), Host.Audio.Count("pause")));

        // Exactly the first requirement at the default speed.
        Award(4000);
        Assert.Equal(1, Host.Audio.Count("levelup"));
    }

    [Theory]
    [InlineData("playing", true, 0)]
    [InlineData("paused", true, 0)]
    [InlineData("holding", false, 0.01)]
    [InlineData("over", false, 1)]
    public void Coming_back_to_the_window_finds_a_run_that_was_being_played_paused(
        string moment,
        bool showsPause,
        double scale
    )
    {
        BeginOnPlatformer(level: 2);
        // The tutorial takes 10.5 real seconds and a fade of 1 / 1.12, about 11.4 in all, so play
        // has begun by now.
        Host.Run(12);
        if (moment == "paused")
            GL.PauseGame();
        else if (moment != "playing")
            GL.GameOver();
        if (moment == "over")
            Host.RunUntil(() => GL.isGameOver);

        Host.Engine.SetPaused(true);
        // Time passes without a frame, as it does while the window is away.
        Host.Clock.Advance(60);
        Host.Engine.SetPaused(false);
        Host.Step();

        Assert.Equal(showsPause, Host.Scene.Find("OverCanvas/Pause").IsShown);
        Assert.Equal(scale, TimeScale, 1e-4);
        if (showsPause)
        {
            // One press must be enough, even if the run was already paused when the window was
            // left.
            Host.Press("OverCanvas/Pause/Holder/Resume");
            Assert.Equal(1.12, TimeScale, 1e-4);
        }
        else
        {
            Host.RunUntil(() => GL.isGameOver);
            Assert.False(Host.Scene.Find("OverCanvas/Pause").IsShown);
        }
    }

    [Fact]
    public void The_sound_switches_gate_the_controller_and_the_microgames()
    {
        BeginOnPlatformer();
        GL.SetEffectMusicBool(false);
        GL.SetBGMusicBool(false);
        // Drops what sounded before the switches went off, so that the list holds only what comes
        // after.
        Host.Audio.Played.Clear();

        GL.PauseGame();
        GL.PauseGame();
        // Long enough to take in the tutorial's countdown, which would otherwise be heard.
        Host.Run(12);

        Assert.Empty(Host.Audio.Played);
        Assert.DoesNotContain(Host.Audio.Loops, loop => loop.Playing);
    }
}
