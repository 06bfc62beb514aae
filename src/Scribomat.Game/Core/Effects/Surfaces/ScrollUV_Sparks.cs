using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Surfaces;

/// <summary>Sparks and beams whose texture runs with the game time; a trigger pauses and resumes the run.</summary>
public sealed class ScrollUV_Sparks : Component
{
    public float horizontalScrollSpeed = 0.25f;
    public float verticalScrollSpeed = 0.25f;

    private MeshRenderer? surface;
    private bool active = true;

    protected override void Start()
    {
        surface = GetComponent<MeshRenderer>();
        if (surface == null) Enabled = false;
    }

    protected override void FixedUpdate()
    {
        if (!active || surface == null) return;
        float t = Time.FixedTime;
        surface.OwnMaterial.TextureOffset = new Vector2(t * horizontalScrollSpeed, t * verticalScrollSpeed);
    }

    public void DoActivateTrigger() => active = !active;
}
