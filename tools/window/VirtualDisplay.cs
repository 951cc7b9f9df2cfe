using System.Buffers.Binary;
using System.Diagnostics;
using Bathhouse.Desktop;
using SDL;

namespace Bathhouse.Tools;

/// <summary>A private X server for this process and its children, so that no tool needs or disturbs a desktop.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("baths-display").FullName;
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
            "-fbdir",
            folder,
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

    /// <summary>What the display shows now. The server keeps it in a file, as an X window dump.</summary>
    public PixelTexture Grab()
    {
        const int ColorEntryBytes = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Field(int number) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(number * sizeof(int)));
        var (headerBytes, width, height, rowBytes, colorEntries) = (Field(0), Field(4), Field(5), Field(12), Field(19));

        var picture = new PixelTexture(width, height);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var at = headerBytes + colorEntries * ColorEntryBytes + i / width * rowBytes + i % width * 4;
            picture.Pixels[i] = new(dump[at + 2], dump[at + 1], dump[at]);
        }
        return picture;
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        using (var signal = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            signal.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
