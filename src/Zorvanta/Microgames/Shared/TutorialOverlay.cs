/*
 * Shows a game's title, picture and instructions over a coloured background, counts down, then
 * fades out and hands control back. StartTutorial fills the labels and starts TutorialPlaying,
 * which counts in real seconds and at the end destroys the node before calling whenFaded.
 * Meanwhile Update pulses the text through flash, which StartTutorial has to set first.
 */
namespace Zorvanta.Microgames.Shared;

/// <summary>Covers a title that has just opened with its cartridge, how to play it, and a countdown.</summary>
sealed class TutorialOverlay : Behaviour
{
    public const string Template = "Prefabs/Tutorial";

    const float PulseRate = 0.75f;
    const int FirstBlip = 3;
    const float PlaySeconds = 0.5f;
    const float FadeSeconds = 1;

    Node flash = null!;

    public void StartTutorial(Utilities.GameInfo info, Color background, Action whenFaded)
    {
        flash = Node.Find("Flash");
        flash.Find<Label>("Title").Text = info.Title;
        flash.Find<Label>("Text").Text = info.Tutorial;
        Node.Find<Sprite>("Cartridge").Show(info.Cartridge);
        Node.Find<Sprite>("BG").Color = background;
        Start(TutorialPlaying(Node.Owner<Game>(), whenFaded));
    }

    /// <summary>
    /// The phase is cut to between 0 and 2 before the cast to float, so a large clock value costs
    /// no precision. At 0.75 a second, white to the fade colour and back takes about 2.67 s.
    /// </summary>
    protected override void Update() =>
        flash.Tint = Color.Lerp(Color.White, MainText.whiteFadeCol, Blend.PingPong((float)(Time.Now * PulseRate % 2)));

    IEnumerable<Wait> TutorialPlaying(Game game, Action whenFaded)
    {
        using var trace = game.Trace("While tutorial text flashing in: ");
        var count = Node.Find<Label>("Count");
        for (var i = game.GL.debugBool ? TestUtilities.tutTime : Utilities.tutTime; i > 0; i--)
        {
            count.Show(i);
            if (i <= FirstBlip)
                game.PlaySound("blip");
            yield return Wait.RealSeconds(1);
        }
        game.PlaySound("go");
        count.Text = "Play";
        yield return Wait.RealSeconds(PlaySeconds);
        game.PlaySound("newgame");

        using (game.Trace("While ending tutorial flash: "))
            yield return Wait.For(FadeToClear(Node, FadeSeconds));
        Node.Destroy();
        whenFaded();
    }
}
