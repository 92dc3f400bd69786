using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>An SDL window, hidden until shown, and the renderer that draws in it.</summary>
sealed unsafe class Surface : IDisposable
{
    /// <param name="title">The window's title.</param>
    /// <param name="size">Its size in the desktop's points.</param>
    /// <param name="flags">How it behaves.</param>
    /// <param name="driver">SDL's video driver; null for the system's own.</param>
    /// <exception cref="SetupException">There is nothing to draw on.</exception>
    public Surface(string title, SKSizeI size, SDL_WindowFlags flags, string? driver = null)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        var wantsDisplay = driver is null && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "";
        // Merely trying Wayland where it cannot be would print an error of its own.
        if (wantsDisplay && OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            driver = "x11";
        if (driver is not null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Finding no display, SDL falls back to a driver that shows nothing.
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (wantsDisplay && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new SetupException("No display was found: start the game from a graphical desktop, or set DISPLAY.");

        // Hidden at first, because making the renderer may replace the native window.
        Window = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Handle = Window is null ? null : SDL_CreateRenderer(Window, (byte*)null);
        if (Handle is null)
            throw new SetupException($"Could not open a window ({SDL_GetError()}): check the graphics driver.");
        SDL_SetRenderTextureAddressMode(
            Handle,
            SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP,
            SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP
        );
    }

    public SDL_Window* Window { get; }

    public SDL_Renderer* Handle { get; }

    /// <summary>The kind of renderer that SDL chose, such as "opengl".</summary>
    public string RendererName => SDL_GetRendererName(Handle) ?? "";

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Puts the window on the screen, empty.</summary>
    public void Show()
    {
        SDL_ShowWindow(Window);
        Clear(Renderer.Room);
        Present();
    }

    public void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(Handle, color.R, color.G, color.B, color.A);
        SDL_RenderClear(Handle);
    }

    public void Present() => SDL_RenderPresent(Handle);

    /// <summary>What has been drawn since the last <see cref="Present"/>.</summary>
    public SKBitmap ReadPixels()
    {
        var pixels = SDL_RenderReadPixels(Handle, null);
        if (pixels is null)
            throw new InvalidOperationException($"Could not read the screen: {SDL_GetError()}");
        var bitmap = new SKBitmap(Texture.Layout(pixels->w, pixels->h));
        SDL_ConvertPixels(
            pixels->w,
            pixels->h,
            pixels->format,
            pixels->pixels,
            pixels->pitch,
            Texture.Format,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_DestroySurface(pixels);
        return bitmap;
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Handle);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
