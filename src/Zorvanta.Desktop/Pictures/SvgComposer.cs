using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zorvanta.Desktop;

/// <summary>
/// Makes a picture into an SVG document that stands alone: one frame, and a copy of all it refers to.
/// </summary>
sealed partial class SvgComposer
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";
    static readonly string[] ViewportAttributes = ["viewBox", "x", "y", "width", "height", "preserveAspectRatio"];

    readonly Func<string, XElement> read;
    readonly Dictionary<(string File, string Id), string> imported = [];
    readonly XElement definitions = new(Svg + "defs");

    SvgComposer(Func<string, XElement> read) => this.read = read;

    /// <param name="file">The picture's file.</param>
    /// <param name="frame">The id of its symbol; empty when the file is one picture.</param>
    /// <param name="read">Gives the root element of a file, which is left unchanged.</param>
    /// <exception cref="MissingAssetException">A reference leads nowhere.</exception>
    public static string Compose(string file, string frame, Func<string, XElement> read) =>
        new SvgComposer(read).Document(Path.GetFullPath(file), frame).ToString(SaveOptions.DisableFormatting);

    XElement Document(string file, string frame)
    {
        var root = read(file);
        var source = frame == "" ? root : root.Elements(Svg + "symbol").First(symbol => IdOf(symbol) == frame);
        var body = Group(source, source.Elements().Where(element => element.Name != Svg + "defs"));
        if (source != root)
            body = Group(root, [body]);
        Relink(body, file);

        var viewBox = source.Attribute("viewBox")!;
        var lengths = viewBox.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return new(
            Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "xlink", XLink),
            viewBox,
            // A viewport of whole pixels that the picture fills leaves no half-covered edge to show as a seam.
            new XAttribute("width", MathF.Ceiling(float.Parse(lengths[2], CultureInfo.InvariantCulture))),
            new XAttribute("height", MathF.Ceiling(float.Parse(lengths[3], CultureInfo.InvariantCulture))),
            new XAttribute("preserveAspectRatio", "none"),
            definitions,
            body
        );
    }

    static XElement Group(XElement styledLike, IEnumerable<XElement> content) =>
        new(
            Svg + "g",
            styledLike
                .Attributes()
                .Where(it => !it.IsNamespaceDeclaration && !ViewportAttributes.Contains(it.Name.LocalName)),
            content
        );

    /// <summary>
    /// Points each reference at a copy under a fresh id, so that ids of different files cannot clash.
    /// </summary>
    void Relink(XElement copy, string file)
    {
        foreach (var element in copy.DescendantsAndSelf())
        {
            foreach (var attribute in element.Attributes().ToList())
            {
                if (attribute.Name == "id")
                    attribute.Remove();
                else if (attribute.Name.LocalName == "href")
                {
                    attribute.Remove();
                    element.SetAttributeValue(XLink + "href", Import(file, attribute.Value));
                }
                else if (attribute.Value.Contains("url("))
                    attribute.Value = Url()
                        .Replace(attribute.Value, url => $"url({Import(file, url.Groups[1].Value)})");
            }
        }
    }

    string Import(string from, string reference)
    {
        if (reference.Split('#') is not [var path, var id])
            throw Unresolved();
        var file = path == "" ? from : Path.GetFullPath(path, Path.GetDirectoryName(from)!);
        if (imported.TryGetValue((file, id), out var known))
            return known;

        var original = File.Exists(file) ? read(file).Descendants().FirstOrDefault(it => IdOf(it) == id) : null;
        var copy = new XElement(original ?? throw Unresolved());
        var link = imported[(file, id)] = FormattableString.Invariant($"#shape{imported.Count}");
        Relink(copy, file);
        copy.SetAttributeValue("id", link[1..]);
        definitions.Add(copy);
        return link;

        MissingAssetException Unresolved() => new($"shape {reference} in {Path.GetFileName(from)}");
    }

    static string? IdOf(XElement element) => (string?)element.Attribute("id");

    [GeneratedRegex("""url\(['"]?([^)'"]*)['"]?\)""")]
    private static partial Regex Url();
}
