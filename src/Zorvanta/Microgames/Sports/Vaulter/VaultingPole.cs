/*
 * Redraws the pole each frame as a curve from the vaulter's hand to its tip. The tip is fixed to
 * the vaulter while carried; Plant ties it to a point on the ground and starts the clock for the
 * bend, and showing the pole again undoes that.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>
/// The pole, drawn as a curve from the vaulter's hand to its tip. Planted, it bends and springs straight.
/// </summary>
sealed class VaultingPole : Behaviour
{
    const int Segments = 14;
    const float Butt = 0.06f;
    const float LowerSeconds = 0.2f;
    const float SpringSeconds = 1.7f;
    const float DeepestBend = 0.5f;

    static readonly Vector2 CarriedTip = new(2.4f, 0.55f);
    static readonly Vector2 PlantedTip = new(2.6f, -0.66f);

    Node hand = null!;
    Line[] strokes = [];
    Node? ground;
    Vector2 spot;
    double plantTime;

    public static Node Build() =>
        new("Pole", order: -1)
        {
            new VaultingPole(),
            new Node("Outline") { new Line(0.11f, Palette.Ink) },
            new Node("Shaft") { new Line(0.055f, Palette.Gold) },
        };

    /// <summary>
    /// Kept in the ground's own coordinates, so the tip travels with the sliding mat.
    /// </summary>
    public void Plant(Node on) => (ground, spot, plantTime) = (on, on.ToLocal(Node.ToWorld(PlantedTip)), Time.Now);

    protected override void Awake()
    {
        hand = Node.Owner<VaulterScr>().Node.Find(VaulterTemplates.Grip);
        strokes = [.. Node.All<Line>()];
    }

    protected override void OnShow()
    {
        // Each attempt shows the pole anew, so it starts carried; the update replaces the last
        // curve at once.
        ground = null;
        Update();
    }

    protected override void Update()
    {
        var (grip, tip, bend) = (hand.Position, Node.ToWorld(CarriedTip), 0f);
        if (ground is not null)
        {
            var held = (float)(Time.Now - plantTime);
            tip = Blend.Lerp(tip, ground.ToWorld(spot), held / LowerSeconds);
            // Half a sine wave: deepest, 0.5, after 0.85 s and straight at 1.7 s.
            bend = DeepestBend * MathF.Sin(Blend.Lerp(0, MathF.PI, held / SpringSeconds));
        }
        var bulge = (tip - grip).Normalized().Rotated(90) * bend;
        foreach (var stroke in strokes)
        {
            stroke.Points.Clear();
            for (var i = 0; i <= Segments; i++)
            {
                var t = float.Lerp(-Butt, 1, i / (float)Segments);
                // The factor 4t(1 - t) is 0 at hand and tip and 1 halfway.
                stroke.Points.Add(Vector2.Lerp(grip, tip, t) + bulge * 4 * t * (1 - t));
            }
        }
    }
}
