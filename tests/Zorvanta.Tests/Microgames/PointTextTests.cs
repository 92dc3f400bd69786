/*
 * Shows a point text through the title on the first TV and reads it back from the title's nodes.
 * One test checks the number after the run's multiplier, the other how long the text stands and
 * fades.
 */
namespace Zorvanta.Tests.Microgames;

/// <summary>What a title's point text reads in a run at some speed.</summary>
public sealed class PointTextTests : Zorvanta.Tests.Core.RunTest
{
    /// <summary>
    /// Level 3 triples the points, while level 0 needs the points power-up to show 100 as 100. At
    /// level -1, 7 points come out as the whole number 1.
    /// </summary>
    [Theory]
    [InlineData(0, true, 100, "+100")]
    [InlineData(3, false, 100, "+300")]
    [InlineData(-1, false, 7, "+1")]
    public void A_point_text_shows_the_points_as_the_run_multiplies_them(
        int level,
        bool doubled,
        int points,
        string shown
    )
    {
        BeginOnPlatformer(level);
        var game = (Microgame)Tvs[0].Game;
        if (doubled)
            GL.ApplyPowerup(Powerups.Points, game);

        game.ShowPointText(points, game.Node.Position);

        Assert.Equal(shown, game.Node.Find<Label>("ScoreText/Text").Text);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void A_point_text_stands_for_its_time_and_fades_over_half_of_it(float showTime)
    {
        BeginOnPlatformer();
        var game = (Microgame)Tvs[0].Game;
        game.ShowPointText(100, game.Node.Position, showTime: showTime);
        var text = game.Node.Find("ScoreText");

        // The checks fall at 0.9, 1.25 and 1.6 times the show time: still opaque, halfway through
        // the fade, and gone after its end at 1.5.
        Host.Run(showTime * 0.9f);
        Assert.Equal(1, text.Tint.A);
        Host.Run(showTime * 0.35f);
        Assert.Equal(0.5f, text.Tint.A, 0.1f);
        Host.Run(showTime * 0.35f);
        Assert.False(text.Exists());
    }
}
