using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering;

/// <summary>A light: directional lights shine along their object's forward, point lights from its position.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Reach of a point light in metres.</summary>
    public float Range { get; set; } = 10f;
}
