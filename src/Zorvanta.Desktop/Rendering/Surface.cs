using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>An SDL window, hidden until shown, and the renderer that draws in it.</summary>
sealed unsafe class Surface : IDisposable
{
    /// <summary>What the rasterisers that draw in memory call themselves.</summary>
    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "software"];

    SubBufferCopy? partCopy;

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

    /// <summary>
    /// Whether the window still holds the last frame shown when the next is drawn. That is known only of software
    /// rasterisers, which copy every frame out to the window: other drivers may hand back any of a few buffers.
    /// </summary>
    public bool KeepsPixels { get; private set; }

    /// <summary>Puts the window on the screen, empty, and learns whether it keeps its pixels.</summary>
    public void Show()
    {
        SDL_ShowWindow(Window);
        KeepsPixels = IsSoftware() && HoldsWhatWasShown();
        partCopy = KeepsPixels ? SubBufferCopy.Find(this) : null;
        Clear(Renderer.Room);
        Present();
    }

    bool IsSoftware()
    {
        if (RendererName == "software")
            return true;
        if (!RendererName.StartsWith("opengl", StringComparison.Ordinal))
            return false;
        const uint rendererString = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(rendererString));
        return name is not null
            && SoftwareRasterisers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Shows one colour, and reads whether the window holds it still.</summary>
    bool HoldsWhatWasShown()
    {
        Clear(Renderer.Letterbox);
        Present();
        var middle = new SDL_Rect
        {
            x = (int)PixelSize.X / 2,
            y = (int)PixelSize.Y / 2,
            w = 1,
            h = 1,
        };
        var pixel = SDL_RenderReadPixels(Handle, &middle);
        if (pixel is null)
            return false;
        var color = new SDL_Color();
        var isRead = SDL_ReadSurfacePixel(pixel, 0, 0, &color.r, &color.g, &color.b, &color.a);
        SDL_DestroySurface(pixel);
        var wanted = Renderer.Letterbox;
        return isRead
            && color.r == (byte)MathF.Round(wanted.R * 255)
            && color.g == (byte)MathF.Round(wanted.G * 255)
            && color.b == (byte)MathF.Round(wanted.B * 255);
    }

    public void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(Handle, color.R, color.G, color.B, color.A);
        SDL_RenderClear(Handle);
    }

    public void Present() => SDL_RenderPresent(Handle);

    /// <summary>
    /// Shows what has been drawn, of which only these rectangles of whole pixels differ from what is on show. Where
    /// the window can be given only those, the rest is not copied again.
    /// </summary>
    public void Present(IReadOnlyList<Rect> changed)
    {
        if (partCopy is null)
        {
            Present();
            return;
        }
        SDL_FlushRenderer(Handle);
        var height = (int)PixelSize.Y;
        // Counted, not walked with an enumerator, which would be garbage every frame.
        for (var i = 0; i < changed.Count; i++)
            partCopy.Copy(changed[i], height);
    }

    /// <summary>Keeps drawing inside a rectangle of whole pixels of the target, or lets it go anywhere.</summary>
    public void ClipTo(Rect? area)
    {
        if (area is not { } inside)
        {
            SDL_SetRenderClipRect(Handle, null);
            return;
        }
        var rect = new SDL_Rect
        {
            x = (int)inside.Min.X,
            y = (int)inside.Min.Y,
            w = (int)inside.Size.X,
            h = (int)inside.Size.Y,
        };
        SDL_SetRenderClipRect(Handle, &rect);
    }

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
