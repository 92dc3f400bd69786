using System.Globalization;

namespace Zorvanta.Frontend;

/// <summary>
/// The start-speed popup: a marker over a row of levels. A choice that is not confirmed is forgotten.
/// </summary>
sealed class SpeedMenuScr : Behaviour
{
    const float Spacing = 1.45f;
    const float MiddleLevel = (StartSpeed.Slowest + StartSpeed.Fastest) / 2f;

    // The menu's own label names two pairs of levels alike; side by side each button needs a name of its own.
    static readonly string[] ButtonNames = ["非常慢", "慢", "中", "快", "更快", "非常快", "最快"];

    public int SelectedLevel { get; private set; }

    public static Node Build() =>
        Ui.Popup("SpeedMenu", "开始速度", Palette.Violet, new(12, 7.4f), GameButton.CloseChangeSpeed)
            .With(new SpeedMenuScr())
            .With(
                Ui.Recess("Well", new(0, 0.8f), new(10.8f, 3.9f)),
                new Node("SpeedButtons", new(0, -0.85f))
                {
                    Enumerable.Range(StartSpeed.Slowest, StartSpeed.Fastest - StartSpeed.Slowest + 1).Select(Level),
                },
                Ui.Picture("Slider", "Sprites/Menu/Pointers#Marker", new(0, 1.7f)),
                Ui.Text("Hint", new(0, -1.6f), "速度越快，游戏越难", 0.36f, 9, color: Palette.Lilac),
                Ui.Button("Confirm", new(0, -2.6f), Icon.Check, "确定", Palette.Good, GameButton.SetSpeedChanged)
            );

    /// <summary>Chooses the level that a button is named after.</summary>
    public void SetSpeedSlider(Node butt)
    {
        SelectedLevel = int.Parse(butt.Name, CultureInfo.InvariantCulture);
        Node.Find("Slider").LocalX = butt.LocalX;
        foreach (var level in butt.Parent!.Children)
            level.Find("Bar").Tint = Color.White with { A = level.LocalX <= butt.LocalX ? 1 : 0.5f };
    }

    protected override void OnShow() => SetSpeedSlider(Node.Find("SpeedButtons/" + NameOf(StartSpeed.Stored(Engine))));

    static string NameOf(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>A bar that is taller and hotter the faster its level. Its whole column can be pressed.</summary>
    static Node Level(int level)
    {
        const float foot = -1.1f;
        var heat = (float)(level - StartSpeed.Slowest) / (StartSpeed.Fastest - StartSpeed.Slowest);
        var height = float.Lerp(0.85f, 2, heat);
        var color =
            heat < 0.5f
                ? Color.Lerp(Palette.Teal, Palette.Amber, heat * 2)
                : Color.Lerp(Palette.Amber, Palette.Bad, heat * 2 - 1);
        return new(NameOf(level), new((level - MiddleLevel) * Spacing, 1.55f))
        {
            new Button(new(Spacing, 3.5f), Ui.Clicking(GameButton.ChangeSpeed)),
            Ui.Slab("Bar", new(0, foot + height / 2), new(1.2f, height), color),
            Ui.Text(
                "Text",
                new(0, foot - 0.32f),
                ButtonNames[level - StartSpeed.Slowest],
                0.34f,
                1.35f,
                color: Palette.Paper
            ),
        };
    }
}
