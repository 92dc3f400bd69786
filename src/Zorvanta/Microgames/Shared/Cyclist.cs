/*
 * Puts a jointed figure on a bicycle and makes the tracks that let it pedal. The tracks name their
 * joints by path, so the nodes from Build must be direct children of the node whose animator plays
 * Pedalling. Leg works out where the foot is at each key of a turn, and Reach turns that point
 * into hip and knee angles.
 */
using static Zorvanta.Microgames.Shared.Figure;

namespace Zorvanta.Microgames.Shared;

/// <summary>
/// A <see cref="Figure"/> on a bicycle, 1.45 long and 1.7 tall, facing right with the tyres at the origin.
/// </summary>
static class Cyclist
{
    const string Art = "Sprites/Shared/Bicycle#";
    /// <summary>
    /// Thigh and shin span 0.52 together, and the pedal is never more than about 0.51 from the
    /// saddle, so the leg can follow it all the way round.
    /// </summary>
    const float ThighLength = 0.24f;
    const float ShinLength = 0.28f;
    const float CrankLength = 0.09f;
    const int KeysPerTurn = 8;

    static readonly Vector2 Saddle = new(-0.14f, 0.67f);
    static readonly Vector2 Crank = new(0, 0.27f);

    public static IEnumerable<Node> Build(string costume, Color paint, Node? nearHand = null) =>
        [
            new Node("RearWheel", at: new(-0.44f, 0.28f)) { new Sprite(Art + "Wheel") },
            new Node("FrontWheel", at: new(0.46f, 0.28f)) { new Sprite(Art + "Wheel") },
            new Node("Frame") { new Sprite(Art + "Frame") { Color = paint } },
            Figure.Build(costume, feet: Saddle - new Vector2(0, HipHeight), nearHand: nearHand),
        ];

    /// <summary>One turn of the pedals and wheels, with both hands on the handlebar.</summary>
    public static IEnumerable<Track> Pedalling() =>
        [
            Track.Rotation("RearWheel", 0, -360).Linear(),
            Track.Rotation("FrontWheel", 0, -360).Linear(),
            Track.Rotation(Chest, -14, -17, -14, -17, -14),
            Track.Rotation(Head, 10),
            Track.Rotation(NearArm, 64),
            Track.Rotation(NearElbow, 15),
            Track.Rotation(FarArm, 50),
            Track.Rotation(FarElbow, 35),
            .. Leg(NearLeg, NearKnee, phase: 0),
            .. Leg(FarLeg, FarKnee, phase: 180),
        ];

    static Track[] Leg(string hip, string knee, float phase)
    {
        // The ninth key repeats the first pose, so the loop closes without a jump. Angles fall
        // from key to key to turn the crank clockwise, as the wheels do. At phase 0 the first foot
        // lies at (0.23, -0.4) from the hip, which gives a hip turn of about 60 degrees and a knee
        // turn of about -55.
        var poses = Enumerable
            .Range(0, KeysPerTurn + 1)
            .Select(key =>
                Reach(Crank + new Vector2(CrankLength, 0).Rotated(phase - 360f * key / KeysPerTurn) - Saddle)
            )
            .ToList();
        return
        [
            Track.Rotation(hip, [.. poses.Select(pose => (Key<float>)pose.Hip)]).Linear(),
            Track.Rotation(knee, [.. poses.Select(pose => (Key<float>)pose.Knee)]).Linear(),
        ];
    }

    /// <summary>The turns of hip and knee that put the foot at a point measured from the hip.</summary>
    static (float Hip, float Knee) Reach(Vector2 foot) =>
        (
            foot.Angle() + 90 + AngleOpposite(ShinLength, ThighLength, foot.Length()),
            AngleOpposite(foot.Length(), ThighLength, ShinLength) - 180
        );

    /// <summary>
    /// The law of cosines, in degrees. The clamp keeps Acos from returning NaN when rounding or a
    /// point out of reach takes the ratio past 1 or -1.
    /// </summary>
    static float AngleOpposite(float side, float a, float b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1)));
}
