using System.Diagnostics;
using System.Reflection;

namespace Scribomat.Bench.Web;

/// <summary>
/// A server in a process of its own that prints its base address on its first line and serves until its input
/// closes. Both servers of a web run get the collector the game's own program runs with (workstation).
/// </summary>
internal sealed class ChildServer : IDisposable
{
    private readonly Process process;

    private ChildServer(Process process, Uri address)
    {
        this.process = process;
        Address = address;
    }

    public Uri Address { get; }

    /// <summary>The processor time the server has used so far.</summary>
    public TimeSpan CpuTime()
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    /// <summary>This benchmark program again, running one of its own commands.</summary>
    public static ChildServer OfThisProgram(params string[] arguments)
    {
        var path = Environment.ProcessPath!;
        var list = new List<string>();
        if (Path.GetFileNameWithoutExtension(path) == "dotnet") list.Add(Assembly.GetEntryAssembly()!.Location);
        list.AddRange(arguments);
        return Start(path, list);
    }

    /// <summary>A program built beside this one, by its assembly name.</summary>
    public static ChildServer Beside(string assemblyName) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, assemblyName + ".dll")]);

    private static ChildServer Start(string path, IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(path) { RedirectStandardInput = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.Environment["DOTNET_gcServer"] = "0";
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        var process = Process.Start(info)!;
        var line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException(path + " did not start");
        return new ChildServer(process, new Uri(line.TrimEnd('/') + "/"));
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20))) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
