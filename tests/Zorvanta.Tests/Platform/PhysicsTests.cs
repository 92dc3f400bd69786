/*
 * Builds small scenes of colliders and bodies, steps the headless host and checks which things
 * met, where they came to rest and what queries find. Meetings are read from a Probe, which notes
 * a trigger by the other node's name and a solid contact with "solid" before it. Host.Step counts
 * frames and Host.Run counts real seconds, while Engine.Time.Scale sets how much game time these
 * hold. Tests that must cover the same game time at several speeds therefore divide the seconds by
 * the scale.
 */
using System.Runtime.CompilerServices;

namespace Zorvanta.Tests.Platform;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// xunit creates the class anew for each test, so the record starts empty.
    /// </summary>
    readonly Probe probe = new();

    [Fact]
    public void A_trigger_moved_by_code_meets_once_and_anew_after_leaving_or_being_switched_off()
    {
        var wall = Add(new("wall") { new BoxCollider(1, 1) }).Get<Collider>();
        var shot = Shot(at: new(3, 0));

        // The wall reaches from -0.5 to 0.5 and the shot has a radius of 0.1. It is clear at 2,
        // touches at 0.5, stays inside at 0.2 without a new meeting, leaves at 3 and meets again
        // at 0.
        foreach (var (x, meetings) in new[] { (2f, 0), (0.5f, 1), (0.2f, 1), (3, 1), (0, 2) })
        {
            shot.LocalX = x;
            Host.Step();
            Assert.Equal(meetings, probe.Met.Count);
        }
        // Nothing moves and no step runs in between, yet switching off and on counts as parting
        // and meeting again.
        wall.Enabled = false;
        wall.Enabled = true;
        Host.Step();
        Assert.Equal(3, probe.Met.Count);
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_fast_trigger_meets_a_thin_wall_at_any_speed(float scale)
    {
        // The shot overlaps the wall for 0.24 units of its flight, and a frame at speed 3 carries it 0.3.
        Add(new("wall", at: new(1.04f, 0)) { new BoxCollider(0.04f, 1) });
        Shot(at: default).Get<Body>().Velocity = new(6, 0);
        Engine.Time.Scale = scale;

        // Half a second of game time at each scale carries the shot 3 units, well past the wall.
        Host.Run(0.5 / scale);

        Assert.Equal(["wall"], probe.Met);
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(1.12f)]
    public void A_body_moved_by_physics_is_drawn_moving_evenly_at_a_slow_speed(float scale)
    {
        // A physics step is a fixed piece of game time, so these speeds hold a different number of steps each frame.
        var body = new Body { GravityScale = 0, Velocity = new(1, 0) };
        Add(new("puck") { body, new CircleCollider(0.1f), new Box(Vector2.One, Color.White) });
        // At speed 1 a frame holds four physics steps, so 0.38 makes 1.52 and 1.12 makes 4.48.
        // Frames then run one or two steps, or four or five, and positions taken straight from the
        // steps would advance unevenly.
        Engine.Time.Scale = scale;
        Host.Step();

        var drawn = new List<float>();
        for (var frame = 0; frame < 12; frame++)
        {
            Host.Step();
            // Evenness matters on the screen, so this reads the drawn transform and not the node's
            // position.
            drawn.Add(Engine.Draw()[0].Transform.Translation.X);
        }

        var moves = drawn.Zip(drawn.Skip(1), (before, after) => after - before).ToList();
        var even = GameTime.RealDelta * scale;
        Assert.All(moves, move => Assert.Equal(even, move, 1e-4f));
    }

    [Fact]
    public void Queries_see_a_collider_that_has_just_been_mirrored_scaled_or_re_parented()
    {
        var wedge = Add(new("wedge", tag: "Wedge") { new PolygonCollider(new(0, 0), new(2, 0), new(0, 1)) });
        var physics = wedge.Physics;
        // The slanted edge is at height 1 - x/2. At x = 1 that is 0.5, above the first point; at x
        // = 1.8 it is 0.1, so the second point misses although it lies within the bounds.
        Assert.Equal((wedge, null), (physics.At(new(1, 0.2f), "Wedge"), physics.At(new(1.8f, 0.8f), "Wedge")));

        // The corners are now (0, 0), (-4, 0) and (0, 1). No step runs anywhere in this test, so
        // the queries have to take up the changes themselves.
        wedge.LocalScale = new(-2, 1);
        Assert.Equal((wedge, null), (physics.At(new(-3, 0.1f), "Wedge"), physics.At(new(1, 0.2f), "Wedge")));

        var carrier = Add(new("carrier"));
        wedge.SetParent(carrier);
        carrier.LocalY = 5;
        Assert.Equal(new Rect(new(-4, 5), new(0, 6)), wedge.Get<Collider>().Bounds);
    }

    [Fact]
    public void A_ray_returns_every_hit_nearest_first_including_what_it_starts_in()
    {
        // The nodes are added out of order, so that the order of the hits can't come from the
        // order of adding.
        foreach (var x in new[] { 6, 0, 3, 12 })
            Add(new($"{x}", at: new(x, 0)) { new CircleCollider(0.5f) { IsTrigger = x == 3 } });

        // The direction has length 2, but the reach must stay 10 units. If it were doubled, the
        // circle at 12, whose edge is at 11.5, would be hit too.
        var hits = Engine.Overlay.Physics.Raycast(Vector2.Zero, new(2, 0), 10).ToArray();

        Assert.Equal(
            [("0", 0), ("3", 2.5), ("6", 5.5)],
            hits.Select(hit => (hit.Node.Name, Math.Round(hit.Point.X, 3)))
        );
    }

    [Fact]
    public void Worlds_do_not_feel_each_other()
    {
        Add(
            new("left")
            {
                new World(),
                new Node("lorry") { new BoxCollider(20, 1), Body.Kinematic() },
            }
        );
        // Runner and lorry both sit at the origin, so in a shared world they would overlap from
        // the first step.
        var right = Add(
            new("right")
            {
                new World(),
                new Node("runner") { probe, new CircleCollider(1), Body.Kinematic() },
            }
        );

        Host.Step(2);

        Assert.Empty(probe.Met);
        // The ray runs along the lorry as well, but has to find the runner alone.
        Assert.Equal(1, probe.Node.Physics.Raycast(new(-9, 0), Vector2.UnitX, 20).Length);
        // The node that holds a World stands outside it, so its own Physics doesn't contain the
        // runner.
        Assert.Equal(0, right.Physics.At(Vector2.Zero).Length);
    }

    [Fact]
    public void A_collider_moved_under_another_body_reports_to_that_body_only()
    {
        Add(new("wall", at: new(5, 0)) { new BoxCollider(1, 1) });
        var (before, after) = (new Probe(), new Probe());
        var first = Add(new("first") { before, Body.Kinematic() });
        var second = Add(new("second", at: new(5, 3)) { after, Body.Kinematic() });
        var sensor = new Node("sensor") { new CircleCollider(0.2f) { IsTrigger = true } };
        first.Add(sensor);
        // A step before the move makes the sensor part of the first body, so that what follows is
        // a real change of owner.
        Host.Step();

        sensor.SetParent(second);
        // Position is in the world: the sensor lands on the wall, three units below its new
        // parent.
        sensor.Position = new(5, 0);
        Host.Step();

        Assert.Empty(before.Met);
        Assert.Equal(["wall"], after.Met);
    }

    [Fact]
    public void A_node_moved_into_a_tv_leaves_the_space_it_came_from_and_meets_what_is_there()
    {
        var tv = Add(
            new("tv")
            {
                new World(),
                new Node("coin", at: new(5, 0), tag: "Coin") { new CircleCollider(0.5f) { IsTrigger = true } },
            }
        );
        var scene = Engine.Overlay.Physics;
        // The runner is at the coin's place from the start, but in the space outside the TV.
        var runner = Add(new("runner", at: new(5, 0)) { probe, new CircleCollider(0.4f), Body.Kinematic() });
        var steps = 0;
        probe.Start(Counting());
        Host.Step();

        runner.SetParent(tv);
        Assert.Same(tv.Find("coin").Physics, runner.Physics);
        // Checked before the next step: the old space is already empty there, and the new one
        // holds both coin and runner.
        Assert.Equal((0, 2), (scene.At(new(5, 0)).Length, runner.Physics.At(new(5, 0)).Length));
        Host.Step();
        Assert.Equal(["coin"], probe.Met);

        // Under the TV, it now stands still with the rest of its world.
        var counted = steps;
        Engine.Time.Scale = 0;
        Host.Step(3);
        Assert.Equal(counted, steps);
        Engine.Time.Scale = 1;
        Host.Step();
        // The coroutine began outside the TV and went along with its node, so it stopped and
        // resumed with the TV's world.
        Assert.Equal(counted + 1, steps);

        IEnumerable<Wait> Counting()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_floor_or_a_ball_carried_to_another_tv_takes_part_in_that_tv_only()
    {
        var (left, right) = (Add(new("left") { new World() }), Add(new("right") { new World() }));
        // The top of the floor is at -0.5, so a ball of radius 0.5 rests with its centre at 0.
        var floor = new Node("floor", at: new(0, -1)) { new BoxCollider(4, 1) };
        left.Add(floor);
        Node Ball(Node tv, float x)
        {
            var ball = new Node("ball", at: new(x, 0)) { new Body(), new CircleCollider(0.5f) };
            tv.Add(ball);
            return ball;
        }
        var first = Ball(left, 0);
        Host.Run(1);
        Assert.Equal(0, first.LocalY, 0.05);

        // The first ball has been resting on this floor and must start to fall once it is gone. A
        // second of free fall is about 4.9 units, well beyond the limit of 2.
        floor.SetParent(right);
        var (stays, goes) = (Ball(right, -1), Ball(right, 1));
        Host.Run(1);
        Assert.True(first.LocalY < -2, $"the first ball stands at {first.LocalY}");
        Assert.All([stays, goes], ball => Assert.Equal(0, ball.LocalY, 0.05));

        // The floor stayed on the right, so nothing on the left can hold this ball.
        goes.SetParent(left);
        Host.Run(1);
        Assert.True(goes.LocalY < -2, $"the ball that went stands at {goes.LocalY}");
        Assert.Equal(0, stays.LocalY, 0.05);
    }

    [Fact]
    public void What_is_destroyed_while_time_stands_still_is_let_go_of_at_once()
    {
        var tv = Add(
            new("tv")
            {
                new World(),
                new Node("runner", at: new(3, 0)) { Body.Kinematic(), new CircleCollider(0.5f) },
            }
        );
        // The nodes are made and destroyed in a separate method that can't be inlined, so none of
        // its locals keeps them alive when the collector runs.
        var gone = DestroyedInAPause(tv);
        // Time still stands at zero here, so letting go can't depend on a later physics step.
        Host.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.All(gone, weak => Assert.False(weak.IsAlive));
        Assert.Equal(1, tv.Find("runner").Physics.At(new(3, 0)).Length);
    }

    /// <summary>A coin that the runner is touching, and a tap target outside the TV.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference[] DestroyedInAPause(Node tv)
    {
        Node[] nodes =
        [
            new("coin", at: new(3, 0)) { new CircleCollider(0.5f) { IsTrigger = true } },
            new("target") { Body.Kinematic(), new CircleCollider(0.5f) },
        ];
        tv.Add(nodes[0]);
        Add(nodes[1]);
        // These steps bring coin and runner into contact before the pause, so the contact also has
        // to let go of the coin.
        Host.Step(2);
        Engine.Time.Scale = 0;
        Host.Step();
        foreach (var node in nodes)
            node.Destroy();
        return [.. nodes.Select(node => new WeakReference(node.Get<Collider>()))];
    }

    [Fact]
    public void A_shot_that_destroys_itself_on_one_contact_gets_no_second()
    {
        Add(new("a") { new BoxCollider(1, 1) });
        Add(new("b") { new BoxCollider(1, 1) });
        var shot = Shot(at: default);
        // Both walls overlap the shot from the start, so a second contact is due in the same step.
        // The probe notes the name before it calls this, which is why "a" is still recorded.
        probe.Meeting = other =>
        {
            other.Node.Destroy();
            shot.Destroy();
        };

        Host.Step(2);

        Assert.Equal(["a"], probe.Met);
    }

    [Fact]
    public void A_solid_moved_by_code_gets_the_point_of_contact()
    {
        Add(new("block", at: new(1, 0)) { new BoxCollider(1, 2) });
        // The circle reaches x = 0.51 and the block begins at 0.5, so they overlap by 0.01 around
        // (0.5, 0.4).
        Add(new("ball", at: new(0.31f, 0.4f)) { probe, Body.Kinematic(), new CircleCollider(0.2f) });

        Host.Step();

        Assert.Equal(["solid block"], probe.Met);
        Assert.Equal(0, Vector2.Distance(new(0.5f, 0.4f), probe.ContactPoint), 0.02);
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_force_of_one_step_gives_the_same_jump_at_any_speed_and_a_thin_floor_holds(float scale)
    {
        // The top of the floor is at -0.51, which leaves the ball a drop of 0.01 and so a first
        // contact to report.
        var floor = Add(new("floor", at: new(0, -0.52f)) { new BoxCollider(4, 0.02f) });
        var ball = Add(new("ball") { probe, new Body(mass: 0.05f), new CircleCollider(0.5f) });
        Engine.Time.Scale = scale;
        Host.Run(1);

        ball.Get<Body>().AddForce(new(0, 120));
        var top = 0f;
        probe.Updating = () => top = MathF.Max(top, ball.LocalY);
        // Going up and down at a speed of 10 takes about 2.04 s, so three seconds of game time
        // include the landing.
        Host.Run(3 / scale);
        // A push of 120 N for 1/240 s gives 0.05 kg a speed of 10, which earth's gravity turns back at v² / 2g.
        Assert.Equal(10 * 10 / (2 * 9.81), top, 0.05);
        // One contact is from the first drop and one from the landing; resting on the floor adds
        // none.
        Assert.Equal(["solid floor", "solid floor"], probe.Met);

        floor.Get<Collider>().Enabled = false;
        Host.RunUntil(() => ball.LocalY < -2, limit: 3);
    }

    [Theory]
    [InlineData(0.38f)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_body_falls_at_9_81_per_second_of_game_time(float scale)
    {
        var body = new Body();
        Add(new("ball") { body, new CircleCollider(0.5f) });
        Engine.Time.Scale = scale;

        Host.Run(1 / scale);

        // One physics step changes the speed by 9.81 / 240, about 0.04, so a single step too many
        // or too few would fail.
        Assert.Equal(-9.81, body.Velocity.Y, 0.001);
    }

    [Fact]
    public void A_pellet_that_goes_further_in_a_step_than_a_wall_is_thick_is_stopped_by_it()
    {
        Add(new("wall", at: new(1.1f, 0)) { new BoxCollider(0.02f, 4) });
        // At 60 units a second a step of 1/240 s covers 0.25 units, against a wall 0.02 thick.
        var body = new Body { GravityScale = 0, Velocity = new(60, 0) };
        var pellet = Add(new("pellet") { body, new CircleCollider(0.03f) });

        Host.Run(0.5);

        // The near face is at 1.09, so a pellet of radius 0.03 stops at about 1.06. Unhindered, it
        // would be at 30.
        Assert.InRange(pellet.LocalX, 1, 1.1f);
    }

    [Fact]
    public void Neither_a_body_on_the_floor_nor_a_solid_that_turns_once_the_body_is_gone_makes_garbage()
    {
        var floor = Add(new("floor", at: new(0, -1)) { new BoxCollider(4, 1) });
        var ball = Add(new("ball") { probe, new Body(), new CircleCollider(0.5f) });
        Assert.Equal(0, GarbageOfASecond());

        // The ball no longer takes part, while the floor it rested on now turns in each update.
        ball.Get<Body>().Simulated = false;
        probe.Updating = () => floor.LocalRotation++;
        Assert.Equal(0, GarbageOfASecond());

        long GarbageOfASecond()
        {
            // A second passes first, so that what is allocated once, such as the probe's note of
            // the landing, isn't counted.
            Host.Run(1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
                Engine.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void A_spring_pulls_its_body_back_once_it_is_simulated_again()
    {
        var (body, spring) = (
            new Body { Simulated = false, Drag = 2 },
            new SpringJoint("tip", 3, 0.7f) { Distance = 0.15f }
        );
        Add(
            new("rod")
            {
                new Node("tip", at: new(1, 2)),
                new Node("hook", at: new(4, -1)) { body, spring },
            }
        );
        Host.Run(1);
        // While it isn't simulated, neither gravity nor the spring moves the body.
        Assert.Equal(new(4, -1), body.Node.Position);

        body.Simulated = true;
        Host.Run(5);

        // The body hangs 0.17 below the tip at (1, 2): the spring's distance of 0.15 and a little
        // stretch from its weight.
        Assert.Equal(0, Vector2.Distance(new(1, 1.83f), body.Node.Position), 0.05);
    }

    /// <summary>
    /// Puts the shared probe on the shot, so the shot's meetings are read from probe.Met.
    /// </summary>
    Node Shot(Vector2 at) =>
        Add(
            new("shot", at)
            {
                probe,
                Body.Kinematic(),
                new CircleCollider(0.1f) { IsTrigger = true },
            }
        );
}
