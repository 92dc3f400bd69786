/*
 * Feeds raw pointer events to the engine's input and counts Platformer's "jump" sound to tell
 * whether they came through as a tap. Each test first runs the bench past the tutorial, pushes its
 * downs, moves and lifts, then runs a few more frames so that the events take effect before it
 * counts. The test framework builds a new instance, and so a new bench, for each case.
 */
namespace Zorvanta.Tests.Core;

public sealed class GestureTests : IDisposable
{
    const long Finger = 7;

    readonly TitleBench bench = new("Platformer");

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The time limit lies between 0.35 and 0.45 s. At speed 3 a press of 0.35 real seconds spans
    /// 1.05 game seconds and must still pass, so a limit kept in game time would fail here.
    /// </summary>
    [Theory]
    [InlineData(PointerEvent.Mouse, 1, 0, 0, true)]
    [InlineData(PointerEvent.Mouse, 1, 0.35, 19, true)]
    [InlineData(PointerEvent.Mouse, 1, 0.45, 0, false)]
    [InlineData(PointerEvent.Mouse, 1, 0.1, 21, false)]
    [InlineData(Finger, 1, 0, 0, true)]
    [InlineData(Finger, 1, 0.1, 21, false)]
    [InlineData(Finger, 0.5f, 0.35, 0, true)]
    [InlineData(Finger, 3, 0.35, 0, true)]
    [InlineData(Finger, 3, 0.45, 0, false)]
    public void A_press_is_a_tap_unless_it_lingers_in_real_time_or_strays(
        long pointer,
        float speed,
        double seconds,
        float pixels,
        bool isTap
    )
    {
        bench.StartPlay(speed);
        bench.Run(2.5);
        var start = bench.Host.Engine.Camera.WorldToScreen(bench.Root.Position);

        Push(pointer, PointerAction.Down, start);
        Push(pointer, PointerAction.Move, start + new Vector2(pixels, 0));
        bench.Run(seconds);
        // The lift is back at the start, so a move of 21 pixels spoils the tap only if it is
        // remembered.
        Push(pointer, PointerAction.Up, start);
        bench.Run(0.1);

        Assert.Equal(isTap ? 1 : 0, bench.Heard("jump"));
    }

    /// <summary>
    /// Screen y grows downwards, so -5 is on the TV and 10 is below it. Both cases travel 15
    /// pixels, which leaves the starting point to decide.
    /// </summary>
    [Theory]
    [InlineData(-5, 10, true)]
    [InlineData(10, -5, false)]
    public void A_tap_goes_to_the_tv_where_it_began(float downPixels, float upPixels, bool isTap)
    {
        bench.StartPlay();
        bench.Run(2.5);
        var tv = bench.Tv.Node.Position;
        var bottomEdge = bench.Host.Engine.Camera.WorldToScreen(tv - new Vector2(0, Tv.PictureSize.Y / 2));

        Push(Finger, PointerAction.Down, bottomEdge + new Vector2(0, downPixels));
        Push(Finger, PointerAction.Up, bottomEdge + new Vector2(0, upPixels));
        bench.Run(0.1);

        Assert.Equal(isTap ? 1 : 0, bench.Heard("jump"));
    }

    [Fact]
    public void Taps_beside_a_tv_and_a_second_finger_do_nothing()
    {
        bench.StartPlay();
        bench.Run(1.5);
        var camera = bench.Host.Engine.Camera;

        bench.Tap(new(4.4f, 0));
        // This finger stays down, which makes the press on the first TV that of a second finger.
        Push(Finger, PointerAction.Down, camera.WorldToScreen(bench.GL.TVList[1].Node.Position));
        Push(Finger + 1, PointerAction.Down, camera.WorldToScreen(bench.Root.Position));
        Push(Finger + 1, PointerAction.Up, camera.WorldToScreen(bench.Root.Position));
        bench.Run(0.2);

        Assert.Equal(0, bench.Heard("jump"));
    }

    [Fact]
    public void A_finger_that_lifts_while_three_are_down_is_no_tap()
    {
        bench.StartPlay();
        bench.Run(2.5);
        var start = bench.Host.Engine.Camera.WorldToScreen(bench.Root.Position);

        foreach (var finger in new[] { Finger, Finger + 1, Finger + 2 })
            Push(finger, PointerAction.Down, start);
        bench.Run(0.1);
        // The lift comes after 0.1 s and without a move, so only the other fingers can rule it
        // out.
        Push(Finger, PointerAction.Up, start);
        bench.Run(0.1);

        Assert.Equal(0, bench.Heard("jump"));
    }

    void Push(long pointer, PointerAction action, Vector2 position) =>
        bench.Host.Engine.Input.Push(new(pointer, action, position));
}
