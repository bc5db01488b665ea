using System.Runtime.InteropServices;

namespace Shopfloor.Desktop;

/// <summary>The C library's allocator, which Mesa's software renderer leans on in every frame.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Stops glibc from handing freed memory back at once, which makes that renderer two to four times slower.</summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var glibc) && NativeLibrary.TryGetExport(glibc, "mallopt", out _))
        {
            SetOption(TrimThreshold, 1 << 29);
            SetOption(MapThreshold, 1 << 25);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
