/*
 * Draws the energy bar and keeps it in step with the EnergyKeeper found through the controller.
 * OnShow and Update both lead to UpdateEnergyBar, which compares the energy and the rounded wait
 * with the pair it last drew and touches the nodes only when one has changed. Build gives the
 * nodes the names that UpdateEnergyBar looks up, so the two must change together.
 */
namespace Zorvanta.Frontend;

/// <summary>Shows the energy as five cells, with the wait for the next point hanging below.</summary>
sealed class EnergyBar : Behaviour
{
    (int Energy, int Seconds)? shown;

    /// <summary>The bar, with a button that opens the energy shop if a handler is given.</summary>
    public static Node Build(Vector2 at, Action<Button>? openShop)
    {
        Vector2 cells = new(-0.45f, 0);
        return new("EnergyBar", at)
        {
            new EnergyBar(),
            Ui.Recess("DropDown", new(cells.X, -0.62f), new(2.3f, 0.9f))
                .With(
                    Ui.Text("Gain", new(-0.65f, -0.1f), "+1", 0.3f, 0.6f, color: Palette.Good),
                    Ui.Text("TimeText", new(0.3f, -0.1f), "", 0.36f, 1.3f, color: Palette.Paper)
                ),
            new Node("Plate") { new Sprite("Sprites/Ui/Pill") { Size = new(5, 0.96f) } },
            Ui.Sign(Icon.Bolt, new(-2, 0), 0.9f, Palette.Gold),
            Ui.Picture("Cells", "Sprites/Ui/Energy#Empty", cells),
            Ui.Picture("EnergySq", "Sprites/Ui/Energy#Full", cells),
            Ui.Text("EnergyText", new(openShop is null ? 1.5f : 1.15f, 0), "", 0.4f, 0.95f),
            openShop is null
                ? []
                : (Node[])[Ui.RoundButton("Add", new(2.05f, 0), Icon.Plus, Palette.Good, openShop, 0.82f)],
        };
    }

    /// <summary>Minutes and seconds. The seconds are rounded, but never up to a whole minute.</summary>
    public static string Countdown(float seconds)
    {
        var (minutes, rest) = Math.DivRem(WholeSeconds(seconds), 60);
        return FormattableString.Invariant($"{minutes:00}:{rest:00}");
    }

    protected override void OnShow() => UpdateEnergyBar();

    protected override void Update() => UpdateEnergyBar();

    /// <summary>
    /// The keeper's timer runs a little below zero before a point is credited, hence the floor at
    /// zero. Whole minutes are cut off first and the rest is capped at 59: 119.6 gives 60 + 59 =
    /// 119, shown as 01:59 and not 02:00.
    /// </summary>
    static int WholeSeconds(float seconds)
    {
        seconds = MathF.Max(seconds, 0);
        return (int)(seconds / 60) * 60 + Math.Min((int)MathF.Round(seconds % 60), 59);
    }

    void UpdateEnergyBar()
    {
        var keeper = this.Controller<EnergyKeeper>();
        var current = (keeper.Energy, WholeSeconds(keeper.Timer));
        // The pair is null before the first pass, so that pass fills in the empty texts.
        if (shown == current)
            return;
        shown = current;
        // Without the cast this would be a whole-number division, empty until the bar is full.
        Node.Find<Sprite>("EnergySq").Fill = (float)keeper.Energy / UserData.MaxEnergy;
        Node.Find<Label>("EnergyText").Text = $"{keeper.Energy}/{UserData.MaxEnergy}";
        Node.Find("DropDown").Active = keeper.CanRefill();
        Node.Find<Label>("DropDown/TimeText").Text = Countdown(keeper.Timer);
    }
}
