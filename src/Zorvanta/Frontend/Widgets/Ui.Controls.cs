namespace Zorvanta.Frontend;

// The pieces that can be pressed. Each clicks before it acts.
static partial class Ui
{
    const float ButtonHeight = 1.15f;

    /// <summary>A chunky button with an icon and a child "Text". Both grow with its height.</summary>
    public static Node Button(
        string name,
        Vector2 at,
        Icon icon,
        string label,
        Color color,
        Action<Button> clicked,
        float width = 3.8f,
        float height = ButtonHeight
    )
    {
        const float lip = 0.05f;
        var scale = height / ButtonHeight;
        var (left, right) = (-width / 2 + 1.02f * scale, width / 2 - 0.3f * scale);
        return Slab(name, at, new(width, height), color)
            .With(new Button(new(width, height), Clicking(clicked)))
            .With(
                Sign(icon, new(-width / 2 + 0.64f * scale, lip), 0.85f * scale),
                Text("Text", new((left + right) / 2, lip), label, 0.44f * scale, right - left)
            );
    }

    public static Node RoundButton(
        string name,
        Vector2 at,
        Icon icon,
        Color color,
        Action<Button> clicked,
        float size = 1
    ) =>
        new(name, at, scale: size)
        {
            new Sprite(Art + "Round#Face") { Color = color },
            new Sprite(Art + "Round#Gloss"),
            new Button(Vector2.One, Clicking(clicked)),
            Sign(icon, new(0, 0.03f), 0.72f),
        };

    /// <summary>A round button with a word below it.</summary>
    public static Node CaptionedButton(
        string name,
        Vector2 at,
        Icon icon,
        string caption,
        Color color,
        Action<Button> clicked
    ) =>
        RoundButton(name, at, icon, color, clicked)
            .With(Text("Text", new(0, -0.7f), caption, 0.27f, 1.55f, color: Palette.Paper));

    /// <summary>A row of icon, label and on/off switch, all of which can be pressed.</summary>
    public static Node Switch(string name, Vector2 at, Icon icon, string label, Action<Toggle> changed, float width = 5)
    {
        var lever = new Vector2(width / 2 - 0.8f, 0);
        return new(name, at)
        {
            // The click follows the change, so that switching the effects on is heard and switching them off is not.
            new Toggle(new(width, 1), changed + Click),
            Sign(icon, new(-width / 2 + 0.4f, 0), 0.9f),
            Text("Text", new(-0.35f, 0), label, 0.44f, width - 2.7f, align: TextAlign.Left),
            Picture("On", Art + "Switch#On", lever),
            Picture("Off", Art + "Switch#Off", lever),
        };
    }

    /// <summary>Makes a handler click first, for a button with a look of its own.</summary>
    public static Action<Button> Clicking(Action<Button> clicked) => Click + clicked;

    static void Click(Button button) => button.PlaySound("click");
}
