namespace Zorvanta.Microgames.Shared;

/// <summary>A "+100" that stands for a moment where it was won, and then fades.</summary>
sealed class PointText : Behaviour
{
    public const string Template = "Prefabs/ScoreText";

    const float FadeRate = 2;

    static readonly Vector2 Reach = Tv.PictureSize / 2 - new Vector2(0.75f, 0.35f);

    /// <summary>The nearest local point at which the whole text can be read.</summary>
    public static Vector2 KeptInPicture(Vector2 point) => Vector2.Clamp(point, -Reach, Reach);

    public void Show(int points, Color fill, float showTime)
    {
        var label = Node.Find<Label>("Text");
        (label.Text, label.Color) = (FormattableString.Invariant($"+{points}"), fill);
        Start(Linger(showTime));
    }

    IEnumerable<Wait> Linger(float showTime)
    {
        yield return Wait.Seconds(showTime);
        using (Trace("While showing text in: "))
            yield return Wait.For(FadeToClear(Node, showTime / FadeRate));
        Node.Destroy();
    }
}
