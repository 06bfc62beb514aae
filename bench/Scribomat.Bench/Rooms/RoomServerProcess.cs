using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Scribomat.Bench.Rooms;

/// <summary>The room server in a child process of this program.</summary>
internal sealed class RoomServerProcess : IDisposable
{
    private readonly Process process;

    private RoomServerProcess(Process process, int port)
    {
        this.process = process;
        Port = port;
    }

    public int Port { get; }

    public static RoomServerProcess Start(params string[] arguments)
    {
        var path = Environment.ProcessPath!;
        var info = new ProcessStartInfo(path) { RedirectStandardInput = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.Environment["DOTNET_gcServer"] = "0";
        info.Environment.Remove(ClientsYoungGeneration.Variable);
        if (Path.GetFileNameWithoutExtension(path) == "dotnet") info.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        info.ArgumentList.Add(RoomLoadServer.Command);
        foreach (var argument in arguments) info.ArgumentList.Add(argument);

        var process = Process.Start(info)!;
        var line = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("room server did not start");
        return new RoomServerProcess(process, int.Parse(line["port ".Length..], CultureInfo.InvariantCulture));
    }

    public TimeSpan CpuTime()
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    public long WorkingSetBytes()
    {
        process.Refresh();
        return process.WorkingSet64;
    }

    /// <summary>The server's own counters, as one line.</summary>
    public string Counters()
    {
        process.StandardInput.WriteLine(RoomLoadServer.StatsRequest);
        process.StandardInput.Flush();
        return process.StandardOutput.ReadLine() ?? "";
    }

    public string Describe() => $"{WorkingSetBytes() / (1024 * 1024)} MB";

    public const string WaitSuffix = " (waiting for a CPU)";

    /// <summary>CPU time of each of the server's threads by name, and time they waited for a CPU (Linux; empty elsewhere).</summary>
    public Dictionary<string, TimeSpan> ThreadCpu()
    {
        var result = new Dictionary<string, TimeSpan>();
        var tasks = $"/proc/{process.Id}/task";
        if (!Directory.Exists(tasks)) return result;
        foreach (var task in Directory.GetDirectories(tasks))
        {
            try
            {
                // The name is in parentheses and may hold spaces; user and system ticks are fields 14 and 15.
                var stat = File.ReadAllText(Path.Combine(task, "stat"));
                var open = stat.IndexOf('(');
                var close = stat.LastIndexOf(')');
                var name = stat[(open + 1)..close];
                var fields = stat[(close + 2)..].Split(' ');
                var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
                result[name] = result.GetValueOrDefault(name) + TimeSpan.FromSeconds(ticks / 100.0);

                // Time spent runnable but waiting for a CPU (nanoseconds, second field of schedstat).
                var waited = long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[1], CultureInfo.InvariantCulture);
                result[name + WaitSuffix] = result.GetValueOrDefault(name + WaitSuffix) + TimeSpan.FromTicks(waited / 100);
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }

        return result;
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(5000)) process.Kill();
        process.Dispose();
    }
}
