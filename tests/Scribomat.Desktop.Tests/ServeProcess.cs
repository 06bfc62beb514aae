using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Scribomat.Desktop.Tests;

/// <summary>The built program's "serve" running as a child process, until it is killed or disposed.</summary>
internal sealed partial class ServeProcess : IDisposable
{
    private readonly Process process;

    private ServeProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
    }

    /// <summary>The web service's base address, as the program printed it.</summary>
    public Uri Address { get; }

    /// <summary>Starts the web service alone on a free loopback port and waits until it says where it listens.</summary>
    public static ServeProcess StartWeb(string data, params string[] extra)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(DesktopProgram.Find() ?? throw new InvalidOperationException("The desktop program is not built."));
        foreach (var a in (string[])["serve", "--web-only", "--no-seed", "--data", data, "--urls", "http://127.0.0.1:0", .. extra])
            start.ArgumentList.Add(a);
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var started = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (Listening().Match(line) is { Success: true } m) return new Uri(m.Groups[1].Value);
            }
            return null;
        });
        if (!started.Wait(TimeSpan.FromSeconds(60)) || started.Result is not { } address)
        {
            process.Kill(entireProcessTree: true);
            process.Dispose();
            throw new InvalidOperationException("serve did not say where it listens");
        }
        // The rest of its output is read and dropped, so that it never blocks on a full pipe.
        _ = Task.Run(() => process.StandardOutput.ReadToEnd());
        return new ServeProcess(process, address);
    }

    /// <summary>Ends it at once, as kill -9 does: no shutdown code runs.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }

    [GeneratedRegex(@"listening on (http://\S+/)")]
    private static partial Regex Listening();
}
