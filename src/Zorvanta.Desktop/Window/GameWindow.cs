using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>The native window, which shows what an engine draws.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public static readonly SKSizeI FirstSize = new(1280, 720);

    const string IconPath = "Sprites/App/Icon";

    static readonly SKSizeI IconSize = new(128, 128);

    /// <summary>How long the old scene may stay on show, so that the new one appears whole.</summary>
    static readonly TimeSpan ScenePatience = TimeSpan.FromSeconds(2);

    readonly RasterWorker worker;
    readonly Font font;
    readonly Renderer renderer;
    SKBitmap? finishedIcon;
    Node? sceneOnShow;

    /// <exception cref="SetupException">There is no display, or no Chinese font.</exception>
    public GameWindow(SpriteLibrary sprites, ILog log, SKSizeI size)
    {
        // The first SVG is slow, so the icon warms the rasteriser up while the window opens, and the first scenes'
        // pictures are read meanwhile.
        worker = new(sprites);
        worker.Add(Urgency.OnScreen, rasteriser => finishedIcon = rasteriser.Draw(sprites.Load(IconPath), IconSize));
        RasterOrders.Prepare(worker, ZorvantaGame.FrontendSprites);
        // Looking through the system's fonts takes as long as opening the window, so both are done at once.
        var finding = Task.Run(() => new Font());

        SDL_SetHint(SDL_HINT_APP_NAME, ZorvantaGame.Name);
        SDL_SetHint(SDL_HINT_APP_ID, ZorvantaGame.Name);
        Surface = new(
            ZorvantaGame.Name,
            size,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(Surface.Window, FirstSize.Width / 4, FirstSize.Height / 4);
        VSync = true;
        Surface.Show();
        font = finding.GetAwaiter().GetResult();
        renderer = new(Surface, worker, font, log, Surface.KeepsPixels);
        renderer.LookAhead();
    }

    public Surface Surface { get; }

    /// <summary>Whether showing a frame waits for the monitor.</summary>
    public bool VSync
    {
        set => SDL_SetRenderVSync(Surface.Handle, value ? 1 : 0);
    }

    /// <summary>How many frames have been drawn and shown: all but those that would have shown the same again.</summary>
    public long FramesShown { get; private set; }

    /// <summary>Pixels to each of the desktop's points.</summary>
    public float Density => SDL_GetWindowPixelDensity(Surface.Window);

    /// <inheritdoc cref="Renderer.Foresee"/>
    public void Foresee(Foresight sight) => renderer.Foresee(sight);

    /// <summary>
    /// Shows the engine's present picture. One that is the same as the picture on show, pixel for pixel, is neither drawn
    /// nor shown again.
    /// </summary>
    /// <returns>Whether a new frame was shown.</returns>
    public bool Show(Engine engine)
    {
        engine.Camera.ScreenSize = Surface.PixelSize;
        // A paused frame stays on show, so it too is worth waiting for.
        var patience = engine.Scene != sceneOnShow || engine.IsPaused ? ScenePatience : TimeSpan.Zero;
        var isNew = renderer.Refresh(engine.Draw(), engine.Camera, patience);
        sceneOnShow = engine.Scene;
        if (isNew)
        {
            Surface.Present(renderer.Changed);
            FramesShown++;
        }
        if (Interlocked.Exchange(ref finishedIcon, null) is { } icon)
            SetIcon(icon);
        return isNew;
    }

    /// <summary>Asks the system to show the window in front of the others, with the focus, where it allows that.</summary>
    public void Raise()
    {
        if ((SDL_GetWindowFlags(Surface.Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(Surface.Window);
        SDL_RaiseWindow(Surface.Window);
    }

    /// <summary>
    /// Has the next frame drawn and shown whatever it holds: the window system may have lost what the window showed.
    /// </summary>
    public void Invalidate() => renderer.Forget();

    /// <summary>The engine's present picture at the window's size, as the content of a PNG file.</summary>
    public byte[] CapturePng(Engine engine)
    {
        Draw(engine, ScenePatience);
        using var pixels = Surface.ReadPixels();
        return pixels.ToPng();
    }

    public void Dispose()
    {
        renderer.Dispose();
        worker.Dispose();
        Surface.Dispose();
        font.Dispose();
    }

    void Draw(Engine engine, TimeSpan patience)
    {
        engine.Camera.ScreenSize = Surface.PixelSize;
        renderer.Draw(engine.Draw(), engine.Camera, patience);
    }

    void SetIcon(SKBitmap icon)
    {
        var image = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Texture.Format, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Surface.Window, image);
        SDL_DestroySurface(image);
        icon.Dispose();
    }
}
