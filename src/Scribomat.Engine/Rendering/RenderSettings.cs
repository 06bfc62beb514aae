using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering;

/// <summary>The lighting and sky of the scene being shown; set back to the defaults when a scene unloads.</summary>
public sealed class RenderSettings : WorldSystem
{
    public static readonly Color DefaultAmbient = new(0.32f, 0.34f, 0.4f);

    /// <summary>Light that reaches every surface from all sides.</summary>
    public Color AmbientLight { get; set; } = DefaultAmbient;

    /// <summary>Top of the sky drawn by cameras that clear to the skybox.</summary>
    public Color SkyColor { get; set; } = new(0.33f, 0.52f, 0.82f);

    public Color HorizonColor { get; set; } = new(0.78f, 0.84f, 0.9f);

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.55f);

    /// <summary>Distance where linear fog begins and where it hides everything.</summary>
    public float FogStart { get; set; } = 10f;

    public float FogEnd { get; set; } = 60f;

    /// <summary>The settings of the world whose frame is running.</summary>
    public static RenderSettings? Current => World.Current?.GetSystem<RenderSettings>();

    public override void OnSceneUnloaded(string sceneName)
    {
        AmbientLight = DefaultAmbient;
        SkyColor = new Color(0.33f, 0.52f, 0.82f);
        HorizonColor = new Color(0.78f, 0.84f, 0.9f);
        Fog = false;
        FogColor = new Color(0.5f, 0.5f, 0.55f);
        FogStart = 10f;
        FogEnd = 60f;
    }
}
