namespace Zorvanta.Harness.Players;

/// <summary>Taps the asteroid once it is well inside the picture, if a missile is loaded.</summary>
[Plays("Earth Defence")]
sealed class EarthPlayer : ScriptedPlayer
{
    static readonly Rect InView = Rect.Around(Vector2.Zero, new(7.6f, 4.4f));

    protected override void Look()
    {
        var rock = Tagged("Asteroid").FirstOrDefault(rock => rock.Find("Picture").Active);
        if (rock is not null && InView.Contains(rock.LocalPosition) && Screen.Find<Sprite>("PowerBarBG/Bar").Fill >= 1)
            Tap(rock);
    }
}
