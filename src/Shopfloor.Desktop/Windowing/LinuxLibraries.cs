using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Shopfloor.Desktop;

/// <summary>Settings of the system's libraries that must be made before SDL starts. A library that is absent is skipped.</summary>
internal static unsafe class LinuxLibraries
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Mesa's software renderer is two to four times slower if glibc hands freed memory back at once.
        if (Export("libc.so.6", "mallopt") is not 0 and var setOption)
        {
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, 1 << 29);
            ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, 1 << 25);
        }

        // Left to themselves, Xlib ends the process when there is no OpenGL driver, and ALSA fills the terminal when there is no card.
        IgnoreErrors(Export("libX11.so.6", "XSetErrorHandler"));
        IgnoreErrors(Export("libasound.so.2", "snd_lib_error_set_handler"));

        // Without these Wayland cannot be running, and its library would say so on the terminal if it were tried.
        if ((Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        }
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var function) ? function : 0;

    private static void IgnoreErrors(nint setHandler)
    {
        if (setHandler != 0)
        {
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore() => 0;
}
