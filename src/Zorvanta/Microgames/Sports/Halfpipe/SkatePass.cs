namespace Zorvanta.Microgames.Sports;

/// <summary>One way across the half-pipe. A pass is named for the side it leaves, and its lip's anchor for the pass.</summary>
/// <param name="Heading">The sign of x at the lip where it ends.</param>
/// <param name="State">The skater's clip for it.</param>
/// <param name="Anchor">Where the pickups hang over that lip.</param>
/// <param name="Spin">The frames at the start, near the top, at the top, near the landing and on landing.</param>
/// <param name="Trick">The same for a trick.</param>
/// <param name="Falling">The frame of a fall; the one after it shows him down.</param>
sealed record SkatePass(int Heading, string State, string Anchor, int[] Spin, int[] Trick, int Falling)
{
    public static readonly SkatePass Left = new(1, "Skate", "LeftPower", [0, 1, 2, 3, 4], [5, 9, 10, 4, 4], 7);
    public static readonly SkatePass Right = new(-1, "SkateR", "RightPower", [4, 3, 2, 1, 0], [11, 10, 9, 0, 0], 12);

    public SkatePass Next => Heading > 0 ? Right : Left;

    public Vector2 Landing => Ramp.Lip with { X = Heading * Ramp.Lip.X };
}
