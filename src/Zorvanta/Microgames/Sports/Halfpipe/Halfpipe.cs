/*
 * Runs pass after pass along the pipe until he falls. While canClick is set, either Click or
 * Update settles the pass: a tap picks a trick or a fall by his height, and a pass that ends
 * untapped becomes a spin. Whichever comes first clears canClick, so a pass has one outcome.
 * SkaterFall takes a life and, after a fade, resets him for a new count-in.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>
/// A skater rides from lip to lip. A tap above the green line earns a trick, and one below it throws him.
/// </summary>
sealed partial class Halfpipe : Microgame
{
    const float GreenLineY = -0.65f;
    const float LastTapX = 2;
    const float MiddleOfPipe = 0.2f;
    const float SlideLength = 1.5f;
    const float SlideSpeed = 2;
    const float SlideLimitX = 2;
    const float FadeTime = 1;

    static readonly string[] CountIn = ["3", "2", "1", "Skate!"];
    static readonly Vector2 PickupOffset = new(0.3f, 0);

    Skater skater = null!;
    SkatePass skateDir = SkatePass.Left;
    float currSpeed = 1;
    bool canClick;
    bool canSpawnPowerup;

    protected override bool CanPlacePickup => canSpawnPowerup;

    protected override bool EndsRunAtOnce => false;

    protected override Vector2 MainTextPosition => new(0, 1.05f);

    public override void Click(Vector2 pos)
    {
        // Times Heading, x grows towards the lip ahead in both directions. With a Heading of -1, x
        // = -2.1 gives 2.1, too late for a tap.
        if (!canClick || skater.Node.LocalX * skateDir.Heading >= LastTapX)
            return;
        canClick = false;
        Start(skater.Node.LocalY >= GreenLineY ? WaitToPerformJump() : SkaterFall());
    }

    protected override void SetUp() => skater = Node.Find<Skater>("Pipe/Skater");

    protected override void StartLevel() => Start(WaitToStart());

    protected override void PlacePickup(Pickup pickup)
    {
        // This is the lip he reaches next, since skateDir changes only after the jump.
        pickup.RideOn(AnchorOf(skateDir.Next));
        // They stand apart even over different lips.
        if (spawnedCoin is null || spawnedPower is null)
            return;
        spawnedCoin.MoveTo(-PickupOffset);
        spawnedPower.MoveTo(PickupOffset);
    }

    protected override void Update()
    {
        if (!canClick || skater.IsSkating)
            return;
        canClick = false;
        Start(SpinJump());
    }

    Node AnchorOf(SkatePass pass) => Node.Find("Pipe").Find(pass.Anchor);

    IEnumerable<Wait> WaitToStart()
    {
        foreach (var text in CountIn)
            yield return Wait.For(ShowTextFor(text, 1));
        // Skating starts before canClick is set, or Update would take him for a skater at the lip
        // and start a spin.
        skater.Skate("Begin", currSpeed);
        canClick = true;
    }

    IEnumerable<Wait> WaitUntilSlowFall()
    {
        using (Trace("While waiting for skater to slow fall "))
        {
            // The product is negative until he passes the middle, so he falls about 0.2 short of
            // it.
            while (skater.Node.LocalX * skateDir.Heading < -MiddleOfPipe)
                yield return Wait.Frame;
        }
        Start(SkaterFall());
    }

    // The board shoots on and he is thrown backwards. He slides along the ramp, never through its wall.
    IEnumerable<Wait> SkaterFall()
    {
        var body = skater.Node;
        // From x = -1 with a Heading of 1 and a speed of 1, the target would be -2.5, and is held
        // at -2.
        var target = Math.Clamp(body.LocalX - skateDir.Heading * currSpeed * SlideLength, -SlideLimitX, SlideLimitX);
        skater.Halt();
        skater.Show(skateDir.Falling);
        using (Trace("While skater isnt at fall target "))
        {
            // The exact test relies on MoveTowards stopping on the target.
            while (body.LocalX != target)
            {
                var x = Blend.MoveTowards(body.LocalX, target, SlideSpeed * currSpeed * Time.Delta);
                (body.LocalPosition, body.LocalRotation) = (Ramp.PointAt(x), Ramp.SlopeAt(x));
                yield return Wait.Frame;
            }
        }
        MissPickups();
        skater.Show(skateDir.Falling + 1);
        LostLife();
        yield return Wait.For(Over(FadeTime, t => body.Tint = Color.White with { A = 1 - t }));
        if (Lives == 0)
            GL.GameOver();
        ResetSkater();
    }

    void ResetSkater()
    {
        skater.TakeStartPose();
        (currSpeed, skateDir) = (1, SkatePass.Left);
        Start(WaitToStart());
    }
}
