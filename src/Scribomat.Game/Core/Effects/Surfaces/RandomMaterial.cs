using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Surfaces;

/// <summary>Gives a renderer one of several materials, drawn at random when the scene starts and when asked.</summary>
public sealed class RandomMaterial : Component
{
    public MeshRenderer? targetRenderer;
    public List<Material> materials = new();

    protected override void Start() => ChangeMaterial();

    public void ChangeMaterial()
    {
        if (targetRenderer == null || materials.Count == 0) return;
        targetRenderer.Material = materials[World.Random.Range(0, materials.Count)];
    }
}
