using System.Diagnostics;
using Scribomat.Engine;

namespace Scribomat.Desktop;

/// <summary>Runs the world with no window or sound: flat out for a number of frames, or paced at 60 a second until the game quits.</summary>
internal static class HeadlessRun
{
    private const float FrameTime = 1f / 60f;

    public static int Run(World world, int? frames, string? screenshot)
    {
        if (screenshot != null) world.Log.Warning("No screenshot in a headless run: nothing is drawn.");
        world.Input.ClipboardReader = null;
        var clock = Stopwatch.StartNew();
        using var stop = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, e) => { e.Cancel = true; stop.Set(); };
        long frame = 0;
        while (!world.QuitRequested && !stop.IsSet && (frames == null || frame < frames))
        {
            world.Step(FrameTime);
            frame++;
            if (frames != null) continue;
            var due = TimeSpan.FromSeconds(frame * FrameTime) - clock.Elapsed;
            if (due > TimeSpan.Zero) stop.Wait(due);
        }
        world.Shutdown();
        return 0;
    }
}
