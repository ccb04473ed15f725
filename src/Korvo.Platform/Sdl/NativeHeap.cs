using System.Runtime.InteropServices;

namespace Korvo.Platform;

/// <summary>The C library's heap, which the native libraries allocate from: pictures, glyphs, the drawing's own data.</summary>
public static unsafe class NativeHeap
{
    const int ArenaMost = -8, MapThreshold = -3;

    /// <summary>
    /// Has the GNU C library give large blocks back to the system when they are freed, and keep its heap in two arenas. Left alone
    /// it keeps the large blocks, so that every picture that was ever decoded stays resident; and the threads that decode pictures
    /// each take an arena of their own, in which what is freed is left spread about, and the round of the screens grows by a
    /// megabyte or two a minute.
    /// </summary>
    internal static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint setOption))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)setOption;
        mallopt(MapThreshold, 128 * 1024);
        mallopt(ArenaMost, 2);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            giveBack = (delegate* unmanaged<nuint, int>)trim;
        if (NativeLibrary.TryGetExport(libc, "mallinfo2", out nint info))
            tell = (delegate* unmanaged<Info>)info;
    }

    static delegate* unmanaged<nuint, int> giveBack;
    static delegate* unmanaged<Info> tell;

    /// <summary>Bytes in use in blocks of its own, in use inside the heap, and free inside the heap; none where it cannot tell.</summary>
    public static (long Blocks, long InUse, long Free)? Measure()
    {
        if (tell is null)
            return null;

        var info = tell();
        return ((long)info.MappedBytes, (long)info.InUse, (long)info.Free);
    }

    /// <summary>Gives the free pages inside the heap back to the system, as the heap itself only does at its top.</summary>
    internal static void GiveBack()
    {
        if (giveBack is not null)
            giveBack(0);
    }

    // The C library's own layout of what it tells.
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Info
    {
        readonly nuint arena, ordblks, smblks, hblks;
        public readonly nuint MappedBytes;
        readonly nuint usmblks, fsmblks;
        public readonly nuint InUse, Free;
        readonly nuint keepcost;
    }
}
