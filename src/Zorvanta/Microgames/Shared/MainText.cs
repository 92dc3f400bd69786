namespace Zorvanta.Microgames.Shared;

/// <summary>A title's one big text, with the hurry icon that can stand over it.</summary>
sealed class MainText : Behaviour
{
    public const string Template = "Prefabs/MainText";

    /// <summary>The faint end of a pulsing text.</summary>
    public static readonly Color whiteFadeCol = Color.Parse("#FFFFFF4D");

    const float RoomForIcon = -0.18f;

    public string Text
    {
        get => Node.Find<Label>("Text").Text;
        set => Node.Find<Label>("Text").Text = value;
    }

    public void Show(bool withIcon)
    {
        Node.Active = true;
        PlaceIcon(withIcon);
    }

    /// <summary>From faint at 0 to solid at 1.</summary>
    public void Glow(float strength) => Node.Tint = Color.Lerp(whiteFadeCol, Color.White, strength);

    public void Hide()
    {
        Node.Active = false;
        PlaceIcon(false);
        Glow(1);
    }

    void PlaceIcon(bool visible)
    {
        Node.Find("HurryIcon").Active = visible;
        Node.Find("Text").LocalY = visible ? RoomForIcon : 0;
    }
}
