using System.Runtime.InteropServices;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// Whether the window is drawn by a software rasteriser (no graphics card, or none the system will use): every pixel
/// then costs processor time, so the scene is drawn smaller unless the player asks otherwise.
/// </summary>
internal static partial class SoftwareDrawing
{
    private const uint RendererName = 0x1F01;

    /// <summary>Parts of the names software rasterisers give themselves.</summary>
    private static readonly string[] Names = ["llvmpipe", "softpipe", "software rasterizer", "swiftshader", "gdi generic", "microsoft basic render"];

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial nint GetStringLinux(uint name);

    [LibraryImport("opengl32.dll", EntryPoint = "glGetString")]
    private static partial nint GetStringWindows(uint name);

    /// <summary>The driver's name for what draws the window, or null where it cannot be asked.</summary>
    public static string? Renderer()
    {
        try
        {
            nint name = OperatingSystem.IsWindows() ? GetStringWindows(RendererName) : OperatingSystem.IsLinux() ? GetStringLinux(RendererName) : 0;
            return name == 0 ? null : Marshal.PtrToStringUTF8(name);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public static bool IsSoftware(string? renderer) =>
        renderer != null && Names.Any(n => renderer.Contains(n, StringComparison.OrdinalIgnoreCase));
}
