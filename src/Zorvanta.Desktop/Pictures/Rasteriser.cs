using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zorvanta.Desktop;

/// <summary>
/// Turns pictures into pixels. Reading SVG is the slow part, so each is read once. Any thread may draw.
/// </summary>
sealed class Rasteriser(SpriteLibrary sprites) : IDisposable
{
    /// <summary>Enough for a sheet and its shared shapes. All files together would be tens of megabytes.</summary>
    const int MostFilesKept = 16;

    /// <summary>The files' roots, which change as they are read, so one thread at a time holds them.</summary>
    readonly Dictionary<string, XElement> files = [];

    /// <summary>
    /// A thread that needs a picture that another is reading waits for that one rather than read it too.
    /// </summary>
    readonly ConcurrentDictionary<string, Lazy<SKPicture>> drawings = new();

    /// <summary>The picture stretched to exactly this many pixels, with premultiplied alpha.</summary>
    public SKBitmap Draw(Picture picture, SKSizeI size)
    {
        var drawing = DrawingOf(picture);
        var bitmap = new SKBitmap(Texture.Layout(size.Width, size.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    /// <summary>Reads the picture now, so that drawing it later is quick.</summary>
    public void Prepare(Picture picture) => DrawingOf(picture);

    public void Dispose()
    {
        foreach (var drawing in drawings.Values)
        {
            if (drawing.IsValueCreated)
                drawing.Value.Dispose();
        }
    }

    SKPicture DrawingOf(Picture picture) => drawings.GetOrAdd(picture.Path, _ => new(() => Read(picture))).Value;

    SKPicture Read(Picture picture)
    {
        string document;
        lock (files)
        {
            if (files.Count > MostFilesKept)
                files.Clear();
            document = SvgComposer.Compose(sprites.FileOf(picture.Sheet), picture.Frame, ReadFile);
        }
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(document) ?? throw new InvalidDataException("It is not valid SVG");

        // A recording of our own outlives the document model, which is many times larger.
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }

    XElement ReadFile(string file) => files.TryGetValue(file, out var root) ? root : files[file] = XElement.Load(file);
}
