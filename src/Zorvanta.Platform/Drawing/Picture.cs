namespace Zorvanta.Platform;

/// <summary>One SVG picture, or one frame of a sheet.</summary>
/// <param name="sheet">The resource path of its file, such as "Sprites/Platformer/Runner".</param>
/// <param name="frame">The id of its symbol; empty when the file is one picture.</param>
/// <param name="bounds">Its extent about its pivot, in world units.</param>
/// <param name="border">How much of each edge keeps its size when the picture is resized.</param>
public sealed class Picture(string sheet, string frame, Rect bounds, float border)
{
    public const float SvgPixelsPerUnit = 100;

    public string Sheet { get; } = sheet;

    public string Frame { get; } = frame;

    public Rect Bounds { get; } = bounds;

    public float Border { get; } = border;

    public string Path { get; } = frame == "" ? sheet : $"{sheet}#{frame}";

    public override string ToString() => Path;
}
