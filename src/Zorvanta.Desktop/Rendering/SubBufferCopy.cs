using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>
/// Copies parts of an X window's drawn frame to the screen. A rasteriser that draws in memory copies every pixel of the
/// window at each swap otherwise, which at 2560 × 1440 is 15 MB a frame.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint display;
    readonly nuint drawable;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    SubBufferCopy(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>
    /// What copies parts of the surface's window, if it is drawn through GLX with a context that offers it; otherwise
    /// null. The surface's context must be current.
    /// </summary>
    public static SubBufferCopy? Find(Surface surface)
    {
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress(
            "glXCopySubBufferMESA"
        );
        if (currentDisplay is null || currentDrawable is null || extensions is null || copy is null)
            return null;
        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0)
            return null;
        var screen = (int)SDL_GetNumberProperty(
            SDL_GetWindowProperties(surface.Window),
            SDL_PROP_WINDOW_X11_SCREEN_NUMBER,
            0
        );
        // A GLX library hands out an address for any name, so only the list says whether the copy is there.
        var offered = Marshal.PtrToStringUTF8((nint)extensions(display, screen))?.Split(' ') ?? [];
        return offered.Contains(Extension) ? new(display, drawable, copy) : null;
    }

    /// <summary>Copies a rectangle of whole pixels, counted from the top left, of a window so many pixels high.</summary>
    public void Copy(Rect area, int windowHeight)
    {
        var (x, y) = ((int)area.Min.X, (int)area.Min.Y);
        var (width, height) = ((int)area.Size.X, (int)area.Size.Y);
        // GLX counts rows up from the bottom.
        copy(display, drawable, x, windowHeight - y - height, width, height);
    }
}
