using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Surfaces;

/// <summary>Sets the drawing order of the renderer's materials, for transparent things that must draw in a given order.</summary>
public sealed class SetRenderQueue : Component
{
    public int queue = 1;
    public int[]? queues;

    protected override void Start()
    {
        var surface = GetComponent<MeshRenderer>();
        if (surface == null || queues == null) return;
        var material = surface.Material;
        material.RenderQueue = queue;
        // A renderer carries one material, so only the first entry has a material to set.
        if (queues.Length > 0) material.RenderQueue = queues[0];
    }
}
