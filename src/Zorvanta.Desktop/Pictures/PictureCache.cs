using SkiaSharp;

namespace Zorvanta.Desktop;

/// <summary>The textures of pictures, at the sizes they are drawn in.</summary>
sealed class PictureCache(Surface surface, SpriteLibrary sprites) : IDisposable
{
    readonly Rasteriser rasteriser = new(sprites);
    readonly Dictionary<(Picture, SKSizeI), Texture> textures = [];

    public Texture Get(Picture picture, SKSizeI size)
    {
        if (textures.TryGetValue((picture, size), out var texture))
            return texture;
        using var bitmap = rasteriser.Draw(picture, size);
        return textures[(picture, size)] = new(surface, bitmap);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        rasteriser.Dispose();
    }
}
