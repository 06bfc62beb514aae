namespace Scribomat.Desktop.Tests;

/// <summary>A test that opens the game's window: skipped without an X display or a built desktop program.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Runs on Linux under X";
        else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "No display (run under xvfb-run)";
        else if (DesktopProgram.Find() == null) Skip = "The desktop program is not built";
    }
}
