using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Surfaces;

/// <summary>Water and conveyor surfaces: the texture offset keeps running, shown whenever the renderer is on.</summary>
public sealed class ScrollingUVs : Component
{
    public int materialIndex;
    public Vector2 uvAnimationRate = new(1f, 0f);
    public string textureName = Material.MainTextureSlot;
    public string textureName2 = "_BumpTex";

    private Vector2 uvOffset;

    /// <summary>The offset run so far.</summary>
    public Vector2 Offset => uvOffset;

    protected override void LateUpdate()
    {
        uvOffset += uvAnimationRate * Time.DeltaTime;
        var surface = GetComponent<MeshRenderer>();
        // A renderer carries one material, number 0.
        if (surface == null || !surface.Enabled || materialIndex != 0) return;
        var material = surface.OwnMaterial;
        material.SetTextureOffset(textureName, uvOffset);
        material.SetTextureOffset(textureName2, uvOffset);
    }
}
