using System.ComponentModel;
using System.Diagnostics;
using Quobb.Engine;

namespace Quobb.Desktop;

/// <summary>
/// Opens a web address in the player's browser. The address goes to the opener as one argument, never through a
/// command line a shell would read; an opener that cannot start is a warning in the log.
/// </summary>
internal static class Browser
{
    /// <summary>The program that hands an address to the desktop's browser, or null on Windows (the shell opens it).</summary>
    public static string? Opener =>
        OperatingSystem.IsWindows() ? null
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    public static void Open(Uri address, Log log) => Open(address, log, Opener)?.Dispose();

    /// <summary>Opens the address with the opener program (null: the Windows shell); the process, or null.</summary>
    internal static Process? Open(Uri address, Log log, string? opener)
    {
        var start = opener is null
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(opener) { UseShellExecute = false };
        if (opener is not null)
            start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            return Process.Start(start);
        }
        catch (Exception error)
            when (error is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warning($"Cannot open {address} in a browser: {error.Message}");
            return null;
        }
    }
}
