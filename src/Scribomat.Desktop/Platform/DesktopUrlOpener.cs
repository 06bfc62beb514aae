/*
 * Gives the engine a way to open web addresses in the system browser. Install sets the static
 * handler on UrlOpener, and each call to it then goes through Open, which checks the address and
 * starts the platform's opener.
 */
using System.ComponentModel;
using System.Diagnostics;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Platform;

namespace Scribomat.Desktop.Platform;

/// <summary>Opens checked http and https addresses in the desktop's browser, the address passed as one argument, never through a shell.</summary>
internal static class DesktopUrlOpener
{
    public static void Install(GameLog log) => UrlOpener.Handler = url => Open(url, log);

    private static void Open(string url, GameLog log)
    {
        if (!UrlOpener.IsOpenable(url)) return;
        ProcessStartInfo psi;
        if (OperatingSystem.IsWindows())
        {
            psi = new ProcessStartInfo(url) { UseShellExecute = true };
        }
        else
        {
            psi = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(url);
        }
        try
        {
            // Disposing lets go of the process handle only; the browser keeps running. A null
            // result, possible when a running program takes the address, is fine for using.
            using var _ = Process.Start(psi);
        }
        catch (Win32Exception ex)
        {
            log.Warning("Could not open " + url + ": " + ex.Message);
        }
    }
}
