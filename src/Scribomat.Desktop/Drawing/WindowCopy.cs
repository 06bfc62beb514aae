using System.Numerics;
using Raylib_cs;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// Puts a picture smaller than the window onto it, smoothly scaled. Under the software driver a scaled copy straight
/// onto the window runs through its general per-pixel path (the window has a depth buffer, and a framebuffer copy that
/// scales is drawn that way too), costing about a third of a frame. Here the picture is instead drawn scaled into a
/// framebuffer of the window's size that has colour alone, with a shader that only samples it and blending off, from a
/// blue-green-red texture into a blue-green-red picture: all that the driver's row-by-row fast path asks. That
/// picture then goes onto the window as a plain copy of memory.
/// </summary>
internal sealed class WindowCopy : IDisposable
{
    // Only a texture sample, straight from the interpolated coordinate: any arithmetic on the colour or the
    // coordinate sends the driver back to its general path.
    private const string PlainSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord);
        }
        """;

    private readonly Shader plain;
    private uint framebuffer;
    private uint texture;
    private int width, height;
    /// <summary>Set when the driver refused the framebuffer; the caller's plain draw is used from then on.</summary>
    private bool failed;

    public WindowCopy(string vertexSource)
    {
        plain = Raylib.LoadShaderFromMemory(vertexSource, PlainSource);
    }

    /// <summary>Puts the picture on the window, filling it; false where this way is not at hand, for a plain draw instead.</summary>
    public bool Put(Texture2D picture, int screenWidth, int screenHeight)
    {
        if (failed || plain.Id == 0 || plain.Id == Rlgl.GetShaderIdDefault() || !GlNative.CanBlit) return false;
        if (!Fit(screenWidth, screenHeight)) return false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(plain);
        // The rows are left top-down here, as they come: the copy onto the window turns them over.
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, picture.Height), new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0, Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
        Rlgl.DisableFramebuffer();
        GlNative.CopyToWindowTurned(framebuffer, screenWidth, screenHeight);
        return true;
    }

    private unsafe bool Fit(int screenWidth, int screenHeight)
    {
        if (framebuffer != 0 && width == screenWidth && height == screenHeight) return true;
        Release();
        texture = Rlgl.LoadTexture(null, screenWidth, screenHeight, PixelFormat.UncompressedR8G8B8A8, 1);
        GlNative.StoreAsBgra(texture, screenWidth, screenHeight);
        framebuffer = Rlgl.LoadFramebuffer();
        if (texture != 0 && framebuffer != 0)
        {
            Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if (Rlgl.FramebufferComplete(framebuffer))
            {
                (width, height) = (screenWidth, screenHeight);
                return true;
            }
        }
        Release();
        failed = true;
        return false;
    }

    private void Release()
    {
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
        if (texture != 0) Rlgl.UnloadTexture(texture);
        framebuffer = texture = 0;
    }

    public void Dispose()
    {
        Release();
        Raylib.UnloadShader(plain);
    }
}
