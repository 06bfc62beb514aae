
using Scribomat.Engine.Core;

namespace Scribomat.Game.Core.Localization;

/// <summary>Holds the menu font; its object stays across scene changes.</summary>
public sealed class FONTMASTER : Component
{
    public string? ValikkoFontti;
    public SceneObject? ActionPanel;

    protected override void Awake() => World.KeepAcrossLoads(SceneObject);
}
