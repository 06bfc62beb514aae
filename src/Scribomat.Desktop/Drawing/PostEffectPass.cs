using System.Numerics;
using Raylib_cs;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// The scene's off-screen picture and what puts it on the screen: the cameras draw into it (at a fraction of the
/// window's size when <c>window.scale</c> asks for one), and it goes onto the screen scaled up, through the post
/// effect when one is on: colour grading, a glow of the bright parts and darker corners. The glow is gathered at a
/// quarter of the picture's size, where eight taps a pixel cost a sixteenth of what they would at full size.
/// </summary>
internal sealed class PostEffectPass : IDisposable
{
    /// <summary>The glow's picture is this many times smaller than the scene's on each side.</summary>
    private const int GlowDivisor = 4;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The bright parts around each pixel of the small picture, read from the scene's: eight taps on a ring five
    // scene pixels wide, turned every other pixel.
    private const string GlowSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        vec3 bright(vec2 uv)
        {
            vec3 c = texture(texture0, uv).rgb;
            return max(c - vec3(0.65), vec3(0.0));
        }
        void main()
        {
            vec3 glow = vec3(0.0);
            float turn = mod(gl_FragCoord.x + gl_FragCoord.y, 2.0) * 0.3927;
            for (int i = 0; i < 8; i++)
            {
                float a = 0.7853982 * float(i) + turn;
                glow += bright(fragTexCoord + vec2(cos(a), sin(a)) * texel * 5.0);
            }
            finalColor = vec4(glow / 8.0, 1.0);
        }
        """;

    private const string CompositeSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D glowTexture;
        uniform float saturation;
        uniform float contrast;
        uniform vec3 tint;
        uniform float vignette;
        uniform float bloom;
        out vec4 finalColor;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            if (bloom > 0.0) c += texture(glowTexture, fragTexCoord).rgb * bloom * 2.0;
            float grey = dot(c, vec3(0.299, 0.587, 0.114));
            c = mix(vec3(grey), c, saturation);
            c = (c - 0.5) * contrast + 0.5;
            c *= tint;
            vec2 p = fragTexCoord - 0.5;
            c *= 1.0 - vignette * smoothstep(0.25, 0.75, length(p) * 1.2);
            finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
        }
        """;

    private readonly Shader glowShader;
    private readonly Shader composite;
    private readonly int glowTexel, glowTexture, saturation, contrast, tint, vignette, bloom;
    private RenderTexture2D target;
    private RenderTexture2D glow;

    public PostEffectPass()
    {
        glowShader = Raylib.LoadShaderFromMemory(VertexSource, GlowSource);
        composite = Raylib.LoadShaderFromMemory(VertexSource, CompositeSource);
        glowTexel = Raylib.GetShaderLocation(glowShader, "texel");
        glowTexture = Raylib.GetShaderLocation(composite, "glowTexture");
        saturation = Raylib.GetShaderLocation(composite, "saturation");
        contrast = Raylib.GetShaderLocation(composite, "contrast");
        tint = Raylib.GetShaderLocation(composite, "tint");
        vignette = Raylib.GetShaderLocation(composite, "vignette");
        bloom = Raylib.GetShaderLocation(composite, "bloom");
    }

    /// <summary>Whether the effect's shaders compiled; without them a scaled picture is still put on the screen, plainly.</summary>
    public bool EffectAvailable => Valid(glowShader) && Valid(composite);

    /// <summary>The size of the off-screen picture the cameras draw into now.</summary>
    public (int Width, int Height) Size => (target.Texture.Width, target.Texture.Height);

    private static bool Valid(Shader shader) => shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>Starts drawing off screen at the given size; false when the driver gives no off-screen picture.</summary>
    public bool Begin(int width, int height)
    {
        if (!Fit(ref target, width, height)) return false;
        Raylib.BeginTextureMode(target);
        return true;
    }

    /// <summary>Puts the picture on the screen, filling it, through the effect when one is given.</summary>
    public void End(Scribomat.Engine.Rendering.PostEffect? effect, int screenWidth, int screenHeight)
    {
        Raylib.EndTextureMode();
        int w = target.Texture.Width, h = target.Texture.Height;
        // Render textures are stored bottom-up.
        var whole = new Rectangle(0, 0, w, -h);
        var screen = new Rectangle(0, 0, screenWidth, screenHeight);
        if (effect == null || !EffectAvailable)
        {
            Raylib.DrawTexturePro(target.Texture, whole, screen, Vector2.Zero, 0, Raylib_cs.Color.White);
            return;
        }

        float strength = Math.Max(0f, effect.Bloom);
        if (strength > 0 && Fit(ref glow, Math.Max(1, w / GlowDivisor), Math.Max(1, h / GlowDivisor)))
        {
            Raylib.BeginTextureMode(glow);
            Raylib.SetShaderValue(glowShader, glowTexel, new Vector2(1f / w, 1f / h), ShaderUniformDataType.Vec2);
            Raylib.BeginShaderMode(glowShader);
            Raylib.DrawTexturePro(target.Texture, whole, new Rectangle(0, 0, glow.Texture.Width, glow.Texture.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
            Raylib.EndShaderMode();
            Raylib.EndTextureMode();
        }
        else
        {
            strength = 0;
        }

        Raylib.SetShaderValue(composite, saturation, effect.Saturation, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(composite, contrast, effect.Contrast, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(composite, tint, Convert.ToVector3(effect.Tint), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(composite, vignette, Math.Clamp(effect.Vignette, 0f, 1f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(composite, bloom, strength, ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(composite);
        if (strength > 0) Raylib.SetShaderValueTexture(composite, glowTexture, glow.Texture);
        Raylib.DrawTexturePro(target.Texture, whole, screen, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    /// <summary>Makes the picture the given size (bilinear, so that scaling it is smooth); false when it cannot be made.</summary>
    private static bool Fit(ref RenderTexture2D texture, int width, int height)
    {
        if (texture.Id != 0 && texture.Texture.Width == width && texture.Texture.Height == height) return true;
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = Raylib.LoadRenderTexture(width, height);
        if (texture.Id == 0) return false;
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        return true;
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (glow.Id != 0) Raylib.UnloadRenderTexture(glow);
        Raylib.UnloadShader(glowShader);
        Raylib.UnloadShader(composite);
    }
}
