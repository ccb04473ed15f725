using System.Runtime.InteropServices;

namespace Korvo.Platform;

static unsafe class NativeHeap
{
    const int ArenaMost = -8, MapThreshold = -3;

    /// <summary>
    /// Has the GNU C library give large blocks back to the system when they are freed, and keep its heap in two arenas. Left alone
    /// it keeps the large blocks, so that every picture that was ever decoded stays resident; and the threads that decode pictures
    /// each take an arena of their own, in which what is freed is left spread about, and the round of the screens grows by a
    /// megabyte or two a minute.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint setOption))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)setOption;
        mallopt(MapThreshold, 128 * 1024);
        mallopt(ArenaMost, 2);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            giveBack = (delegate* unmanaged<nuint, int>)trim;
    }

    static delegate* unmanaged<nuint, int> giveBack;

    /// <summary>Gives the free pages inside the heap back to the system, as the heap itself only does at its top.</summary>
    public static void GiveBack()
    {
        if (giveBack is not null)
            giveBack(0);
    }
}
