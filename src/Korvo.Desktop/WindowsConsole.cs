using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Korvo.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which has no console of its own: started from one, it writes its lines to that
/// console all the same, unless they are sent elsewhere already.
/// </summary>
static class WindowsConsole
{
    const uint ParentProcess = unchecked((uint)-1);
    const int OutputHandle = -11, ErrorHandle = -12;
    const uint Write = 0x40000000, ShareWrite = 0x2, OpenExisting = 3;

    public static void AttachToParent()
    {
        if (!OperatingSystem.IsWindows())
            return;

        // A stream that the parent sent to a file or a pipe is already there, and stays as it is.
        bool hasOutput = IsOpen(GetStdHandle(OutputHandle)), hasErrors = IsOpen(GetStdHandle(ErrorHandle));
        if (hasOutput && hasErrors || !AttachConsole(ParentProcess))
            return;

        if (!hasOutput && ToConsole() is { } output)
            Console.SetOut(output);
        if (!hasErrors && ToConsole() is { } errors)
            Console.SetError(errors);
    }

    static bool IsOpen(nint handle) => handle != 0 && handle != -1;

    static StreamWriter? ToConsole()
    {
        var handle = new SafeFileHandle(CreateFileW("CONOUT$", Write, ShareWrite, 0, OpenExisting, 0, 0), ownsHandle: true);
        return handle.IsInvalid ? null : new StreamWriter(new FileStream(handle, FileAccess.Write)) { AutoFlush = true };
    }

    [DllImport("kernel32.dll")]
    static extern bool AttachConsole(uint processId);

    [DllImport("kernel32.dll")]
    static extern nint GetStdHandle(int kind);

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    static extern nint CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
}
