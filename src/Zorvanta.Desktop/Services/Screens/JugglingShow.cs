/*
 * Builds the scene of the advert and poses it for a given time. Pose works everything out from the
 * time alone and keeps nothing between calls, so any moment can be shown in any order. It finds
 * the nodes by the names and the child order set up in Build, so a node renamed or moved there
 * must be changed in Pose too.
 */
using Zorvanta.Core;
using Zorvanta.Frontend;

namespace Zorvanta.Desktop;

/// <summary>The film of the house advert: a little TV juggles four cartridges while the slogans pop up.</summary>
sealed class JugglingShow : Component
{
    const string Art = "Sprites/Services/";
    const int Cartridges = 4;

    /// <summary>
    /// The seconds in which a cartridge goes once round, and the share of that which it spends in the air.
    /// </summary>
    const float Round = 2.2f;
    const float Airborne = 0.78f;
    const float ThrowHeight = 3;
    const float PopSeconds = 0.3f;

    /// <summary>
    /// Where the right hand catches; the left hand throws from the same height at -X.
    /// </summary>
    static readonly Vector2 Hand = new(2.7f, 1.2f);

    /// <summary>
    /// Each starts 1.1 seconds after the one before, which is two beats of 0.55 seconds. The nodes
    /// in Build follow this order, and Pose pairs them with it.
    /// </summary>
    static readonly (float At, Icon Icon, string Text)[] Slogans =
    [
        (0.4f, Icon.Star, "四台电视，一起开玩"),
        (1.5f, Icon.Cartridge, "三十盘卡带等你收集"),
        (2.6f, Icon.Trophy, "一心四用，你行吗？"),
    ];

    /// <summary>
    /// One title for each of the Cartridges, since Pose spreads the phases by that count.
    /// </summary>
    static readonly string[] Titles = ["Fishing", "Duel", "Snake", "Ice Cream Van"];

    public static Node Build(Vector2 at) =>
        new("Show", at)
        {
            new JugglingShow(),
            new Mask(new(17.8f, 8.4f)),
            new Sprite(Art + "Theatre#Backdrop"),
            Ui.Picture("Rays", "Sprites/Ui/Rays", new(-3.7f, 0.2f), scale: 1.5f),
            Ui.Picture("Stage", Art + "Theatre#Stage"),
            new Node("Juggler", new(-3.7f, -1.25f), scale: 0.9f)
            {
                new Node("Cartridges")
                {
                    Titles.Select(title => Ui.Picture(title, Utilities.InfoOf(title).Cartridge, scale: 0.56f)),
                },
                Ui.Picture("Legs", Art + "Mascot#Legs"),
                new Node("Body")
                {
                    new Node("Left", new(-1.5f, -0.1f), mirrored: true) { Ui.Picture("Arm", Art + "Mascot#Arm") },
                    new Node("Right", new(1.5f, -0.1f)) { Ui.Picture("Arm", Art + "Mascot#Arm") },
                    Ui.Picture("Set", Art + "Mascot#Set"),
                    Ui.Picture("Watching", Art + "Mascot#Watching"),
                    Ui.Picture("Beaming", Art + "Mascot#Beaming"),
                },
            },
            Ui.Picture("Logo", "Sprites/Menu/Logo", new(3.6f, 2.05f), scale: 0.6f),
            new Node("Slogans", new(3.6f, 0.45f)) { Enumerable.Range(0, Slogans.Length).Select(Slogan) },
            Ui.Picture("BackRow", Art + "Theatre#BackRow"),
            Ui.Picture("FrontRow", Art + "Theatre#FrontRow"),
        };

    /// <summary>Puts everything where it is some seconds into the film.</summary>
    public void Pose(float time)
    {
        // One beat for each cartridge that is thrown.
        var beat = MathF.Tau * time * Cartridges / Round;
        var body = Node.Find("Juggler/Body");
        body.LocalY = 0.07f * MathF.Cos(beat);
        body.LocalRotation = 3 * MathF.Sin(beat / 2);
        body.Find("Left/Arm").LocalRotation = 16 * MathF.Sin(beat);
        // A cartridge lands 0.78 of a round after its throw, which is 0.78 * 4 = 3.12 beats, so
        // the right arm lags the left by that much to move with the catches.
        body.Find("Right/Arm").LocalRotation = -16 * MathF.Sin(beat - MathF.Tau * Airborne * Cartridges);
        // The face beams for 0.35 seconds as each slogan appears, and from second 4 to the end.
        var isBeaming = Slogans.Any(slogan => time - slogan.At is > 0 and < 0.35f) || time > 4;
        body.Find("Beaming").Active = isBeaming;
        body.Find("Watching").Active = !isBeaming;

        // The cartridges run a quarter of a round apart: at time 0 their phases are 0, 0.25, 0.5
        // and 0.75. The cast matters, as whole-number division would put them all at 0.
        foreach (var (index, cartridge) in Node.Find("Juggler/Cartridges").Children.Index())
            Juggle(cartridge, (time / Round + (float)index / Cartridges) % 1);
        foreach (var (slogan, line) in Slogans.Zip(Node.Find("Slogans").Children))
            Pop(line, (time - slogan.At) / PopSeconds);

        Node.Find("Rays").LocalRotation = -14 * time;
        Node.Find("Logo").LocalRotation = 2 * MathF.Sin(beat / 4);
        // Cosine here and sine below make the two rows bob in turn: one is at its lowest when the
        // other is at its highest.
        Node.Find("BackRow").LocalY = -0.14f * MathF.Abs(MathF.Cos(beat / 2));
        Node.Find("FrontRow").LocalY = -0.14f * MathF.Abs(MathF.Sin(beat / 2));
    }

    static Node Slogan(int index)
    {
        var (_, icon, text) = Slogans[index];
        return new("Slogan", new(0, -1.1f * index))
        {
            Ui.Sign(icon, new(-2.9f, 0), color: Palette.Gold),
            Ui.Text("Text", new(0.7f, 0), text, 0.62f, 6, align: TextAlign.Left),
        };
    }

    // Over the head from left to right with one somersault, then back behind the set.
    static void Juggle(Node cartridge, float phase)
    {
        var isFlying = phase < Airborne;
        // In flight t runs from 0 to 1, and on the way back from 1 to 0, so x goes from hand to
        // hand and back without a jump.
        var t = isFlying ? phase / Airborne : (1 - phase) / (1 - Airborne);
        // The parabola is 0 at both hands and 1 halfway. A throw peaks at 1.2 + 3 = 4.2 at phase
        // 0.39, and the return dips to 1.2 - 1.2 = 0 at phase 0.89.
        var arc = 4 * t * (1 - t) * (isFlying ? ThrowHeight : -Hand.Y);
        cartridge.LocalPosition = new(Blend.Lerp(-Hand.X, Hand.X, t), Hand.Y + arc);
        cartridge.LocalRotation = isFlying ? -360 * t : 0;
    }

    /// <summary>
    /// Hidden until its time comes, then it grows from half size past full size and settles: the
    /// scale is 1.05 at progress 0.5 and 1 from progress 1 on.
    /// </summary>
    static void Pop(Node line, float progress)
    {
        line.Active = progress > 0;
        var t = Math.Clamp(progress, 0, 1);
        line.LocalScale = new(Blend.Lerp(0.5f, 1, t) + 0.3f * MathF.Sin(MathF.PI * t));
    }
}
