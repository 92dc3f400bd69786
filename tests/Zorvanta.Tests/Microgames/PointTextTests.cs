namespace Zorvanta.Tests.Microgames;

/// <summary>What a title's point text reads in a run at some speed.</summary>
public sealed class PointTextTests : Zorvanta.Tests.Core.RunTest
{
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
            GL.StartPowerup(Powerups.Points, game);

        game.ShowPointText(points, game.Node.Position);

        Assert.Equal(shown, game.Node.Find<Label>("ScoreText/Text").Text);
    }
}
