using System.Runtime.InteropServices;

namespace Tidekeep;

internal static unsafe class NativeHeap
{
    // The options of mallopt.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Odd for speed's sake: a software renderer frees and allocates megabytes in every frame, which the GNU C library would
    /// hand back to the system and fault in again each time. With any other C library this does nothing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(TrimThreshold, 64 << 20);
        mallopt(MmapThreshold, 32 << 20);
    }
}
