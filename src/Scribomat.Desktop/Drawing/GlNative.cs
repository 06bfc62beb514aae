using System.Runtime.InteropServices;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// The OpenGL calls Raylib does not offer: clearing depth alone (cameras that draw over others), and a smoothly
/// filtered copy of an off-screen picture onto the window.
/// </summary>
internal static partial class GlNative
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint ColorBufferBit = 0x00004000;
    private const uint Linear = 0x2601;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private static bool unavailable;
    private static bool noBlit;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void ClearLinux(uint mask);

    [LibraryImport("opengl32.dll", EntryPoint = "glClear")]
    private static partial void ClearWindows(uint mask);

    [LibraryImport("libGL.so.1", EntryPoint = "glBindFramebuffer")]
    private static partial void BindFramebufferLinux(uint target, uint framebuffer);

    [LibraryImport("libGL.so.1", EntryPoint = "glBlitFramebuffer")]
    private static partial void BlitFramebufferLinux(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, uint mask, uint filter);

    /// <summary>
    /// Copies the colour of the framebuffer onto the window, scaled to fill it and filtered; false where the driver's
    /// library does not offer the call (Windows' exports stop at OpenGL 1.1), for a textured draw instead.
    /// </summary>
    public static bool BlitToWindow(uint framebuffer, int width, int height, int windowWidth, int windowHeight)
    {
        if (noBlit || !OperatingSystem.IsLinux()) return false;
        try
        {
            BindFramebufferLinux(ReadFramebuffer, framebuffer);
            BindFramebufferLinux(DrawFramebuffer, 0);
            BlitFramebufferLinux(0, 0, width, height, 0, 0, windowWidth, windowHeight, ColorBufferBit, Linear);
            BindFramebufferLinux(ReadFramebuffer, 0);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            noBlit = true;
            return false;
        }
    }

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
