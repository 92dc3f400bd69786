namespace Zorvanta.Microgames.Starter;

/// <summary>
/// A ring of the archery target and what an arrow in it wins. The target's picture has the same radii.
/// </summary>
sealed record TargetRing(float Radius, int Points, Color TextColour, bool WinsPickups = false)
{
    /// <summary>From the centre outwards.</summary>
    public static readonly IReadOnlyList<TargetRing> All =
    [
        new(0.312f, 250, Color.Parse("#FFFF7F"), WinsPickups: true),
        new(0.547f, 160, Color.Parse("#FF857A"), WinsPickups: true),
        new(0.781f, 80, Color.Parse("#84E2F3")),
        new(1.015f, 40, Color.Parse("#DEDEDE")),
        new(1.33f, 20, Color.White),
    ];

    /// <summary>The ring at a distance from the centre; none beyond the rim.</summary>
    public static TargetRing? At(float distance) => All.FirstOrDefault(ring => distance <= ring.Radius);
}
