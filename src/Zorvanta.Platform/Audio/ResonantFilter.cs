/*
 * Splits its input into low, band and high parts using two states carried between samples, so Tune
 * comes before the first Next and samples must arrive in order.
 */
namespace Zorvanta.Platform;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
struct ResonantFilter(float resonance)
{
    readonly float damping = 1 / resonance;
    float tuning;
    float bandState;
    float lowState;

    /// <summary>
    /// The cap at 0.45 keeps the tangent clear of its pole at 0.5.
    /// </summary>
    public void Tune(float hertz) => tuning = MathF.Tan(MathF.PI * MathF.Min(hertz / Synthesiser.SampleRate, 0.45f));

    public (float Low, float Band, float High) Next(float input)
    {
        // Solves high = input - damping * band - low within the current sample.
        var high = (input - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
        var band = tuning * high + bandState;
        var low = tuning * band + lowState;
        bandState = tuning * high + band;
        lowState = tuning * band + low;
        return (low, band * damping, high);
    }
}
