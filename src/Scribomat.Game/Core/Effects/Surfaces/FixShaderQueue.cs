using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Surfaces;

/// <summary>Draws the renderer's material a little later than others of its kind.</summary>
public sealed class FixShaderQueue : Component
{
    public int AddQueue = 1;

    protected override void Start()
    {
        var surface = GetComponent<MeshRenderer>();
        if (surface != null) surface.Material.RenderQueue += AddQueue;
    }
}
