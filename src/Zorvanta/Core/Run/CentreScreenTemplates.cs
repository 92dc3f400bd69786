/*
 * Builds the node tree of the centre column, with its art, starting texts and two buttons.
 * CentreScreen finds these nodes by path, so a node that is renamed or moved here must be changed
 * there too. What shows for a while, such as the powerup effect, the switch highlight and the
 * captions, starts inactive and waits to be turned on during the run.
 */
namespace Zorvanta.Core;

/// <summary>The column between the TVs.</summary>
static class CentreScreenTemplates
{
    const string Art = "Sprites/Play/Centre#";

    /// <summary>
    /// Begins and ends at scale 1, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Throb = new("Throb", 0.7f, loop: true) { Track.Scale("", 1, 1.07f, 1) };

    /// <summary>
    /// The switch button calls switchPressed however full the bar is, so the handler must do the
    /// checking, as GL.SwitchGame does. The captions are listed in the order in which GL.LevelUp
    /// blinks them.
    /// </summary>
    public static Node Canvas(Action<Button> switchPressed, Action<Button> pausePressed) =>
        new("Canvas")
        {
            new Node("CoinDisplay", at: new(0, 5.23f))
            {
                new Sprite(Art + "CoinPill"),
                new Node("CoinOverlay", active: false) { new Sprite(Art + "CoinRim") },
                new Node("CoinHighlight", active: false) { new Sprite(Art + "CoinRim") { Color = Palette.Gold } },
                new Node("Coin", at: new(-0.66f, 0), scale: 1.05f) { new Sprite("Sprites/Powerups/Pickups#Coin") },
                new Node("CoinText", at: new(0.3f, 0)) { Plain("0", 0.46f, 1.2f, Color.White) },
            },
            new Node("Effect", at: new(0, 3.88f), active: false)
            {
                new Sprite(Art + "EffectWell"),
                new Node("TimeLeftSquare") { new Sprite(Art + "EffectFill") { FillMode = FillMode.Up } },
                new Node("ScorePower", scale: 1.6f) { new Sprite("Sprites/Powerups/Pickups#Points") },
                new Node("SlowPower", scale: 1.6f) { new Sprite("Sprites/Powerups/Pickups#Slow") },
            },
            new Node("CentreScreen")
            {
                new Sprite(Art + "Panel"),
                new Node("Text", at: new(0, 2.13f)) { Plain("", 0.3f, 1.85f, Palette.Lilac) },
                new Node("MainScore", at: new(0, 1.48f)) { Plain("0", 0.56f, 1.85f, Color.White) },
                new Node("LevelBar", at: new(0, 0.49f)) { new Sprite(Art + "LevelFill") },
                new Node("SwitchButton", at: new(0, -1.28f))
                {
                    new Button(new(1.8f), switchPressed),
                    new Sprite(Art + "SwitchWell"),
                    new Node("FillSquare") { new Sprite(Art + "SwitchFill") { FillMode = FillMode.Up } },
                    new Node("Arrow") { new Sprite(Art + "SwitchArrow") },
                    new Node("Highlight", active: false) { new Sprite(Art + "SwitchRim"), new Animator(Throb) },
                },
            },
            new Node("Captions")
            {
                Caption("LevelUp", "升级!", -3.14f),
                Caption("SpeedUp", "加速!", -3.67f),
                Caption("MultiplierUp", "倍率提升!", -4.2f),
            },
            new Node("PauseButton", at: new(0, -5.1f))
            {
                new Button(new(1.15f), pausePressed),
                new Sprite(Art + "Pause"),
            },
        };

    /// <summary>
    /// The score, coin and multiplier texts are placeholders that CentreScreen overwrites; the
    /// captions keep theirs.
    /// </summary>
    static Label Plain(string text, float size, float width, Color color) =>
        new(text, size, width) { Color = color, Outline = Color.Clear };

    /// <summary>
    /// The name is both the node's name and the end of the sprite path, so it must match the art:
    /// LevelUp takes Sprites/Play/Centre#LevelUp.
    /// </summary>
    static Node Caption(string name, string text, float y) =>
        new(name, at: new(0, y), active: false)
        {
            new Sprite(Art + name),
            new Node("Text", at: new(0.2f, 0)) { Plain(text, 0.3f, 1.6f, Palette.Ink) },
        };
}
