using System.Numerics;
using Raylib_cs;
using Scribomat.Engine.Rendering;

namespace Scribomat.Desktop.Drawing;

/// <summary>
/// Our mesh shader: a diffuse texture times the material colour, lit by ambient light, up to four
/// directional and eight point lights (per pixel, both sides of a surface), with optional linear fog.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxDirectional = 4;
    public const int MaxPoint = 8;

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
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 emission;
        uniform float worldTile;
        uniform vec4 uvTransform;
        uniform int unlit;
        uniform vec3 viewPos;
        uniform int dirCount;
        uniform vec3 dirDirection[4];
        uniform vec3 dirColor[4];
        uniform int pointCount;
        uniform vec3 pointPosition[8];
        uniform vec3 pointColor[8];
        uniform float pointRange[8];
        uniform int fogOn;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            vec2 uv = fragTexCoord;
            if (worldTile > 0.0)
            {
                // Laid on in world space along the face's main axis: walls, floors and boxes share one grain.
                vec3 an = abs(fragNormal);
                vec2 p = an.y >= an.x && an.y >= an.z ? fragPosition.xz : (an.x >= an.z ? vec2(fragPosition.z, -fragPosition.y) : vec2(fragPosition.x, -fragPosition.y));
                uv = p / worldTile * uvTransform.xy + uvTransform.zw;
            }
            vec4 base = texture(texture0, uv) * colDiffuse * fragColor;
            vec3 toEye = viewPos - fragPosition;
            vec3 rgb = base.rgb;
            if (unlit == 0)
            {
                vec3 n = normalize(fragNormal);
                if (dot(n, toEye) < 0.0) n = -n;
                vec3 light = ambient;
                for (int i = 0; i < dirCount; i++)
                    light += dirColor[i] * max(dot(n, -dirDirection[i]), 0.0);
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 d = pointPosition[i] - fragPosition;
                    float dist = length(d);
                    float fall = clamp(1.0 - dist / pointRange[i], 0.0, 1.0);
                    light += pointColor[i] * fall * fall * max(dot(n, d / max(dist, 0.0001)), 0.0);
                }
                rgb = base.rgb * light;
            }
            rgb += emission;
            if (fogOn != 0)
            {
                float f = clamp((length(toEye) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
                rgb = mix(rgb, fogColor, f);
            }
            finalColor = vec4(rgb, base.a);
        }
        """;

    private readonly int uvTransform, worldTile, ambient, emission, unlit, viewPos, dirCount, dirDirection, dirColor,
        pointCount, pointPosition, pointColor, pointRange, fogOn, fogColor, fogRange;
    private readonly Vector3[] dirDirections = new Vector3[MaxDirectional];
    private readonly Vector3[] dirColors = new Vector3[MaxDirectional];
    private readonly Vector3[] pointPositions = new Vector3[MaxPoint];
    private readonly Vector3[] pointColors = new Vector3[MaxPoint];
    private readonly float[] pointRanges = new float[MaxPoint];
    private readonly List<(float Reach, Light Light)> nearest = new();

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        uvTransform = Location("uvTransform");
        worldTile = Location("worldTile");
        ambient = Location("ambient");
        emission = Location("emission");
        unlit = Location("unlit");
        viewPos = Location("viewPos");
        dirCount = Location("dirCount");
        dirDirection = Location("dirDirection");
        dirColor = Location("dirColor");
        pointCount = Location("pointCount");
        pointPosition = Location("pointPosition");
        pointColor = Location("pointColor");
        pointRange = Location("pointRange");
        fogOn = Location("fogOn");
        fogColor = Location("fogColor");
        fogRange = Location("fogRange");
    }

    public Shader Shader { get; }

    /// <summary>False when the driver refused the shader; meshes then draw with Raylib's default one.</summary>
    public bool Valid => Shader.Id != 0 && Shader.Id != Rlgl.GetShaderIdDefault();

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    /// <summary>Lights, ambient and fog of the camera being drawn.</summary>
    public void SetScene(IReadOnlyList<Light> lights, RenderSettings settings, Vector3 cameraPosition)
    {
        int dirs = 0, points = 0;
        nearest.Clear();
        foreach (var l in lights)
        {
            if (!l.IsActiveAndEnabled) continue;
            if (l.Type == LightType.Directional && dirs < MaxDirectional)
            {
                dirDirections[dirs] = Vector3.Normalize(l.Transform.Forward);
                dirColors[dirs++] = Convert.ToVector3(l.Color) * l.Intensity;
            }
            else if (l.Type == LightType.Point)
            {
                nearest.Add((Vector3.Distance(l.Transform.Position, cameraPosition) - l.Range, l));
            }
        }
        // A room of torches has more lamps than the shader takes: the ones whose reach is nearest the eye win.
        if (nearest.Count > MaxPoint) nearest.Sort(static (a, b) => a.Reach.CompareTo(b.Reach));
        foreach (var (_, l) in nearest)
        {
            if (points == MaxPoint) break;
            pointPositions[points] = l.Transform.Position;
            pointColors[points] = Convert.ToVector3(l.Color) * l.Intensity;
            pointRanges[points++] = Math.Max(0.01f, l.Range);
        }
        Raylib.SetShaderValue(Shader, dirCount, dirs, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(Shader, dirDirection, dirDirections, ShaderUniformDataType.Vec3, MaxDirectional);
        Raylib.SetShaderValueV(Shader, dirColor, dirColors, ShaderUniformDataType.Vec3, MaxDirectional);
        Raylib.SetShaderValue(Shader, pointCount, points, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(Shader, pointPosition, pointPositions, ShaderUniformDataType.Vec3, MaxPoint);
        Raylib.SetShaderValueV(Shader, pointColor, pointColors, ShaderUniformDataType.Vec3, MaxPoint);
        Raylib.SetShaderValueV(Shader, pointRange, pointRanges, ShaderUniformDataType.Float, MaxPoint);
        Raylib.SetShaderValue(Shader, ambient, Convert.ToVector3(settings.AmbientLight), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPos, cameraPosition, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogOn, settings.Fog ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, fogColor, Convert.ToVector3(settings.FogColor), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogRange, new Vector2(settings.FogStart, settings.FogEnd), ShaderUniformDataType.Vec2);
    }

    /// <summary>What differs from one material to the next.</summary>
    public void SetMaterial(Scribomat.Engine.Rendering.Material m)
    {
        var uv = new Vector4(m.TextureScale.X, m.TextureScale.Y, m.TextureOffset.X, m.TextureOffset.Y);
        Raylib.SetShaderValue(Shader, uvTransform, uv, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, worldTile, m.WorldTile, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, unlit, m.Unlit ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, emission, Convert.ToVector3(m.Emission), ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
