/*
 * Builds the node trees of the frisbee game and the clips that move them. Clips and behaviours
 * reach nodes by name or path, so a node renamed in a builder must also be renamed in the path
 * constants and in the Find calls of Frisbee, Dog and DogPlayer. Two clips also drive the game:
 * the cue in Throw launches the disc, and the cue at the end of Jump completes the catch. Root is
 * the whole scene, while FlyingDisc is instantiated for each throw and for a round lost without
 * one.
 */
using static Zorvanta.Microgames.Shared.Figure;

namespace Zorvanta.Microgames.Sports;

/// <summary>A town park, the thrower, her dog and the frisbee.</summary>
static class FrisbeeTemplates
{
    public const string Disc = "Prefabs/Frisbee/Frisbee";
    public const string InHand = NearElbow + "/Hand/Frisbee";
    public const string InMouth = DogHead + "/Frisbee";

    const string Art = "Sprites/Frisbee/Park#";
    const string DogArt = "Sprites/Frisbee/Dog#";
    const string Rig = "Dog/Rig";
    const string Tail = Rig + "/Tail";
    const string DogHead = Rig + "/Head";
    const string Ear = DogHead + "/Ear";
    const string Jaw = DogHead + "/Jaw";
    /// <summary>
    /// A share of the clip and not seconds: 0.55 of 0.7 is 0.385 seconds into the throw. The disc
    /// in the hand vanishes at the same share as the cue fires, so the held and the flying disc
    /// seem to be one.
    /// </summary>
    const float Release = 0.55f;

    static readonly Clip PlayerIdleNoFrisbee = new("PlayerIdleNoFrisbee", 1.6f, loop: true) { Standing() };

    static readonly Clip PlayerIdle = new("PlayerIdle", 1.6f, loop: true)
    {
        Standing(),
        Track.Rotation(NearArm, 25, 32, 25),
        Track.Rotation(NearElbow, 65),
        Track.Visible(InHand, true),
    };

    static readonly Clip Throw = new("ThrowFrisbee", 0.7f, next: "PlayerIdleNoFrisbee")
    {
        Track.Rotation(Chest, (0, 0), (0.35f, 9), (Release, -14), (0.8f, -18), (1, 0)),
        Track.Rotation(NearArm, (0, 25), (0.35f, -60), (Release, 100), (0.8f, 130), (1, 0)),
        Track.Rotation(NearElbow, (0, 65), (0.35f, 30), (Release, 5)),
        Track.Rotation(FarArm, (0, 20), (0.35f, 75), (Release, -55), (1, 20)),
        Track.Rotation(NearLeg, (0, -5), (0.35f, -12), (0.7f, -32), (1, -5)),
        Track.Rotation(FarLeg, (0, 6), (0.35f, 40), (0.7f, 24), (1, 6)),
        Track.Rotation(FarKnee, 0, -35, -15, 0),
        Track.Visible(InHand, (0, true), (Release, false)),
        Cue.At<DogPlayer>(Release, thrower => thrower.ThrowFrisbee()),
    };

    /// <summary>
    /// Dog.Bark tests for this state by name; in any other state the dog makes the sound without
    /// the pose.
    /// </summary>
    static readonly Clip Idle = new("Idle", 0.8f, loop: true)
    {
        Track.Rotation(Tail, -20, 20, -20, 20, -20),
        Track.Rotation(DogHead, 0, 5, 0),
        Track.Rotation(Jaw, -12, -22, -12, -22, -12),
    };

    static readonly Clip Bark = new("Bark", 0.4f, next: "Idle")
    {
        Track.Rotation(Rig, 0, 12, 0),
        Track.Y(Rig, 0, 0.06f, 0),
        Track.Rotation(DogHead, 0, 18, 0),
        Track.Rotation(Jaw, -10, -48, -10),
        Track.Rotation(Ear, 0, -45, 0),
    };

    static readonly Clip Sulk = new("Sulk", 0.3f)
    {
        Track.Rotation(DogHead, 0, -32),
        Track.Rotation(Tail, 0, 105),
        Track.Rotation(Ear, 0, 35),
    };

    static readonly Clip Walk = new("Walk", 0.45f, loop: true) { Trot(), Track.Rotation(Jaw, -20) };

    /// <summary>
    /// Played on the way back to the thrower, with the mouth's disc in the colour that Expect set.
    /// </summary>
    static readonly Clip WalkFrisbee = new("WalkFrisbee", 0.45f, loop: true) { Trot(), Track.Visible(InMouth, true) };

    /// <summary>
    /// Lasts as long as the leap in Dog.JumpAt, so the cue comes as the mouth meets the disc.
    /// Without that cue the catch would neither score nor send the dog back, and the round would
    /// hang, because Fly takes no life once the leap has begun.
    /// </summary>
    static readonly Clip Jump = new("Jump", Dog.LeapSeconds)
    {
        Track.Rotation(Rig, 0, 30, 16),
        Track.Rotation(Jaw, -10, -50, -45),
        Track.Rotation(Ear, 0, -60, -40),
        Track.Rotation(Tail, 0, 45),
        Track.Rotation(Rig + "/NearFore", 0, 70, 60),
        Track.Rotation(Rig + "/FarFore", 0, 50, 80),
        Track.Rotation(Rig + "/NearHind", 0, -55, -65),
        Track.Rotation(Rig + "/FarHind", 0, -35, -45),
        Cue.AtEnd<Dog>(dog => dog.DogCatch()),
    };

    /// <summary>
    /// Turns the picture alone, so pickups riding on the Powerup node don't rock with it.
    /// </summary>
    static readonly Clip Wobble = new("Wobble", 0.4f, loop: true) { Track.Rotation("Picture", 2, 14, 2) };

    [Template("Prefabs/Games/Frisbee")]
    public static Node Root() =>
        new("Frisbee")
        {
            new Frisbee(),
            new Sprite(Art + "Park"),
            Thrower(),
            Retriever(),
            LossSlots.Build("Lives", new(-3.75f, -2)),
        };

    [Template(Disc)]
    public static Node FlyingDisc() =>
        new("Frisbee", order: 5)
        {
            new Animator(Wobble),
            new Node("Picture") { new Sprite(Art + "Frisbee") },
            new Node("Powerup", at: new(0, 0.36f)),
        };

    static Node Thrower() =>
        new("DogPlayer", at: new(-3.5f, -0.2f), order: 1)
        {
            new DogPlayer(),
            new Animator(PlayerIdleNoFrisbee, PlayerIdle, Throw),
            Build(
                "Sprites/Frisbee/Thrower",
                feet: new(0, -0.85f),
                scale: 1.08f,
                nearHand: HeldDisc(new(0, -0.2f), -90)
            ),
            new Node("FrisbeeSpawnPos", at: new(0.72f, 0.18f)),
            new Node("PowerupPos", at: new(0, 1.25f)),
        };

    /// <summary>
    /// Starts at returnPos facing left, just as WalkTo leaves it after a catch. Mouth, Shadow and
    /// Speech stand beside the inner Dog node and not in it, because the leap moves that node:
    /// JumpAt needs Mouth to keep the standing position that it measures from.
    /// </summary>
    static Node Retriever() =>
        new("Dog", at: Frisbee.returnPos, order: 2, mirrored: true)
        {
            new Dog(),
            new Animator(Idle, Bark, Sulk, Walk, WalkFrisbee, Jump),
            new Node("Shadow") { new Sprite(DogArt + "Shadow") },
            new Node("Dog")
            {
                new Node("Rig")
                {
                    Paw("FarHind", -0.2f, "FarLeg"),
                    Paw("FarFore", 0.24f, "FarLeg"),
                    new Node("Tail", at: new(-0.34f, 0.02f)) { new Sprite(DogArt + "Tail") },
                    new Node("Body") { new Sprite(DogArt + "Body") },
                    Paw("NearHind", -0.28f, "Leg"),
                    Paw("NearFore", 0.14f, "Leg"),
                    new Node("Head", at: new(0.24f, 0.12f))
                    {
                        new Node("Jaw", at: new(0.12f, 0.04f)) { new Sprite(DogArt + "Jaw") },
                        HeldDisc(new(0.46f, 0), -8),
                        new Node("Face") { new Sprite(DogArt + "Head") },
                        new Node("Ear", at: new(-0.04f, 0.34f)) { new Sprite(DogArt + "Ear") },
                    },
                },
            },
            new Node("Mouth", at: new(0.6f, 0.2f)),
            new Node("Speech", at: new(0.55f, 0.55f), order: 1)
            {
                new Sprite(),
                new Node("Frisbee", at: new(0.2f, 0.56f), rotation: 12, active: false) { new Sprite(Art + "Frisbee") },
            },
        };

    static Node Paw(string name, float x, string frame) => new(name, at: new(x, -0.14f)) { new Sprite(DogArt + frame) };

    /// <summary>
    /// Starts inactive; the Visible tracks in PlayerIdle and WalkFrisbee turn it on.
    /// </summary>
    static Node HeldDisc(Vector2 at, float rotation) =>
        new("Frisbee", at, rotation: rotation, scale: 0.9f, active: false) { new Sprite(Art + "Frisbee") };

    /// <summary>
    /// Diagonal legs swing together: NearFore goes from 35 to -30 as FarHind goes from 30 to -35,
    /// against the other pair. The rig bobs twice in a cycle, and each track ends on its first
    /// value, so the loop has no jerk.
    /// </summary>
    static IEnumerable<Track> Trot() =>
        [
            Track.Y(Rig, -0.02f, 0.02f, -0.02f, 0.02f, -0.02f),
            Track.Rotation(Tail, -10, 20, -10),
            Track.Rotation(Ear, 0, -22, 0, -22, 0),
            Track.Rotation(Rig + "/NearFore", 35, -30, 35),
            Track.Rotation(Rig + "/FarHind", 30, -35, 30),
            Track.Rotation(Rig + "/FarFore", -30, 35, -30),
            Track.Rotation(Rig + "/NearHind", -35, 30, -35),
        ];
}
