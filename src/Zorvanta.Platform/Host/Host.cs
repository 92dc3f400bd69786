namespace Zorvanta.Platform;

/// <summary>What the engine needs from whatever runs it: the window, or a test.</summary>
public sealed record Host
{
    public required SpriteLibrary Sprites { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required ILog Log { get; init; }

    /// <summary>The wall clock. Game time is <see cref="Engine.Time"/>.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Where the player's data lives.</summary>
    public required string DataFolder { get; init; }

    public required Services Services { get; init; }

    public required int Seed { get; init; }
}
