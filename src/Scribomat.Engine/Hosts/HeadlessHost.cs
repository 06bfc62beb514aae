using System.Numerics;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;

namespace Scribomat.Engine.Hosts;

/// <summary>
/// Runs a world without a window or sound, at a fixed frame time, with scripted input. Game tests and the
/// --headless command line use it; every query (rays, screen sizes, what the UI drew) stays exact.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    /// <summary>Setting that paces a headless run to real time; by default only a run without a frame count is paced.</summary>
    public const string RealTimeSetting = "headless.realtime";

    private readonly string? tempFolder;
    private readonly List<string> expectedErrors = new();
    private string clipboard = "";
    private int errorsChecked;

    /// <summary>A host with a world of its own, disposed with it.</summary>
    public HeadlessHost(WorldOptions options) : base(new World(options), ownsWorld: true) => UseOwnClipboard();

    private HeadlessHost(WorldOptions options, string tempFolder) : this(options) => this.tempFolder = tempFolder;

    /// <summary>A host over a world the caller keeps and disposes.</summary>
    public HeadlessHost(World world) : base(world, ownsWorld: false) => UseOwnClipboard();

    private void UseOwnClipboard()
    {
        World.Input.ClipboardReader = () => clipboard;
        World.Input.ClipboardWriter = s => clipboard = s;
    }

    /// <summary>The --headless run: the world's game until it quits or the frame count is reached.</summary>
    public static int RunGame(World world, int? frames, string? screenshot)
    {
        using var host = new HeadlessHost(world)
        {
            FailOnErrors = false,
            RealTime = world.Settings.GetBool(RealTimeSetting, frames == null),
        };
        return host.Run(frames, screenshot);
    }

    /// <summary>A host with a fresh temporary data folder, removed again on dispose.</summary>
    public static HeadlessHost CreateTemporary(SceneCatalogue? scenes = null, Settings? settings = null, int seed = 1,
        TemplateCatalogue? templates = null, IReadOnlyList<string>? resourceFolders = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "scribomat-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var options = new WorldOptions
        {
            DataFolder = folder,
            Scenes = scenes ?? new SceneCatalogue(),
            Templates = templates ?? new TemplateCatalogue(),
            Settings = settings ?? Settings.InMemory(),
            Seed = seed,
            Headless = true,
            ResourceFolders = resourceFolders,
        };
        return new HeadlessHost(options, folder);
    }

    /// <summary>Seconds per frame.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>
    /// When set (as for every test), an error logged during a frame, such as a component, routine or handler that
    /// threw, fails the step with an <see cref="UnexpectedErrorsException"/> unless declared with <see cref="ExpectErrors"/>.
    /// </summary>
    public bool FailOnErrors { get; set; } = true;

    /// <summary>When set, <see cref="GameHost.Run"/> waits between frames so game time keeps to the wall clock.</summary>
    public bool RealTime { get; set; }

    /// <summary>Commands the immediate-mode UI drew in the last frame.</summary>
    public IReadOnlyList<GuiCommand> Gui => World.Gui.LastFrame;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) RunFrame();
    }

    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FrameTime - 1e-4f)));

    /// <summary>
    /// Steps frames until the condition holds or the game-time limit passes; sleeps a little between frames
    /// when asked, so that work on other threads (web replies, sockets) can arrive. A wait that sleeps also lasts at
    /// least the limit in real time, so a busy machine's slow replies are not taken for missing ones. True when the
    /// condition held.
    /// </summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 10f, int sleepMsPerFrame = 0)
    {
        int frames = (int)(maxSeconds / FrameTime);
        long deadline = sleepMsPerFrame > 0 ? Environment.TickCount64 + (long)(maxSeconds * 1000) : 0;
        for (int i = 0; i < frames || Environment.TickCount64 < deadline; i++)
        {
            if (condition()) return true;
            if (sleepMsPerFrame > 0) Thread.Sleep(sleepMsPerFrame);
            RunFrame();
        }
        return condition();
    }

    /// <summary>Loads a scene by name and steps the frame that builds it.</summary>
    public void LoadScene(string name)
    {
        World.Scenes.LoadScene(name);
        Step();
    }

    public void PressKey(Key k) => World.Input.FeedKey(k, true);

    public void ReleaseKey(Key k) => World.Input.FeedKey(k, false);

    /// <summary>Presses a key for one frame and releases it in the next.</summary>
    public void TapKey(Key k)
    {
        PressKey(k);
        Step();
        ReleaseKey(k);
        Step();
    }

    /// <summary>Types text in the next frame ('\b' is backspace, '\n' enter).</summary>
    public void Type(string text) => World.Input.FeedTyped(text);

    public void MoveMouse(float x, float y) => World.Input.FeedMousePosition(new Vector2(x, y));

    public void MouseDown(int button = 0) => World.Input.FeedMouseButton(button, true);

    public void MouseUp(int button = 0) => World.Input.FeedMouseButton(button, false);

    /// <summary>Moves to a pixel, presses for one frame and releases in the next.</summary>
    public void Click(float x, float y, int button = 0)
    {
        MoveMouse(x, y);
        MouseDown(button);
        Step();
        MouseUp(button);
        Step();
    }

    public void Click(Rect r) => Click(r.Center.X, r.Center.Y);

    /// <summary>The first thing the UI drew whose text, as marked up or as shown, contains the fragment.</summary>
    public GuiCommand? FindGui(string textFragment) =>
        Gui.FirstOrDefault(c => c.Text.Contains(textFragment, StringComparison.Ordinal) || c.PlainText.Contains(textFragment, StringComparison.Ordinal));

    /// <summary>Declares errors this test expects: a logged error containing one of the fragments does not fail it.</summary>
    public void ExpectErrors(params string[] fragments)
    {
        if (fragments.Length == 0 || Array.Exists(fragments, string.IsNullOrEmpty))
            throw new ArgumentException("Name a part of each expected error's text.", nameof(fragments));
        expectedErrors.AddRange(fragments);
    }

    /// <summary>Throws if an error the test did not expect was logged since the last check.</summary>
    public void ThrowOnUnexpectedErrors()
    {
        if (!FailOnErrors) return;
        int before = errorsChecked;
        var (lines, count) = World.Log.Errors.Since(before);
        errorsChecked = count;
        var unexpected = lines.Where(l => !expectedErrors.Exists(f => l.Contains(f, StringComparison.Ordinal))).ToList();
        int notKept = count - before - lines.Count;
        if (unexpected.Count > 0 || notKept > 0) throw new UnexpectedErrorsException(unexpected, notKept);
    }

    protected override float NextFrameTime() => FrameTime;

    protected override void FrameDone() => ThrowOnUnexpectedErrors();

    protected override void Present(string? screenshot)
    {
        if (screenshot != null) World.Log.Warning("No screenshot in a headless run: nothing is drawn.");
    }

    protected override void PaceFrame(TimeSpan elapsed, long framesRun)
    {
        if (RealTime) WaitUnlessStopped(TimeSpan.FromSeconds(framesRun * (double)FrameTime) - elapsed);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing) return;
        if (tempFolder != null)
        {
            try { Directory.Delete(tempFolder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        // Errors logged after the last frame, or while the world shut down.
        ThrowOnUnexpectedErrors();
    }
}
