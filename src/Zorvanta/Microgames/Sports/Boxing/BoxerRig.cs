namespace Zorvanta.Microgames.Sports;

/// <summary>A boxer seen square on, from the front or from behind. Left and right are those of the picture.</summary>
static class BoxerRig
{
    public const string Root = "Boxer";
    public const string Trunk = Root + "/Trunk";
    public const string Head = Trunk + "/Head";
    public const string Ouch = Head + "/Ouch";
    public const string Star = Root + "/Star";
    public const string Puff = Root + "/Puff";
    public const string Left = Trunk + "/Left";
    public const string Right = Trunk + "/Right";
    public const string Glove = "/Arm/Elbow/Glove";

    const string Effects = "Sprites/Boxing/Ring#";
    const float UpperArmLength = 0.5f;
    const float ForearmPictureLength = 0.6f;

    /// <summary>One arm's pose, the same for either side.</summary>
    /// <param name="Shoulder">Degrees outwards from hanging straight down.</param>
    /// <param name="Elbow">Degrees further.</param>
    /// <param name="Reach">From elbow to glove; short when the forearm points at the viewer.</param>
    /// <param name="Size">The glove's scale, which grows as it comes near.</param>
    public readonly record struct Arm(float Shoulder, float Elbow, float Reach, float Size = 1);

    /// <param name="costume">A sheet with the frames Trunk, Head, Ouch, UpperArm, Forearm and Glove.</param>
    /// <param name="armOrder">Above 0 for arms before the body, and below for arms beyond it.</param>
    /// <param name="struckAt">Where blows land on him.</param>
    public static Node Build(string costume, int armOrder, Vector2 struckAt) =>
        new(Root)
        {
            new Node("Trunk", order: 2)
            {
                new Sprite(costume + "#Trunk"),
                new Node("Head", at: new(0, 0.25f))
                {
                    new Sprite(costume + "#Head"),
                    new Node("Ouch", active: false) { new Sprite(costume + "#Ouch") },
                },
                Side("Left", costume, armOrder),
                Side("Right", costume, armOrder),
            },
            new Node("Star", struckAt, order: 20, active: false) { new Sprite(Effects + "Star") },
            new Node("Puff", struckAt, order: 20, active: false) { new Sprite(Effects + "Puff") },
        };

    /// <summary>Takes the arm of one side through poses, each at a fraction of the clip.</summary>
    public static IEnumerable<Track> Move(string side, params (float At, Arm Pose)[] keys)
    {
        return
        [
            Track.Rotation(side + "/Arm", Keys(arm => arm.Shoulder)),
            Track.Rotation(side + "/Arm/Elbow", Keys(arm => arm.Elbow)),
            Track.ScaleY(side + "/Arm/Elbow/Forearm", Keys(arm => arm.Reach / ForearmPictureLength)),
            Track.Y(side + Glove, Keys(arm => -arm.Reach)),
            Track.Scale(side + Glove, Keys(arm => arm.Size)),
        ];

        Key<float>[] Keys(Func<Arm, float> value) => [.. keys.Select(key => new Key<float>(key.At, value(key.Pose)))];
    }

    public static IEnumerable<Track> MoveBoth(params (float At, Arm Pose)[] keys) =>
        [.. Move(Left, keys), .. Move(Right, keys)];

    static Node Side(string name, string costume, int order) =>
        new(name, order: order, mirrored: name == "Left")
        {
            new Node("Arm", at: new(0.55f, 0.05f))
            {
                new Sprite(costume + "#UpperArm"),
                new Node("Elbow", at: new(0, -UpperArmLength))
                {
                    new Node("Forearm") { new Sprite(costume + "#Forearm") },
                    new Node("Glove")
                    {
                        new Node("Glow", active: false) { new Sprite(Effects + "Star") },
                        new Node("Leather") { new Sprite(costume + "#Glove") },
                    },
                },
            },
        };
}
