/*
 * Sends three clicks through one ClickEchoFilter, with times given by hand. The second is dropped
 * only if it follows the first within a moment on the same spot, 6 but not 60 milliseconds later.
 * Its press and release must share one fate, or the game would see half a click. The third, at 500
 * milliseconds, passes even after a dropped one.
 */
using Zorvanta.Desktop;

namespace Zorvanta.Tests.Desktop;

public sealed class ClickEchoFilterTests
{
    [Theory]
    [InlineData(6, 0, false)]
    [InlineData(60, 0, true)]
    [InlineData(6, 30, true)]
    public void OnlyAnInstantRepeatOnTheSameSpotIsDropped(int milliseconds, float x, bool passes)
    {
        var filter = new ClickEchoFilter();
        Assert.Equal([true, true], Click(0, 0));
        Assert.Equal([passes, passes], Click(milliseconds, x));
        Assert.Equal([true, true], Click(500, x));

        bool[] Click(int at, float across) =>
            [
                filter.Passes(
                    new(PointerEvent.Mouse, PointerAction.Down, new(across, 0)),
                    TimeSpan.FromMilliseconds(at)
                ),
                filter.Passes(new(PointerEvent.Mouse, PointerAction.Up, new(across, 0)), TimeSpan.FromMilliseconds(at)),
            ];
    }
}
