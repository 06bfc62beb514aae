using System.Diagnostics;
using System.Globalization;

namespace Scribomat.Bench.Desktop;

/// <summary>
/// Time from starting the desktop program to its first drawn frame, beside a bare Raylib-cs window of the same size
/// (bench/Scribomat.Bench.BareWindow), in turns, on the same screen. Both say "First frame drawn" on their output
/// (the game through --verbose's echo of its log), and the time runs from starting the process to reading that
/// line; the game's first frame is the logo, and its line "First scene frame drawn" times the Logo scene's own first
/// frame too. The game starts on a data folder it has started on once before, as a player's does.
/// Goal: the first frame at most 1.5 times the bare window's.
/// Run under a display: xvfb-run -a dotnet run -c Release --project bench/Scribomat.Bench -- first-frame [--rounds 7]
/// </summary>
internal static class FirstFrameRun
{
    public const string Command = "first-frame";
    private const string Marker = "First frame drawn";
    private const string SceneMarker = "First scene frame drawn";

    public static void Run(string[] args)
    {
        var i = Array.IndexOf(args, "--rounds");
        var rounds = i >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1], CultureInfo.InvariantCulture) : 7;
        var game = DesktopProgramPath.Find();
        var bare = Path.Combine(AppContext.BaseDirectory, "Scribomat.Bench.BareWindow.dll");
        var data = Path.Combine(Path.GetTempPath(), "scribomat-first-frame-" + Guid.NewGuid().ToString("N"));
        string[] gameArgs = [game, "--data", data, "--frames", "2", "--verbose"];
        try
        {
            // The first start makes the data folder; starts after it are what is measured.
            Measure(gameArgs);
            Measure(bare, "--frames", "2");
            var bareTimes = new List<double>();
            var gameTimes = new List<double>();
            var sceneTimes = new List<double>();
            for (var round = 0; round < rounds; round++)
            {
                bareTimes.Add(Measure(bare, "--frames", "2")[Marker]);
                var run = Measure(gameArgs);
                gameTimes.Add(run[Marker]);
                sceneTimes.Add(run[SceneMarker]);
            }
            double bareMedian = Median(bareTimes);
            Console.WriteLine(FormattableString.Invariant($"first frame over {rounds} starts each (median, fastest, slowest):"));
            Print("bare window", bareTimes, bareMedian);
            Print("game: the logo", gameTimes, bareMedian);
            Print("game: Logo scene", sceneTimes, bareMedian);
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    private static void Print(string what, List<double> times, double bareMedian) =>
        Console.WriteLine(FormattableString.Invariant($"  {what,-18} {Median(times),6:0} ms  {times.Min(),6:0} ms  {times.Max(),6:0} ms  {Median(times) / bareMedian:0.00}x the bare window"));

    /// <summary>Milliseconds from starting dotnet with the arguments to each of its lines saying a first frame is drawn.</summary>
    private static Dictionary<string, double> Measure(params string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
        // The game's log echo goes to either stream, whichever it writes on.
        var at = new System.Collections.Concurrent.ConcurrentDictionary<string, double>();
        void Look(string? line)
        {
            foreach (var marker in (string[])[Marker, SceneMarker])
            {
                if (line != null && line.Contains(marker, StringComparison.Ordinal)) at.TryAdd(marker, watch.Elapsed.TotalMilliseconds);
            }
        }
        process.OutputDataReceived += (_, e) => Look(e.Data);
        process.ErrorDataReceived += (_, e) => Look(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        return at.ContainsKey(Marker) ? new Dictionary<string, double>(at) : throw new InvalidOperationException(Path.GetFileName(arguments[0]) + " never said its first frame was drawn (exit " + process.ExitCode + ")");
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
