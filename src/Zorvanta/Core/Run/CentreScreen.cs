/*
 * Turns the run's numbers into the look of the centre column: labels, fills, tints and which nodes
 * are active. It keeps no figures itself; GL passes in the new value when one changes. ShowEffect
 * opens a powerup's display, ShowTimeLeft then drives it as the time runs down, and HideEffect
 * closes it.
 */
namespace Zorvanta.Core;

/// <summary>Shows the run in the column between the TVs: coins, score, level bar, switch bar and powerup.</summary>
sealed class CentreScreen(Node canvas)
{
    static readonly Color fadeArrowCol = Color.Parse("#FFFFFF80");

    /// <summary>
    /// The nodes are looked up once, at construction, so the canvas must be built already and its
    /// names must match these paths.
    /// </summary>
    readonly Node panel = canvas.Find("CentreScreen");
    readonly Label scoreText = canvas.Find<Label>("CentreScreen/MainScore");
    readonly Label multText = canvas.Find<Label>("CentreScreen/Text");
    readonly Sprite levelBar = canvas.Find<Sprite>("CentreScreen/LevelBar");
    readonly Sprite switchFill = canvas.Find<Sprite>("CentreScreen/SwitchButton/FillSquare");
    readonly Sprite switchArrow = canvas.Find<Sprite>("CentreScreen/SwitchButton/Arrow");
    readonly Node switchHighlight = canvas.Find("CentreScreen/SwitchButton/Highlight");
    readonly Sprite timeLeftSquare = canvas.Find<Sprite>("Effect/TimeLeftSquare");
    readonly Node effect = canvas.Find("Effect");
    readonly Node coins = canvas.Find("CoinDisplay");

    /// <summary>The level-up captions, in the order they appear.</summary>
    public IReadOnlyList<Node> Captions { get; } = canvas.Find("Captions").Children;

    public void ShowCoins(int coinAmount) => coins.Find<Label>("CoinText").Show(coinAmount);

    public void ShowScore(int score, float levelFraction)
    {
        scoreText.Show(score);
        levelBar.Fill = levelFraction;
    }

    /// <summary>
    /// Formatted with the invariant culture, so a halved multiplier reads X0.5 even where the
    /// decimal sign is a comma.
    /// </summary>
    public void ShowMultiplier(float levelUpMult) =>
        multText.Text = FormattableString.Invariant($"分数 (X{levelUpMult})");

    /// <summary>
    /// Fills the switch bar. The arrow lights up when the bar is full and stays lit while the player chooses.
    /// </summary>
    public void ShowSwitchPower(float fraction, bool isChoosing)
    {
        switchFill.Fill = fraction;
        // Opening the choice empties the bar: a fraction of 0 with isChoosing true turns the
        // highlight off but keeps the arrow white.
        switchHighlight.Active = fraction >= 1;
        switchArrow.Color = fraction >= 1 || isChoosing ? Color.White : fadeArrowCol;
    }

    public void ShowChoice(bool isChoosing) => coins.Find("CoinHighlight").Active = isChoosing;

    public void HideCaptions()
    {
        foreach (var caption in Captions)
            caption.Active = false;
    }

    public void ShowEffect(Color powerupCol, bool isSlow)
    {
        effect.Active = coins.Find("CoinOverlay").Active = true;
        timeLeftSquare.Color = coins.Find("CoinOverlay").Tint = powerupCol;
        effect.Find("SlowPower").Active = isSlow;
        effect.Find("ScorePower").Active = !isSlow;
    }

    public void ShowTimeLeft(float fraction, float panelScale)
    {
        timeLeftSquare.Fill = fraction;
        panel.LocalScale = new(panelScale);
    }

    public void HideEffect()
    {
        effect.Active = coins.Find("CoinOverlay").Active = false;
        // A new run can cut the swell short, so the scale is set back to one here.
        panel.LocalScale = Vector2.One;
    }
}
