/*
 * Moves the claw by coroutines: MoveClaw swings it without end, and Fetch stops that, plays one
 * catch and starts it again. Only one of them may move the node at a time, which moveClawCR
 * ensures by holding the swing to stop. Travel moves along the rail, Reach changes the cable's
 * length, and each waits until its goal is met.
 */
namespace Zorvanta.Frontend;

/// <summary>The claw swings along its rail until it is sent to fetch a cartridge.</summary>
sealed class Claw : Behaviour
{
    const float clawSpeed = 5;
    const float Rail = 2.697f;
    const float Chute = 0.93f;
    const float RaisedLength = 1.05f;
    const float LoweredLength = 2.1f;
    const float HandHeight = 0.9f;
    const string Sheet = "Sprites/Shop/Claw#";
    static readonly Vector2 Hatch = new(0, -5.1f);

    public static readonly Vector2 Rest = new(-1, Rail);

    Sequence? moveClawCR;
    float length;

    Node Cartridge => Node.Find("WonCartridge");

    float Stride => Time.Delta * clawSpeed;

    /// <summary>Lifts a cartridge from the heap, drops it down the chute, and goes back to swinging.</summary>
    public IEnumerable<Wait> Fetch(string cartridgePicture, Action delivered)
    {
        moveClawCR?.Stop();
        yield return Wait.Frame;
        yield return Travel(0);
        Pose("Open");
        yield return Reach(LoweredLength);

        Pose("Grip");
        Cartridge.Get<Sprite>().Show(cartridgePicture);
        Cartridge.Active = true;
        this.PlaySound("block");
        yield return Reach(RaisedLength);
        yield return Travel(Chute);

        Pose("Open");
        yield return Wait.Until(() => Cartridge.MoveTowards(Hatch, 2 * Stride));
        Pose("Rest");
        // The caller is told once the cartridge has fallen to the hatch, before the claw travels
        // back.
        delivered();
        Cartridge.Active = false;
        // The swing begins at Rest.X, so returning there first avoids a jump.
        yield return Travel(Rest.X);
        moveClawCR = Start(MoveClaw());
    }

    protected override void OnShow()
    {
        Pose("Rest");
        Cartridge.Active = false;
        SetLength(RaisedLength);
        moveClawCR = Start(MoveClaw());
    }

    IEnumerable<Wait> MoveClaw()
    {
        // The phase grows by 5 / 3 a second and runs up to 2 and back, so X swings between -1 and
        // 1 and a full swing takes 2.4 seconds.
        for (var t = 0f; ; t += Stride / 3)
        {
            Node.LocalX = Rest.X + Blend.PingPong(t, 2);
            yield return Wait.Frame;
        }
    }

    Wait Travel(float x) => Wait.Until(() => Node.MoveTowards(new(x, Rail), Stride));

    Wait Reach(float target) =>
        Wait.Until(() =>
        {
            SetLength(Blend.MoveTowards(length, target, Stride));
            // The exact comparison works because MoveTowards ends on the target itself instead of
            // passing it.
            return length == target;
        });

    /// <summary>
    /// The cable is stretched from the trolley to the top of the hand: at length 2.1 it is 1.2 long
    /// and centred at -0.6. The cartridge gets the hand's height too, so the fall in Fetch must
    /// come after the last Reach.
    /// </summary>
    void SetLength(float newLength)
    {
        length = newLength;
        var cable = Node.Find("Cable");
        cable.LocalScale = new(1, length - HandHeight);
        cable.LocalY = -cable.LocalScale.Y / 2;
        Node.Find("Hand").LocalY = Cartridge.LocalY = -length;
    }

    void Pose(string frame) => Node.Find<Sprite>("Hand").Show(Sheet + frame);
}
