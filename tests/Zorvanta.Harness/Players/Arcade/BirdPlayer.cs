using Zorvanta.Microgames.Arcade;

namespace Zorvanta.Harness.Players;

/// <summary>Keeps to a lane that no cloud or duck threatens, for choice one with a pickup on its way down.</summary>
[Plays("Take Flight")]
sealed class BirdPlayer : ScriptedPlayer
{
    const float TopOfView = 3;
    const float CloudReach = 1.25f;

    // Ducks show a little before their centres are in the picture.
    const float DuckReach = 0.55f;

    // Once the alerts have gone, the ducks they announced are remembered until they come into view.
    const double AlertMemory = 1;

    float? chosen;
    double alertsSeen = double.NegativeInfinity;

    protected override void Look()
    {
        var bird = Screen.Find("Bird").LocalPosition;
        var clouds = Tagged("Cloud").Where(cloud => cloud.LocalY < TopOfView && cloud.LocalY > bird.Y - CloudReach);
        var alerts = Screen.Children.Where(child => child.Name == "Alert").ToList();
        if (alerts.Count > 0)
            alertsSeen = Now;
        var ducksInView = Tagged("Enemy").Any(duck => MathF.Abs(duck.LocalY) < Tv.PictureSize.Y / 2 + DuckReach);
        var isHemmedIn = clouds.Any(cloud => cloud.LocalY < bird.Y + 2 * CloudReach);
        if (isHemmedIn || ducksInView || (alerts.Count == 0 && Now - alertsSeen < AlertMemory))
            return;

        var lane = Bird
            .birdTargets.Where(x => !clouds.Concat(alerts).Any(danger => MathF.Abs(danger.LocalX - x) < 2))
            .OrderByDescending(x => Pickups.Any(pickup => pickup.LocalX == x && pickup.LocalY < bird.Y + 1.5f))
            .ThenBy(x => MathF.Abs(x - bird.X))
            .First();
        if (lane == chosen)
            return;
        chosen = lane;
        Tap(new Vector2(lane, 0));
    }
}
