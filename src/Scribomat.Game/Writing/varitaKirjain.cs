using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Writing;

/// <summary>Tints a key when its scene starts (the Spanish machine's "ñ").</summary>
public sealed class varitaKirjain : Component
{
    public SceneObject? kirjain;
    public Color varita = new(1f, 0f, 0f, 1f);

    protected override void Start()
    {
        if (kirjain?.GetComponent<MeshRenderer>() is { } renderer) renderer.Material.Color = varita;
    }
}
