using System.Numerics;
using Raylib_cs;
using Scribomat.Engine.Rendering;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// Our mesh shader: a diffuse texture times the material colour, lit by ambient light, up to four directional lights
/// and the point lights that light the object most (both sides of a surface; six at the triangles' corners, or four
/// per pixel at high quality), with optional linear fog worked out where the lights are.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxDirectional = 4;
    /// <summary>
    /// Point lights worked out for each pixel of an object: every lamp costs about as much as the rest of the pixel,
    /// so of those that reach it the four that light it most are taken.
    /// </summary>
    public const int MaxPoint = 4;

    /// <summary>
    /// Point lights worked out at the corners: there they cost only at the corners, and with more of them the squares
    /// of a batch that take different lamps of a room full of them meet without a step in the light.
    /// </summary>
    public const int MaxCornerPoint = 6;

    /// <summary>
    /// Setting: "high" works the point lights out for every pixel, as a fast graphics card can; otherwise they are
    /// worked out at the corners of the triangles and blended across them (large faces come in cells for that), which
    /// a software driver draws at a fraction of the cost.
    /// </summary>
    public const string QualitySetting = "window.quality";

    public const string HighQuality = "high";

    // What every light gives a point of a surface with the normal n turned towards the eye, and how far into the fog
    // a point is: both worked out where the lights are.
    private const string LightingFunction = """
        uniform vec3 ambient;
        uniform int dirCount;
        uniform vec3 dirToward[4];
        uniform vec3 dirColor[4];
        uniform int pointCount;
        uniform vec3 pointPosition[MAXPOINT];
        uniform vec3 pointColor[MAXPOINT];
        uniform float pointInverseRange[MAXPOINT];
        vec3 lightAt(vec3 position, vec3 n)
        {
            vec3 light = ambient;
            for (int i = 0; i < dirCount; i++)
                light += dirColor[i] * max(dot(n, dirToward[i]), 0.0);
            for (int i = 0; i < pointCount; i++)
            {
                // One inverse square root a lamp: its distance and its direction both come from it.
                vec3 d = pointPosition[i] - position;
                float d2 = dot(d, d);
                float inv = inversesqrt(d2 + 1e-8);
                float fall = clamp(1.0 - d2 * inv * pointInverseRange[i], 0.0, 1.0);
                light += pointColor[i] * (fall * fall * max(dot(n, d) * inv, 0.0));
            }
            return light;
        }
        uniform int fogOn;
        uniform vec2 fogRange;
        float fogAt(vec3 position)
        {
            return fogOn != 0 ? clamp((length(viewPos - position) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0) : 0.0;
        }
        """;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        uniform int unlit;
        uniform vec3 viewPos;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec3 fragLight;
        out float fragFog;
        LIGHTING
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
        #ifdef CORNER_LIGHT
            vec3 n = dot(fragNormal, viewPos - fragPosition) < 0.0 ? -fragNormal : fragNormal;
            fragLight = unlit == 0 ? lightAt(fragPosition, n) : vec3(1.0);
            fragFog = fogAt(fragPosition);
        #else
            fragLight = vec3(1.0);
            fragFog = 0.0;
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec3 fragLight;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float worldTile;
        uniform vec4 uvTransform;
        uniform int unlit;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        out vec4 finalColor;
        LIGHTING
        void main()
        {
            vec2 uv = fragTexCoord;
        #ifdef WORLD_TILE
            // Laid on in world space along the face's main axis: walls, floors and boxes share one grain.
            vec3 an = abs(fragNormal);
            vec2 p = an.y >= an.x && an.y >= an.z ? fragPosition.xz : (an.x >= an.z ? vec2(fragPosition.z, -fragPosition.y) : vec2(fragPosition.x, -fragPosition.y));
            uv = p / worldTile * uvTransform.xy + uvTransform.zw;
        #endif
            vec4 base = texture(texture0, uv) * colDiffuse * fragColor;
        #ifdef CORNER_LIGHT
            vec3 rgb = base.rgb * fragLight + emission;
            float fog = fragFog;
        #else
            vec3 rgb = base.rgb;
            if (unlit == 0)
            {
                vec3 n = normalize(fragNormal);
                if (dot(n, viewPos - fragPosition) < 0.0) n = -n;
                rgb = base.rgb * lightAt(fragPosition, n);
            }
            rgb += emission;
            float fog = fogAt(fragPosition);
        #endif
            finalColor = vec4(mix(rgb, fogColor, fog), base.a);
        }
        """;

    /// <summary>
    /// A source with the lighting where it is worked out (in the vertex stage at the corners, else per pixel), and with
    /// or without the world-aligned texture: a software driver works out both sides of a branch for every pixel.
    /// </summary>
    private static string Source(string source, bool corners, bool worldTiled, bool vertexStage)
    {
        var withLights = source.Replace("LIGHTING", corners == vertexStage ? LightingFunction : "", StringComparison.Ordinal)
            .Replace("MAXPOINT", (corners ? MaxCornerPoint : MaxPoint).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // The version line stays first.
        var defines = (corners ? "#define CORNER_LIGHT\n" : "") + (worldTiled ? "#define WORLD_TILE\n" : "");
        return withLights.Replace("#version 330\n", "#version 330\n" + defines, StringComparison.Ordinal);
    }

    /// <summary>One compiled form of the shader, where its values are, and the lamps last given to it.</summary>
    private sealed class Program
    {
        public Program(string vertex, string fragment)
        {
            Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
            UvTransform = Location("uvTransform");
            WorldTile = Location("worldTile");
            Ambient = Location("ambient");
            Emission = Location("emission");
            Unlit = Location("unlit");
            ViewPos = Location("viewPos");
            DirCount = Location("dirCount");
            DirDirection = Location("dirToward");
            DirColor = Location("dirColor");
            PointCount = Location("pointCount");
            PointPosition = Location("pointPosition");
            PointColor = Location("pointColor");
            PointInverseRange = Location("pointInverseRange");
            FogOn = Location("fogOn");
            FogColor = Location("fogColor");
            FogRange = Location("fogRange");
        }

        public Shader Shader { get; }

        public int UvTransform { get; }
        public int WorldTile { get; }
        public int Ambient { get; }
        public int Emission { get; }
        public int Unlit { get; }
        public int ViewPos { get; }
        public int DirCount { get; }
        public int DirDirection { get; }
        public int DirColor { get; }
        public int PointCount { get; }
        public int PointPosition { get; }
        public int PointColor { get; }
        public int PointInverseRange { get; }
        public int FogOn { get; }
        public int FogColor { get; }
        public int FogRange { get; }

        /// <summary>The lamps (by index among the scene's) last uploaded; a count of -1 when none are known.</summary>
        public int[] Uploaded { get; } = new int[MaxCornerPoint];

        public int UploadedCount { get; set; } = -1;

        public bool Valid => Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();

        private int Location(string name) => Raylib.GetShaderLocation(Shader, name);
    }

    private readonly Program plain, tiled;
    private Program current;
    private readonly Vector3[] dirDirections = new Vector3[MaxDirectional];
    private readonly Vector3[] dirColors = new Vector3[MaxDirectional];
    private readonly Vector3[] pointPositions = new Vector3[MaxCornerPoint];
    private readonly Vector3[] pointColors = new Vector3[MaxCornerPoint];
    private readonly float[] pointInverseRanges = new float[MaxCornerPoint];
    private readonly List<PointLight> points = new();
    private readonly List<(float Gap, int Index)> reaching = new();
    private readonly Comparison<(float Gap, int Index)> byNearness;

    public LitShader(bool lightCorners)
    {
        LightsCorners = lightCorners;
        // Of the lamps that reach an object, a room of torches has more than the shader takes: those whose reach is
        // nearest the eye win, as they light what the player looks at.
        byNearness = (a, b) => points[a.Index].EyeReach != points[b.Index].EyeReach
            ? points[a.Index].EyeReach.CompareTo(points[b.Index].EyeReach)
            : a.Index.CompareTo(b.Index);
        plain = new Program(Source(VertexSource, lightCorners, false, vertexStage: true), Source(FragmentSource, lightCorners, false, vertexStage: false));
        tiled = new Program(Source(VertexSource, lightCorners, true, vertexStage: true), Source(FragmentSource, lightCorners, true, vertexStage: false));
        current = plain;
    }

    /// <summary>Whether the lights are worked out at the triangles' corners (so large faces should come in cells).</summary>
    public bool LightsCorners { get; }

    /// <summary>False when the driver refused the shader; meshes then draw with Raylib's default one.</summary>
    public bool Valid => plain.Valid && tiled.Valid;

    /// <summary>Lights, ambient and fog of the camera being drawn; each object then gets the point lights that reach it.</summary>
    public void SetScene(IReadOnlyList<Light> lights, RenderSettings settings, Vector3 cameraPosition)
    {
        int dirs = 0;
        points.Clear();
        foreach (var l in lights)
        {
            if (!l.IsActiveAndEnabled) continue;
            if (l.Type == LightType.Directional && dirs < MaxDirectional)
            {
                dirDirections[dirs] = -Vector3.Normalize(l.Transform.Forward);
                dirColors[dirs++] = Convert.ToVector3(l.Color) * l.Intensity;
            }
            else if (l.Type == LightType.Point)
            {
                var range = Math.Max(0.01f, l.Range);
                points.Add(new PointLight(l.Transform.Position, Convert.ToVector3(l.Color) * l.Intensity, range,
                    Vector3.Distance(l.Transform.Position, cameraPosition) - range));
            }
        }
        foreach (var program in (ReadOnlySpan<Program>)[plain, tiled])
        {
            var shader = program.Shader;
            program.UploadedCount = -1;
            Raylib.SetShaderValue(shader, program.DirCount, dirs, ShaderUniformDataType.Int);
            Raylib.SetShaderValueV(shader, program.DirDirection, dirDirections, ShaderUniformDataType.Vec3, MaxDirectional);
            Raylib.SetShaderValueV(shader, program.DirColor, dirColors, ShaderUniformDataType.Vec3, MaxDirectional);
            Raylib.SetShaderValue(shader, program.Ambient, Convert.ToVector3(settings.AmbientLight), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, program.ViewPos, cameraPosition, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, program.FogOn, settings.Fog ? 1 : 0, ShaderUniformDataType.Int);
            Raylib.SetShaderValue(shader, program.FogColor, Convert.ToVector3(settings.FogColor), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, program.FogRange, new Vector2(settings.FogStart, settings.FogEnd), ShaderUniformDataType.Vec2);
        }
    }

    /// <summary>The least a lamp must add to some pixel of an object (on a scale of 0 to 1) for the object to be lit by it.</summary>
    private const float FaintestLight = 1f / 64;

    /// <summary>
    /// The point lights of the object about to be drawn (its box in the world): those whose reach touches the box
    /// with light enough to see, and
    /// of those, when more reach it than the shader takes, the ones whose reach is nearest the eye. A light that
    /// reaches none of an object's pixels is not worked out for each of them.
    /// </summary>
    public void SetObjectLights(Vector3 center, Vector3 halfSize)
    {
        reaching.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            float gap = Vector3.Max(Vector3.Abs(p.Position - center) - halfSize, Vector3.Zero).Length();
            if (gap >= p.Range) continue;
            // The most it gives any pixel of the box, at the box's nearest point; too little to see is not worked out.
            float fall = 1f - gap / p.Range;
            if (MathF.Max(p.Color.X, MathF.Max(p.Color.Y, p.Color.Z)) * fall * fall >= FaintestLight) reaching.Add((gap, i));
        }
        int most = LightsCorners ? MaxCornerPoint : MaxPoint;
        if (reaching.Count > most) reaching.Sort(byNearness);
        int count = Math.Min(most, reaching.Count);
        var program = current;
        if (count == program.UploadedCount && SameAsUploaded(program, count)) return;
        for (int k = 0; k < count; k++)
        {
            var p = points[reaching[k].Index];
            program.Uploaded[k] = reaching[k].Index;
            pointPositions[k] = p.Position;
            pointColors[k] = p.Color;
            pointInverseRanges[k] = 1f / p.Range;
        }
        program.UploadedCount = count;
        Raylib.SetShaderValue(program.Shader, program.PointCount, count, ShaderUniformDataType.Int);
        if (count == 0) return;
        Raylib.SetShaderValueV(program.Shader, program.PointPosition, pointPositions, ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(program.Shader, program.PointColor, pointColors, ShaderUniformDataType.Vec3, count);
        Raylib.SetShaderValueV(program.Shader, program.PointInverseRange, pointInverseRanges, ShaderUniformDataType.Float, count);
    }

    private bool SameAsUploaded(Program program, int count)
    {
        for (int k = 0; k < count; k++)
            if (program.Uploaded[k] != reaching[k].Index) return false;
        return true;
    }

    /// <summary>What differs from one material to the next; returns the shader form the material draws with.</summary>
    public Shader SetMaterial(Scribomat.Engine.Rendering.Material m)
    {
        current = m.WorldTile > 0 ? tiled : plain;
        var shader = current.Shader;
        var uv = new Vector4(m.TextureScale.X, m.TextureScale.Y, m.TextureOffset.X, m.TextureOffset.Y);
        Raylib.SetShaderValue(shader, current.UvTransform, uv, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, current.WorldTile, m.WorldTile, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, current.Unlit, m.Unlit ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, current.Emission, Convert.ToVector3(m.Emission), ShaderUniformDataType.Vec3);
        return shader;
    }

    public void Dispose()
    {
        Raylib.UnloadShader(plain.Shader);
        Raylib.UnloadShader(tiled.Shader);
    }
}
