using System.Runtime.InteropServices;

namespace Korvo.Platform;

static unsafe class NativeHeap
{
    const int MapThreshold = -3;

    /// <summary>
    /// Has the GNU C library give large blocks back to the system when they are freed. Left alone it keeps them,
    /// and every picture that was ever decoded stays resident.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, 128 * 1024);
    }
}
