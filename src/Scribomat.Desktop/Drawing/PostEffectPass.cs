using System.Numerics;
using Raylib_cs;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// The scene's off-screen picture and what puts it on the screen: the cameras draw into it (at a fraction of the
/// window's size when <c>window.scale</c> asks for one), and it goes onto the screen scaled up, through the post
/// effect when one is on: colour grading, a glow of the bright parts and darker corners. The glow is gathered at a
/// quarter of the picture's size, where eight taps a pixel cost a sixteenth of what they would at full size, and
/// every other frame.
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
    // scene pixels wide, turned by a sixteenth of a turn every other pixel. The ring's two turns are worked out here
    // once, not with a sine and a cosine for every tap of every pixel.
    private const string GlowSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        const vec2 ring[8] = vec2[8](
            RING);
        const vec2 turned[8] = vec2[8](
            TURNED);
        vec3 bright(vec2 uv)
        {
            vec3 c = texture(texture0, uv).rgb;
            return max(c - vec3(0.65), vec3(0.0));
        }
        void main()
        {
            vec3 glow = vec3(0.0);
            float turn = mod(gl_FragCoord.x + gl_FragCoord.y, 2.0);
            vec2 step = texel * 5.0;
            for (int i = 0; i < 8; i++) glow += bright(fragTexCoord + mix(ring[i], turned[i], turn) * step);
            finalColor = vec4(glow / 8.0, 1.0);
        }
        """;

    /// <summary>The glow's eight tap directions as GLSL, turned by the given angle.</summary>
    private static string RingTaps(double turn) => string.Join(",\n            ", Enumerable.Range(0, 8).Select(k =>
    {
        double a = Math.PI / 4 * k + turn;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"vec2({Math.Cos(a):0.000000}, {Math.Sin(a):0.000000})");
    }));

    private const string CompositeSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D glowTexture;
        uniform vec3 grade[3];
        uniform vec3 gradeOffset;
        uniform float vignette;
        uniform float bloom;
        out vec4 finalColor;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            if (bloom > 0.0) c += texture(glowTexture, fragTexCoord).rgb * bloom * 2.0;
            c = grade[0] * c.r + grade[1] * c.g + grade[2] * c.b + gradeOffset;
            vec2 p = fragTexCoord - 0.5;
            c *= 1.0 - vignette * smoothstep(0.25, 0.75, length(p) * 1.2);
            finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
        }
        """;

    private readonly Shader glowShader;
    private readonly Shader composite;
    private readonly int glowTexel, glowTexture, grade, gradeOffset, vignette, bloom;
    private RenderTexture2D target;
    private RenderTexture2D glow;
    /// <summary>The graded picture at the scene's size, when that is smaller than the window.</summary>
    private RenderTexture2D graded;
    /// <summary>Whether the glow was gathered for the last frame drawn with it.</summary>
    private bool glowGathered;

    /// <summary>A framebuffer copy cannot go onto a multisampled window; the picture is drawn onto it instead.</summary>
    private readonly bool windowMultisampled;
    private readonly WindowCopy windowCopy = new(VertexSource);

    public PostEffectPass(bool windowMultisampled)
    {
        this.windowMultisampled = windowMultisampled;
        glowShader = Raylib.LoadShaderFromMemory(VertexSource, GlowSource.Replace("TURNED", RingTaps(Math.PI / 8), StringComparison.Ordinal).Replace("RING", RingTaps(0), StringComparison.Ordinal));
        composite = Raylib.LoadShaderFromMemory(VertexSource, CompositeSource);
        glowTexel = Raylib.GetShaderLocation(glowShader, "texel");
        glowTexture = Raylib.GetShaderLocation(composite, "glowTexture");
        grade = Raylib.GetShaderLocation(composite, "grade");
        gradeOffset = Raylib.GetShaderLocation(composite, "gradeOffset");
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
            CopyUp(target, screenWidth, screenHeight);
            return;
        }

        float strength = Math.Max(0f, effect.Bloom);
        int glowWidth = Math.Max(1, w / GlowDivisor), glowHeight = Math.Max(1, h / GlowDivisor);
        bool fresh = glow.Id == 0 || glow.Texture.Width != glowWidth || glow.Texture.Height != glowHeight;
        if (strength > 0 && Fit(ref glow, glowWidth, glowHeight))
        {
            // A glow is soft and changes little from one frame to the next, so it is gathered every other frame.
            glowGathered = fresh || !glowGathered;
        }
        else
        {
            strength = 0;
            glowGathered = false;
        }

        if (glowGathered)
        {
            Raylib.BeginTextureMode(glow);
            Raylib.SetShaderValue(glowShader, glowTexel, new Vector2(1f / w, 1f / h), ShaderUniformDataType.Vec2);
            Raylib.BeginShaderMode(glowShader);
            Raylib.DrawTexturePro(target.Texture, whole, new Rectangle(0, 0, glow.Texture.Width, glow.Texture.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
            Raylib.EndShaderMode();
            Raylib.EndTextureMode();
        }

        var (matrix, offset) = Grade(effect.Saturation, effect.Contrast, Convert.ToVector3(effect.Tint));
        Raylib.SetShaderValueV(composite, grade, matrix, ShaderUniformDataType.Vec3, 3);
        Raylib.SetShaderValue(composite, gradeOffset, offset, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(composite, vignette, Math.Clamp(effect.Vignette, 0f, 1f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(composite, bloom, strength, ShaderUniformDataType.Float);
        // A picture smaller than the window is graded at its own size and then copied up plainly: the grade's
        // pixels are the picture's, not the window's, and a plain copy costs far less per pixel than the grade.
        bool scaled = (w < screenWidth || h < screenHeight) && Fit(ref graded, w, h);
        if (scaled) Raylib.BeginTextureMode(graded);
        Raylib.BeginShaderMode(composite);
        if (strength > 0) Raylib.SetShaderValueTexture(composite, glowTexture, glow.Texture);
        Raylib.DrawTexturePro(target.Texture, whole, scaled ? new Rectangle(0, 0, w, h) : screen, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        if (!scaled) return;
        Raylib.EndTextureMode();
        CopyUp(graded, screenWidth, screenHeight);
    }

    /// <summary>A picture put on the window as it is, scaled to fill it: through the window's copy where it can be had.</summary>
    private void CopyUp(RenderTexture2D picture, int screenWidth, int screenHeight)
    {
        int w = picture.Texture.Width, h = picture.Texture.Height;
        if (!windowMultisampled && windowCopy.Put(picture.Texture, screenWidth, screenHeight)) return;
        Raylib.DrawTexturePro(picture.Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0, Raylib_cs.Color.White);
    }

    private static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);

    private readonly Vector3[] gradeColumns = new Vector3[3];

    /// <summary>
    /// The colour grade as one matrix (what each channel adds to the three) and an offset: towards or away from grey
    /// (saturation), then away from or towards mid grey (contrast), then tinted. Each step is linear in the colour, so the
    /// three make one, worked out here rather than for every pixel.
    /// </summary>
    private (Vector3[] Columns, Vector3 Offset) Grade(float saturation, float contrast, Vector3 tint)
    {
        for (int k = 0; k < 3; k++)
        {
            // What a unit of channel k becomes: its grey share, kept or not by the saturation, then contrast and tint.
            var unit = new Vector3(k == 0 ? 1 : 0, k == 1 ? 1 : 0, k == 2 ? 1 : 0);
            var grey = new Vector3(Luma[k]);
            gradeColumns[k] = (grey + (unit - grey) * saturation) * contrast * tint;
        }
        return (gradeColumns, new Vector3(0.5f * (1 - contrast)) * tint);
    }

    /// <summary>
    /// Makes the picture the given size (bilinear and clamped at its edges, so that scaling it is smooth and no edge
    /// takes colour from the opposite one; stored blue first, for <see cref="WindowCopy"/>); false when it cannot be made.
    /// </summary>
    private static bool Fit(ref RenderTexture2D texture, int width, int height)
    {
        if (texture.Id != 0 && texture.Texture.Width == width && texture.Texture.Height == height) return true;
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = Raylib.LoadRenderTexture(width, height);
        if (texture.Id == 0) return false;
        GlNative.StoreAsBgra(texture.Texture.Id, width, height);
        Raylib.SetTextureFilter(texture.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture.Texture, TextureWrap.Clamp);
        return true;
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        if (glow.Id != 0) Raylib.UnloadRenderTexture(glow);
        if (graded.Id != 0) Raylib.UnloadRenderTexture(graded);
        windowCopy.Dispose();
        Raylib.UnloadShader(glowShader);
        Raylib.UnloadShader(composite);
    }
}
