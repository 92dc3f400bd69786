/*
 * Finds pictures by path and measures them from their SVG files, without drawing them. Load tries
 * the cache of single pictures first, then picks the frame out of its sheet, which is read whole
 * and cached in turn. A missing file, frame or viewBox throws.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Zorvanta.Platform;

/// <summary>
/// Knows which pictures there are and how large. Turning them into pixels is the renderer's job. Thread-safe.
/// </summary>
public sealed class SpriteLibrary(string assetFolder)
{
    /// <summary>
    /// Threads that ask for a new sheet at once may each read its file, but all get the one array
    /// that was stored.
    /// </summary>
    readonly ConcurrentDictionary<string, Picture[]> sheets = new();
    readonly ConcurrentDictionary<string, Picture> pictures = new();

    public string AssetFolder => assetFolder;

    /// <summary>The picture "Sprites/Folder/Name", or the frame "Sprites/Folder/Name#Frame".</summary>
    public Picture Load(string path) =>
        pictures.TryGetValue(path, out var known) ? known : pictures.GetOrAdd(path, FindFrame(path));

    /// <summary>The frames of a sheet, in the order of its file.</summary>
    public IReadOnlyList<Picture> LoadAll(string sheet) =>
        sheets.GetOrAdd(sheet, static (path, library) => library.Read(path), this);

    public string FileOf(string sheet) => Path.Combine(assetFolder, sheet + ".svg");

    /// <summary>
    /// For "A/B#C" the sheet is "A/B", and the whole path is then compared with each frame's Path.
    /// </summary>
    Picture FindFrame(string path) =>
        LoadAll(path.Split('#')[0]).FirstOrDefault(picture => picture.Path == path)
        ?? throw new MissingAssetException($"sprite {path}");

    Picture[] Read(string sheet)
    {
        if (!File.Exists(FileOf(sheet)))
            throw new MissingAssetException($"sprite {sheet}");
        var root = XDocument.Load(FileOf(sheet)).Root!;
        var symbols = root.Elements(root.Name.Namespace + "symbol").ToList();
        return symbols.Count == 0
            ? [Describe(sheet, "", root)]
            : [.. symbols.Select(symbol => Describe(sheet, (string?)symbol.Attribute("id") ?? "", symbol))];
    }

    static Picture Describe(string sheet, string frame, XElement element)
    {
        if (Lengths(element, "viewBox") is not [var left, var top, var width, var height])
            throw new MissingAssetException($"viewBox in {sheet}#{frame}");
        // SVG's y runs down and the world's runs up, with the SVG origin as the pivot: viewBox
        // "-50 -100 100 120" gives x from -0.5 to 0.5 and y from -0.2 to 1.
        var bounds = new Rect(new(left, -top - height), new(left + width, -top));
        // Only the first number of the border is used, and without one it is 0.
        return new(sheet, frame, bounds, Lengths(element, "data-border").FirstOrDefault());
    }

    static float[] Lengths(XElement element, string attribute) =>
        [
            .. ((string?)element.Attribute(attribute) ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture) / Picture.SvgPixelsPerUnit),
        ];
}
