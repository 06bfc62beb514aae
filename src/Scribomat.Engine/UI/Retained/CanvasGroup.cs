using Scribomat.Engine.Core;

namespace Scribomat.Engine.UI.Retained;

/// <summary>Fades, disables or lets the pointer through everything on and under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, buttons and other controls under it do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything under it (to what lies behind and to the 3D world).</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
