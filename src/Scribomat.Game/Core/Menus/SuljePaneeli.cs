/*
 * Switches the panel object off instead of destroying it, so it can be shown again.
 */
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Menus;

/// <summary>Closes an information panel.</summary>
public sealed class SuljePaneeli : Component
{
    public SceneObject? Info;

    public void SuljeInfo() => Info?.SetActive(false);
}
