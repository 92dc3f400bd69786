/*
 * Turns the fight's orders into animator states and passes the events of the stab clips back to
 * the game. Feet and sword are played as a pair through Play, while flinches and topples go to a
 * layer of their own. The guard field remembers where a parry left the sword, so that the next
 * parry can start from there. Both fencers use this class, and only the enemies are recoloured by
 * RandomisePirate.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>One pirate: his colours, his footwork and swordplay, and the events of his thrusts.</summary>
sealed class PirateObj : Behaviour
{
    const string Body = Figure.Chest + "/Torso";
    const string Hat = Figure.Head + "/Hat";

    static readonly string[] bodyColors = ["#E57373", "#5FA65C", "#DEB642", "#A351DE", "#5058DD"];
    static readonly string[] shirtColors = ["#647D65", "#B0B0B0", "#FDFCD3", "#CB8E4A", "#3BBAAA"];
    static readonly string[] beardColors = ["#EFEEEE", "#493D3D", "#822D2D", "#6F542C", "#F6EE78"];
    static readonly string[] skinColors = ["#EFCEB5", "#D2996C", "#794E2C", "#FDE7D6"];

    static readonly string[] CoatParts =
    [
        Body,
        Hat,
        Figure.NearArm,
        Figure.NearElbow + "/Forearm",
        Figure.FarArm,
        Figure.FarElbow + "/Forearm",
    ];

    Animator animator = null!;
    /// <summary>
    /// The height at which the last parry ended, or Middle after any other move.
    /// </summary>
    SwordHeight guard;

    public void RandomisePirate()
    {
        Dress(Random.Pick(bodyColors), Random.Pick(shirtColors), Random.Pick(beardColors), Random.Pick(skinColors));
        // The range leaves out 2, so the hat shows half the time.
        Node.Find(Hat).Active = Random.Range(0, 2) == 1;
    }

    /// <summary>Begins a state of the feet and one of the sword.</summary>
    public void Play(string step, string sword)
    {
        animator.Play(step);
        animator.Play(sword);
        guard = SwordHeight.Middle;
    }

    public void Walk() => animator.SetInteger(PirateTemplates.WalkDir, 1);

    public void Rest()
    {
        animator.SetInteger(PirateTemplates.WalkDir, 0);
        animator.SetInteger(PirateTemplates.SwordState, 0);
        guard = SwordHeight.Middle;
    }

    /// <summary>
    /// Any height but Up gives the low stab.
    /// </summary>
    public void Thrust(SwordHeight height) => Play("FStep", height == SwordHeight.Up ? "StabUp" : "StabDown");

    /// <summary>Gives ground and takes the sword to a height from wherever the last parry left it.</summary>
    public void Parry(SwordHeight height)
    {
        // After a parry to Up, for example, Parry(Down) plays HighToLow. Middle stands for an
        // arrow left unanswered: he steps back but keeps the sword idle. An arrow is never Middle,
        // so that thrust lands.
        Play(
            "BStep",
            (guard, height) switch
            {
                (SwordHeight.Down, SwordHeight.Up) => "LowToHigh",
                (_, SwordHeight.Up) => "MidToHigh",
                (SwordHeight.Up, SwordHeight.Down) => "HighToLow",
                (_, SwordHeight.Down) => "MidToLow",
                _ => "SIdle",
            }
        );
        // This has to follow Play, which sets the guard back to Middle.
        guard = height;
    }

    public void Flinch() => animator.Play("Flinch");

    public void Topple() => animator.Play("Topple");

    /// <summary>
    /// Called by the stab clip on the fencer who thrusts, so the sparks fly from his sword even
    /// when the other one parries.
    /// </summary>
    public void SwordCheck()
    {
        if (Node.Owner<Pirate>().SwordSound())
            animator.Play("Clash");
    }

    public void BleedCheck() => Node.Owner<Pirate>().BleedCheck();

    protected override void Awake()
    {
        animator = Node.Get<Animator>();
        // The player keeps these colours.
        Dress(body: "#4DBDEA", shirt: "#FFFFFF", beard: "#E08A3C", skin: "#FFD2A6");
    }

    void Dress(string body, string shirt, string beard, string skin)
    {
        // Every path must name a node with a sprite in the figure that PirateTemplates builds.
        foreach (var part in CoatParts)
            Paint(part, body);
        Paint(Body + "/Shirt", shirt);
        Paint(Figure.Head + "/Beard", beard);
        Paint(Figure.Head, skin);
    }

    void Paint(string part, string colour) => Node.Find<Sprite>(part).Color = Color.Parse(colour);
}
