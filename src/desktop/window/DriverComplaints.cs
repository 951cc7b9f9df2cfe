using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SDL;

namespace Bathhouse.Desktop;

/// <summary>
/// Holds back what the graphics driver prints while it loads, and keeps X from ending the process over a request that
/// a broken driver makes, so that the failure can be told in one line.
/// </summary>
sealed unsafe class DriverComplaints : IDisposable
{
    const string SystemLibrary = "libc";
    const string XLibrary = "libX11.so.6";
    const int ErrorStream = 2;

    // Opened before the stream is diverted, or the runtime would write to the diversion for good.
    readonly TextWriter console = Console.Error;
    readonly int realStream = Duplicate(ErrorStream);
    readonly StreamReader held;
    readonly nint usualHandler;

    DriverComplaints()
    {
        var file = CreateMemoryFile("driver", flags: 0);
        held = new(new FileStream(new SafeFileHandle(file, ownsHandle: true), FileAccess.Read));
        Divert(file, ErrorStream);
        usualHandler = SetXErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&Overlook);
    }

    /// <summary>Null except under X on Linux. The video system must be up.</summary>
    public static DriverComplaints? Hold() =>
        OperatingSystem.IsLinux() && SDL3.SDL_GetCurrentVideoDriver() == "x11" ? new() : null;

    /// <summary>The first line, which names the cause, or null. The others are dropped.</summary>
    public string? TakeFirst() => held.ReadToEnd().Split('\n')[0] is { Length: > 0 } line ? line : null;

    /// <summary>Passes on whatever was not taken.</summary>
    public void Dispose()
    {
        SetXErrorHandler(usualHandler);
        Divert(realStream, ErrorStream);
        Close(realStream);
        console.Write(held.ReadToEnd());
        held.Dispose();
    }

    [UnmanagedCallersOnly]
    static int Overlook(nint display, nint error) => 0;

    [DllImport(XLibrary, EntryPoint = "XSetErrorHandler")]
    static extern nint SetXErrorHandler(nint handler);

    [DllImport(SystemLibrary, EntryPoint = "memfd_create")]
    static extern int CreateMemoryFile(string name, uint flags);

    [DllImport(SystemLibrary, EntryPoint = "dup")]
    static extern int Duplicate(int file);

    [DllImport(SystemLibrary, EntryPoint = "dup2")]
    static extern void Divert(int target, int file);

    [DllImport(SystemLibrary, EntryPoint = "close")]
    static extern void Close(int file);
}
