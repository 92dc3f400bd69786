namespace Zorvanta.Core;

/// <summary>The colours of the arcade room, for whatever code tints.</summary>
static class Palette
{
    public static readonly Color Room = Color.Parse("#2B2547");
    public static readonly Color Panel = Color.Parse("#453D6B");
    public static readonly Color Recess = Color.Parse("#1B1730");
    public static readonly Color Ink = Color.Parse("#3A3547");
    public static readonly Color Paper = Color.Parse("#FFF6E5");
    public static readonly Color Lilac = Color.Parse("#B9B0E6");
    public static readonly Color Gold = Color.Parse("#FFD84D");
    public static readonly Color Good = Color.Parse("#5CCB6E");
    public static readonly Color Bad = Color.Parse("#F2594B");

    // A heart for a life that is held, and for one that is lost.
    public static readonly Color heartCol = Color.Parse("#E23B3B");
    public static readonly Color heartGoneCol = Color.Parse("#857B7B");

    // The four cabinets, and buttons.
    public static readonly Color Coral = Color.Parse("#F2705F");
    public static readonly Color Teal = Color.Parse("#4CC2B5");
    public static readonly Color Amber = Color.Parse("#FFC84F");
    public static readonly Color Violet = Color.Parse("#9B86E8");
}
