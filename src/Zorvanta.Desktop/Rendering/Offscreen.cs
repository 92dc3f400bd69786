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

    public Offscreen(SpriteLibrary sprites)
    {
        worker = new(sprites);
        renderer = new(surface, worker, font, new StrictLog());
    }

    /// <summary>What a window of this many pixels would show, with every picture in place.</summary>
    public SKBitmap Draw(Engine engine, SKSizeI size)
    {
        var target = SDL_CreateTexture(
            surface.Handle,
            Texture.Format,
            SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET,
            size.Width,
            size.Height
        );
        try
        {
            if (target is null || !SDL_SetRenderTarget(surface.Handle, target))
                throw new SetupException($"Could not draw at {size.Width}x{size.Height}: {SDL_GetError()}");
            renderer.Draw(engine.Draw(), new() { ScreenSize = new(size.Width, size.Height) }, Patience);
            return surface.ReadPixels();
        }
        finally
        {
            SDL_DestroyTexture(target);
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        worker.Dispose();
        surface.Dispose();
        font.Dispose();
    }

    /// <summary>Makes a picture that cannot be drawn fail the whole drawing.</summary>
    sealed class StrictLog : ILog
    {
        public bool Tracing => false;

        public void Info(string message) { }

        public void Fault(string message) => throw new InvalidDataException(message);
    }
}
