using System.Globalization;

namespace Zorvanta.Core;

/// <summary>
/// An instant as decimal text: ticks of universal time in the low 62 bits, the top bit marking local time.
/// </summary>
static class TimeStamp
{
    const long LocalMark = long.MinValue;
    const long TickBits = (1L << 62) - 1;

    public static string Of(DateTimeOffset time) => (time.UtcTicks | LocalMark).ToString(CultureInfo.InvariantCulture);

    public static DateTimeOffset? Parse(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var packed)
        && (packed & TickBits) <= DateTimeOffset.MaxValue.UtcTicks
            ? new DateTimeOffset(packed & TickBits, TimeSpan.Zero)
            : null;
}
