namespace Zorvanta.Dev;

/// <summary>
/// The milliseconds that a frame's step and its drawing took, and the garbage that they left on their thread.
/// </summary>
readonly record struct FrameCost(double Step, double Draw, double Bytes)
{
    public double Whole => Step + Draw;

    public static FrameCost Mean(List<FrameCost> frames) =>
        new(frames.Average(it => it.Step), frames.Average(it => it.Draw), frames.Average(it => it.Bytes));

    public override string ToString() => $"step {Step:F3} ms, drawing {Draw:F2} ms, {Bytes:F0} bytes";
}
