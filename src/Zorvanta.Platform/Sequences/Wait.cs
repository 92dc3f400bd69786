namespace Zorvanta.Platform;

/// <summary>What a sequence waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(float duration, bool isRealTime, object? subject) =>
        (Duration, IsRealTime, Subject) = (duration, isRealTime, subject);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>As many game seconds as take this long at the present time scale. A pause still holds it.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Tests now and then once a frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Runs other steps as part of this sequence, with no frame lost before or after them.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, false, steps);
}
