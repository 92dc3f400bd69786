using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvanta.Desktop;

/// <summary>
/// Keeps Linux's sound library from printing lines of its own when it finds no sound card, which the game already
/// reports in one line.
/// </summary>
static unsafe class SoundLibraryErrors
{
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore
            );
    }

    // The library passes the message's values after these; a handler that reads none of them may leave them be.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
