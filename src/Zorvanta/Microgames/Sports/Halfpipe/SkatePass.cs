namespace Zorvanta.Microgames.Sports;

/// <summary>The skater's frames through a jump, by their place in his sheet.</summary>
readonly record struct JumpFrames(int Start, int NearTop, int Top, int NearLanding, int Landing);

/// <summary>
/// One way across the half-pipe. A pass is named for the side it leaves, and its lip's anchor for the pass.
/// </summary>
/// <param name="Heading">The sign of x at the lip where it ends.</param>
/// <param name="State">The skater's clip for it.</param>
/// <param name="Anchor">Where the pickups hang over that lip.</param>
/// <param name="Spin">The frames of a plain spin at that lip.</param>
/// <param name="Trick">The frames of a trick there.</param>
/// <param name="Falling">The frame of a fall; the one after it shows him down.</param>
sealed record SkatePass(int Heading, string State, string Anchor, JumpFrames Spin, JumpFrames Trick, int Falling)
{
    public static readonly SkatePass Left = new(1, "Skate", "LeftPower", new(0, 1, 2, 3, 4), new(5, 9, 10, 4, 4), 7);
    public static readonly SkatePass Right = new(
        -1,
        "SkateR",
        "RightPower",
        new(4, 3, 2, 1, 0),
        new(11, 10, 9, 0, 0),
        12
    );

    public SkatePass Next => Heading > 0 ? Right : Left;

    public Vector2 Landing => Ramp.Lip with { X = Heading * Ramp.Lip.X };
}
