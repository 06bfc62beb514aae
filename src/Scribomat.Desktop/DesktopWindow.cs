using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Scribomat.Desktop.Drawing;
using Scribomat.Engine.Configuration;
using Scribomat.Engine.Resources;
using Scribomat.Game;

namespace Scribomat.Desktop;

/// <summary>
/// The game's Raylib window, opened first thing and showing the logo at once, while the rest of the game starts
/// (the services on other threads); the desktop host then draws into it, and it closes when disposed.
/// </summary>
internal sealed class DesktopWindow : IDisposable
{
    /// <summary>The log's line once the window shows its first frame, the logo.</summary>
    public const string FirstFrameText = "First frame drawn";

    /// <summary>Setting: a multisampled window (smoother edges, more work a pixel).</summary>
    public const string AntialiasSetting = "window.antialias";

    private bool open;

    /// <summary>Opens the window, showing the logo in it at once when the game starts with the logo.</summary>
    public DesktopWindow(Settings settings, bool verbose, int width, int height, bool showLogo)
    {
        // The logo's letters are rasterised meanwhile, on another thread.
        Fonts = new FontSet(ResourceLibrary.DefaultFolders());
        var logo = showLogo ? Task.Run(() => LogoSplash.Prepare(Fonts, height)) : null;
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        // Multisampling is slow on software drivers, so it is the player's choice.
        var flags = ConfigFlags.ResizableWindow;
        if (settings.GetBool(AntialiasSetting, false)) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, GameInfo.Title);
        Raylib.SetWindowMinSize(320, 240);
        // Escape belongs to the game (menus close with it), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        open = true;
        if (logo == null) return;
        LogoSplash.Draw(logo.GetAwaiter().GetResult(), width, height);
        FirstFrameAt = DateTime.Now;
    }

    /// <summary>When the logo was drawn, for the log; null when it was not.</summary>
    public DateTime? FirstFrameAt { get; }

    /// <summary>The bundled fonts, loaded for the logo; the host draws its text with them.</summary>
    public FontSet Fonts { get; }

    /// <summary>Seconds from the process's start to a moment, for the log's start-up lines.</summary>
    public static string SecondsSinceStart(DateTime moment) =>
        (moment - Process.GetCurrentProcess().StartTime).TotalSeconds.ToString("0.00", CultureInfo.InvariantCulture);

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Fonts.Dispose();
        Raylib.CloseWindow();
    }
}
