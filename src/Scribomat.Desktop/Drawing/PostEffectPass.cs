using System.Numerics;
using Raylib_cs;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// The scene's post effect: the cameras draw into an off-screen picture, which is then put on the screen
/// through a shader that grades colour, glows bright parts and darkens the corners.
/// </summary>
internal sealed class PostEffectPass : IDisposable
{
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

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float saturation;
        uniform float contrast;
        uniform vec3 tint;
        uniform float vignette;
        uniform float bloom;
        out vec4 finalColor;
        vec3 bright(vec2 uv)
        {
            vec3 c = texture(texture0, uv).rgb;
            return max(c - vec3(0.65), vec3(0.0));
        }
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            if (bloom > 0.0)
            {
                vec3 glow = vec3(0.0);
                // Eight taps on a ring, turned every other pixel, so the glow stays cheap on software drivers.
                float turn = mod(gl_FragCoord.x + gl_FragCoord.y, 2.0) * 0.3927;
                for (int i = 0; i < 8; i++)
                {
                    float a = 0.7853982 * float(i) + turn;
                    glow += bright(fragTexCoord + vec2(cos(a), sin(a)) * texel * 5.0);
                }
                c += glow / 8.0 * bloom * 2.0;
            }
            float grey = dot(c, vec3(0.299, 0.587, 0.114));
            c = mix(vec3(grey), c, saturation);
            c = (c - 0.5) * contrast + 0.5;
            c *= tint;
            vec2 p = fragTexCoord - 0.5;
            c *= 1.0 - vignette * smoothstep(0.25, 0.75, length(p) * 1.2);
            finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
        }
        """;

    private readonly Shader shader;
    private readonly int texel, saturation, contrast, tint, vignette, bloom;
    private RenderTexture2D target;

    public PostEffectPass()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        texel = Raylib.GetShaderLocation(shader, "texel");
        saturation = Raylib.GetShaderLocation(shader, "saturation");
        contrast = Raylib.GetShaderLocation(shader, "contrast");
        tint = Raylib.GetShaderLocation(shader, "tint");
        vignette = Raylib.GetShaderLocation(shader, "vignette");
        bloom = Raylib.GetShaderLocation(shader, "bloom");
    }

    public bool Available => shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>Starts drawing off screen at the window's size.</summary>
    public bool Begin(int width, int height)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
            if (target.Id == 0) return false;
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(target);
        return true;
    }

    /// <summary>Puts the picture on the screen through the effect.</summary>
    public void End(Scribomat.Engine.Rendering.PostEffect effect)
    {
        Raylib.EndTextureMode();
        int w = target.Texture.Width, h = target.Texture.Height;
        Raylib.SetShaderValue(shader, texel, new Vector2(1f / w, 1f / h), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, saturation, effect.Saturation, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, contrast, effect.Contrast, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, tint, Convert.ToVector3(effect.Tint), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, vignette, Math.Clamp(effect.Vignette, 0f, 1f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, bloom, Math.Max(0f, effect.Bloom), ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(shader);
        // Render textures are stored bottom-up.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        Raylib.UnloadShader(shader);
    }
}
