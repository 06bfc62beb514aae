using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Activation;

/// <summary>A helper shape seen while building a scene and hidden in play; its object stays.</summary>
public sealed class DisableMeshAtRuntime : Component
{
    protected override void Start()
    {
        var surface = GetComponent<MeshRenderer>();
        if (surface != null) surface.Enabled = false;
    }
}
