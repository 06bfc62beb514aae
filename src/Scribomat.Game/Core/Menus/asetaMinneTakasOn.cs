using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Core.Menus;

/// <summary>Sets where the name screen returns to: this scene's choice.</summary>
public sealed class asetaMinneTakasOn : Component
{
    [SceneName]
    public string minneTakasOn = "";

    protected override void Start() => globalVariables.minneTakas = minneTakasOn;
}
