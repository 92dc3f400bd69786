namespace Zorvanta.Platform;

/// <summary>
/// Acts when clicked. Its node and all below it swell on hover, sink when pressed and dim when disabled.
/// </summary>
public class Button(Vector2 size, Action<Button> clicked) : Control(size)
{
    const float HoverScale = 1.05f;
    const float PressScale = 0.95f;
    static readonly Color PressTint = new(0.86f, 0.86f, 0.9f);
    static readonly Color DisabledTint = new(0.5f, 0.48f, 0.58f);

    protected override void OnRelease(Vector2 point, bool isClick)
    {
        if (isClick)
            clicked(this);
    }

    internal override void Affect(ref DrawItem state)
    {
        var (scale, tint) =
            !Interactable ? (1, DisabledTint)
            : IsPressed ? (PressScale, PressTint)
            : (IsHovered ? HoverScale : 1, Color.White);
        state.Transform = Matrix3x2.CreateScale(scale) * state.Transform;
        state.Color *= tint;
    }
}
