namespace Scribomat.Desktop.Tests.Hosts;

/// <summary>A test that runs the built desktop program without a window: skipped when it is not built.</summary>
public sealed class ProgramFactAttribute : FactAttribute
{
    public ProgramFactAttribute()
    {
        if (DesktopProgram.Find() == null) Skip = "The desktop program is not built";
    }
}
