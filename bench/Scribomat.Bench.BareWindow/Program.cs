using Raylib_cs;

// The desktop benchmarks' reference: a Raylib window of the game's size that draws nothing. It says when its first
// frame is drawn, then either closes (--frames N) or runs until closed, so that its start and its frames can be
// measured beside the game's.
int frames = args.Length >= 2 && args[0] == "--frames" ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : int.MaxValue;
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1280, 720, "Bare window");
Raylib.SetTargetFPS(60);
for (int frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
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
Raylib.CloseWindow();
