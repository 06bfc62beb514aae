using System.Diagnostics;
using System.Globalization;

namespace Scribomat.Bench.Desktop;

/// <summary>
/// Time from starting the desktop program to its first drawn frame, beside a bare Raylib-cs window of the same size
/// (bench/Scribomat.Bench.BareWindow), in turns, on the same screen. Both say "First frame drawn" on their output
/// (the game through --verbose's echo of its log), and the time runs from starting the process to reading that line. The game starts
/// on a data folder it has started on once before, as a player's does. Goal: at most 1.5 times the bare window.
/// Run under a display: xvfb-run -a dotnet run -c Release --project bench/Scribomat.Bench -- first-frame [--rounds 7]
/// </summary>
internal static class FirstFrameRun
{
    public const string Command = "first-frame";
    private const string Marker = "First frame drawn";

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
            for (var round = 0; round < rounds; round++)
            {
                bareTimes.Add(Measure(bare, "--frames", "2"));
                gameTimes.Add(Measure(gameArgs));
            }
            double bareMedian = Median(bareTimes), gameMedian = Median(gameTimes);
            Console.WriteLine(FormattableString.Invariant($"first frame over {rounds} starts each (median, fastest, slowest):"));
            Console.WriteLine(FormattableString.Invariant($"  bare window  {bareMedian,6:0} ms  {bareTimes.Min(),6:0} ms  {bareTimes.Max(),6:0} ms"));
            Console.WriteLine(FormattableString.Invariant($"  game (Logo)  {gameMedian,6:0} ms  {gameTimes.Min(),6:0} ms  {gameTimes.Max(),6:0} ms  {gameMedian / bareMedian:0.00}x the bare window"));
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>Milliseconds from starting dotnet with the arguments to its line saying the first frame is drawn.</summary>
    private static double Measure(params string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
        // The game's log echo goes to either stream, whichever it writes on.
        var at = new TaskCompletionSource<double>();
        void Look(string? line)
        {
            if (line != null && line.Contains(Marker, StringComparison.Ordinal)) at.TrySetResult(watch.Elapsed.TotalMilliseconds);
        }
        process.OutputDataReceived += (_, e) => Look(e.Data);
        process.ErrorDataReceived += (_, e) => Look(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        return at.Task.IsCompleted ? at.Task.Result : throw new InvalidOperationException(Path.GetFileName(arguments[0]) + " never said its first frame was drawn (exit " + process.ExitCode + ")");
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
