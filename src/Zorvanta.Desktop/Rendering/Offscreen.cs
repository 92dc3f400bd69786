using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>
/// Draws a game with the window's own renderer but no display. Use it from one thread, one at a time.
/// </summary>
sealed unsafe class Offscreen : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromHours(1);

    readonly Font font = new();
    readonly Surface surface = new(ZorvantaGame.Name, new(16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN, "offscreen");
    readonly RasterWorker worker;
    readonly Renderer renderer;
    SDL_Texture* target;
    SKSizeI targetSize;

    public Offscreen(SpriteLibrary sprites)
    {
        worker = new(sprites);
        // A texture keeps what is drawn in it.
        renderer = new(surface, worker, font, new StrictLog(), keepsPixels: true);
    }

    /// <summary>What a window of this many pixels would show, with every picture in place.</summary>
    public SKBitmap Draw(Engine engine, SKSizeI size)
    {
        renderer.Draw(engine.Draw(), CameraFor(size), Patience);
        return surface.ReadPixels();
    }

    /// <summary>
    /// Draws as a window does, into a picture that lasts from one call to the next: only what differs from it.
    /// </summary>
    /// <returns>Whether it drew.</returns>
    public bool Refresh(Engine engine, SKSizeI size, TimeSpan patience) =>
        renderer.Refresh(engine.Draw(), CameraFor(size), patience);

    /// <inheritdoc cref="Renderer.Changed"/>
    public IReadOnlyList<Rect> Changed => renderer.Changed;

    /// <inheritdoc cref="Renderer.Foresee"/>
    public void Foresee(Foresight sight) => renderer.Foresee(sight);

    /// <inheritdoc cref="Renderer.IsSharp"/>
    public bool IsSharp(Engine engine, SKSizeI size) => renderer.IsSharp(engine.Draw(), CameraFor(size));

    /// <summary>What was drawn last.</summary>
    public SKBitmap Read() => surface.ReadPixels();

    public void Dispose()
    {
        renderer.Dispose();
        worker.Dispose();
        SDL_DestroyTexture(target);
        surface.Dispose();
        font.Dispose();
    }

    Camera CameraFor(SKSizeI size)
    {
        if (size != targetSize)
        {
            SDL_DestroyTexture(target);
            target = SDL_CreateTexture(
                surface.Handle,
                Texture.Format,
                SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
                size.Width,
                size.Height
            );
            if (target is null || !SDL_SetRenderTarget(surface.Handle, target))
                throw new SetupException($"Could not draw at {size.Width}x{size.Height}: {SDL_GetError()}");
            targetSize = size;
        }
        return new() { ScreenSize = new(size.Width, size.Height) };
    }

    /// <summary>Makes a picture that cannot be drawn fail the whole drawing.</summary>
    sealed class StrictLog : ILog
    {
        public bool Tracing => false;

        public void Info(string message) { }

        public void Fault(string message) => throw new InvalidDataException(message);
    }
}
