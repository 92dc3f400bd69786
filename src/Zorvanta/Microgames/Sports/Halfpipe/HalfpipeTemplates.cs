namespace Zorvanta.Microgames.Sports;

/// <summary>A wooden half-pipe in a city park at dusk, and the skater's ways across it.</summary>
static class HalfpipeTemplates
{
    const string Art = "Sprites/Halfpipe/Park#";
    const float PassTime = 4;
    const float RollInTime = 0.6f;
    const int KeysPerPass = 32;
    const float AnchorY = 1.55f;
    const float RiderScale = 1.3f;

    // The pipe stands low in the picture, which leaves room above it for a trick at top speed.
    const float PipeY = -0.9f;

    static readonly Clip Twinkle = new("Twinkle", 0.2f, loop: true) { Track.Scale("", 0.85f, 1.15f, 0.85f) };

    [Template("Prefabs/Games/Time To Skate")]
    public static Node Root() =>
        new("Time To Skate")
        {
            new Halfpipe(),
            new Sprite(Art + "Park"),
            new Node("Pipe", at: new(0, PipeY)) { Anchor(SkatePass.Left), Anchor(SkatePass.Right), Rider() },
            Gauges.Hearts(Gauges.BottomLeft),
        };

    static Node Rider() =>
        new("Skater", Skater.StartPlace, order: 2, scale: RiderScale)
        {
            new Skater(),
            new Sprite(Frame("Ride")),
            new Animator(Begin(), Pass(SkatePass.Left, "Ride", "Crouch"), Pass(SkatePass.Right, "RideR", "CrouchR")),
            new Node("Sparks", order: -1, active: false) { new Sprite(Art + "Sparks"), new Animator(Twinkle) },
        };

    static Node Anchor(SkatePass pass) => new(pass.Anchor, pass.Landing with { Y = AnchorY });

    // He rolls in backwards from the right and up the far wall, where the first pass begins.
    static Clip Begin()
    {
        const float atLip = RollInTime / (RollInTime + PassTime);
        return new("Begin", RollInTime + PassTime, speed: "Speed")
        {
            Along([(0, Skater.StartPlace, Skater.StartTilt), .. Crossing(heading: -1, from: atLip)]),
            Track.Frames("", (0, Frame("DropIn")), (0.9f, Frame("Ride"))),
            Cue.AtEnd<Skater>(skater => skater.GoToSkate()),
        };
    }

    static Clip Pass(SkatePass pass, string upright, string crouched) =>
        new(pass.State, PassTime, speed: "Speed")
        {
            Along([.. Crossing(pass.Heading, from: 0)]),
            Track.Frames("", (0, Frame(upright)), (0.25f, Frame(crouched)), (0.6f, Frame(upright))),
            Cue.AtEnd<Skater>(skater => skater.ReachedSide()),
        };

    /// <summary>From lip to lip over the rest of a clip, slower on the walls than through the bottom.</summary>
    static IEnumerable<(float At, Vector2 Place, float Tilt)> Crossing(int heading, float from)
    {
        for (var key = 0; key <= KeysPerPass; key++)
        {
            var t = (float)key / KeysPerPass;
            var x = heading * Ramp.Lip.X * (t + Blend.Smooth(t) - 1);
            yield return (float.Lerp(from, 1, t), Ramp.PointAt(x), Ramp.SlopeAt(x));
        }
    }

    static IEnumerable<Track> Along((float At, Vector2 Place, float Tilt)[] keys) =>
        [
            Track.Position("", [.. keys.Select(key => new Key<Vector2>(key.At, key.Place))]).Linear(),
            Track.Rotation("", [.. keys.Select(key => new Key<float>(key.At, key.Tilt))]).Linear(),
        ];

    static string Frame(string name) => $"{Skater.Sheet}#{name}";
}
