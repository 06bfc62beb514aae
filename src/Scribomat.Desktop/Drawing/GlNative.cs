using System.Runtime.InteropServices;

namespace Scribomat.Desktop.Drawing;

/// <summary>The one OpenGL call Raylib does not offer: clearing depth alone (cameras that draw over others).</summary>
internal static partial class GlNative
{
    private const uint DepthBufferBit = 0x00000100;
    private static bool unavailable;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void ClearLinux(uint mask);

    [LibraryImport("opengl32.dll", EntryPoint = "glClear")]
    private static partial void ClearWindows(uint mask);

    public static void ClearDepth()
    {
        if (unavailable) return;
        try
        {
            if (OperatingSystem.IsWindows()) ClearWindows(DepthBufferBit);
            else if (OperatingSystem.IsLinux()) ClearLinux(DepthBufferBit);
            else unavailable = true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }
}
