using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Maintenance;

/// <summary>A developers' button that switches a tool's object on, so the tool starts only when asked.</summary>
public sealed class DevToolsToggle : Component
{
    public SceneObject? tool;

    public void Nayta() => tool?.SetActive(true);
}
