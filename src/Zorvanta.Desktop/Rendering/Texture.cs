/*
 * Wraps an SDL texture that is created at a fixed size on a surface's renderer and filled by
 * copying rows straight out of Skia bitmaps, which must therefore have the layout that `Layout`
 * gives.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>Premultiplied pixels in the renderer's hands.</summary>
sealed unsafe class Texture : IDisposable
{
    /// <summary>
    /// Names a packed 32-bit value, so on a little-endian machine its bytes lie in memory as B, G,
    /// R, A, which is Skia's Bgra8888.
    /// </summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>
    /// Leaves the pixels undefined until they are written.
    /// </summary>
    public Texture(Surface surface, SKSizeI size)
    {
        Size = size;
        Handle = SDL_CreateTexture(
            surface.Handle,
            Format,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            size.Width,
            size.Height
        );
        if (Handle is null)
            throw new InvalidOperationException($"Could not create a texture: {SDL_GetError()}");
    }

    public Texture(Surface surface, SKBitmap bitmap)
        : this(surface, bitmap.Info.Size) => Write(bitmap, SKPointI.Empty);

    public SDL_Texture* Handle { get; }

    public SKSizeI Size { get; }

    /// <summary>The Skia layout whose bytes are those of <see cref="Format"/>.</summary>
    public static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// Copies without converting or scaling; the bitmap placed at this point must lie within the
    /// texture.
    /// </summary>
    public void Write(SKBitmap bitmap, SKPointI at)
    {
        var area = new SDL_Rect
        {
            x = at.X,
            y = at.Y,
            w = bitmap.Width,
            h = bitmap.Height,
        };
        SDL_UpdateTexture(Handle, &area, bitmap.GetPixels(), bitmap.RowBytes);
    }

    /// <summary>Writes some of a bitmap's rows to the same rows of the texture, which has the bitmap's size.</summary>
    public void WriteRows(SKBitmap bitmap, int first, int count)
    {
        var area = new SDL_Rect
        {
            x = 0,
            y = first,
            w = bitmap.Width,
            h = count,
        };
        // With 400 bytes to a row, first = 3 starts reading 1200 bytes in; widening to nint first
        // keeps the product from overflowing an int.
        SDL_UpdateTexture(Handle, &area, bitmap.GetPixels() + (nint)first * bitmap.RowBytes, bitmap.RowBytes);
    }

    /// <summary>
    /// Belongs before the surface's own disposal, because destroying an SDL renderer frees its
    /// textures too.
    /// </summary>
    public void Dispose() => SDL_DestroyTexture(Handle);
}
