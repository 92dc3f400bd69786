/*
 * Builds node trees under the engine's overlay, or loads a scene, and checks when hooks run, what
 * destroying and moving nodes does, and how faults, pauses and saved preferences are handled.
 * Probes and small behaviours write their hooks to lists, which the tests compare after a known
 * number of frames. Faults normally fail the run, so a test that provokes them first turns
 * FailOnFault off and then reads the host's log. One test makes a game of its own, because there
 * the failure on disposal is the expected result.
 */
namespace Zorvanta.Tests.Platform;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_tree_wakes_within_the_call_children_first_and_hidden_nodes_when_first_shown()
    {
        // The three probes share this list, so it shows the order between nodes.
        List<string> calls = [];
        var root = Add(
            new("root")
            {
                new Probe { Calls = calls },
                new Node("child") { new Probe { Calls = calls } },
                new Node("late", active: false) { new Probe { Calls = calls } },
            }
        );
        // No step has run yet: waking and showing belong to the adding itself, while first frames
        // come later.
        Assert.Equal(["child awake", "child shown", "root awake", "root shown"], calls);

        Host.Step(2);
        // Clears away the first frames of root and child, which came with the steps above.
        calls.Clear();
        var late = root.Find("late");
        late.Active = true;
        late.Active = false;
        late.Active = true;
        Host.Step(3);
        // Being shown twice repeats the show hook alone. Waking happens once, and the first frame
        // waits for a step.
        Assert.Equal(["late awake", "late shown", "late shown", "late first"], calls);
        Assert.Equal(3, late.Get<Probe>().Updates);
    }

    [Fact]
    public void Each_hook_reaches_the_behaviours_that_have_it_in_the_order_they_were_shown()
    {
        List<string> calls = [];
        var root = Add(
            new("root")
            {
                new Node("fixed") { new Fixed(calls) },
                new Node("first", active: false) { new First(calls) },
                new Node("updater") { new Updater(calls) },
                new Node("inherits") { new Inherits(calls) },
            }
        );
        Host.Step();
        // At normal speed a frame runs four physics steps before its updates.
        Assert.Equal(
            ["fixed fixed", "fixed fixed", "fixed fixed", "fixed fixed", "updater update", "inherits update"],
            calls
        );

        calls.Clear();
        root.Find("updater").Active = false;
        root.Find("first").Active = true;
        // Shown and hidden again before a frame runs, the node gets no first frame yet.
        root.Find("first").Active = false;
        Host.Step();
        root.Find("first").Active = true;
        root.Find("updater").Active = true;
        Host.Step();
        string[] fixedSteps = [.. Enumerable.Repeat("fixed fixed", 4)];
        // The updater was hidden and shown again, so it now comes after "inherits". The
        // first-frame hook runs ahead of the physics steps of its frame.
        Assert.Equal(
            [.. fixedSteps, "inherits update", "first first", .. fixedSteps, "inherits update", "updater update"],
            calls
        );
    }

    /// <summary>Kinds of behaviour that each have one hook of their own, or one that they inherit.</summary>
    class Hooked(List<string> calls) : Behaviour
    {
        protected void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }

    sealed class Fixed(List<string> calls) : Hooked(calls)
    {
        protected override void FixedUpdate() => Note("fixed");
    }

    sealed class First(List<string> calls) : Hooked(calls)
    {
        protected override void FirstFrame() => Note("first");
    }

    class Updater(List<string> calls) : Hooked(calls)
    {
        protected override void Update() => Note("update");
    }

    /// <summary>
    /// Overrides nothing itself, so its update is found only if inherited hooks count too.
    /// </summary>
    sealed class Inherits(List<string> calls) : Updater(calls);

    [Fact]
    public void A_destroyed_node_is_gone_at_once_even_while_its_siblings_are_walked()
    {
        var root = Add(
            new("root") { Enumerable.Range(0, 3).Select(i => new Node($"{i}") { new Probe(), new BoxCollider(1, 1) }) }
        );
        var probe = root.Find<Probe>("1");

        // Destroying takes a child out of the very list that is being walked, and none may be
        // skipped because of it.
        foreach (var child in root.Children)
            child.Destroy();

        // These checks come before any step, so tree, lookup and physics must have let go already.
        Assert.Empty(root.Children);
        Assert.Null(root.TryFind("1"));
        Assert.False(probe.Exists());
        Assert.Equal(0, root.Physics.At(Vector2.Zero).Length);
        Host.Step();
        Assert.Equal(0, probe.Updates);
    }

    [Fact]
    public void Re_parenting_keeps_the_place_in_the_world_also_under_a_turned_mirror()
    {
        var host = Add(new("host", at: new(3, 1), scale: 2, rotation: 30, mirrored: true));
        var rider = Add(new("rider", at: new(-1, 2), rotation: 10));
        // A point away from the node's origin also gives away a wrong turn, scale or mirroring,
        // which the position alone would hide.
        var corner = rider.ToWorld(Vector2.One);

        rider.SetParent(host);
        Assert.Equal(0, Vector2.Distance(corner, rider.ToWorld(Vector2.One)), 1e-4);

        // The host moves one unit to the right in the world, so the rider goes from (-1, 2) to (0,
        // 2), whatever the host's turn and mirroring.
        host.LocalX += 1;
        Assert.Equal(0, Vector2.Distance(new(0, 2), rider.Position), 1e-4);
    }

    [Fact]
    public void An_exception_is_logged_with_the_path_and_ends_that_step_only()
    {
        Host.FailOnFault = false;
        var (broken, sound) = (new Probe(), new Probe());
        // Find throws when there is no such child, so this probe fails in each of its updates.
        broken.Updating = () => broken.Node.Find("nothing");
        Add(
            new("a")
            {
                new Node("b") { broken },
                new Node("c") { sound },
            }
        );

        Host.Step(2);

        // The sibling still gets its update after the fault, and the broken probe is called again
        // in the next frame.
        Assert.Equal((2, 2), (broken.Updates, sound.Updates));
        Assert.All(Host.Log.Faults, fault => Assert.StartsWith("Overlay/a/b: ", fault));
        Assert.Equal(2, Host.Log.Faults.Count);
    }

    [Fact]
    public void A_fault_while_a_scene_loads_is_logged_and_the_player_keeps_playing()
    {
        Host.FailOnFault = false;
        var (broken, sound) = (
            new Probe { Waking = () => throw new InvalidOperationException("no wake") },
            new Probe()
        );
        // The last line of this callback throws after both nodes are added. Its fault is logged
        // before the one from Waking, so the nodes wake after the callback has ended, even when it
        // fails.
        Host.Load(
            ZorvantaGame.LaunchScene,
            scene =>
            {
                scene.Add(new Node("Broken") { broken });
                scene.Add(new Node("Sound") { sound });
                scene.Find("Nothing");
            }
        );
        var launch = Engine.Scene;
        Host.Step();

        Host.Load("Nowhere");
        Host.Step();

        // A scene that can't be found leaves the current one in place.
        Assert.Same(launch, Engine.Scene);
        // Two of the four updates come from Host.Step and the others from the calls of Host.Load.
        // A probe that failed to wake is still updated.
        Assert.Equal((4, 4), (broken.Updates, sound.Updates));
        Assert.Collection(
            Host.Log.Faults,
            fault => Assert.StartsWith($"{launch.Name}: Zorvanta.Platform.MissingAssetException: Missing child", fault),
            fault => Assert.StartsWith($"{launch.Name}/Broken: System.InvalidOperationException: no wake", fault),
            fault =>
                Assert.StartsWith("Scenes/Nowhere: Zorvanta.Platform.MissingAssetException: Missing template", fault)
        );
    }

    [Fact]
    public void In_the_harness_a_fault_fails_the_run_also_when_no_step_follows_it()
    {
        // Disposing of this game has to throw, so the test can't use Host, which is disposed of
        // after the test.
        var game = new HeadlessGame();
        game.Step();

        // A switch shows its child "On" or "Off" as soon as it joins.
        game.Engine.Overlay.Add(new Node("switch") { new Toggle(Vector2.One, _ => { }) });

        // No step has run since the fault, so disposal is the last chance to report it.
        var error = Assert.Throws<InvalidOperationException>(game.Dispose);
        Assert.Contains("Overlay/switch: ", error.Message);
        Assert.Contains("Missing child Overlay/switch/On", error.Message);
    }

    [Fact]
    public void At_time_scale_zero_a_world_stands_still_and_silent_while_the_rest_steps()
    {
        // The outside probe goes on the node that holds the World and counts as outside it; the
        // other two go below it.
        var (inside, outside, loop) = (new Probe(), new Probe(), new AudioSource());
        Add(
            new("tv")
            {
                new World(),
                outside,
                new Node("game") { inside, loop },
            }
        );
        var frames = 0;
        inside.Start(CountFrames());
        loop.Play("Sounds/truck");

        Engine.Time.Scale = 0;
        Host.Step(10);
        // The coroutine ran to its first yield as it started, which makes 1, and stood still after
        // that.
        Assert.Equal((0, 0, 1, 10), (inside.Updates, inside.FixedUpdates, frames, outside.Updates));
        Assert.False(Host.Audio.Loops[0].Playing);

        Engine.Time.Scale = 0.5f;
        Host.Step(10);
        // At half speed a frame holds two physics steps instead of four, so ten frames make 20,
        // but still one update each.
        Assert.Equal((10, 20, 11), (inside.Updates, inside.FixedUpdates, frames));
        Assert.True(Host.Audio.Loops[0].Playing);

        IEnumerable<Wait> CountFrames()
        {
            for (frames = 1; ; frames++)
                yield return Wait.Frame;
        }
    }

    [Fact]
    public void In_the_background_the_game_is_told_once_and_does_not_step()
    {
        var probe = Add(new("a") { new Probe() }).Get<Probe>();
        // Drops the notes of waking and being shown, so that just the pause calls remain.
        probe.Calls.Clear();

        Engine.SetPaused(true);
        // Repeating the same state must not tell the behaviours again.
        Engine.SetPaused(true);
        Host.Step(5);
        Engine.SetPaused(false);

        Assert.Equal(["paused", "resumed"], probe.Calls);
        Assert.Equal(0, probe.Updates);
    }

    [Fact]
    public void Preferences_are_replaced_whole_and_never_rewritten_in_place()
    {
        var path = Path.Combine(Host.DataFolder, "preferences.txt");
        File.WriteAllText(path, "LevelNo=3\n");
        // Stays open across the save. Sharing for deletion lets the file be replaced meanwhile,
        // and this stream keeps reading the old one.
        using var old = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        new Preferences(Host.DataFolder, Host.Log).SetInt("LevelNo", 5);

        // A rewrite in place would show the new value through the old stream.
        Assert.Equal("LevelNo=3\n", new StreamReader(old).ReadToEnd());
        Assert.Equal(5, new Preferences(Host.DataFolder, Host.Log).GetInt("LevelNo"));
        // No temporary file may be left beside the saved one.
        Assert.Equal(["preferences.txt"], Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void Preferences_outlive_the_program_and_unreadable_ones_count_as_absent()
    {
        // One line is garbage, one has a value that is no number and one is good, so a bad line
        // must not cost the good one.
        File.WriteAllText(Path.Combine(Host.DataFolder, "preferences.txt"), "\0\u00ff==\nBroken=x\nKept=4\n");
        new Preferences(Host.DataFolder, Host.Log).SetInt("LevelNo", -1);

        // A new instance has to read the file, so the values can't come from the first one's
        // memory.
        var again = new Preferences(Host.DataFolder, Host.Log);

        Assert.Equal([-1, 4, null], new[] { "LevelNo", "Kept", "Broken" }.Select(again.GetInt));
    }
}
