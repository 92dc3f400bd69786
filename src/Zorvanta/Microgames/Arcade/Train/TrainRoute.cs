namespace Zorvanta.Microgames.Arcade;

/// <summary>
/// The track of one colour of train, from beyond the left edge to beyond the right, as the scenery draws it.
/// </summary>
sealed class TrainRoute
{
    /// <summary>How far from the middle an engine starts, which is just out of sight.</summary>
    const float Reach = 4.8f;
    const float BendSpacing = 1.6f;
    const float SampleSpacing = 0.04f;

    static readonly float[] alertYs = [1.64f, 0.55f, -0.54f, -1.64f];

    public static readonly IReadOnlyList<TrainRoute> All =
    [
        new("Red", 0, 0, 1, 2, 3),
        new("White", 1, 2, 3, 3, 2),
        new("Green", 3, 3, 2, 1, 1),
        new("Pink", 2, 1, 0, 0, 0),
    ];

    readonly int[] lanes;
    readonly List<Vector2> samples = [];

    /// <param name="colour">The colour of its trains.</param>
    /// <param name="lanes">The lane that it heads for at each bend, from left to right; 0 is the top one.</param>
    TrainRoute(string colour, params int[] lanes)
    {
        (Colour, this.lanes) = (colour, lanes);
        // Samples lie equally far apart along the rails, so that trains keep their speed and couplings in the bends.
        for (var x = -Reach; x < Reach; )
        {
            samples.Add(new(x, HeightAt(x)));
            x += SampleSpacing * new Vector2(SampleSpacing, HeightAt(x + SampleSpacing) - HeightAt(x)).Normalized().X;
        }
    }

    public string Colour { get; }

    public float Length => (samples.Count - 1) * SampleSpacing;

    /// <summary>
    /// The point some way along the rails, for a direction of +1 (rightwards) or -1. Both ends run on straight.
    /// </summary>
    public Vector2 At(float distance, int direction)
    {
        var place = (direction > 0 ? distance : Length - distance) / SampleSpacing;
        var index = Math.Clamp((int)place, 0, samples.Count - 2);
        return samples[index] + (samples[index + 1] - samples[index]) * (place - index);
    }

    /// <summary>Each bend is a quadratic curve between the middles of the two stretches that meet there.</summary>
    float HeightAt(float x)
    {
        var place = x / BendSpacing + (lanes.Length - 1) / 2f;
        var bend = (int)MathF.Round(place);
        var t = place - bend + 0.5f;
        var (from, to) = ((Lane(bend - 1) + Lane(bend)) / 2, (Lane(bend) + Lane(bend + 1)) / 2);
        return float.Lerp(float.Lerp(from, Lane(bend), t), float.Lerp(Lane(bend), to, t), t);
    }

    float Lane(int bend) => alertYs[lanes[Math.Clamp(bend, 0, lanes.Length - 1)]];
}
