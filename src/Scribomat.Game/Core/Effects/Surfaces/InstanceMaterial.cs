using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Surfaces;

/// <summary>Gives the object's renderer its material when the scene starts.</summary>
public sealed class InstanceMaterial : Component
{
    public Material? Material;

    protected override void Start()
    {
        var surface = GetComponent<MeshRenderer>();
        if (surface != null && Material != null) surface.Material = Material;
    }
}
