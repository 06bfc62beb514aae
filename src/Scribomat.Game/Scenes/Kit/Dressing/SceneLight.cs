using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Scenes.Kit.Dressing;

/// <summary>
/// How a scene is lit: the light from everywhere, the sun (or moon) and its strength, the sky and horizon, and the
/// colour of its lamps and torches.
/// </summary>
public sealed record SceneLight(Color Ambient, Color Sun, float SunIntensity, Color Sky, Color Horizon, Color Lamp)
{
    /// <summary>A second, weaker light from the opposite side so faces turned from the sun are not black.</summary>
    public float Fill { get; init; } = 0.3f;

    /// <summary>The same light a little brighter or darker.</summary>
    public SceneLight Times(float f) => this with { Ambient = Ambient.Times(f), SunIntensity = SunIntensity * f };
}
