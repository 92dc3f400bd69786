namespace Zorvanta.Microgames.Shared;

// The main text, the hurry warning and the red border.
abstract partial class Microgame
{
    const int HurryFlashes = 2;
    const float HurryRamp = 1f / 6;
    const float LastLifeRamp = 1;
    const float LostLifeRamp = 0.25f;

    static readonly Color warningRed = Color.Parse("#FF000033");

    MainText mainText = null!;
    Sequence? timerWarningCR;
    Sequence? flashLifeWarningCR;
    double nextWarning;

    public bool IsWarningShown => timerWarningCR.IsRunning();

    /// <summary>Where the main text stands; a title moves it if its action is there.</summary>
    protected virtual Vector2 MainTextPosition => new(0, 1.55f);

    /// <summary>
    /// Sets the main text without showing it. A title whose warning has no text of its own calls this once.
    /// </summary>
    public void ChangeText(string newStr) => mainText.Text = newStr;

    public void SetMainTextVisible(bool visBool) => mainText.Node.Active = visBool;

    protected bool IsMainTextVisible => mainText.Node.Active;

    /// <summary>Shows the main text with these words for a while, then hides it.</summary>
    protected IEnumerable<Wait> ShowTextFor(string text, float seconds)
    {
        ChangeText(text);
        SetMainTextVisible(true);
        yield return Wait.Seconds(seconds);
        SetMainTextVisible(false);
    }

    /// <summary>Flashes a text and the red border twice, unless a warning is flashing already.</summary>
    /// <param name="text">The main text from now on; null keeps the one it has.</param>
    /// <param name="iconVisible">Whether the hurry icon flashes too.</param>
    /// <param name="playSound">Whether the warning sounds.</param>
    public void Warn(string? text = null, bool iconVisible = false, bool playSound = true)
    {
        if (IsWarningShown)
            return;
        ChangeText(text ?? mainText.Text);
        timerWarningCR = Start(TimerWarning(iconVisible, playSound));
    }

    /// <summary>Warns of a danger that lasts, and then ignores further calls for some seconds.</summary>
    public void WarnAndRest(float restSeconds, bool iconVisible = false)
    {
        if (Time.Now < nextWarning)
            return;
        nextWarning = Time.Now + restSeconds;
        Warn(iconVisible: iconVisible);
    }

    public void StopTimerWarning()
    {
        timerWarningCR?.Stop();
        mainText.Hide();
        ShowBorder(0);
    }

    /// <summary>
    /// Ends a warning that is still flashing, which would otherwise take the main text away when it ends.
    /// </summary>
    protected void CutWarningShort()
    {
        if (IsWarningShown)
            StopTimerWarning();
    }

    void InitText()
    {
        using var trace = Trace("While Initting text in: ", "While Initted text in: ");
        mainText = Node.Instantiate(MainText.Template, MainTextPosition).Get<MainText>();
    }

    IEnumerable<Wait> TimerWarning(bool iconVisible, bool playSound)
    {
        mainText.Show(iconVisible);
        if (playSound)
            PlaySound("Warning");
        for (var flash = 0; flash < HurryFlashes; flash++)
        {
            using var trace = Trace("While onshowing timerwarning in: ", "While offshowing timerwarning in: finished ");
            yield return Wait.For(
                Flash(
                    HurryRamp,
                    strength =>
                    {
                        mainText.Glow(strength);
                        ShowBorder(strength);
                    }
                )
            );
        }
        mainText.Hide();
    }

    IEnumerable<Wait> FlashLifeWarning()
    {
        using var trace = Trace("While flashing life warning in: ");
        while (Lives == 1)
            yield return Wait.For(Flash(LastLifeRamp, ShowBorder));
    }

    IEnumerable<Wait> FlashLifeSingle()
    {
        using var trace = Trace(
            "While singleonflash life warning in: ",
            "While singleoffflash life warning in: finished "
        );
        yield return Wait.For(Flash(LostLifeRamp, ShowBorder));
    }

    void StopFlashing()
    {
        flashLifeWarningCR?.Stop();
        ShowBorder(0);
    }

    /// <summary>Shows a strength that rises from 0 to 1 in one ramp and falls back in another.</summary>
    IEnumerable<Wait> Flash(float ramp, Action<float> show) => Over(2 * ramp, t => show(Blend.PingPong(2 * t)));

    void ShowBorder(float strength) => Tv.LifeWarning.Tint = Color.Lerp(Color.Clear, warningRed, strength);
}
