namespace Zorvanta.Desktop;

/// <summary>Lists the picture files of a sprite library.</summary>
static class SpriteFolders
{
    /// <summary>Its files hold parts of other pictures, and are none themselves.</summary>
    const string SharedShapes = "Sprites/Shapes/";

    /// <summary>The resource paths of the sheets in a folder and all below it.</summary>
    public static IEnumerable<string> SheetsIn(this SpriteLibrary sprites, string folder) =>
        Directory
            .EnumerateFiles(Path.Combine(sprites.AssetFolder, folder), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(sprites.AssetFolder, file), null))
            .Select(sheet => sheet.Replace(Path.DirectorySeparatorChar, '/'))
            .Where(sheet => !sheet.StartsWith(SharedShapes, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
}
