/*
 * Looks the renderer up once, then sets the offset from total game time rather than adding to it.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Core.Effects.Surfaces;

/// <summary>A texture that runs upwards with the game time.</summary>
public sealed class TexturePan : Component
{
    public float scrollSpeed = 1f;

    private MeshRenderer? surface;

    protected override void Start() => surface = GetComponent<MeshRenderer>();

    /// <summary>
    /// Without a renderer nothing is set; at speed 0.5, 10 seconds give 5.
    /// </summary>
    protected override void Update() =>
        surface?.OwnMaterial.SetTextureOffset(Material.MainTextureSlot, new Vector2(0f, Time.Time * scrollSpeed));
}
