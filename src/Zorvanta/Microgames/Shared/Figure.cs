namespace Zorvanta.Microgames.Shared;

/// <summary>
/// A jointed person, 1.55 tall, facing right with the feet at the origin. Limbs hang straight down at rest, and a
/// positive turn swings one forwards. The paths below lead from the node that holds the figure and its animator.
/// </summary>
static class Figure
{
    /// <summary>How high the hips stand; a clip that bobs or crouches keys around this.</summary>
    public const float HipHeight = 0.55f;

    public const string Hips = "Figure/Hips";
    public const string Chest = Hips + "/Chest";
    public const string Head = Chest + "/Head";
    public const string NearArm = Chest + "/NearArm";
    public const string NearElbow = NearArm + "/Elbow";
    public const string FarArm = Chest + "/FarArm";
    public const string FarElbow = FarArm + "/Elbow";
    public const string NearLeg = Hips + "/NearLeg";
    public const string NearKnee = NearLeg + "/Knee";
    public const string FarLeg = Hips + "/FarLeg";
    public const string FarKnee = FarLeg + "/Knee";

    static readonly Color FarSide = new(0.86f, 0.86f, 0.9f);

    /// <param name="costume">A sheet with the frames Head, Torso, UpperArm, Forearm, Thigh and Shin.</param>
    /// <param name="feet">Where it stands in its parent.</param>
    /// <param name="scale">Its size.</param>
    /// <param name="nearHand">Something held, with its grip at its origin.</param>
    /// <param name="farHand">The same for the other hand.</param>
    public static Node Build(
        string costume,
        Vector2 feet = default,
        float scale = 1,
        Node? nearHand = null,
        Node? farHand = null
    ) =>
        new("Figure", feet, scale: scale)
        {
            new Node("Hips", at: new(0, HipHeight))
            {
                Shaded(Leg("FarLeg", costume, 0.05f)),
                Leg("NearLeg", costume, -0.05f),
                new Node("Chest")
                {
                    Shaded(Arm("FarArm", costume, 0.06f, farHand)),
                    new Node("Torso") { new Sprite(costume + "#Torso") },
                    new Node("Head", at: new(0.02f, 0.46f)) { new Sprite(costume + "#Head") },
                    Arm("NearArm", costume, -0.03f, nearHand),
                },
            },
        };

    /// <summary>Standing and breathing, for a loop of about 1.6 s.</summary>
    public static IEnumerable<Track> Standing() =>
        [
            Track.Y(Chest, 0, -0.02f, 0),
            Track.Rotation(Head, 0, 3, 0),
            Track.Rotation(NearArm, -12, -7, -12),
            Track.Rotation(FarArm, 22, 17, 22),
            Track.Rotation(NearElbow, 14),
            Track.Rotation(FarElbow, 18),
            Track.Rotation(NearLeg, -5),
            Track.Rotation(FarLeg, 6),
        ];

    /// <summary>Two strides, for a loop of about 0.6 s. An effort of 1 is a run, and 0.5 a walk.</summary>
    public static IEnumerable<Track> Striding(float effort = 1) =>
        [
            Track.Y(
                Hips,
                HipHeight - 0.06f * effort,
                HipHeight + 0.01f,
                HipHeight - 0.06f * effort,
                HipHeight + 0.01f,
                HipHeight - 0.06f * effort
            ),
            Track.Rotation(Chest, -9 * effort),
            Swing(NearLeg, effort, 55, -40, 55),
            Swing(FarLeg, effort, -40, 55, -40),
            Swing(NearKnee, effort, -25, -15, -50, -105, -25),
            Swing(FarKnee, effort, -50, -105, -25, -15, -50),
            Swing(NearArm, effort, -60, 50, -60),
            Swing(FarArm, effort, 50, -60, 50),
            Swing(NearElbow, effort, 75),
            Swing(FarElbow, effort, 75),
        ];

    static Track Swing(string joint, float effort, params float[] angles) =>
        Track.Rotation(joint, [.. angles.Select(angle => (Key<float>)(angle * effort))]);

    static Node Leg(string name, string costume, float x) =>
        new(name, at: new(x, 0))
        {
            new Sprite(costume + "#Thigh"),
            new Node("Knee", at: new(0, -0.24f)) { new Sprite(costume + "#Shin") },
        };

    static Node Arm(string name, string costume, float x, Node? held) =>
        new(name, at: new(x, 0.35f))
        {
            new Sprite(costume + "#UpperArm"),
            new Node("Elbow", at: new(0, -0.19f))
            {
                new Node("Hand", at: new(0, -0.2f)) { held is null ? [] : new[] { held } },
                new Node("Forearm") { new Sprite(costume + "#Forearm") },
            },
        };

    static Node Shaded(Node limb)
    {
        limb.Tint = FarSide;
        return limb;
    }
}
