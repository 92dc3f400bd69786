using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zorvanta.Desktop;

/// <summary>
/// Turns pictures into pixels. Reading SVG is the slow part, so each is read once. For one thread only.
/// </summary>
sealed class Rasteriser(SpriteLibrary sprites) : IDisposable
{
    /// <summary>Enough for a sheet and its shared shapes. All files together would be tens of megabytes.</summary>
    const int MostFilesKept = 16;

    readonly Dictionary<string, XElement> files = [];
    readonly Dictionary<string, SKPicture> drawings = [];

    /// <summary>The picture stretched to exactly this many pixels, with premultiplied alpha.</summary>
    public SKBitmap Draw(Picture picture, SKSizeI size)
    {
        if (!drawings.TryGetValue(picture.Path, out var drawing))
            drawings[picture.Path] = drawing = Read(picture);
        var bitmap = new SKBitmap(Texture.Layout(size.Width, size.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    public void Dispose()
    {
        foreach (var drawing in drawings.Values)
            drawing.Dispose();
    }

    SKPicture Read(Picture picture)
    {
        if (files.Count > MostFilesKept)
            files.Clear();
        using var svg = new SKSvg();
        var parsed =
            svg.FromSvg(SvgComposer.Compose(sprites.FileOf(picture.Sheet), picture.Frame, ReadFile))
            ?? throw new InvalidDataException("It is not valid SVG");

        // A recording of our own outlives the document model, which is many times larger.
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }

    XElement ReadFile(string file) => files.TryGetValue(file, out var root) ? root : files[file] = XElement.Load(file);
}
