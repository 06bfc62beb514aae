using System.Collections.Concurrent;
using System.Diagnostics;

namespace Scribomat.Engine.Tests.Core;

/// <summary>
/// The store writer helper program as a child process: lines of standard output one at a time, standard
/// error collected. Run as root it can drop root's right to ignore file modes, so that a read-only folder or
/// an unreadable file stops it as it stops a player.
/// </summary>
internal sealed class StoreWriterProcess : IDisposable
{
    private const string SetPriv = "/usr/bin/setpriv";
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly List<string> errors = new();
    private readonly BlockingCollection<string?> lines = new();
    private readonly Thread outputReader;
    private readonly Thread errorReader;

    private StoreWriterProcess(Process process)
    {
        this.process = process;
        // Own threads, not the thread pool: under a full test run the pool is busy and would delay every line.
        outputReader = new Thread(() =>
        {
            string? line;
            while ((line = process.StandardOutput.ReadLine()) != null) lines.Add(line);
            lines.Add(null);
        })
        { IsBackground = true };
        errorReader = new Thread(() =>
        {
            string? line;
            while ((line = process.StandardError.ReadLine()) != null)
                lock (errors) errors.Add(line);
        })
        { IsBackground = true };
        outputReader.Start();
        errorReader.Start();
    }

    /// <summary>True when file modes stop a child process: not root, or root that can give up its override.</summary>
    public static bool ModesApply => !Environment.IsPrivilegedProcess || File.Exists(SetPriv);

    public static StoreWriterProcess Start(bool obeyModes, params string[] args)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Scribomat.StoreWriter.dll");
        Assert.True(File.Exists(writer), "the store writer is built beside the tests");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var dropOverride = obeyModes && Environment.IsPrivilegedProcess;
        var psi = new ProcessStartInfo(dropOverride ? SetPriv : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        if (dropOverride)
        {
            psi.ArgumentList.Add("--bounding-set=-dac_override,-dac_read_search,-fowner");
            psi.ArgumentList.Add("--");
            psi.ArgumentList.Add(dotnet);
        }
        psi.ArgumentList.Add("exec");
        psi.ArgumentList.Add(writer);
        foreach (var a in args) psi.ArgumentList.Add(a);
        return new StoreWriterProcess(Process.Start(psi)!);
    }

    /// <summary>The next line of standard output; fails the test when the process ends or stalls first.</summary>
    public string ReadLine()
    {
        if (!lines.TryTake(out var line, LineTimeout)) Assert.Fail("the store writer did not answer within " + LineTimeout + "; its log: " + ErrorText);
        if (line == null) Assert.Fail("the store writer ended early (exit " + (process.WaitForExit(LineTimeout) ? process.ExitCode : -1) + "); its log: " + ErrorText);
        return line;
    }

    public void Continue() => process.StandardInput.WriteLine("go");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(LineTimeout), "the store writer ended");
        Assert.True(errorReader.Join(LineTimeout), "the store writer's log was read to its end");
        return process.ExitCode;
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public IReadOnlyList<string> ErrorLines
    {
        get { lock (errors) return errors.ToArray(); }
    }

    private string ErrorText => string.Join(" | ", ErrorLines);

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        outputReader.Join(LineTimeout);
        errorReader.Join(LineTimeout);
        process.Dispose();
        lines.Dispose();
    }
}
