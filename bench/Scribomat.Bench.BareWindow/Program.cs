using Raylib_cs;

// The desktop benchmarks' reference: a Raylib window of the game's size that draws nothing. It says when its first
// frame is drawn, then either closes (--frames N) or runs until closed, and says how many frames it drew in what
// time and the processor time it used, so that its start and its frames can be measured beside the game's.
int frames = args.Length >= 2 && args[0] == "--frames" ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : int.MaxValue;
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1280, 720, "Bare window");
Raylib.SetTargetFPS(60);
var clock = System.Diagnostics.Stopwatch.StartNew();
int drawn = 0;
for (int frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++, drawn++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.EndDrawing();
    if (frame == 0)
    {
        Console.WriteLine("First frame drawn");
        Console.Out.Flush();
    }
}
Console.WriteLine(FormattableString.Invariant($"{drawn} frames in {clock.Elapsed.TotalSeconds:F1} s"));
Console.WriteLine(FormattableString.Invariant($"Processor time used: {System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds:F2} s"));
Raylib.CloseWindow();
