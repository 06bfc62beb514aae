using Raylib_cs;
using Scribomat.Engine;
using Scribomat.Game;

namespace Scribomat.Desktop;

/// <summary>
/// Runs a world in a Raylib window at 60 frames a second: feeds it the window's input and size, steps it,
/// draws its cameras and UI, and plays its sound.
/// </summary>
internal sealed class DesktopHost : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int FramesPerSecond = 60;

    private readonly World world;
    private readonly InputFeeder input;
    private readonly FontSet fonts;
    private readonly TextureCache textures;
    private readonly SceneRenderer scene;
    private readonly GuiRenderer gui;
    private readonly DesktopAudio audio;
    private bool cursorLocked;
    private bool cursorHidden;

    private DesktopHost(World world)
    {
        this.world = world;
        Raylib.SetTraceLogLevel(world.Options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        // Multisampling is slow on software drivers, so it is the player's choice.
        var flags = ConfigFlags.ResizableWindow;
        if (world.Settings.GetBool("window.antialias", false)) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(world.Screen.Width, world.Screen.Height, GameInfo.Title);
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetTargetFPS(FramesPerSecond);
        // Escape belongs to the game (menus close with it), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);

        input = new InputFeeder(world.Input);
        fonts = new FontSet(world.Resources.Folders);
        if (!fonts.HasBundledFont) world.Log.Warning("The bundled font is missing; text uses Raylib's own font.");
        textures = new TextureCache(world.Resources, world.Log);
        scene = new SceneRenderer(world, textures, fonts);
        gui = new GuiRenderer(textures, fonts);
        world.Gui.TextMeasurer = new RaylibTextMeasurer(fonts);
        audio = new DesktopAudio(world.Log, world.Settings.GetBool("audio.enabled", true));
        world.GetSystem<AudioSystem>().MasterVolume = world.Settings.GetFloat("audio.volume", 1f);
    }

    /// <summary>Opens the window and runs until it is closed, the game quits or the frame count is reached.</summary>
    public static int Run(World world, int? frames, string? screenshot)
    {
        using var host = new DesktopHost(world);
        return host.Loop(frames, screenshot);
    }

    private int Loop(int? frames, string? screenshot)
    {
        int frame = 0;
        bool saved = false;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && !world.QuitRequested)
        {
            input.Poll();
            world.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            float dt = frame == 0 ? 1f / FramesPerSecond : Raylib.GetFrameTime();
            world.Step(dt);
            ApplyCursor();
            audio.Sync(world.FindSystem<AudioSystem>());
            frame++;
            bool last = frames != null && frame >= frames;
            DrawFrame(last ? screenshot : null);
            saved |= last && screenshot != null;
            if (last) break;
        }
        // Closed by the player: the picture to keep is the one on the screen now.
        if (screenshot != null && !saved) DrawFrame(screenshot);
        world.Log.Write(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{frame} frames in {clock.Elapsed.TotalSeconds:F1} s"));
        world.Shutdown();
        return 0;
    }

    private void DrawFrame(string? screenshot)
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        Raylib.BeginDrawing();
        scene.Draw(width, height);
        gui.Draw(world.Gui.DrawList);
        if (screenshot != null) SaveScreenshot(screenshot);
        Raylib.EndDrawing();
    }

    private void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        bool ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (ok) world.Log.Write("Screenshot saved to " + full);
        else world.Log.Error("Screenshot could not be saved to " + full);
    }

    private void ApplyCursor()
    {
        var screen = world.Screen;
        if (screen.CursorLocked != cursorLocked)
        {
            cursorLocked = screen.CursorLocked;
            if (cursorLocked) Raylib.DisableCursor();
            else Raylib.EnableCursor();
        }
        bool hide = !screen.CursorVisible && !cursorLocked;
        if (hide != cursorHidden)
        {
            cursorHidden = hide;
            if (hide) Raylib.HideCursor();
            else Raylib.ShowCursor();
        }
    }

    public void Dispose()
    {
        audio.Dispose();
        scene.Dispose();
        textures.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
    }
}
