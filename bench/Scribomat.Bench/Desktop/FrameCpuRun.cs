using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Scribomat.Engine.Hosts;

namespace Scribomat.Bench.Desktop;

/// <summary>
/// Processor time per 1,000 frames of the desktop program in a few scenes, beside a bare Raylib-cs window
/// (bench/Scribomat.Bench.BareWindow) on the same screen. Each runs twice, for a few frames and for 1,000 more,
/// and the difference is what the 1,000 frames cost, start-up left out. The game runs offline, without sound, so
/// what is measured is its frames. Goal: at most 4 times the bare window, at 60 frames a second.
/// Run under a display: xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Scribomat.Bench -- frame-cpu [--frames 1000] [--scene NAME ...] [--set key=value ...]
/// </summary>
internal static partial class FrameCpuRun
{
    public const string Command = "frame-cpu";
    private const int ShortRun = 60;

    private static readonly string[] DefaultScenes = ["TheScribomatRoom", "TheGreatHall", "OutsideHauntedHouse"];

    public static void Run(string[] args)
    {
        var i = Array.IndexOf(args, "--frames");
        var frames = i >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1], CultureInfo.InvariantCulture) : 1000;
        var scenes = Values(args, "--scene");
        // Settings for the game's runs, as its own --set takes them (window.scale=0.5).
        var sets = Values(args, "--set").SelectMany(v => (string[])["--set", v]).ToArray();
        if (scenes.Length == 0) scenes = DefaultScenes;
        var game = DesktopProgramPath.Find();
        var bare = Path.Combine(AppContext.BaseDirectory, "Scribomat.Bench.BareWindow.dll");
        var data = Path.Combine(Path.GetTempPath(), "scribomat-frame-cpu-" + Guid.NewGuid().ToString("N"));
        try
        {
            Console.WriteLine(FormattableString.Invariant($"processor time per {frames} frames (and frames a second while measured):"));
            var reference = Cost(frames, n => [bare, "--frames", n.ToString(CultureInfo.InvariantCulture)]);
            Print("bare window", reference, reference.Cpu);
            foreach (var scene in scenes)
            {
                var cost = Cost(frames, n => [game, "--scene", scene, "--frames", n.ToString(CultureInfo.InvariantCulture), "--offline",
                    "--data", data, "--verbose", "--set", "audio.enabled=false", .. sets]);
                Print(scene, cost, reference.Cpu);
            }
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
        }
    }

    private static string[] Values(string[] args, string option) =>
        [.. args.Select((a, k) => (a, k)).Where(p => p.a == option && p.k + 1 < args.Length).Select(p => args[p.k + 1])];

    private static void Print(string what, (double Cpu, double Fps) cost, double bareCpu) =>
        Console.WriteLine(FormattableString.Invariant($"  {what,-22} {cost.Cpu,7:0.0} s  {cost.Fps,5:0} fps  {cost.Cpu / bareCpu,5:0.0}x the bare window"));

    /// <summary>Processor seconds of <paramref name="frames"/> frames past a short run, and the frame rate meanwhile.</summary>
    private static (double Cpu, double Fps) Cost(int frames, Func<int, string[]> arguments)
    {
        var (shortCpu, _, shortSeconds) = RunOnce(arguments(ShortRun));
        var (longCpu, longFrames, longSeconds) = RunOnce(arguments(ShortRun + frames));
        return ((longCpu - shortCpu) * frames / (longFrames - ShortRun), (longFrames - ShortRun) / Math.Max(0.001, longSeconds - shortSeconds));
    }

    /// <summary>Processor seconds, frames and seconds of one run, from what the program says as it ends.</summary>
    private static (double Cpu, int Frames, double Seconds) RunOnce(string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
        var lines = new System.Collections.Concurrent.ConcurrentQueue<string>();
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lines.Enqueue(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        double? cpu = null, seconds = null;
        int frames = 0;
        foreach (var line in lines)
        {
            if (CpuLine().Match(line) is { Success: true } c) cpu = double.Parse(c.Groups[1].Value, CultureInfo.InvariantCulture);
            if (FramesLine().Match(line) is { Success: true } f)
            {
                frames = int.Parse(f.Groups[1].Value, CultureInfo.InvariantCulture);
                seconds = double.Parse(f.Groups[2].Value, CultureInfo.InvariantCulture);
            }
        }
        return cpu is { } used && seconds is { } took
            ? (used, frames, took)
            : throw new InvalidOperationException(Path.GetFileName(arguments[0]) + " did not say its frames and processor time (exit " + process.ExitCode + ")");
    }

    [GeneratedRegex(GameHost.CpuTimeText + @" ([\d.]+) s")]
    private static partial Regex CpuLine();

    [GeneratedRegex(@"(\d+) frames in ([\d.]+) s")]
    private static partial Regex FramesLine();
}
