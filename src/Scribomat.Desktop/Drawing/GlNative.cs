using System.Runtime.InteropServices;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// The OpenGL calls Raylib does not offer: clearing depth alone (cameras that draw over others), copying an
/// off-screen picture onto the window, and the pixel layout that makes the software driver's scaled copies cheap.
/// </summary>
internal static partial class GlNative
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint ColorBufferBit = 0x00004000;
    private const uint Nearest = 0x2600;
    private const uint Texture2D = 0x0DE1;
    private const int Rgba = 0x1908;
    private const uint Bgra = 0x80E1;
    private const uint UnsignedByte = 0x1401;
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

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void BindTextureLinux(uint target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexImage2D")]
    private static partial void TexImage2DLinux(uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, nint pixels);

    [LibraryImport("libGL.so.1", EntryPoint = "glBlitFramebuffer")]
    private static partial void BlitFramebufferLinux(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, uint mask, uint filter);

    /// <summary>Whether framebuffer copies onto the window are at hand (Windows' exports stop at OpenGL 1.1).</summary>
    public static bool CanBlit
    {
        get
        {
            if (noBlit || !OperatingSystem.IsLinux()) return false;
            try
            {
                BindFramebufferLinux(ReadFramebuffer, 0);
                return true;
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                noBlit = true;
                return false;
            }
        }
    }

    /// <summary>
    /// Copies the colour of a framebuffer of the window's size onto the window, pixel for pixel, its rows turned over:
    /// the window's rows run the other way round from a framebuffer's in the driver, so a copy that turns them over is
    /// a plain copy of memory there, where a straight one is drawn pixel by pixel.
    /// </summary>
    public static void CopyToWindowTurned(uint framebuffer, int width, int height)
    {
        BindFramebufferLinux(ReadFramebuffer, framebuffer);
        BindFramebufferLinux(DrawFramebuffer, 0);
        BlitFramebufferLinux(0, height, width, 0, 0, 0, width, height, ColorBufferBit, Nearest);
        BindFramebufferLinux(ReadFramebuffer, 0);
    }

    /// <summary>
    /// Gives a texture blue-green-red-alpha storage (still four bytes a pixel, its contents dropped): the software driver
    /// draws a plain scaled copy from such a texture into such a picture on a fast path of its own, row by row, where other
    /// layouts go through its general per-pixel one, several times dearer.
    /// </summary>
    public static void StoreAsBgra(uint texture, int width, int height)
    {
        if (!CanBlit) return;
        BindTextureLinux(Texture2D, texture);
        // The unsized format lets the layout given choose the storage; a sized one would keep red first.
        TexImage2DLinux(Texture2D, 0, Rgba, width, height, 0, Bgra, UnsignedByte, 0);
        BindTextureLinux(Texture2D, 0);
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
