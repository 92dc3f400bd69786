namespace Zorvanta.Platform;

/// <summary>Fits the fixed stage into a window of any shape. Screen points are pixels from the top left.</summary>
public sealed class Camera
{
    /// <summary>All that is ever on screen, in world units.</summary>
    public static readonly Rect Stage = Rect.Around(Vector2.Zero, new(20.8f, 11.7f));

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public float PixelsPerUnit => MathF.Min(ScreenSize.X / Stage.Size.X, ScreenSize.Y / Stage.Size.Y);

    public Vector2 ScreenToWorld(Vector2 point) =>
        (point - ScreenSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => point * new Vector2(PixelsPerUnit, -PixelsPerUnit) + ScreenSize / 2;
}
