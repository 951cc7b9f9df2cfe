using System.Diagnostics;
using Bathhouse.Desktop;
using SDL;

namespace Bathhouse.Tools;

/// <summary>A private X server for this process and its children, so that no tool needs or disturbs a desktop.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    VirtualDisplay(int width, int height)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-nolisten",
            "tcp",
            "-noreset",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        var name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));

        // Native libraries and child processes read different copies of the environment.
        SDL3.SDL_setenv_unsafe("DISPLAY", name, 1);
        Environment.SetEnvironmentVariable("DISPLAY", name);
    }

    /// <summary>Null on systems without X, whose own desktop serves.</summary>
    public static VirtualDisplay? Start(int width = 1280, int height = 1067) =>
        OperatingSystem.IsLinux() ? new(width, height) : null;

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        using (var signal = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            signal.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
