/*
 * Tests how pointer input reaches buttons, blockers and the game, and how the engine orders and
 * clips what it draws. A probe records the phases that get through to the game, while buttons add
 * their names to a list, so a press can be traced to one side or the other. Input is only queued
 * by the calls here and takes effect when the host steps, which is why steps follow the taps.
 */
namespace Zorvanta.Tests.Platform;

public sealed class ControlTests : EngineTest
{
    readonly List<string> clicks = [];
    readonly List<TouchPhase> seenByGame = [];

    /// <summary>
    /// Reads mouse and touches during the game's own update; a press taken by a control must leave
    /// this list empty.
    /// </summary>
    public ControlTests() =>
        Add(new("game") { new Probe() }).Get<Probe>().Updating = () =>
        {
            if (Engine.Input.Mouse is { } mouse)
                seenByGame.Add(mouse.Phase);
            foreach (var touch in Engine.Input.Touches)
                seenByGame.Add(touch.Phase);
        };

    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_all_seen_going_down_and_up()
    {
        Host.QueueTap(default);
        Host.QueueTap(default);
        Host.Step(5);

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], seenByGame);
    }

    [Theory]
    [InlineData(PointerEvent.Mouse)]
    [InlineData(7)]
    public void A_press_goes_to_the_topmost_control_only_and_never_to_the_game(long pointer)
    {
        var top = Button("top", order: 1);
        Button("under");
        // It starts inactive, so it blocks nothing until the last tap, although its order puts it
        // above both buttons.
        var cover = Add(new("cover", order: 2, active: false) { new Blocker() });

        Tap();
        // A disabled button still takes the press: neither it nor the one under it clicks. Only
        // once its node is inactive does "under" get a tap.
        top.Interactable = false;
        Tap();
        top.Node.Active = false;
        Tap();
        cover.Active = true;
        Tap();

        Assert.Equal(["top", "under"], clicks);
        Assert.Empty(seenByGame);

        void Tap()
        {
            Engine.Input.Push(new(pointer, PointerAction.Down, Engine.Camera.WorldToScreen(default)));
            Engine.Input.Push(new(pointer, PointerAction.Up, Engine.Camera.WorldToScreen(default)));
            Host.Step(2);
        }
    }

    /// <summary>
    /// In the 800 by 600 window, (746, 108) is 346 pixels right of the middle and 192 above it. At
    /// 38.4 pixels a unit that gives about (9, 5).
    /// </summary>
    [Theory]
    [InlineData(800, 600, 746, 108)]
    [InlineData(2560, 720, 1834, 52)]
    [InlineData(3840, 2160, 3582, 157)]
    public void A_click_in_a_window_of_any_shape_lands_on_the_control_drawn_under_it(
        int width,
        int height,
        int x,
        int y
    )
    {
        // The stage is letterboxed in the middle of the window, so these pixels show the point (9, 5) of it.
        Add(new("corner", at: new(9, 5)) { new Button(new(0.4f, 0.4f), _ => clicks.Add("corner")) });
        Button("middle");
        Engine.Camera.ScreenSize = new(width, height);

        // The third pixel mirrors the first from top to bottom, where no control lies, so a
        // flipped y axis would change the clicks.
        foreach (var pixel in new Vector2[] { new(x, y), new(width / 2, height / 2), new(x, height - y) })
        {
            Engine.Input.Push(new(PointerEvent.Mouse, PointerAction.Down, pixel));
            Engine.Input.Push(new(PointerEvent.Mouse, PointerAction.Up, pixel));
            Host.Step(2);
        }

        Assert.Equal(["corner", "middle"], clicks);
    }

    [Fact]
    public void A_press_is_no_click_when_it_slides_off_or_the_window_loses_focus()
    {
        var button = Button("button");
        Host.Mouse(PointerAction.Down, default);
        // Released at x = 5, well off the unit-sized button, the first press gives no click.
        Host.Mouse(PointerAction.Up, new(5, 0));
        Host.Mouse(PointerAction.Down, default);
        Host.Step(3);
        Assert.True(button.IsPressed);

        // Pausing drops the press that is being held, so the release afterwards is no click,
        // though the mouse still hovers.
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Host.Mouse(PointerAction.Up, default);
        Host.Step(2);

        Assert.Equal((false, true), (button.IsPressed, button.IsHovered));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_drawn_frame_shows_the_hover_of_where_the_mouse_has_moved_to()
    {
        var button = Button("button");
        button.Node.Add(new Node("face") { new Box(Vector2.One, Color.White) });
        // M11 is the horizontal scale of the drawn box; taken before any hover, it is the base
        // that the 1.05 growth is measured against.
        var plain = Engine.Draw()[0].Transform.M11;
        float[] scales = [];

        foreach (var point in new Vector2[] { default, new(0.2f, 0), new(5, 0) })
        {
            Host.Mouse(PointerAction.Move, point);
            Host.Step();
            scales = [.. scales, Engine.Draw()[0].Transform.M11 / plain];
            Assert.Equal(point.X < 1, button.IsHovered);
        }

        Assert.Equal([1.05f, 1.05f, 1], scales);
    }

    [Fact]
    public void A_click_that_stops_time_stops_the_worlds_in_its_own_frame()
    {
        var game = Add(
                new("tv")
                {
                    new World(),
                    new Node("game") { new Probe() },
                }
            )
            .Find<Probe>("game");
        Add(new("pause") { new Button(Vector2.One, _ => Engine.Time.Scale = 0) });
        Host.QueueTap(default);
        Host.Step();
        // The first step handles the press and the second the release that clicks. The count is
        // taken in between, so the world must not update even in the frame of the click.
        var updates = game.Updates;

        Host.Step();

        Assert.Equal((0, updates), (Engine.Time.Delta, game.Updates));
    }

    [Fact]
    public void A_world_is_drawn_as_one_clipped_layer_sorted_by_order_and_then_depth()
    {
        Node Mark(int id, int order, float depth = 0, float x = 0)
        {
            // The id goes into the red channel, so the draw list can be read back as a sequence of
            // ids.
            var mark = new Node("mark", at: new(x, 0), order) { new Box(Vector2.One, new(id, 0, 0)) };
            mark.Depth = depth;
            return mark;
        }
        Add(
            new("tv")
            {
                new World(),
                new Mask(new(4)),
                Mark(3, 900),
                Mark(2, 5),
                Mark(1, 5, depth: 1),
                Mark(9, 0, x: 8),
            }
        );
        Add(Mark(4, 0));
        Add(Mark(0, -1));

        var list = Engine.Draw();

        // Order 900 counts only inside the world, so mark 3 comes before mark 4 outside it. At
        // equal order the greater depth is drawn first, and mark 9 at x = 8 is left out, being
        // beyond the mask.
        Assert.Equal([0, 1, 2, 3, 4], Enumerable.Range(0, list.Count).Select(i => list[i].Color.R));
        Assert.Equal(new(4), list[1].Clip.Size);
    }

    /// <summary>
    /// With no position given the button sits at the origin, where the default taps land.
    /// </summary>
    Button Button(string name, int order = 0) =>
        Add(new(name, order: order) { new Button(Vector2.One, _ => clicks.Add(name)) }).Get<Button>();
}
