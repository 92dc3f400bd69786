/*
 * Plays the house advert for five seconds by counting updates, and calls ended with Finished, or
 * with Skipped if the button is pressed or the listener goes. Awake and Update both draw through
 * ShowFrame, which finds its nodes by the names given in Build, so the two must change together.
 * The caller closes the screen when ended is called.
 */
using Zorvanta.Core;
using Zorvanta.Frontend;

namespace Zorvanta.Desktop;

/// <summary>A big TV that plays the house advert, in real time whatever the game's time scale.</summary>
sealed class AdvertScreen(Node listener, Action<AdvertStatus> ended) : Behaviour
{
    const int Seconds = 5;
    const float Strip = -4.42f;

    /// <summary>
    /// The length as a count of updates: a RealDelta of 1/60, for example, would give 300.
    /// </summary>
    static readonly int Frames = (int)MathF.Round(Seconds / GameTime.RealDelta);

    int frame;

    /// <summary>The advert counts as skipped once <paramref name="listener"/> is gone.</summary>
    public static Node Build(Node listener, Action<AdvertStatus> ended) =>
        new("Advert")
        {
            new AdvertScreen(listener, ended),
            new Blocker(),
            new Box(Camera.Stage.Size * 2, Palette.Recess with { A = 0.92f }),
            new PopIn(),
            JugglingShow.Build(new(0, 0.7f)),
            Ui.Picture("Cabinet", "Sprites/Services/Cabinet"),
            new Node("Dial", new(-8.15f, Strip))
            {
                new Sprite("Sprites/Services/Dial#Face"),
                new Node("Ring") { new Sprite("Sprites/Services/Dial#Ring") { FillMode = FillMode.Radial } },
                Ui.Text("Text", default, "", 0.48f, 0.7f, color: Palette.Ink),
            },
            Ui.Text("Note", new(-3.3f, Strip), "自家广告 · 看完即可领取奖励", 0.48f, 8, align: TextAlign.Left),
            Ui.Button(
                "Skip",
                new(6.4f, Strip),
                Icon.Skip,
                "跳过（无奖励）",
                Palette.Violet,
                _ => ended(AdvertStatus.Skipped),
                4.8f
            ),
        };

    protected override void Awake() => ShowFrame();

    protected override void Update()
    {
        // Checked before the count, so a listener that goes on the last frame still makes the
        // advert skipped, not finished.
        if (!listener.Exists())
            ended(AdvertStatus.Skipped);
        else if (++frame >= Frames)
            ended(AdvertStatus.Finished);
        else
            ShowFrame();
    }

    void ShowFrame()
    {
        // After 1.5 seconds the ring is 0.7 full and the text says 4. The last frame drawn lies
        // before second 5, so the text ends at 1 and never shows 0.
        var elapsed = frame * GameTime.RealDelta;
        Node.Find<Sprite>("Dial/Ring").Fill = 1 - elapsed / Seconds;
        Node.Find<Label>("Dial/Text").Show(Seconds - (int)elapsed);
        Node.Find<JugglingShow>("Show").Pose(elapsed);
    }
}
