namespace Zorvanta.Frontend;

/// <summary>The pieces that every screen is built from. These ones only show something.</summary>
static partial class Ui
{
    const string Art = "Sprites/Ui/";

    /// <summary>White text in a box that is as high as one line unless a height is given.</summary>
    public static Node Text(
        string name,
        Vector2 at,
        string text,
        float size,
        float width,
        float height = 0,
        Color? color = null,
        TextAlign align = TextAlign.Centre
    ) =>
        new(name, at)
        {
            new Label(text, size, width, height)
            {
                Color = color ?? Color.White,
                // Small coloured letters read best without an outline.
                Outline = color is null ? Label.DefaultOutline : Color.Clear,
                Align = align,
            },
        };

    public static Node Sign(Icon icon, Vector2 at, float scale = 1, Color? color = null) =>
        new("Icon", at, scale: scale) { new Sprite($"{Art}Icons#{icon}") { Color = color ?? Color.White } };

    public static Node Picture(string name, string path, Vector2 at = default, float scale = 1, float rotation = 0) =>
        new(name, at, scale: scale, rotation: rotation) { new Sprite(path) };

    public static Node Panel(string name, Vector2 at, Vector2 size) =>
        new(name, at) { new Sprite(Art + "Panel") { Size = size } };

    /// <summary>A dark well that sets off a number, a list or a picture.</summary>
    public static Node Recess(string name, Vector2 at, Vector2 size) =>
        new(name, at) { new Sprite(Art + "Recess") { Size = size } };

    /// <summary>A coloured slab with a lip: the body of a button, or the plate of a heading.</summary>
    public static Node Slab(string name, Vector2 at, Vector2 size, Color color) =>
        new(name, at)
        {
            new Sprite(Art + "Button") { Size = size, Color = color },
            new Sprite(Art + "Gloss") { Size = size },
        };

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Adds components to a node that one of these methods has built.</summary>
    public static Node With(this Node node, params Component[] components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>Adds children to a node that one of these methods has built.</summary>
    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        node.Add(children);
        return node;
    }
}
