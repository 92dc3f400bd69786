using SDL;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>Gathers polygons that share a texture and a blend mode into one call to SDL.</summary>
sealed unsafe class Batch(Surface surface)
{
    readonly Vertex[] triangles = new Vertex[3 * 1024];
    int count;
    Texture? texture;
    bool isOpaque;

    /// <summary>Raised before gathered polygons go to SDL, for textures that are written late.</summary>
    public event Action? Flushing;

    /// <summary>
    /// Sets how the next polygons are filled. Opaque ones replace what is under them, which is quicker.
    /// </summary>
    public void Use(Texture? next, bool opaque = false)
    {
        if (next != texture || opaque != isOpaque)
            Flush();
        (texture, isOpaque) = (next, opaque);
    }

    /// <summary>Adds a convex polygon in screen pixels.</summary>
    public void Add(ReadOnlySpan<Vertex> polygon)
    {
        if (count + 3 * polygon.Length > triangles.Length)
            Flush();
        for (var i = 2; i < polygon.Length; i++)
        {
            triangles[count++] = polygon[0];
            triangles[count++] = polygon[i - 1];
            triangles[count++] = polygon[i];
        }
    }

    public void Flush()
    {
        if (count == 0)
            return;
        Flushing?.Invoke();
        var blend = (SDL_BlendMode)(isOpaque ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        var handle = texture is null ? null : texture.Handle;
        if (handle is null)
            SDL_SetRenderDrawBlendMode(surface.Handle, blend);
        else
            SDL_SetTextureBlendMode(handle, blend);

        fixed (Vertex* first = triangles)
        {
            var (positions, stride) = ((nint)first, sizeof(Vertex));
            var texels = positions + sizeof(Vector2);
            var colors = texels + sizeof(Vector2);
            SDL_RenderGeometryRaw(
                surface.Handle,
                handle,
                (float*)positions,
                stride,
                (SDL_FColor*)colors,
                stride,
                (float*)texels,
                stride,
                count,
                0,
                0,
                0
            );
        }
        count = 0;
    }
}
