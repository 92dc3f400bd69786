namespace Zorvanta.Microgames.Shared;

/// <summary>
/// A person seen from the front or the back, 1.55 tall, with the hips at the origin. Left and right are the viewer's.
/// The paths below lead from the node that the figure is added to.
/// </summary>
static class FrontFigure
{
    public const string Trunk = "Trunk";
    public const string Head = Trunk + "/Head";
    public const string LeftArm = Trunk + "/LeftArm";
    public const string RightArm = Trunk + "/RightArm";
    public const string LeftLeg = Trunk + "/LeftLeg";
    public const string RightLeg = Trunk + "/RightLeg";

    /// <param name="costume">A sheet with the frames Head, Torso, Arm and Leg; the limbs are the right ones.</param>
    /// <param name="scale">Its size.</param>
    public static Node Build(string costume, float scale = 1) =>
        Build(part => [new Node("Kit") { new Sprite($"{costume}#{part}") }], scale);

    /// <param name="dress">Gives the pictures of "Head", "Torso", "Arm" or "Leg", from back to front.</param>
    /// <param name="scale">Its size.</param>
    public static Node Build(Func<string, Node[]> dress, float scale) =>
        new(Trunk, scale: scale)
        {
            new Node("LeftLeg", at: new(-0.11f, 0), mirrored: true) { dress("Leg") },
            new Node("RightLeg", at: new(0.11f, 0)) { dress("Leg") },
            new Node("LeftArm", at: new(-0.23f, 0.38f), mirrored: true) { dress("Arm") },
            new Node("RightArm", at: new(0.23f, 0.38f)) { dress("Arm") },
            new Node("Torso") { dress("Torso") },
            new Node("Head", at: new(0, 0.46f)) { dress("Head") },
        };

    /// <summary>Both arms alike, in degrees out from hanging.</summary>
    public static IEnumerable<Track> Arms(params Key<float>[] angles) => Pair(LeftArm, RightArm, angles);

    public static IEnumerable<Track> Legs(params Key<float>[] angles) => Pair(LeftLeg, RightLeg, angles);

    static IEnumerable<Track> Pair(string left, string right, Key<float>[] angles) =>
        [
            Track.Rotation(left, [.. angles.Select(key => key with { Value = -key.Value })]),
            Track.Rotation(right, angles),
        ];
}
