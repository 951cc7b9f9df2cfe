using System.Diagnostics;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>
/// A tiny file system that can be filled or made read-only, even to root. It is mounted in a namespace of its own,
/// which needs no privilege and goes with the shell that holds it; others reach it through that shell's root.
/// </summary>
sealed class SmallDisk : IDisposable
{
    readonly string mountPoint = Directory.CreateTempSubdirectory("baths-disk").FullName;
    readonly Process shell = Process.Start(
        new ProcessStartInfo("unshare", ["--map-root-user", "--mount", "sh", "-e"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        }
    )!;

    public SmallDisk() => Run("mount -t tmpfs -o size=256k disk");

    public string Path => $"/proc/{shell.Id}/root{mountPoint}";

    public void MakeReadOnly() => Run("mount --options-mode ignore -o remount,ro");

    public void Fill() => Run("fill() { cat /dev/zero >\"$1/ballast\" 2>/dev/null || true; }; fill");

    public void Dispose()
    {
        shell.StandardInput.Close();
        shell.WaitForExit();
        shell.Dispose();
        Directory.Delete(mountPoint);
    }

    /// <summary>Runs a command that takes the mount point as its last argument.</summary>
    void Run(string command)
    {
        shell.StandardInput.WriteLine($"{command} '{mountPoint}'; echo done");
        if (shell.StandardOutput.ReadLine() is null)
            throw new StartupException($"This check needs user namespaces, to run: {command}");
    }
}
