using Raylib_cs;
using Scribomat.Desktop.Controls;
using Scribomat.Desktop.Drawing;
using Scribomat.Desktop.Sound;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;

namespace Scribomat.Desktop;

/// <summary>
/// The window variant of the frame loop: in the <see cref="DesktopWindow"/> at 60 frames a second, it feeds the world
/// the window's input and size, draws its cameras and UI, and plays its sound.
/// </summary>
internal sealed class DesktopHost : GameHost
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int FramesPerSecond = 60;

    /// <summary>The log's line once the window shows the first scene's first frame.</summary>
    public const string FirstSceneFrameText = "First scene frame drawn";

    /// <summary>Setting for the frames a second the window keeps to.</summary>
    public const string FramesPerSecondSetting = "window.fps";

    private readonly InputFeeder input;
    private readonly FontSet fonts;
    private readonly TextureCache textures;
    private readonly SceneRenderer scene;
    private readonly GuiRenderer gui;
    private readonly DesktopAudio audio;
    private bool cursorLocked;
    private bool cursorHidden;
    private bool firstFrame = true;
    private bool firstFrameDrawn;
    private readonly int defaultFrameRate;
    private int frameRate;

    private DesktopHost(World world, FontSet fonts) : base(world, ownsWorld: false)
    {
        // 0 runs unpaced (picture tours); the game's frame time still follows the real clock.
        defaultFrameRate = Math.Max(0, World.Settings.GetInt(FramesPerSecondSetting, FramesPerSecond));
        Raylib.SetTargetFPS(frameRate = defaultFrameRate);

        input = new InputFeeder(World.Input);
        this.fonts = fonts;
        if (!fonts.HasBundledFont) World.Log.Warning("The bundled font is missing; text uses Raylib's own font.");
        textures = new TextureCache(World.Resources, World.Log);
        scene = new SceneRenderer(world, textures, fonts);
        gui = new GuiRenderer(textures, fonts);
        World.Gui.TextMeasurer = new RaylibTextMeasurer(fonts);
        audio = new DesktopAudio(World.Log, World.Settings.GetBool("audio.enabled", true));
        World.GetSystem<AudioSystem>().MasterVolume = World.Settings.GetFloat("audio.volume", 1f);
    }

    /// <summary>
    /// Draws the world into the open window until it is closed, the game quits or the frame count is reached;
    /// <paramref name="ready"/> runs once the drawing is set up, before the first frame.
    /// </summary>
    public static int Run(World world, DesktopWindow window, int? frames, string? screenshot, Action ready)
    {
        using var host = new DesktopHost(world, window.Fonts);
        ready();
        return host.Run(frames, screenshot);
    }

    protected override bool CloseRequested => Raylib.WindowShouldClose();

    protected override void BeginFrame()
    {
        input.Poll();
        World.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    protected override float NextFrameTime()
    {
        if (!firstFrame) return Raylib.GetFrameTime();
        firstFrame = false;
        return 1f / FramesPerSecond;
    }

    protected override void EndFrame()
    {
        ApplyCursor();
        int wanted = World.Time.TargetFrameRate > 0 ? World.Time.TargetFrameRate : defaultFrameRate;
        if (wanted != frameRate) Raylib.SetTargetFPS(frameRate = wanted);
        audio.Sync(World.FindSystem<AudioSystem>());
    }

    // Raylib paces the frames itself, waiting in EndDrawing.
    protected override void Present(string? screenshot)
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        Raylib.BeginDrawing();
        scene.Draw(width, height);
        gui.Draw(World.Gui.DrawList);
        if (screenshot != null) SaveScreenshot(screenshot);
        Raylib.EndDrawing();
        if (!firstFrameDrawn)
        {
            firstFrameDrawn = true;
            World.Log.Write(FirstSceneFrameText + ", " + DesktopWindow.SecondsSinceStart(DateTime.Now) + " s after the start");
        }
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
        if (ok) World.Log.Write("Screenshot saved to " + full);
        else World.Log.Error("Screenshot could not be saved to " + full);
    }

    private void ApplyCursor()
    {
        var screen = World.Screen;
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

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing) return;
        audio.Dispose();
        scene.Dispose();
        textures.Dispose();
    }
}
